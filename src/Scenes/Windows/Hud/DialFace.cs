/*
 * Draws the wheel's scale by turning the surface one tick at a time and drawing the same upward
 * line, so no tick needs its own trigonometry; Save and Restore keep the shift and the turns out
 * of later drawing.
 */
using Engine.Widgets;
using Scenes.Interface;
using SkiaSharp;

namespace Scenes.Windows.Hud;

/// <summary>The engraving of the device wheel: a scale round the rim, and a groove between each two slots.</summary>
internal sealed class DialFace(int slotCount) : Widget
{
    private const int TicksPerSlot = 12;
    private const float RimInset = 14;
    private const float TickLength = 10;

    protected override void Paint(Painter painter)
    {
        var (surface, radius) = (painter.Surface, Size.X / 2);
        var rim = radius - RimInset;
        surface.Save();
        surface.Translate(radius, radius);
        for (var tick = 0; tick < slotCount * TicksPerSlot; tick++)
        {
            // Slot centres fall on ticks 0, 12, 24 and so on, so tick 6 of each dozen is the
            // groove midway between two slots, drawn right to the centre.
            var isGroove = tick % TicksPerSlot == TicksPerSlot / 2;
            var brush = painter.Brush(isGroove ? Theme.Edge.WithAlpha(0.6f) : Theme.SecondaryText, Theme.Outline);
            surface.DrawLine(new SKPoint(0, -rim), new SKPoint(0, isGroove ? 0 : TickLength - rim), brush);
            surface.RotateDegrees(360f / (slotCount * TicksPerSlot));
        }

        surface.Restore();
    }
}
