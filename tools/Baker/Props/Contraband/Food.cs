/*
 * Models a tin of fish and a half-unwrapped bar of chocolate. Each method stacks coloured parts in
 * a HandProp and returns a centred model. Layers are told apart by small steps in radius or
 * thickness, so a new one needs a size of its own to avoid sharing a surface with another.
 */
using Baker.Gltf;
using Baker.Props.Modelling;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Contraband;

/// <summary>Smuggled rations. Both broad sides are finished, since either may face the camera.</summary>
internal static class Food
{
    private const uint Tin = 0xc4ccd6, Red = 0xcf3a2c, Cream = 0xf5e9c8, Gold = 0xe8b63e, Cocoa = 0x63361f;

    public static Model TinCan()
    {
        const float Radius = 4, Top = 5;
        // Shared by the can and its paper bands. With equal facets, a band only 0.04 wider stays
        // clear of the tin all the way round.
        const int Sides = 24;
        var prop = new HandProp();
        prop.Metal(Tin, Cylinder(Radius, 2 * Top, sides: Sides), Ring(2.8f, 0.3f, Sides).At(0, Top, 0));
        prop.Metal(Tin, Ring(Radius, 0.55f, Sides).At(0, -Top, 0).Repeated(2, new(0, 2 * Top, 0)));
        prop.Metal(Gold, Ring(1, 0.35f, 12).Turned(roll: 20).At(1.2f, Top + 0.5f, 0));
        prop.Plastic(Red, Band(Radius + 0.04f, 8.4f, Sides));
        prop.Plastic(Cream, Band(Radius + 0.08f, 4.4f, Sides));
        prop.Plastic(Gold, Band(Radius + 0.08f, 0.4f, Sides).At(0, -2.9f, 0).Repeated(2, new(0, 5.8f, 0)));
        // Wraps the flat fish onto the can by moving each vertex out to the cylinder: by 4 at x =
        // 0, by about 3.12 at x = 2.5. The fish must stay narrower than Radius, or the root has a
        // negative argument. Around(2) puts a copy on the opposite side.
        prop.Plastic(0x2f6fb0, Fish().Select(vertex => vertex with
        {
            Position = vertex.Position with
            {
                Z = vertex.Position.Z - MathF.Sqrt(Radius * Radius - vertex.Position.X * vertex.Position.X),
            },
        }).Around(2));
        return prop.ToCentredModel();
    }

    public static Model Chocolate()
    {
        var prop = new HandProp();
        prop.Plastic(Cocoa, Box(15, 7, 0.7f, 0.2f));
        // Three rows by two columns make six squares, on the end that the wrapper leaves bare.
        prop.Plastic(Cocoa, Box(2.1f, 2, 1.4f, 0.4f).At(3.9f, -2.25f, 0)
            .Repeated(3, new(0, 2.25f, 0)).Repeated(2, new(2.35f, 0, 0)));
        // The straight side at x = 0 is hidden under the thicker red sleeve, which ends at x =
        // 1.2; the ragged side shows as torn foil.
        prop.Metal(Tin, Slab.Cut(
            1.55f, 0.15f, (0, -3.65f), (3.2f, -3.65f), (2.3f, -2.2f), (3.3f, -0.9f),
            (2.2f, 0.6f), (2.9f, 2), (2, 3.65f), (0, 3.65f)));
        prop.Plastic(Red, Box(9, 7.5f, 1.75f, 0.4f).At(-3.3f, 0, 0));
        prop.Plastic(Gold, Box(0.5f, 7.56f, 1.82f, 0.2f).At(-6.8f, 0, 0).Repeated(2, new(7, 0, 0)));
        prop.Plastic(Cream, Cylinder(2, 1.84f, sides: 20).AlongZ().Scaled(1.3f, 1, 1).At(-3.3f, 0, 0));
        prop.Plastic(Cocoa, Ball(1.05f).Scaled(1.5f, 0.9f, 1.3f).Turned(roll: 30).At(-3.3f, 0, 0));
        return prop.ToCentredModel();
    }

    private static MeshData Fish() => MeshData.Join(
        Ball(1, 12).AlongX().Scaled(2, 1.2f, 0.45f).At(-0.6f, 0, 0),
        Slab.Cut(0.5f, 0.05f, (1, 0), (2.5f, -1.2f), (2.1f, 0), (2.5f, 1.2f)));
}
