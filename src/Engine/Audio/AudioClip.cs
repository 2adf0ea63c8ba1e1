namespace Engine.Audio;

/// <summary>
/// A recording as interleaved 16-bit samples, held in memory or, when it is long, read from its file as it plays.
/// </summary>
public sealed class AudioClip
{
    private readonly WaveFile? _file;

    public AudioClip(string name, ReadOnlyMemory<short> samples, int channels, int sampleRate)
    {
        (Name, Samples, Channels, SampleRate) = (name, samples, channels, sampleRate);
        FrameCount = samples.Length / channels;
    }

    private AudioClip(string name, WaveFile file)
    {
        (Name, _file, Channels, SampleRate, FrameCount) = (name, file, file.Channels, file.SampleRate, file.FrameCount);
    }

    public string Name { get; }

    /// <summary>All of the samples of a clip held in memory; none of one that is streamed.</summary>
    public ReadOnlyMemory<short> Samples { get; }

    /// <summary>Whether its samples come from its file, a stretch at a time, through <see cref="ReadFrames"/>.</summary>
    public bool IsStreamed => _file is not null;

    public int Channels { get; }

    public int SampleRate { get; }

    public int FrameCount { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>
    /// Copies frames from the given one on, as many as fit and there are; returns how many. Safe on any thread.
    /// </summary>
    public int ReadFrames(int firstFrame, Span<short> destination)
    {
        var count = Math.Clamp(Math.Min(destination.Length / Channels, FrameCount - firstFrame), 0, FrameCount);
        var samples = destination[..(count * Channels)];
        if (_file is not null)
        {
            _file.Read(firstFrame, samples);
        }
        else
        {
            Samples.Span.Slice(firstFrame * Channels, samples.Length).CopyTo(samples);
        }

        return count;
    }

    /// <summary>
    /// A WAV file. A short one is read whole; a long one stays on disk and is read as it plays, so that music costs
    /// the process no more memory than a click.
    /// </summary>
    internal static AudioClip ReadWave(string name, string path)
    {
        var file = new WaveFile(path);
        if (file.DataBytes > WaveFile.LongestHeldBytes)
        {
            return new AudioClip(name, file);
        }

        using (file)
        {
            var samples = new short[file.FrameCount * file.Channels];
            file.Read(0, samples);
            return new AudioClip(name, samples, file.Channels, file.SampleRate);
        }
    }
}
