/*
 * Builds the wand upright along y, with the handle round the origin, the lights above it and the
 * loop at the top. Build runs the three steps on one HandProp, and each part passes through
 * Leaning, which tips it by the same angle about the origin. Positions in the code are therefore
 * distances along the wand before it leans.
 */
using Baker.Gltf;
using Baker.Props.Modelling;
using static Baker.Props.Devices.DeviceParts;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Devices;

/// <summary>
/// A security wand: ribbed handle, a bar of signal lights and a search loop, rising away from the hand.
/// </summary>
internal static class MetalDetectorWand
{
    private const float Lean = 42, LoopCentre = 21.5f, LoopRadius = 5.2f;

    private static readonly uint[] SignalLights = [ReadyLight, ReadyLight, 0xffe14d, 0xffa033, 0xff4d3d];

    public static Model Build()
    {
        var prop = new HandProp();
        Handle(prop);
        Controls(prop);
        Loop(prop);
        // The nozzle is the middle of the loop. It is a bare point that Leaning does not touch, so
        // the same rotation is applied here.
        return prop.ToDevice(Vector3.Transform(new(0, LoopCentre, 0), Placement.Rotation(pitch: Lean)));
    }

    private static void Handle(HandProp prop)
    {
        prop.Plastic(Graphite, Leaning(Cylinder(1.7f, 12, 0.4f)));
        prop.Plastic(Rubber, Leaning(Cylinder(1.95f, 1.1f, 0.3f).At(0, -4, 0).Repeated(5, new(0, 1.7f, 0))));
        prop.Plastic(Yellow, Leaning(Cylinder(2.1f, 1.6f, 0.5f).At(0, -6, 0)));
    }

    private static void Controls(HandProp prop)
    {
        // Half the housing's thickness of 3.4, on the viewer's side.
        const float Face = -1.7f;
        prop.Plastic(Yellow, Leaning(Slab.Rounded(
            3.4f, 0.6f, (-2, 4), (2, 4), (3.5f, 7), (3.5f, 16.8f), (-3.5f, 16.8f), (-3.5f, 7))));
        prop.Plastic(Rubber, Leaning(Box(4.8f, 7, 0.6f, 0.25f).At(0, 12.2f, Face)));
        prop.Plastic(Red, Leaning(Button(1).At(0, 6.9f, Face)));
        foreach (var (level, color) in SignalLights.Index())
        {
            // Each level is wider and higher than the last: the first bar is 1.6 wide at 9.8, the
            // fifth 3.6 wide at 14.6. The panel behind is 4.8 wide and ends at 15.7, which leaves
            // no room for a sixth step.
            prop.Glowing(color, Leaning(Box(1.6f + 0.5f * level, 0.8f, 0.3f).At(0, 9.8f + 1.2f * level, Face - 0.3f)));
        }
    }

    private static void Loop(HandProp prop)
    {
        prop.Plastic(Graphite, InLoop(Ring(LoopRadius, 2.3f, 24)));
        prop.Plastic(Yellow, InLoop(Box(2.7f, 2.6f, 1.8f, 0.6f).At(LoopRadius, 0, 0).Around(4)));
        prop.Glowing(0xffc94d, InLoop(Ring(LoopRadius - 1.15f, 0.5f, 24)));
        // The four spokes run from 1.6 to 4.2 out, joining the small ring to the inside of the
        // loop.
        prop.Metal(Steel, InLoop(Ring(1.6f, 0.5f)), InLoop(Box(2.6f, 0.4f, 0.4f).At(2.9f, 0, 0).Around(4)));

        // Turns the part to the viewer while it is still at the origin, then raises it. Around is
        // applied before this, so copies circle the middle of the loop.
        static MeshData InLoop(MeshData part) => Leaning(part.FacingViewer().At(0, LoopCentre, 0));
    }

    private static MeshData Leaning(MeshData part) => part.Turned(pitch: Lean);
}
