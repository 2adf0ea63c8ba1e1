/*
 * Builds the whole file in memory: a 44-byte header, then one frame per sample with left before
 * right. BinaryWriter writes numbers in little-endian order, as the format requires.
 */
namespace Baker.Sounds.Synthesis;

/// <summary>Encodes a recording as a 16-bit stereo WAV file.</summary>
internal static class WavWriter
{
    private const short Pcm = 1;
    private const short Channels = 2;
    private const short BitsPerSample = 16;
    private const short FrameSize = Channels * BitsPerSample / 8;
    private const int FormatSize = 16;
    /// <summary>
    /// The bytes after the RIFF size field, without the samples: 4 for "WAVE", 8 + 16 for the
    /// format chunk and 8 for the data chunk's header.
    /// </summary>
    private const int HeaderSizeAfterRiff = 36;

    public static byte[] Write(Recording recording)
    {
        var left = recording.Left.Samples;
        var right = recording.Right.Samples;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // The left channel sets the frame count, so the right must be at least as long.
        WriteHeader(writer, dataSize: left.Length * FrameSize);
        for (var i = 0; i < left.Length; i++)
        {
            writer.Write(Quantise(left[i]));
            writer.Write(Quantise(right[i]));
        }

        return stream.ToArray();
    }

    /// <summary>
    /// The sizes come before the data, so the data size must be known first.
    /// </summary>
    private static void WriteHeader(BinaryWriter writer, int dataSize)
    {
        writer.Write("RIFF"u8);
        writer.Write(HeaderSizeAfterRiff + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Signal.SampleRate);
        writer.Write(Signal.SampleRate * FrameSize);
        writer.Write(FrameSize);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataSize);
    }

    // Checked, so that a sound that would clip fails the bake.
    private static short Quantise(float sample) => checked((short)MathF.Round(sample * short.MaxValue));
}
