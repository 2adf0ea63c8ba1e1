using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// A picture for materials: sRGB RGBA bytes, top row first, with premultiplied alpha. It never changes, but a picture
/// that is not readable gives up its bytes once the renderer has uploaded them.
/// </summary>
public sealed class Texture
{
    private byte[]? _pixels;

    private Texture(string name, SKBitmap bitmap, bool isReadable) =>
        (Name, Width, Height, IsReadable, _pixels) = (name, bitmap.Width, bitmap.Height, isReadable, bitmap.Bytes);

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// False for the pictures of models, which only the renderer reads: it lets go of their bytes once the driver has
    /// a copy. The room's lighting alone is a picture of 26 MB.
    /// </summary>
    public bool IsReadable { get; }

    public ReadOnlySpan<byte> Pixels =>
        _pixels ?? throw new InvalidOperationException($"The picture '{Name}' was let go once it was uploaded.");

    /// <summary>Lets go of the bytes of a picture that is not readable.</summary>
    public void ReleasePixels()
    {
        if (!IsReadable)
        {
            _pixels = null;
        }
    }

    internal static Texture Decode(string name, ReadOnlySpan<byte> file, bool isReadable = true)
    {
        using var image = SKImage.FromEncodedData(file) ?? throw new InvalidDataException("It is not an image.");
        return FromImage(name, image, isReadable);
    }

    internal static Texture FromImage(string name, SKImage image, bool isReadable = true)
    {
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return new Texture(name, bitmap, isReadable);
    }
}
