/*
 * Reads the baked WAV files straight from the output folder and measures peaks, loudness and
 * smoothness on the raw samples. Read turns a file into one array per channel, scaled to about -1
 * to 1, and Peak, Loudness and SharpestBend build on such arrays. Loops decides which rule a sound
 * is held to: those listed must join end to start, and all others must begin and end in silence.
 * The sorted loudness of the main music is computed once and shared as the yardstick for steps,
 * clicks and hums.
 */
using System.Runtime.InteropServices;

namespace Checkpoint.Tests.Content;

public sealed class BakedSoundTests
{
    /// <summary>
    /// Read skips this many bytes without parsing chunks, so the samples must start right after a
    /// plain header and run to the end of the file.
    /// </summary>
    private const int HeaderSize = 44;
    private const int Channels = 2;
    /// <summary>
    /// In frames: 220 / 44,100 is just under 5 ms.
    /// </summary>
    private const int FiveMilliseconds = 220;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "Audio");
    private static readonly string[] Scanners = ["Hands", "XRay", "UV", "MetalDetector", "Geiger"];

    private static readonly string[] Steps = [.. Enumerable.Range(1, 5).Select(variant => $"Hall/Step{variant}")];

    private static readonly string[] Loops =
    [
        "Music/Main", "Music/Loading", "Hall/Ambience",
        .. OfEveryScanner("Idle"), .. OfEveryScanner("Work"), .. OfEveryScanner("Scan"),
    ];

    private static readonly Lazy<double[]> MusicLoudness = new(() => [.. Loudness("Music/Main").Order()]);

    /// <summary>
    /// Names are relative, without extension and with forward slashes on each platform, so that
    /// they match the entries of Loops.
    /// </summary>
    private static IEnumerable<string> AllSounds =>
        Directory.GetFiles(Folder, "*.wav", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'));

    [Fact]
    public void Every_sound_is_audible_and_leaves_room_for_the_music() =>
        Assert.All(AllSounds, sound => Assert.InRange(Peak(sound), 0.005, 0.5));

    [Fact]
    public void The_busiest_moment_of_a_scan_cannot_clip()
    {
        string[][] layers =
        [
            ["Music/Main"], ["Hall/Ambience"], ["Devices/MetalDetector/Beep"],
            Steps,
            OfEveryScanner("Idle"), OfEveryScanner("Work"), OfEveryScanner("Scan"), OfEveryScanner("Found"),
        ];

        // The worst case: the loudest choice of each layer, with all the peaks falling on the same
        // sample. Full scale is 1.
        Assert.InRange(layers.Sum(alternatives => alternatives.Max(Peak)), 0, 1);
    }

    [Fact]
    public void Steps_and_clicks_stand_clear_of_the_loud_bars_of_the_music()
    {
        // The values are sorted upwards, so this is the 90th percentile: of 1,000 windows, the one
        // at index 900.
        var loudBars = MusicLoudness.Value[MusicLoudness.Value.Length * 9 / 10];

        Assert.All([.. Steps, "Interface/Click"], sound => Assert.InRange(Loudness(sound).Max() - loudBars, 3, 30));
    }

    [Fact]
    public void A_held_device_hums_just_under_the_quiet_bars_of_the_music()
    {
        var quietBars = MusicLoudness.Value[MusicLoudness.Value.Length / 10];

        Assert.All(OfEveryScanner("Idle"), sound =>
        {
            // The middle value stands for the hum, so a brief swell or dip does not decide the
            // result.
            var hum = Loudness(sound).Order().ToArray();
            Assert.InRange(hum[hum.Length / 2] - quietBars, -10, 0);
        });
    }

    [Fact]
    public void Loops_come_round_without_a_click() =>
        Assert.All(Loops, sound => Assert.All(Read(sound), channel =>
        {
            // The last and first 220 samples are joined as playback would join them. The bend at
            // the seam may be at most half as sharp again as the sharpest one on either side.
            var end = channel[^FiveMilliseconds..];
            var start = channel[..FiveMilliseconds];
            var usual = Math.Max(SharpestBend(end), SharpestBend(start));

            Assert.InRange(SharpestBend([.. end, .. start]), 0, usual * 1.5);
        }));

    [Fact]
    public void One_shots_start_from_silence_and_die_away() =>
        Assert.All(AllSounds.Except(Loops), sound => Assert.All(Read(sound), channel =>
        {
            Assert.Equal(0, channel[0]);
            // The tail may reach 1% of the sound's own peak: a peak of 0.3 allows 0.003.
            Assert.InRange(channel[^FiveMilliseconds..].Max(Math.Abs), 0, Peak(sound) / 100);
        }));

    // Decibels over windows of 50 ms, without the bass that masks neither.
    private static double[] Loudness(string sound)
    {
        const int window = 2205;
        const double bassCutoff = 150;
        var channels = Read(sound).ToArray();
        // Factor of a one-pole high-pass filter; 150 Hz at 44,100 samples a second gives about
        // 0.979.
        var kept = 1 / (1 + (Math.Tau * bassCutoff / 44_100));
        var (high, previous) = (0.0, 0.0);
        // Running sums: entry i holds the energy of the first i samples, so the energy of a window
        // is one subtraction.
        var energy = new double[channels[0].Length + 1];
        for (var i = 0; i < channels[0].Length; i++)
        {
            var mono = (channels[0][i] + channels[1][i]) / 2;
            (high, previous) = (kept * (high + mono - previous), mono);
            energy[i + 1] = energy[i] + (high * high);
        }

        // One window starts at each sample, so a sound must last at least 2,205 frames to give a
        // value. The tiny addend keeps silence at -120 dB instead of minus infinity.
        return [.. Enumerable.Range(0, energy.Length - window)
            .Select(start => 10 * Math.Log10(((energy[start + window] - energy[start]) / window) + 1e-12))];
    }

    private static string[] OfEveryScanner(string sound) => [.. Scanners.Select(name => $"Devices/{name}/{sound}")];

    private static double Peak(string sound) => Read(sound).Max(channel => channel.Max(Math.Abs));

    // A click is a sudden change of slope.
    private static double SharpestBend(double[] samples) =>
        Enumerable.Range(1, samples.Length - 2).Max(i => Math.Abs(samples[i - 1] - (2 * samples[i]) + samples[i + 1]));

    private static IEnumerable<double[]> Read(string sound)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Folder, $"{sound}.wav"));
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderSize)).ToArray();
        // Samples are interleaved: frame 2 of the second channel is samples[5]. The channel arrays
        // are built anew on each enumeration, so a caller that indexes them keeps a copy.
        return Enumerable.Range(0, Channels).Select(channel => Enumerable.Range(0, samples.Length / Channels)
            .Select(frame => (double)samples[(frame * Channels) + channel] / short.MaxValue)
            .ToArray());
    }
}
