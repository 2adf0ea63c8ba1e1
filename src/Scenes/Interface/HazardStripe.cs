/*
 * Paints a dark band and slants evenly spaced bars across it, each half a period wide.
 */
using Engine;
using Engine.Widgets;
using SkiaSharp;

namespace Scenes.Interface;

/// <summary>A band of slanted warning stripes, as on the hall's floor.</summary>
public sealed class HazardStripe : Widget
{
    private const float Period = 56;

    public Color Color { get; init; } = Theme.Gold;

    protected override void Paint(Painter painter)
    {
        var (surface, size) = (painter.Surface, Size);
        var band = SKRect.Create(size.X, size.Y);
        surface.DrawRect(band, painter.Brush(Theme.Night));

        // The clip is set before the skew so that it stays an upright rectangle.
        surface.Save();
        surface.ClipRect(band);
        surface.Skew(-1, 0);
        var brush = painter.Brush(Color);
        // The skew moves the bottom edge left by the band's height, so the bars run that much
        // further to fill the lower right corner.
        for (var x = 0f; x < size.X + size.Y; x += Period)
        {
            surface.DrawRect(x, 0, Period / 2, size.Y, brush);
        }

        surface.Restore();
    }
}
