using Engine;
using Engine.SceneGraph;
using Engine.Widgets;
using Scenes.Interface;

namespace Scenes.Game.Devices;

/// <summary>What the devices draw over the scene. Each mark has a dark edge, to read on pale skin as on dark cloth.</summary>
public static class Overlays
{
    private const float RingSize = 240;
    private const float RingThickness = 14;
    private const float CrosshairSize = 130;
    private const float Edge = 4;

    public static Canvas Canvas() => Layout.Canvas("Scanner", CanvasOrder.ScannerOverlays);

    /// <summary>The dwell's progress, as a ring round the symptom that leaves it in view.</summary>
    public static Slider ProgressRing(Color color)
    {
        var fill = new Arc(color, RingThickness) { Place = Place.Fill(Edge) };
        return new Slider(fill) { Place = Place.At(Anchor.BottomLeft, 0, 0, RingSize, RingSize) }
            .With(new Arc(Theme.Shadow, RingThickness + 2 * Edge), fill);
    }

    public static Widget Crosshair() => Layout.Group(
        Place.Sized(CrosshairSize, CrosshairSize),
        Icons.Glyph("crosshair", Place.Fill() with { Offset = new Vector2(0, -Edge) }, Theme.Shadow),
        Icons.Glyph("crosshair", Place.Fill()));
}
