/*
 * Models a pistol and a revolver as overlapping solids, with x along the barrel, y up and z
 * across. Each method collects its parts in a HandProp and finishes with a centred model. Both
 * take their trigger and pins from the shared helpers at the end, which build round the origin and
 * leave the placing to the caller.
 */
using Baker.Gltf;
using Baker.Props.Modelling;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Contraband;

/// <summary>Handguns, lying with the muzzle towards +x.</summary>
internal static class Firearms
{
    private const uint Gunmetal = 0x7b8594, Polymer = 0x3a3f48, Nickel = 0xc4ccd6, Walnut = 0x94552b, Bore = 0x14161a;

    public static Model Pistol()
    {
        var prop = new HandProp();
        prop.Metal(Gunmetal, Box(18, 3.1f, 2.8f, 0.5f).At(0, 1.5f, 0), Band(0.75f, 1).AlongX().At(9.3f, 1.7f, 0));
        prop.Metal(Nickel, Box(3, 1.1f, 2.9f, 0.15f).At(0.6f, 2.5f, 0));
        // Each slat is 0.1 wider than the slide, so it stands 0.05 proud on either side and reads
        // as a groove.
        prop.Plastic(Bore, Box(0.25f, 2, 2.9f).At(-7.8f, 1.5f, 0).Repeated(5, new(0.65f, 0, 0)));
        // One block repeated 16 further along gives the rear and front sights, at x = -8 and 8.
        prop.Plastic(Bore, Box(0.8f, 0.6f, 0.8f).At(-8, 3.2f, 0).Repeated(2, new(16, 0, 0)));
        prop.Plastic(Polymer, Slab.Rounded(
            2.7f, 0.4f, (-9.8f, 0.2f), (-7.6f, -1.9f), (-9.8f, -9.8f), (-4.4f, -9.8f),
            (-2.4f, -1.6f), (8.4f, -1.6f), (8.4f, 0.2f)));
        prop.Plastic(Walnut, Slab.Rounded(3.2f, 0.3f, (-8.8f, -8.9f), (-5, -8.9f), (-3.5f, -2.4f), (-7, -2.4f)));
        // The trigger hangs from y = -1.4, 0.2 above the frame's underside, which buries the open
        // ends of the guard.
        prop.Metal(Gunmetal, Box(6, 0.9f, 3, 0.3f).At(-7.1f, -10, 0), Trigger().At(-3, -1.4f, 0));
        prop.Metal(Nickel, Pin(3.3f).At(-5.5f, -3.5f, 0).Repeated(2, new(-1.1f, -4.3f, 0)));
        return prop.ToCentredModel();
    }

    public static Model Revolver()
    {
        var prop = new HandProp();
        prop.Metal(Nickel, Slab.Rounded(
            1.9f, 0.3f, (-7, -2.6f), (1.6f, -2.6f), (2.4f, 0), (2.4f, 3), (-3.8f, 3), (-5.2f, 0.8f), (-7, 0)));
        prop.Metal(
            Nickel,
            Cylinder(0.95f, 11, 0.2f).AlongX().At(7.5f, 1.7f, 0),
            Cylinder(0.45f, 6, 0.1f).AlongX().At(5, 0.3f, 0));
        prop.Metal(Gunmetal, Cylinder(2.15f, 4.4f, 0.35f, 18).AlongX().At(-1, 0.4f, 0), Trigger().At(-3.9f, -2.4f, 0));
        // The order matters: the six are spread round the upright axis first, and only then laid
        // along x and moved to the drum. They reach 1.85 + 0.42 = 2.27 from its axis, past its
        // radius of 2.15, so they show on the outside.
        prop.Plastic(Bore, Cylinder(0.42f, 2.9f, 0.2f, 6).At(1.85f, 0.5f, 0).Around(6).AlongX().At(-1, 0.4f, 0));
        prop.Metal(Gunmetal, Slab.Cut(0.7f, 0.1f, (-5, 0.8f), (-4, 2.4f), (-6.6f, 3.6f), (-6.8f, 2.9f), (-5.5f, 2.1f)));
        prop.Metal(Gunmetal, Slab.Cut(0.4f, 0.1f, (10.6f, 2.5f), (12.6f, 2.5f), (12.4f, 3.5f)));
        prop.Plastic(Walnut, Slab.Rounded(
            2.9f, 0.6f, (-10.8f, -9.4f), (-6, -9.4f), (-6, -5), (-4.2f, -2.2f), (-6.6f, 0.3f), (-9.6f, -3)));
        prop.Metal(0xe0b04a, Pin(3.1f).At(-7.5f, -4, 0));
        return prop.ToCentredModel();
    }

    /// <summary>A trigger in its guard, hanging from y = 0.</summary>
    private static MeshData Trigger() => MeshData.Join(
        Tube(0.3f, 6, Route.Bent(1.3f, new(0, 0, 0), new(0, -3, 0), new(4.6f, -3, 0), new(4.8f, 0, 0))),
        Tube(0.28f, 6, Route.Bent(1, new(1.8f, 0, 0), new(1.5f, -1.4f, 0), new(2.4f, -2.2f, 0))));

    /// <summary>
    /// Centred across z, so both heads show only if length exceeds the grip's thickness: 3.3 on the
    /// pistol's 3.2, 3.1 on the revolver's 2.9.
    /// </summary>
    private static MeshData Pin(float length) => Cylinder(0.4f, length, 0.1f, 8).AlongZ();
}
