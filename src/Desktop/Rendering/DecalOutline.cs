using SkiaSharp;

namespace Desktop.Rendering;

/// <summary>Draws the bright line round a mark that has been found.</summary>
internal static class DecalOutline
{
    // The soft halo round a mark lies below this alpha and does not count as its shape.
    private const float ShapeAlpha = 0.35f;

    // A blurred shape cut at a low alpha is the same shape, grown evenly and with round corners.
    private const float BlurRadius = 7;
    private const float GrownAlpha = 0.09f;
    private const float EdgeSteepness = 30;

    private static readonly SKColorF Gold = new(1, 0.82f, 0.2f);

    public static SKImage AddTo(SKImage mark)
    {
        using var shape = Cut(ShapeAlpha, input: null);
        using var blurred = SKImageFilter.CreateBlur(BlurRadius, BlurRadius, shape);
        using var grown = Cut(GrownAlpha, blurred);
        using var line = SKImageFilter.CreateBlendMode(SKBlendMode.DstOut, grown, shape);
        using var paint = new SKPaint { ImageFilter = line };
        using var surface = SKSurface.Create(mark.Info);
        surface.Canvas.DrawImage(mark, 0, 0, SKSamplingOptions.Default);
        surface.Canvas.DrawImage(mark, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    /// <summary>Solid gold wherever the input is more opaque than <paramref name="alpha"/>.</summary>
    private static SKImageFilter Cut(float alpha, SKImageFilter? input)
    {
        using var threshold = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, Gold.Red,
            0, 0, 0, 0, Gold.Green,
            0, 0, 0, 0, Gold.Blue,
            0, 0, 0, EdgeSteepness, 0.5f - alpha * EdgeSteepness,
        ]);
        return SKImageFilter.CreateColorFilter(threshold, input);
    }
}
