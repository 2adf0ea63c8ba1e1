/*
 * Adds every part to one HandProp, first the shared grip, then the ballast housing and the tube
 * head, and has ToDevice turn the whole into a model. Head shapes its parts round their own origin
 * with the tubes along x, then passes them through Mounted, which tilts and lifts them alike.
 * Tubes stacks a part three high before that step.
 */
using Baker.Gltf;
using Baker.Props.Modelling;
using static Baker.Props.Devices.DeviceParts;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Devices;

/// <summary>A caged inspection lamp whose three violet tubes show from every side.</summary>
internal static class UltravioletLamp
{
    private const uint Purple = 0x6236b8, Violet = 0xa24dff, HotCore = 0xf0d9ff;
    private const float TubeLength = 14, TubeSpacing = 2.4f, HeadHeight = 14;

    public static Model Build()
    {
        var prop = new HandProp();
        PistolGrip(prop, Purple);
        Ballast(prop);
        Head(prop);
        return prop.ToDevice(nozzle: new(0, HeadHeight, 6));
    }

    private static void Ballast(HandProp prop)
    {
        const float Face = -2.5f, Height = 7;
        prop.Plastic(Purple, Box(8.5f, 4.6f, 8, 1.2f).At(0, Height, 1.5f));
        prop.Plastic(Ivory, Knob(1).At(1.9f, Height, Face));
        prop.Plastic(Rubber, Box(3.6f, 2, 0.3f).At(-1.4f, Height, Face));
        // The rubber strip is 0.3 deep about Face, so its front lies at Face - 0.15 and the cards
        // clear it by 0.05.
        prop.Glowing(HotCore, Card(0.7f, 1.2f).At(-2.4f, Height, Face - 0.2f).Repeated(3, Vector3.UnitX));
    }

    private static void Head(HandProp prop)
    {
        const float End = TubeLength / 2;
        var hoop = Tube(0.16f, 5, Route.Bent(
            1.6f, new(0, -4.2f, -2), new(0, 4.2f, -2), new(0, 4.2f, 2), new(0, -4.2f, 2)));
        prop.Plastic(Purple, Mounted(Box(2.4f, 10, 5.2f, 1).At(End + 1, 0, 0).OnBothSides()));
        prop.Plastic(Graphite, Mounted(Box(TubeLength + 1, 1.6f, 4.6f, 0.5f).At(0, -4.4f, 0)));
        prop.Plastic(Rubber, Mounted(Box(TubeLength + 1, 1, 2.4f, 0.4f).At(0, 4.4f, 0)));
        prop.Metal(Steel, Mounted(hoop.At(-4.2f, 0, 0).Repeated(4, new(2.8f, 0, 0))));
        prop.Metal(Steel, Tubes(Band(1, 1.2f, 10).AlongX().At(End - 0.6f, 0, 0).OnBothSides()));
        prop.Glowing(0x3d148c, Mounted(Box(TubeLength, 8, 0.2f)));
        prop.Glowing(Violet, Tubes(Band(0.9f, TubeLength, 10).AlongX()));
        // With radius 0.42 and an offset of 0.6, the core reaches 1.02 towards -z and so breaks
        // through the tube wall at 0.9.
        prop.Glowing(HotCore, Tubes(Cylinder(0.42f, TubeLength - 3, 0.3f, 8).AlongX().At(0, 0.1f, -0.6f)));

        // Stacking at -2.4, 0 and 2.4 comes before the tilt, so the row leans with the head.
        static MeshData Tubes(MeshData part) =>
            Mounted(part.At(0, -TubeSpacing, 0).Repeated(3, new(0, TubeSpacing, 0)));

        static MeshData Mounted(MeshData part) => part.Turned(pitch: 18).At(0, HeadHeight, 3.4f);
    }
}
