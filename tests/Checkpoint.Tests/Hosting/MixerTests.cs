/*
 * Plays a constant clip through the voices of a Mixer and reads the mixed frames directly, without
 * a sound device. As the input is flat, each change in the output comes from fading, gain, mixing
 * or the clip's end.
 */
using Desktop.Audio;
using Engine.Audio;

namespace Checkpoint.Tests.Hosting;

public sealed class MixerTests
{
    /// <summary>
    /// 16384 is half of the 16-bit full scale of 32768, hence 0.5. At the mixer's own rate, pitch 1
    /// makes the clip last 100 frames.
    /// </summary>
    private static readonly AudioClip HalfScale =
        new("Hum", Enumerable.Repeat<short>(16384, 100).ToArray(), 1, Mixer.SampleRate);

    private readonly Mixer _mixer = new() { IsConnected = true };

    [Fact]
    public void A_loop_fades_in_wraps_without_a_gap_and_fades_out()
    {
        using var voice = _mixer.CreateVoice();
        voice.Play(HalfScale, isLooped: true, pitch: 1.3f);
        var playing = Listen(2000);
        voice.Stop();
        // The leading 0 is the silence before the start, so a click on the first sample would
        // count as a jump too.
        float[] heard = [0, .. playing, .. Listen(1000)];

        Assert.All(playing[1000..], sample => Assert.Equal(0.5f, sample));
        Assert.InRange(heard.Zip(heard[1..], (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void One_shots_add_up_at_their_gain_and_last_as_long_as_their_pitch_says()
    {
        using var plain = _mixer.CreateVoice();
        using var quietAndHigh = _mixer.CreateVoice();
        quietAndHigh.Gain = 0.5f;
        plain.Play(HalfScale, isLooped: false, pitch: 1);
        quietAndHigh.Play(HalfScale, isLooped: false, pitch: 2);

        var heard = Listen(101);

        // Pitch 2 uses up the 100 samples in 50 frames: 0.5 + 0.5 * 0.5 = 0.75 up to frame 49,
        // then 0.5 up to frame 99, then silence.
        Assert.Equal((0.75f, 0.75f, 0.5f, 0.5f, 0f), (heard[0], heard[49], heard[50], heard[99], heard[100]));
    }

    [Fact]
    public void Voices_that_add_up_past_full_scale_are_rounded_off_just_below_it()
    {
        var voices = Enumerable.Range(0, 4).Select(_ => _mixer.CreateVoice()).ToArray();
        foreach (var voice in voices)
        {
            voice.Play(HalfScale, isLooped: false, pitch: 1);
        }

        var heard = Listen(100);

        // Four voices at 0.5 add up to 2, twice the full scale.
        Assert.All(heard, sample => Assert.InRange(sample, 0.9f, 0.99f));
    }

    private float[] Listen(int frameCount)
    {
        var frames = new Vector2[frameCount];
        _mixer.Read(frames);
        return Array.ConvertAll(frames, frame => frame.Y);
    }
}
