using Baker.Gltf;
using Baker.Props.Modelling;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Devices;

/// <summary>The colours and fittings that make the devices look like one maker's kit.</summary>
internal static class DeviceParts
{
    public const uint Rubber = 0x23272e, Graphite = 0x424a57, Ivory = 0xdde3e8, Steel = 0xb9c2cc;
    public const uint Yellow = 0xf2b91e, Red = 0xe0432f, ReadyLight = 0x6dff9a;

    /// <summary>A raked, ribbed grip round the origin with its trigger; the device sits on it from y = 5.</summary>
    public static void PistolGrip(HandProp prop, uint accent)
    {
        const float Rake = 14;
        prop.Plastic(Graphite, Box(3.4f, 12, 4.4f, 1.3f).Turned(pitch: Rake));
        prop.Plastic(Rubber, Cylinder(2.05f, 1.1f, 0.3f, 10).Scaled(1, 1, 1.25f).At(0, -3.4f, 0)
            .Repeated(4, new(0, 1.7f, 0)).Turned(pitch: Rake));
        prop.Plastic(accent, Box(4.4f, 1.8f, 5.6f, 0.6f).At(0, -6, 0).Turned(pitch: Rake));
        prop.Plastic(Red, Box(1.2f, 2.8f, 1.6f, 0.5f).At(0, 3, 3.4f));
    }

    /// <summary>A knurled knob standing on z = 0 and facing the viewer.</summary>
    public static MeshData Knob(float radius) =>
        MeshData.Join(Cylinder(radius, 1.2f, 0.25f), Box(0.3f, 0.9f, 0.3f).At(radius, -0.1f, 0).Around(8))
            .At(0, 0.6f, 0).FacingViewer();

    public static MeshData Button(float radius) =>
        Lathe(10, (radius, 0), (radius, 0.35f), (radius * 0.7f, 0.55f), (0, 0.6f)).FacingViewer();

    /// <summary>A raised rim round a display, on z = 0.</summary>
    public static MeshData Bezel(float width, float height, float thickness)
    {
        var (x, y) = (width / 2, height / 2);
        return Tube(thickness / 2, 6, Route.Bent(
            thickness, new(0, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0), new(-x, -y, 0), new(0, -y, 0)));
    }
}
