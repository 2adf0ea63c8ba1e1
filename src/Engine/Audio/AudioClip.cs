namespace Engine.Audio;

/// <summary>A recording as interleaved 16-bit samples.</summary>
public sealed class AudioClip(string name, ReadOnlyMemory<short> samples, int channels, int sampleRate)
{
    private const int PcmFormat = 1;

    public string Name { get; } = name;

    public ReadOnlyMemory<short> Samples { get; } = samples;

    public int Channels { get; } = channels;

    public int SampleRate { get; } = sampleRate;

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / Channels / SampleRate;

    /// <summary>A WAV file, whose samples are read from the file as they are played.</summary>
    internal static AudioClip MapWave(string name, string file)
    {
        var mapped = new MappedSamples(file);
        try
        {
            var format = Chunk(mapped.Bytes, "fmt "u8);
            if (BitConverter.ToInt16(format) != PcmFormat || BitConverter.ToInt16(format[14..]) != 16)
            {
                throw new InvalidDataException("It is not 16-bit PCM.");
            }

            var samples = mapped.Slice(Chunk(mapped.Bytes, "data"u8));
            return new AudioClip(name, samples, BitConverter.ToInt16(format[2..]), BitConverter.ToInt32(format[4..]));
        }
        catch
        {
            ((IDisposable)mapped).Dispose();
            throw;
        }
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        const int FileHeader = 12, ChunkHeader = 8;
        var rest = file.StartsWith("RIFF"u8) ? file[FileHeader..] : [];
        while (rest.Length >= ChunkHeader)
        {
            var size = BitConverter.ToInt32(rest[id.Length..]);
            var body = rest.Slice(ChunkHeader, size);
            if (rest.StartsWith(id))
            {
                return body;
            }

            rest = rest[(ChunkHeader + size + size % 2)..];
        }

        throw new InvalidDataException("It is not a WAV file.");
    }
}
