using SkiaSharp;

namespace Engine.Rendering;

/// <summary>An immutable picture for materials: sRGB RGBA bytes, top row first, with premultiplied alpha.</summary>
public sealed class Texture
{
    private readonly byte[] _pixels;

    private Texture(string name, SKBitmap bitmap) =>
        (Name, Width, Height, _pixels) = (name, bitmap.Width, bitmap.Height, bitmap.Bytes);

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public ReadOnlySpan<byte> Pixels => _pixels;

    internal static Texture Decode(string name, ReadOnlySpan<byte> file)
    {
        using var image = SKImage.FromEncodedData(file) ?? throw new InvalidDataException("It is not an image.");
        return FromImage(name, image);
    }

    internal static Texture FromImage(string name, SKImage image)
    {
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return new Texture(name, bitmap);
    }
}
