using Engine.Maths;
using SkiaSharp;

namespace Engine.Widgets;

/// <summary>Walks a canvas and gives each widget a surface whose origin is its own top left, with y down.</summary>
public sealed class Painter
{
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private float _alpha;

    public SKCanvas Surface { get; private set; } = null!;

    /// <summary>Pixels per unit, not counting any animated scale.</summary>
    public float PixelScale { get; private set; }

    /// <summary>The one shared paint, reset to a colour that is faded by the groups around the widget.</summary>
    /// <param name="strokeWidth">0 fills.</param>
    public SKPaint Brush(Color color, float strokeWidth = 0)
    {
        _paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A * _alpha);
        _paint.IsStroke = strokeWidth > 0;
        _paint.StrokeWidth = strokeWidth;
        _paint.Shader = null;
        _paint.ColorFilter = null;
        _paint.MaskFilter = null;
        return _paint;
    }

    /// <summary>Whether the widget's space reaches the screen without being turned, slanted or mirrored.</summary>
    public bool IsUpright => Surface.TotalMatrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0, ScaleY: > 0 };

    /// <summary>
    /// Copies an area of a picture pixel for pixel, which is far cheaper than filtering it: the picture's top left goes
    /// to the whole pixel nearest this point of the widget.
    /// </summary>
    public void CopyOntoPixels(SKImage picture, SKRect area, Vector2 topLeft, SKPaint brush)
    {
        var corner = Surface.TotalMatrix.MapPoint(topLeft.X, topLeft.Y);
        var place = SKRect.Create(
            MathF.Round(corner.X) + area.Left, MathF.Round(corner.Y) + area.Top, area.Width, area.Height);
        Surface.Save();
        Surface.ResetMatrix();
        Surface.DrawImage(picture, area, place, SKSamplingOptions.Default, brush);
        Surface.Restore();
    }

    internal static SKColorF Convert(Color color) => new(color.R, color.G, color.B, color.A);

    internal void PaintCanvas(SKCanvas surface, Canvas canvas)
    {
        (Surface, PixelScale) = (surface, canvas.ScaleFactor);
        if (canvas.IsActiveInScene)
        {
            surface.Save();
            surface.Scale(PixelScale);
            PaintTree(canvas, canvas.Alpha);
            surface.Restore();
        }
    }

    private void PaintTree(Widget widget, float alpha)
    {
        _alpha = alpha;
        widget.Paint(this);

        var size = widget.Size;
        if (widget.ClipsChildren)
        {
            Surface.ClipRect(SKRect.Create(size.X, size.Y));
        }

        var pivot = FromTopLeft(widget.Place.Pivot, size);
        foreach (var node in widget.Children)
        {
            if (node is Widget { IsActiveInScene: true, Alpha: > 0 } child)
            {
                Surface.Save();
                MoveInto(child, pivot);
                PaintTree(child, alpha * child.Alpha);
                Surface.Restore();
            }
        }
    }

    private void MoveInto(Widget child, Vector2 parentPivot)
    {
        var position = child.LocalPosition;
        Surface.Translate(parentPivot.X + position.X, parentPivot.Y - position.Y);
        if (!child.LocalRotation.IsIdentity)
        {
            Surface.RotateDegrees(-child.LocalRotation.ToEuler().Z);
        }

        Surface.Scale(child.LocalScale.X, child.LocalScale.Y);
        var pivot = FromTopLeft(child.Place.Pivot, child.Size);
        Surface.Translate(-pivot.X, -pivot.Y);
    }

    private static Vector2 FromTopLeft(Vector2 anchor, Vector2 size) => new Vector2(anchor.X, 1 - anchor.Y) * size;
}
