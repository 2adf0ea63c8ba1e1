/*
 * Paints a sprite fitted into the widget's rectangle, tinted and cut to its fill amount. Paint
 * asks the sprite for an image of the size it will have in screen pixels. If the current matrix
 * matches that size, the image is copied straight onto the pixels; otherwise it is drawn scaled
 * with linear filtering.
 */
using SkiaSharp;

namespace Engine.Widgets;

/// <summary>Shows a sprite, tinted. It fills from the bottom.</summary>
public sealed class Image(Sprite? sprite = null) : Widget, IFillable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Memo<Color, SKColorFilter> _tint = new(static tint =>
        SKColorFilter.CreateBlendMode((SKColor)Painter.Convert(tint), SKBlendMode.Modulate));

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the drawing's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public ImageFit Fit { get; init; }

    public float FillAmount { get; set; } = 1;

    protected internal override void Paint(Painter painter)
    {
        if (Sprite is null || FillAmount <= 0)
        {
            return;
        }

        var room = Size;
        var size = FittedSize(Sprite.Size, room);
        // At least one pixel each way, since a tiny size such as 0.3 would round to 0.
        var pixels = Vector2.Max(Vector2.Round(size * painter.PixelScale), Vector2.One);
        // Negative under Cover when the drawing is larger than the room, so it sticks out equally
        // on both sides.
        var corner = (room - size) / 2;
        var hidden = 1 - FillAmount;

        // Opacity travels in the brush and colour in the filter, so a white tint of any opacity
        // needs no filter.
        var brush = painter.Brush(Color.White.WithAlpha(Tint.A));
        var tint = Tint.WithAlpha(1);
        brush.ColorFilter = tint == Color.White ? null : _tint.Get(tint);
        var image = Sprite.ImageOfSize((int)pixels.X, (int)pixels.Y);
        // Skips the hidden top: at fill 0.25 and 40 pixels high, the source starts at 30 and keeps
        // the lowest 10.
        var source = new SKRect(0, pixels.Y * hidden, pixels.X, pixels.Y);
        if (painter.IsUpright && IsPixelForPixel(painter.Surface.TotalMatrix, size, pixels))
        {
            painter.CopyOntoPixels(image, source, corner, brush);
            return;
        }

        painter.Surface.DrawImage(
            image,
            source,
            new SKRect(corner.X, corner.Y + size.Y * hidden, corner.X + size.X, corner.Y + size.Y),
            Smooth,
            brush);
    }

    // At the scale the sprite was rasterised for, to within the half pixel that rounding its size leaves.
    private static bool IsPixelForPixel(SKMatrix matrix, Vector2 size, Vector2 pixels) =>
        MathF.Abs((matrix.ScaleX * size.X) - pixels.X) <= 0.5f
        && MathF.Abs((matrix.ScaleY * size.Y) - pixels.Y) <= 0.5f;

    private protected override void OnLeftScene() => _tint.Dispose();

    /// <summary>
    /// For a 100 by 50 drawing in a 100 by 100 room the scales are 1 and 2: Contain gives 100 by
    /// 50, Cover 200 by 100.
    /// </summary>
    private Vector2 FittedSize(Vector2 drawing, Vector2 room)
    {
        var scale = room / drawing;
        return Fit switch
        {
            ImageFit.Contain => drawing * Math.Min(scale.X, scale.Y),
            ImageFit.Cover => drawing * Math.Max(scale.X, scale.Y),
            _ => room,
        };
    }
}
