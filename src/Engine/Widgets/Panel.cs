using SkiaSharp;

namespace Engine.Widgets;

/// <summary>A rounded rectangle with an optional gradient, border and soft shadow. It fills from the left.</summary>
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
        var size = Size;
        var rect = SKRect.Create(size.X * FillAmount, size.Y);
        var radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (ShadowColor.A > 0)
        {
            var shadow = painter.Brush(ShadowColor);
            shadow.MaskFilter = ShadowBlur > 0 ? _blur.Get(ShadowBlur) : null;
            painter.Surface.DrawRoundRect(0, ShadowDrop, rect.Width, rect.Height, radius, radius, shadow);
        }

        if (Color.A > 0 || BottomColor is not null)
        {
            var fill = painter.Brush(BottomColor is null ? Color : Color.White);
            fill.Shader = BottomColor is { } bottom ? _gradient.Get((Color, bottom, size.Y)) : null;
            painter.Surface.DrawRoundRect(rect, radius, radius, fill);
        }

        if (BorderWidth > 0 && BorderColor.A > 0)
        {
            var inset = BorderWidth / 2;
            rect.Inflate(-inset, -inset);
            painter.Surface.DrawRoundRect(
                rect, radius - inset, radius - inset, painter.Brush(BorderColor, BorderWidth));
        }
    }

    private protected override void OnLeftScene()
    {
        _gradient.Dispose();
        _blur.Dispose();
    }
}
