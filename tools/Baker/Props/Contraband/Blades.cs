/*
 * Models a knife and a cleaver from simple solids. Each method adds coloured metal and plastic
 * parts to a HandProp and ends by turning it into a centred model, so coordinates only matter
 * relative to each other. Details are made by overlap rather than cutting: a part shows where it
 * is thicker or reaches further than its neighbour.
 */
using Baker.Gltf;
using Baker.Props.Modelling;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Contraband;

/// <summary>Cold weapons, lying with the handle towards -x and the edge down.</summary>
internal static class Blades
{
    private const uint Steel = 0x9aa5b3, Honed = 0xeef3f8, Brass = 0xe0b04a, Wood = 0x94552b, Leather = 0x4a3527;

    public static Model Knife()
    {
        var prop = new HandProp();
        prop.Metal(Steel, Slab.Cut(0.5f, 0.15f, (0, -0.7f), (10, -0.7f), (15, 0.9f), (10.5f, 1.9f), (0, 1.9f)));
        // Half as thick as the blade, so its upper part is buried and only the strip below y =
        // -0.7 and the tip show as the edge.
        prop.Metal(
            Honed,
            Slab.Cut(0.25f, 0.1f, (0.8f, -1.8f), (9.5f, -1.8f), (13.5f, -0.9f), (16.2f, 1.1f), (0.8f, 0.5f)));
        prop.Metal(0x5c6673, Box(7.5f, 0.4f, 0.56f, 0.15f).At(5.2f, 0.9f, 0));
        prop.Metal(Brass, Box(0.8f, 6, 2, 0.35f), Cylinder(1.6f, 1.3f, 0.45f).AlongX().At(-10.6f, 0, 0));
        // Discs 1.8 long at steps of 1.95 leave gaps of 0.15, through which the thinner leather
        // core shows.
        prop.Plastic(Wood, Cylinder(1.5f, 1.8f, 0.35f).AlongX().At(-9.1f, 0, 0).Repeated(5, new(1.95f, 0, 0)));
        prop.Plastic(Leather, Band(1.25f, 10).AlongX().At(-5, 0, 0));
        return prop.ToCentredModel();
    }

    public static Model Cleaver()
    {
        var prop = new HandProp();
        prop.Metal(Steel, Slab.Rounded(0.6f, 0.2f, (0, -5.2f), (8, -5.5f), (15.6f, -5), (15.6f, 2.2f), (0, 1.6f)));
        prop.Metal(Honed, Slab.Cut(0.3f, 0.12f, (0.1f, -6.7f), (8, -7.1f), (15.5f, -6.4f), (15.5f, -4), (0.1f, -4)));
        // A dark disc stands in for a hole: at 0.66 long it shows on both faces of the 0.6 blade.
        prop.Plastic(0x14161a, Cylinder(0.75f, 0.66f).AlongZ().At(13.6f, 0.2f, 0));
        prop.Metal(Steel, Box(1.6f, 3, 1.9f, 0.4f).At(-0.4f, 0.2f, 0));
        prop.Plastic(Wood, Slab.Rounded(
            2.1f, 0.5f, (-11.4f, -2.2f), (-9, -2), (-7.6f, -1.1f), (-1, -1.2f), (-1, 1.6f), (-11, 1.4f)));
        prop.Metal(Brass, Cylinder(0.42f, 2.25f, 0.1f, 8).AlongZ().At(-9.2f, 0.1f, 0).Repeated(3, new(3.1f, 0, 0)));
        return prop.ToCentredModel();
    }
}
