using Engine;
using Engine.Widgets;
using SkiaSharp;

namespace Scenes.Interface;

/// <summary>An arrowhead that fills its rectangle: a dial's pointer, or the tail of a speech bubble.</summary>
public sealed class Triangle(Color color) : Widget
{
    private static readonly SKPath UnitShape = SKPath.ParseSvgPathData("M0 .5 L.5 -.5 L1 .5 Z");

    public bool PointsDown { get; init; }

    protected override void Paint(Painter painter)
    {
        var (surface, size) = (painter.Surface, Size);
        surface.Save();
        surface.Translate(0, size.Y / 2);
        surface.Scale(size.X, PointsDown ? -size.Y : size.Y);
        surface.DrawPath(UnitShape, painter.Brush(color));
        surface.Restore();
    }
}
