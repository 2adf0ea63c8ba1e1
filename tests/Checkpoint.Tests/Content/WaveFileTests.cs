/*
 * Writes small WAV files into a temporary folder, loads them through a ContentStore and checks the
 * samples, the sound and the reported faults. Wave and Chunk build the bytes, so a test can add a
 * chunk, shorten the data or overwrite a file after loading. Listen plays a clip through a mixer
 * of its own and returns the frames, which lets a streamed clip be compared with one held in
 * memory.
 */
using System.Runtime.InteropServices;
using System.Text;
using Desktop.Audio;
using Engine.Audio;
using Engine.Content;

namespace Checkpoint.Tests.Content;

/// <summary>Long clips are read from their files as they play, so a file's faults must show when it is loaded.</summary>
public sealed class WaveFileTests : IDisposable
{
    /// <summary>
    /// 101 different values from -15,000 to 15,000, so a shifted, lost or repeated sample shows up.
    /// </summary>
    private static readonly short[] Ramp = [.. Enumerable.Range(-50, 101).Select(step => (short)(step * 300))];

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own folder, and Dispose
    /// removes it with its files.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("checkpoint-waves-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_clip_plays_the_samples_of_its_file_and_only_them()
    {
        // A chunk before the samples, of odd length with its pad byte, moves them off the usual place.
        Write("Ramp.wav", Wave(Ramp, channels: 1, extra: Chunk("LIST", [1, 2, 3])));

        // The extra chunk takes 8 bytes of header, 3 of body and 1 of padding, so the samples
        // start at byte 56 instead of 44.
        var clip = Load("Ramp.wav");

        Assert.Equal(Ramp, clip.Samples.ToArray());
        Assert.Equal((1, 22050), (clip.Channels, clip.SampleRate));
    }

    [Fact]
    public void A_long_clip_is_streamed_from_its_file_and_sounds_as_it_would_from_memory()
    {
        // Longer than what is held in memory, and not a whole number of the player's windows.
        short[] stereo = [.. Enumerable.Range(0, 150_001).SelectMany(frame => new[] { (short)(frame * 7), (short)-frame })];
        Write("Long.wav", Wave(stereo, channels: 2));

        var streamed = Load("Long.wav");
        // The same samples given directly, as the reference for the streamed clip.
        var held = new AudioClip("Long", stereo, 2, 22050);

        Assert.True(streamed.IsStreamed);
        Assert.Equal((held.FrameCount, held.Length), (streamed.FrameCount, streamed.Length));
        foreach (var (isLooped, pitch) in new[] { (true, 1.3f), (true, 2.9f), (false, 1f) })
        {
            // Frames are compared exactly, so streaming may not change even the rounding.
            Assert.Equal(Listen(held, isLooped, pitch), Listen(streamed, isLooped, pitch));
        }
    }

    [Fact]
    public void A_streamed_clip_whose_file_is_cut_short_while_it_plays_falls_silent()
    {
        short[] loud = [.. Enumerable.Repeat<short>(8000, 200_000)];
        Write("Cut.wav", Wave(loud, channels: 1));
        var clip = Load("Cut.wav");
        // The clip is already loaded and keeps its length of 200,000 frames, but the file now
        // holds only 5,000. The order matters: loaded after this, it would be a short clip without
        // a fault.
        Write("Cut.wav", Wave(loud[..5000], channels: 1));

        var heard = Listen(clip, isLooped: true, pitch: 1);

        Assert.NotEqual(Vector2.Zero, heard[1000]);
        // The early frame proves that the clip was playing. From here to the last of the 307,200
        // frames it must stay silent, although it is looped.
        Assert.All(heard[20_000..], frame => Assert.Equal(Vector2.Zero, frame));
    }

    [Theory]
    [InlineData("not a wave file at all")]
    [InlineData("")]
    [InlineData("RIFF")]
    public void A_file_that_is_not_a_wave_is_reported_by_name(string text)
    {
        File.WriteAllText(Path.Combine(_folder, "Bad.wav"), text);

        // Throws accepts only this exact type, so a text too short to hold a header must not
        // surface as an index or end-of-stream error.
        var error = Assert.Throws<ContentException>(() => Load("Bad.wav"));

        Assert.Contains("Bad.wav", error.Message);
    }

    [Fact]
    public void Samples_that_run_past_the_end_of_the_file_are_reported()
    {
        var whole = Wave(Ramp, channels: 1);
        // Drops the last 20 samples, while the header still promises all 202 bytes of data.
        Write("Cut.wav", whole[..^40]);

        Assert.Throws<ContentException>(() => Load("Cut.wav"));
    }

    // Past the end of the clip, and past the wrap of a loop, in stretches of the sound card's size.
    private static Vector2[] Listen(AudioClip clip, bool isLooped, float pitch)
    {
        // A new mixer for each call, so two clips under comparison start from the same state.
        var mixer = new Mixer { IsConnected = true };
        using var voice = mixer.CreateVoice();
        voice.Play(clip, isLooped, pitch);
        var heard = new Vector2[512 * 600];
        for (var start = 0; start < heard.Length; start += 512)
        {
            mixer.Read(heard.AsSpan(start, 512));
        }

        return heard;
    }

    /// <summary>
    /// The store and its cache are new each time, so the clip comes from the file as it is now.
    /// </summary>
    private AudioClip Load(string path) => new ContentStore(new AssetCache(), _folder).LoadClip(path);

    private void Write(string name, byte[] bytes) => File.WriteAllBytes(Path.Combine(_folder, name), bytes);

    private static byte[] Wave(short[] samples, short channels, byte[]? extra = null)
    {
        const int Rate = 22050;
        var format = new byte[16];
        // The 16-byte format block: 1 for PCM, channels, sample rate, bytes per second, bytes per
        // frame and bits per sample. Stereo gives 88,200 bytes per second and 4 per frame.
        BitConverter.TryWriteBytes(format, (short)1);
        BitConverter.TryWriteBytes(format.AsSpan(2), channels);
        BitConverter.TryWriteBytes(format.AsSpan(4), Rate);
        BitConverter.TryWriteBytes(format.AsSpan(8), Rate * channels * 2);
        BitConverter.TryWriteBytes(format.AsSpan(12), (short)(channels * 2));
        BitConverter.TryWriteBytes(format.AsSpan(14), (short)16);
        var data = MemoryMarshal.AsBytes(samples.AsSpan()).ToArray();
        byte[] body = [.. "WAVE"u8, .. Chunk("fmt ", format), .. extra ?? [], .. Chunk("data", data)];
        // The RIFF size counts what follows it, including the WAVE mark.
        return [.. "RIFF"u8, .. BitConverter.GetBytes(body.Length), .. body];
    }

    /// <summary>
    /// The id must have four characters, hence the space in "fmt ". The length leaves out the pad
    /// byte: a body of 3 bytes is written as length 3 and followed by one zero, an even one by
    /// nothing.
    /// </summary>
    private static byte[] Chunk(string id, byte[] body) =>
        [.. Encoding.ASCII.GetBytes(id), .. BitConverter.GetBytes(body.Length), .. body, .. new byte[body.Length % 2]];
}
