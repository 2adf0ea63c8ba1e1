/*
 * Builds the can as a body, a printed label and a spray head, all added to one HandProp. The can
 * stands along y, centred on the origin, with the player towards -z and the spray leaving towards
 * +z. Label relies on the radius used by Can, since its bands and print are laid just outside that
 * surface.
 */
using Baker.Gltf;
using Baker.Props.Modelling;
using static Baker.Props.Devices.DeviceParts;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Devices;

/// <summary>An aerosol can of reagent, its label turned to the player and its nozzle away.</summary>
internal static class SprayCan
{
    private const uint Teal = 0x14a89a;
    /// <summary>
    /// NozzleHeight places the red cap, the ivory nozzle and the point handed to ToDevice, which
    /// keeps them in line.
    /// </summary>
    private const float Radius = 3.3f, Top = 7.5f, NozzleHeight = 11.4f;
    private const int Sides = 24;

    public static Model Build()
    {
        var prop = new HandProp();
        Can(prop);
        Label(prop);
        prop.Plastic(Red, Cylinder(1.25f, 2.4f, 0.35f, 16).At(0, NozzleHeight, 0));
        prop.Plastic(
            Ivory,
            Lathe(10, (0.4f, 0), (0.45f, 1.8f), (0.8f, 2.8f), (0, 2.6f)).AlongZ().At(0, NozzleHeight, 0));
        return prop.ToDevice(nozzle: new(0, NozzleHeight, 2.8f));
    }

    private static void Can(HandProp prop)
    {
        prop.Plastic(Teal, Cylinder(Radius, 2 * Top, sides: Sides));
        prop.Metal(Steel, Ring(Radius - 0.1f, 0.55f, Sides).At(0, -Top, 0).Repeated(2, new(0, 2 * Top, 0)));
        // The dome climbs 2.3 above Top, and the ring and stem below are placed on that height.
        prop.Metal(Steel, Lathe(Sides, (3, 0), (2.75f, 0.9f), (2.2f, 1.7f), (1.4f, 2.2f), (0, 2.3f)).At(0, Top, 0));
        prop.Metal(Steel, Ring(1.45f, 0.5f).At(0, Top + 2.3f, 0), Band(0.4f, 1).At(0, Top + 2.6f, 0));
    }

    private static void Label(HandProp prop)
    {
        const float Centre = 1.8f;
        prop.Plastic(Ivory, Band(Radius + 0.04f, 6.4f, Sides).At(0, Centre, 0));
        prop.Plastic(Yellow, Band(Radius + 0.04f, 0.6f, Sides).At(0, Centre - 4, 0).Repeated(2, new(0, 8, 0)));
        // Two crossed bars form a plus sign in the middle of the label.
        prop.Plastic(Teal, Print(4, 1.3f, Centre), Print(1.3f, 4, Centre));
        prop.Plastic(Ivory, Print(4.4f, 0.35f, -3.8f), Print(3.2f, 0.35f, -4.7f), Print(3.8f, 0.35f, -5.6f));
    }

    /// <summary>A rectangle of ink wrapped round the player's side of the can.</summary>
    private static MeshData Print(float width, float height, float y) => Grid(7, 2, (column, row) =>
    {
        // Width is measured along the curve, so dividing by Radius gives an angle: a width of 4
        // spans about 1.21 radians, from -0.61 at column 0 to 0.61 at column 6. The 6 is one less
        // than the number of columns and must change with it.
        var (sin, cos) = MathF.SinCos((column / 6f - 0.5f) * width / Radius);
        var normal = new Vector3(sin, 0, -cos);
        // Lies 0.1 outside the can, beyond the label bands at 0.04, so the ink is not buried in
        // them.
        return (normal * (Radius + 0.1f) + Vector3.UnitY * (y + (row - 0.5f) * height), normal);
    });
}
