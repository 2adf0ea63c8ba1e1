using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine.Audio;

/// <summary>
/// The samples of a 16-bit PCM WAV file, read from the file at any place and on any thread. Reads go through the
/// system's file cache, which is not the process's memory, instead of mapping the file into it.
/// </summary>
internal sealed class WaveFile : IDisposable
{
    /// <summary>
    /// A third of a second of stereo: a click or a beep is held in memory, and anything longer is streamed, which
    /// costs each playing of it a window of a tenth of a second.
    /// </summary>
    public const int LongestHeldBytes = 64 * 1024;

    private const int PcmFormat = 1;
    private const int FileHeader = 12, ChunkHeader = 8, FormatBytes = 16;

    private readonly SafeFileHandle _handle;
    private readonly long _dataStart;

    public WaveFile(string path)
    {
        _handle = File.OpenHandle(path, options: FileOptions.RandomAccess);
        try
        {
            var length = RandomAccess.GetLength(_handle);
            Span<byte> header = stackalloc byte[FileHeader];
            if (RandomAccess.Read(_handle, header, 0) < FileHeader || !header.StartsWith("RIFF"u8))
            {
                throw new InvalidDataException("It is not a WAV file.");
            }

            var (formatStart, formatSize) = Chunk("fmt "u8, length);
            Span<byte> format = stackalloc byte[FormatBytes];
            if (formatSize < FormatBytes || RandomAccess.Read(_handle, format, formatStart) < FormatBytes
                || BinaryPrimitives.ReadInt16LittleEndian(format) != PcmFormat
                || BinaryPrimitives.ReadInt16LittleEndian(format[14..]) != 16)
            {
                throw new InvalidDataException("It is not 16-bit PCM.");
            }

            Channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
            SampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
            (_dataStart, DataBytes) = Chunk("data"u8, length);
            if (_dataStart + DataBytes > length)
            {
                throw new InvalidDataException("Its samples run past the end of the file.");
            }

            if (Channels < 1 || SampleRate < 1 || _dataStart % sizeof(short) != 0)
            {
                throw new InvalidDataException("Its format is damaged.");
            }

            FrameCount = checked((int)(DataBytes / (sizeof(short) * Channels)));
        }
        catch
        {
            _handle.Dispose();
            throw;
        }
    }

    public int Channels { get; }

    public int SampleRate { get; }

    public long DataBytes { get; }

    public int FrameCount { get; }

    /// <summary>Fills the samples with those that begin at the given frame, which are all in the file.</summary>
    public void Read(int firstFrame, Span<short> samples)
    {
        var bytes = MemoryMarshal.AsBytes(samples);
        var offset = _dataStart + ((long)firstFrame * Channels * sizeof(short));
        while (!bytes.IsEmpty)
        {
            var read = RandomAccess.Read(_handle, bytes, offset);
            if (read == 0)
            {
                throw new IOException("The file ended before its samples did.");
            }

            bytes = bytes[read..];
            offset += read;
        }

        if (!BitConverter.IsLittleEndian)
        {
            BinaryPrimitives.ReverseEndianness(samples, samples);
        }
    }

    public void Dispose() => _handle.Dispose();

    // The place and size of the first chunk with the id; chunks of odd size carry a pad byte.
    private (long Start, long Size) Chunk(ReadOnlySpan<byte> id, long fileLength)
    {
        Span<byte> header = stackalloc byte[ChunkHeader];
        for (long place = FileHeader; place + ChunkHeader <= fileLength;)
        {
            RandomAccess.Read(_handle, header, place);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(header[4..]);
            if (header.StartsWith(id))
            {
                return (place + ChunkHeader, size);
            }

            place += ChunkHeader + size + (size % 2);
        }

        throw new InvalidDataException("It is not a WAV file.");
    }
}
