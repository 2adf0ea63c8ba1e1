/*
 * Paints a moving row of outlined dots from the screen's centre towards the marker, stopping short
 * of its edge.
 */
using Engine;
using Engine.Widgets;
using Scenes.Interface;

namespace Scenes.Tutorials;

/// <summary>Dots that run from the crosshair to a marker, on screen or off: the way to move the mouse.</summary>
internal sealed class AimLine(Widget marker) : Widget
{
    private const float CrosshairClearance = 70;
    private const float Spacing = 44;
    private const float DotRadius = 8;
    private const float DotsPerSecond = 2.5f;

    protected override void Paint(Painter painter)
    {
        var start = ToPaintSpace(Screen.Center);
        var way = ToPaintSpace(marker.ScreenCenter) - start;
        var end = way.Length() - marker.Size.X / 2;
        // Runs from 0 to 1 and wraps. At 0.5 the first dot is at 70 + 22 = 92, and at the wrap
        // each dot has reached its neighbour's place, so no jump shows.
        var phase = (float)(Time.Real * DotsPerSecond % 1);
        // A marker too close draws nothing, so Normalize never gets a zero vector.
        for (var distance = CrosshairClearance + phase * Spacing; distance < end; distance += Spacing)
        {
            var dot = start + Vector2.Normalize(way) * distance;
            painter.Surface.DrawCircle(dot.X, dot.Y, DotRadius + Theme.Outline, painter.Brush(Theme.Shadow));
            painter.Surface.DrawCircle(dot.X, dot.Y, DotRadius, painter.Brush(Theme.Gold));
        }
    }
}
