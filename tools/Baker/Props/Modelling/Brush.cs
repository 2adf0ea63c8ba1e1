using SkiaSharp;

namespace Baker.Props.Modelling;

/// <summary>Paints shapes in one colour on a canvas whose y points up. Lengths are in the canvas's units.</summary>
internal readonly record struct Brush(SKCanvas Canvas, uint Rgb, float Opacity = 1, float Blur = 0)
{
    public void Fill() => Draw(0, Canvas.DrawPaint);

    public void Rectangle(float left, float bottom, float right, float top, float rounding = 0, float outline = 0)
    {
        var canvas = Canvas;
        var bounds = new SKRect(left, bottom, right, top).Standardized;
        Draw(outline, paint => canvas.DrawRoundRect(bounds, rounding, rounding, paint));
    }

    /// <summary>A rectangle that fades out from one height to another.</summary>
    public void Fade(float left, float right, float solidY, float clearY)
    {
        var (canvas, color) = (Canvas, new SKColor(Rgb));
        using var gradient = SKShader.CreateLinearGradient(
            new(0, solidY), new(0, clearY), [color.WithAlpha(255), color.WithAlpha(0)], SKShaderTileMode.Clamp);
        Draw(0, paint =>
        {
            paint.Shader = gradient;
            canvas.DrawRect(new SKRect(left, solidY, right, clearY).Standardized, paint);
        });
    }

    public void Circle(float x, float y, float radius, float outline = 0) => Oval(x, y, radius, radius, outline);

    public void Oval(float x, float y, float radiusX, float radiusY, float outline = 0)
    {
        var canvas = Canvas;
        Draw(outline, paint => canvas.DrawOval(x, y, radiusX, radiusY, paint));
    }

    /// <summary>Part of a circle round the origin, in degrees anticlockwise from +x, with square ends.</summary>
    public void Arc(float radius, float from, float sweep, float width)
    {
        var canvas = Canvas;
        Draw(width, paint =>
        {
            paint.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawArc(new SKRect(-radius, -radius, radius, radius), from, sweep, useCenter: false, paint);
        });
    }

    public void Line(float fromX, float fromY, float toX, float toY, float width)
    {
        var canvas = Canvas;
        Draw(width, paint => canvas.DrawLine(fromX, fromY, toX, toY, paint));
    }

    /// <summary>Fills an SVG path, or strokes it when given an outline width.</summary>
    public void Path(string data, float outline = 0)
    {
        var canvas = Canvas;
        using var path = SKPath.ParseSvgPathData(data);
        Draw(outline, paint => canvas.DrawPath(path, paint));
    }

    /// <summary>Moves, scales and turns the canvas until the result is disposed.</summary>
    public IDisposable At(float x, float y, float scale = 1, float degrees = 0)
    {
        var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        return restore;
    }

    /// <summary>Keeps paint inside a rectangle until the result is disposed.</summary>
    public IDisposable Within(float left, float bottom, float right, float top)
    {
        var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.ClipRect(new SKRect(left, bottom, right, top).Standardized, antialias: true);
        return restore;
    }

    /// <summary>Draws a pictogram at a place and a size.</summary>
    public void Stamp(Action<Brush> symbol, float x, float y, float scale, float degrees = 0)
    {
        using var placed = At(x, y, scale, degrees);
        symbol(this);
    }

    public Brush With(uint rgb, float opacity = 1, float blur = 0) => new(Canvas, rgb, opacity, blur);

    private void Draw(float outline, Action<SKPaint> draw)
    {
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        using var paint = new SKPaint
        {
            Color = new SKColor(Rgb).WithAlpha((byte)(255 * Opacity)),
            IsAntialias = true,
            IsStroke = outline > 0,
            StrokeWidth = outline,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = blur,
        };
        draw(paint);
    }
}
