using SkiaSharp;

namespace Engine.Widgets;

/// <summary>A rounded rectangle with an optional gradient, border and soft shadow. It fills from the left.</summary>
/// <remarks>
/// A gradient and a blurred shadow cost the processor's rasteriser many times what a copy of their pixels does, and
/// the large panels behind the menu and the leaderboard took most of the time of painting the interface. So a panel
/// that looks the same as in the frame before is painted once into a picture of its own, which is then copied.
/// </remarks>
public sealed class Panel(Color color) : Widget, IFillable
{
    private readonly Memo<(Color Top, Color Bottom, float Height), SKShader> _gradient = new(static key =>
        SKShader.CreateLinearGradient(
            default,
            new SKPoint(0, key.Height),
            [(SKColor)Painter.Convert(key.Top), (SKColor)Painter.Convert(key.Bottom)],
            SKShaderTileMode.Clamp));

    private readonly Memo<float, SKMaskFilter> _blur =
        new(static blur => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2));

    // Pictures are painted on the thread that records the interface, one at a time.
    private static readonly SKPaint PictureBrush = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    private Look _lastLook;
    private SKImage? _picture;

    public Color Color { get; set; } = color;

    /// <summary>When set, the fill runs from <see cref="Color"/> at the top to this.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>Half of the shorter side or more makes a pill or a disc.</summary>
    public float Radius { get; init; }

    public Color BorderColor { get; set; }

    public float BorderWidth { get; init; }

    public Color ShadowColor { get; set; }

    public float ShadowBlur { get; init; }

    /// <summary>How far below the panel its shadow lies.</summary>
    public float ShadowDrop { get; init; }

    public float FillAmount { get; set; } = 1;

    protected internal override void Paint(Painter painter)
    {
        var matrix = painter.Surface.TotalMatrix;
        var look = new Look(
            Color, BottomColor, BorderColor, ShadowColor, Size, FillAmount, new Vector2(matrix.ScaleX, matrix.ScaleY));
        var isStill = painter.IsUpright && look == _lastLook;
        _lastLook = look;
        if (!isStill)
        {
            DropPicture();
            Draw(painter.Surface, painter);
            return;
        }

        var margin = ShadowMargin();
        _picture ??= Picture(look, margin);
        painter.CopyOntoPixels(
            _picture, SKRect.Create(_picture.Width, _picture.Height), new Vector2(-margin), painter.Brush(Color.White));
    }

    private protected override void OnLeftScene()
    {
        _gradient.Dispose();
        _blur.Dispose();
        DropPicture();
        _lastLook = default;
    }

    /// <summary>How far the shadow's blur and drop reach past the panel's sides, in its own units.</summary>
    private float ShadowMargin() => ShadowColor.A > 0 ? (ShadowBlur * 1.5f) + Math.Abs(ShadowDrop) : 0;

    private SKImage Picture(Look look, float margin)
    {
        var size = (look.Size + new Vector2(2 * margin)) * look.Scale;
        using var surface = SKSurface.Create(new SKImageInfo(
            Math.Max((int)MathF.Ceiling(size.X), 1), Math.Max((int)MathF.Ceiling(size.Y), 1),
            SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(look.Scale.X, look.Scale.Y);
        surface.Canvas.Translate(margin, margin);
        Draw(surface.Canvas, painter: null);
        return surface.Snapshot();
    }

    /// <param name="painter">Null paints the panel as it is, without the fading of the groups round it.</param>
    private void Draw(SKCanvas surface, Painter? painter)
    {
        var size = Size;
        var rect = SKRect.Create(size.X * FillAmount, size.Y);
        var radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (ShadowColor.A > 0)
        {
            var shadow = BrushOf(painter, ShadowColor);
            shadow.MaskFilter = ShadowBlur > 0 ? _blur.Get(ShadowBlur) : null;
            surface.DrawRoundRect(0, ShadowDrop, rect.Width, rect.Height, radius, radius, shadow);
        }

        if (Color.A > 0 || BottomColor is not null)
        {
            var fill = BrushOf(painter, BottomColor is null ? Color : Color.White);
            fill.Shader = BottomColor is { } bottom ? _gradient.Get((Color, bottom, size.Y)) : null;
            surface.DrawRoundRect(rect, radius, radius, fill);
        }

        if (BorderWidth > 0 && BorderColor.A > 0)
        {
            var inset = BorderWidth / 2;
            rect.Inflate(-inset, -inset);
            surface.DrawRoundRect(rect, radius - inset, radius - inset, BrushOf(painter, BorderColor, BorderWidth));
        }
    }

    private static SKPaint BrushOf(Painter? painter, Color color, float strokeWidth = 0)
    {
        if (painter is not null)
        {
            return painter.Brush(color, strokeWidth);
        }

        PictureBrush.ColorF = Painter.Convert(color);
        (PictureBrush.IsStroke, PictureBrush.StrokeWidth) = (strokeWidth > 0, strokeWidth);
        (PictureBrush.Shader, PictureBrush.MaskFilter) = (null, null);
        return PictureBrush;
    }

    private void DropPicture()
    {
        _picture?.Dispose();
        _picture = null;
    }

    /// <summary>
    /// What can change of the panel's pixels, but for where it lies. Its radius, border width and shadow's blur and drop
    /// are fixed when it is made.
    /// </summary>
    private readonly record struct Look(
        Color Color, Color? Bottom, Color Border, Color Shadow, Vector2 Size, float FillAmount, Vector2 Scale);
}
