using System.Buffers;
using System.IO.MemoryMappedFiles;

namespace Engine.Audio;

/// <summary>
/// The samples of a WAV file, read from the file itself as they are played. The system keeps the pages that were
/// read lately and gives them back under pressure, so an hour of music costs no more memory than a click.
/// </summary>
internal sealed unsafe class MappedSamples : MemoryManager<short>
{
    private readonly MemoryMappedFile _file;
    private readonly MemoryMappedViewAccessor _view;
    private readonly byte* _start;
    private readonly long _length;

    public MappedSamples(string file)
    {
        _length = new FileInfo(file).Length;
        _file = MemoryMappedFile.CreateFromFile(file, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        _view = _file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        byte* start = null;
        _view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        _start = start + _view.PointerOffset;
    }

    /// <summary>All of the file, header and all.</summary>
    public ReadOnlySpan<byte> Bytes => new(_start, checked((int)_length));

    /// <summary>The samples, which begin at an even place in a well-formed file.</summary>
    public ReadOnlyMemory<short> Slice(ReadOnlySpan<byte> data)
    {
        long offset;
        fixed (byte* start = data)
        {
            offset = start - _start;
        }

        if (offset % sizeof(short) != 0)
        {
            throw new InvalidDataException("Its samples do not begin on an even byte.");
        }

        return Memory.Slice((int)(offset / sizeof(short)), data.Length / sizeof(short));
    }

    public override Span<short> GetSpan() => new(_start, checked((int)(_length / sizeof(short))));

    public override MemoryHandle Pin(int elementIndex = 0) => new(_start + (elementIndex * sizeof(short)));

    public override void Unpin()
    {
    }

    protected override void Dispose(bool disposing)
    {
        _view.SafeMemoryMappedViewHandle.ReleasePointer();
        _view.Dispose();
        _file.Dispose();
    }
}
