using SkiaSharp;

namespace Engine.Widgets;

/// <summary>A stroke along the circle inside the widget, by default all the way round. It fills clockwise.</summary>
public sealed class Arc(Color color, float thickness) : Widget, IFillable
{
    public Color Color { get; set; } = color;

    /// <summary>Clockwise from straight up.</summary>
    public float StartDegrees { get; init; }

    public float SweepDegrees { get; init; } = 360;

    public float FillAmount { get; set; } = 1;

    protected internal override void Paint(Painter painter)
    {
        if (FillAmount > 0)
        {
            var circle = SKRect.Inflate(SKRect.Create(Size.X, Size.Y), -thickness / 2, -thickness / 2);
            painter.Surface.DrawArc(
                circle, StartDegrees - 90, SweepDegrees * FillAmount, false, painter.Brush(Color, thickness));
        }
    }
}
