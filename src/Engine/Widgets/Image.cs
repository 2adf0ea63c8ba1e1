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
        var pixels = Vector2.Max(Vector2.Round(size * painter.PixelScale), Vector2.One);
        var corner = (room - size) / 2;
        var hidden = 1 - FillAmount;

        var brush = painter.Brush(Color.White.WithAlpha(Tint.A));
        var tint = Tint.WithAlpha(1);
        brush.ColorFilter = tint == Color.White ? null : _tint.Get(tint);
        painter.Surface.DrawImage(
            Sprite.ImageOfSize((int)pixels.X, (int)pixels.Y),
            new SKRect(0, pixels.Y * hidden, pixels.X, pixels.Y),
            new SKRect(corner.X, corner.Y + size.Y * hidden, corner.X + size.X, corner.Y + size.Y),
            Smooth,
            brush);
    }

    private protected override void OnLeftScene() => _tint.Dispose();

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
