/*
 * Paints through a Skia canvas into an opaque bitmap and returns its pixels row by row, in the
 * form that Encode takes to make a PNG.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Baker.Props.Modelling;

/// <summary>Turns paintings into pixels and pixels into PNG files.</summary>
internal static class Picture
{
    /// <summary>Paints the area between two corners; the first row of pixels is its top.</summary>
    public static SKColor[] Paint(int width, int height, Vector2 min, Vector2 max, Action<Brush> painting)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        // Skia applies the later call to a point first: the area's top left corner moves to the
        // origin, and then y is flipped and lengths become pixels.
        canvas.Scale(width / (max.X - min.X), -height / (max.Y - min.Y));
        canvas.Translate(-min.X, -max.Y);
        painting(new Brush(canvas, 0xffffff));
        // On little-endian machines Bgra8888 bytes have the layout of SKColor, and the copy
        // outlives the bitmap.
        return MemoryMarshal.Cast<byte, SKColor>(bitmap.GetPixelSpan()).ToArray();
    }

    public static byte[] Encode(SKColor[] pixels, int width)
    {
        var info = new SKImageInfo(width, pixels.Length / width, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var pixmap = image.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }
}
