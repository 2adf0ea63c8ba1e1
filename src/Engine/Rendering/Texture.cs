using System.IO.Compression;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// A picture for materials: sRGB RGBA bytes, top row first, with premultiplied alpha. It never changes. A picture that
/// is readable keeps its bytes deflated between reads: a decal is a quarter of a megabyte of mostly clear pixels, and a
/// few tens of kilobytes packed. Any other picture gives up its bytes once the renderer has uploaded them.
/// </summary>
/// <remarks>
/// The bytes that are given up stay where they were decoded, outside the managed heap, so that letting go of them
/// returns the memory at once rather than at some later full collection.
/// </remarks>
public sealed class Texture
{
    private readonly byte[]? _packed;
    private SKBitmap? _pixels;

    // Takes the bitmap: a readable picture packs and disposes it, any other keeps it until its bytes are let go.
    private Texture(string name, SKBitmap bitmap, bool isReadable)
    {
        (Name, Width, Height) = (name, bitmap.Width, bitmap.Height);
        if (isReadable)
        {
            _packed = Pack(bitmap.GetPixelSpan());
            bitmap.Dispose();
        }
        else
        {
            _pixels = bitmap;
        }
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// False for the pictures of models, which only the renderer reads: it lets go of their bytes once the driver has
    /// a copy. The room's lighting alone is a picture of 26 MB.
    /// </summary>
    public bool IsReadable => _packed is not null;

    /// <summary>The bytes; those of a readable picture are unpacked afresh for each read.</summary>
    public ReadOnlySpan<byte> ReadPixels()
    {
        if (_packed is null)
        {
            return _pixels is null
                ? throw new InvalidOperationException($"The picture '{Name}' was let go once it was uploaded.")
                : _pixels.GetPixelSpan();
        }

        var pixels = new byte[Width * Height * 4];
        using var inflater = new ZLibStream(new MemoryStream(_packed), CompressionMode.Decompress);
        inflater.ReadExactly(pixels);
        return pixels;
    }

    /// <summary>Lets go of the bytes of a picture that is not readable.</summary>
    public void ReleasePixels()
    {
        _pixels?.Dispose();
        _pixels = null;
    }

    internal static Texture Decode(string name, ReadOnlySpan<byte> file, bool isReadable = true)
    {
        using var image = SKImage.FromEncodedData(file) ?? throw new InvalidDataException("It is not an image.");
        return FromImage(name, image, isReadable);
    }

    internal static Texture FromImage(string name, SKImage image, bool isReadable = true)
    {
        var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return new Texture(name, bitmap, isReadable);
    }

    private static byte[] Pack(ReadOnlySpan<byte> pixels)
    {
        using var packed = new MemoryStream();
        using (var deflater = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            deflater.Write(pixels);
        }

        return packed.ToArray();
    }
}
