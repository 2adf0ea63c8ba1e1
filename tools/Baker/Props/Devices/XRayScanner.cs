/*
 * Collects grip, emitter and monitor in one HandProp, which ToDevice turns into a model with its
 * nozzle at the muzzle. Emitter and Monitor each shape parts in a simple local frame and move them
 * with one helper, OnAxis or Tilted, so a change there carries the whole assembly along. The
 * monitor's picture is drawn by Radiograph, which is handed over as a callback.
 */
using Baker.Gltf;
using Baker.Props.Modelling;
using static Baker.Props.Devices.DeviceParts;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Devices;

/// <summary>A pistol-gripped scanner with a flared emitter and a screen that shows a rib cage.</summary>
internal static class XRayScanner
{
    private const uint Blue = 0x2f7fd0, Beam = 0x7fe3ff, Bone = 0xdff8ff;
    private const float AxisHeight = 8.5f, Muzzle = 15;

    private static readonly Vector2 Screen = new(11, 8);

    public static Model Build()
    {
        var prop = new HandProp();
        PistolGrip(prop, Blue);
        Emitter(prop);
        Monitor(prop);
        return prop.ToDevice(nozzle: new(0, AxisHeight, Muzzle));
    }

    private static void Emitter(HandProp prop)
    {
        prop.Plastic(Ivory, Box(8, 7, 12, 1.8f).At(0, AxisHeight, 3.5f));
        prop.Plastic(Rubber, Box(0.4f, 3, 0.6f).At(3.9f, AxisHeight, 2).Repeated(4, new(0, 0, 1.4f)).OnBothSides());
        // The profile pairs a radius with a distance along the axis. Its last two points turn back
        // inside the muzzle to form a hollow lip, and the beam disc at 14.2 sits in it, 0.8 behind
        // the rim.
        prop.Plastic(Blue, OnAxis(Lathe(16, (3.2f, 9), (3.4f, 11), (5, 14), (5, Muzzle), (4.3f, Muzzle), (4, 14))));
        prop.Glowing(
            Beam,
            OnAxis(Cylinder(4.1f, 0.2f, sides: 16).At(0, 14.2f, 0)),
            OnAxis(Band(3.5f, 0.7f, 16).At(0, 10.2f, 0)));

        static MeshData OnAxis(MeshData part) => part.AlongZ().At(0, AxisHeight, 0);
    }

    private static void Monitor(HandProp prop)
    {
        const float Face = -1.4f, ScreenY = 1.1f, ControlsY = -4.6f;
        prop.Plastic(Ivory, Tilted(Box(14, 13, 2.8f, 1)));
        prop.Plastic(Blue, Tilted(Box(2, 13.8f, 3.8f, 0.9f).At(7.1f, 0, 0).OnBothSides()));
        prop.Plastic(Rubber, Tilted(Bezel(Screen.X, Screen.Y, 0.8f).At(0, ScreenY, Face)));
        prop.Plastic(Graphite, Tilted(Button(0.7f).At(-4.4f, ControlsY, Face).Repeated(3, new(1.9f, 0, 0))));
        prop.Plastic(Yellow, Tilted(Knob(1).At(4.2f, ControlsY, Face)));
        prop.Glowing(ReadyLight, Tilted(Button(0.4f).At(1.7f, ControlsY, Face)));
        prop.Metal(
            Steel,
            Tilted(Tube(0.4f, 6, Route.Bent(1.5f, new(-4, 6, 0), new(-4, 8.3f, 0), new(4, 8.3f, 0), new(4, 6, 0)))));
        // The card floats 0.1 in front of Face to stay clear of the casing. Half the screen is
        // (5.5, 4), the scale Radiograph draws to: its corner brackets at 4.7 and 3.3 fall just
        // inside.
        prop.Display(Tilted(Card(Screen.X, Screen.Y).At(0, ScreenY, Face - 0.1f)), Screen / 2, Radiograph);

        static MeshData Tilted(MeshData part) => part.Turned(pitch: 22).At(0, 11.5f, -2.8f);
    }

    private static void Radiograph(Brush brush)
    {
        brush.With(0x06233f).Fill();
        brush.With(0x1c74c4, blur: 0.6f).Rectangle(-3.3f, -5, 3.3f, 3, rounding: 2);
        var bone = brush.With(Bone);
        for (var rib = 0; rib < 5; rib++)
        {
            // The placement lasts for one pass of the loop. The sine makes the scales about 0.8,
            // 0.93, 1, 0.97 and 0.87, so the cage is widest at the middle rib.
            using var placed = brush.At(0, 1.9f - rib * 0.95f, scale: 0.8f + 0.2f * MathF.Sin(rib * 0.7f));
            bone.Path("M.5 0Q3.2 .7 2.7 -.9M-.5 0Q-3.2 .7 -2.7 -.9", outline: 0.4f);
        }

        // Ten vertebrae, from -3.8 to 2.95, each 0.55 tall with a gap of 0.2.
        for (var y = -3.8f; y < 3.6f; y += 0.75f)
        {
            bone.Rectangle(-0.32f, y, 0.32f, y + 0.55f, rounding: 0.15f);
        }

        bone.Path("M.5 2.7L3 3.1M-.5 2.7L-3 3.1", outline: 0.35f);
        brush.With(Beam).Path("M-4.7 2V3.3H-3.8M4.7 2V3.3H3.8M-4.7 -2V-3.3H-3.8M4.7 -2V-3.3H3.8", outline: 0.2f);
    }
}
