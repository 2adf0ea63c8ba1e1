/*
 * Builds the syringe as two separate props, because the plunger has to move while the barrel stays
 * still. Build puts the barrel's nodes and one plunger node side by side as roots and adds an
 * Inject clip that slides that node forward. Most parts are modelled along y and laid along z with
 * AlongZ, so the y in their coordinates becomes the distance from the tip, negative towards the
 * thumb.
 */
using Baker.Gltf;
using Baker.Props.Modelling;
using static Baker.Props.Devices.DeviceParts;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Devices;

/// <summary>
/// A steel syringe of glowing serum. It is modelled upright, needle on top, with the tip at the origin.
/// </summary>
internal static class Injector
{
    private const uint Serum = 0x4dffa6;
    private const float BarrelFront = -6.5f, BarrelBack = -16, Radius = 1.5f, Stroke = 5, StrokeSeconds = 0.9f;

    public static Model Build()
    {
        // This same node must be both a root of the model and the target of the track.
        var plunger = new ModelNode("Plunger") { Children = Plunger().ToNodes("Plunger") };
        // The factor t * t * (3 - 2 * t) eases in and out: 0 at the start, 0.16 at a quarter, 0.5
        // halfway and 1 at the end, where the plunger has gone the full Stroke.
        var travel = Route.Sample(18, t => Vector3.UnitZ * (Stroke * HandProp.Centimetre * t * t * (3 - 2 * t)));
        return new Model
        {
            Roots = [.. Barrel().ToDevice(nozzle: Vector3.Zero).Roots, plunger],
            Clips = [new Clip("Inject", StrokeSeconds, [new Clip.Track(plunger, null, travel)])],
        };
    }

    private static HandProp Barrel()
    {
        const float Length = BarrelFront - BarrelBack, Middle = (BarrelFront + BarrelBack) / 2;
        var prop = new HandProp();
        prop.Metal(Steel, Lathe(8, (0.13f, -4.5f), (0.13f, -0.6f), (0, 0)).AlongZ());
        prop.Plastic(Yellow, Lathe(12, (0.7f, -5.4f), (0.55f, -4.3f), (0, -3.8f)).AlongZ());
        prop.Metal(Steel, Lathe(16, (Radius, -0.8f), (1.8f, -0.8f), (1.8f, 0.3f), (0.8f, 1.2f), (0, 1.2f))
            .At(0, BarrelFront, 0).AlongZ());
        prop.Metal(Steel, Cylinder(1.9f, 1.6f, 0.35f, 16).At(0, BarrelBack, 0).AlongZ());
        prop.Metal(Steel, Box(0.3f, Length, 0.9f).At(Radius + 0.1f, Middle, 0).OnBothSides().AlongZ());
        // Placed directly in final axes, unlike its neighbours, so it takes no AlongZ.
        prop.Metal(Steel, Ring(1.3f, 0.55f).At(3.1f, 0, BarrelBack + 0.4f).OnBothSides());
        prop.Glowing(Serum, Band(Radius, Length, 16).At(0, Middle, 0).AlongZ());
        prop.Plastic(
            Rubber,
            Band(Radius + 0.02f, 0.12f, 16).At(0, BarrelBack + 2, 0).Repeated(6, new(0, 1.1f, 0)).AlongZ());
        return prop;
    }

    /// <summary>Its seal is a hair wider than the serum, so it is seen to travel down the barrel.</summary>
    private static HandProp Plunger()
    {
        // The thumb pad starts at -22.6. After a Stroke of 5 its front is at -17.2, still 0.4
        // short of the collar behind the barrel, so a longer clearance or collar changes the 1.6.
        const float Pad = BarrelBack - Stroke - 1.6f;
        var prop = new HandProp();
        prop.Plastic(Ivory, Band(0.45f, Stroke + 3).At(0, Pad + (Stroke + 3) / 2, 0).AlongZ());
        prop.Plastic(Rubber, Cylinder(Radius + 0.06f, 1.4f, sides: 16).At(0, BarrelBack + 1.6f, 0).AlongZ());
        prop.Plastic(Red, Cylinder(1.7f, 0.8f, 0.3f, 16).At(0, Pad, 0).AlongZ());
        return prop;
    }
}
