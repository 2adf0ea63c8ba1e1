/*
 * Models the goods that stand about the hall, each as a method that builds on a stage at floor
 * level. Solid parts come mostly from Stock's finely divided shapes, so that they can carry baked
 * light, and painted faces are Panels laid just in front of or between them. Crate is the most
 * involved: it frames a cube with battens and fills three sides with the Planks painting.
 */
using Baker.Gltf;
using Baker.Props.Lighting;
using Baker.Props.Modelling;
using static Baker.Props.Hall.Stock;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Hall;

/// <summary>Stores stacked round the walls. Each stands on the origin and faces -z.</summary>
internal static class Supplies
{
    /// <summary>
    /// Must equal the bearers' 0.095 plus the slats' 0.025 in Pallet, so that goods placed at this
    /// height rest on the slats.
    /// </summary>
    public const float PalletHeight = 0.12f;

    public static void Crate(Stage ground, float size)
    {
        const float Batten = 0.075f;
        // The distance from the crate's centre to the middle of a batten, which keeps the outer
        // faces at size / 2: a size of 0.6 gives 0.2625.
        var (edge, centre) = ((size - Batten) / 2, ground.At(0, size / 2, 0));
        var rails = Block(size - 2 * Batten, Batten, Batten).At(0, -edge, -edge).Repeated(2, new(0, 2 * edge, 0));
        centre.Solid(Palette.Wood, rails.Around(4), Block(Batten, size, Batten, 0.008f).At(edge, 0, edge).Around(4));
        // The lid's top lies at edge + 0.025, which is 0.0125 below the top of the battens.
        centre.Solid(Palette.Wood, Block(size - 0.05f, 0.02f, size - 0.05f).At(0, edge + 0.015f, 0));
        var side = Panel.Centred(2 * edge, 2 * edge, brush => brush.Stamp(Planks, 0, 0, edge));
        // The side towards +z gets no planks, so a crate must stand with its back hidden.
        foreach (var yaw in new[] { -90, 0, 90 })
        {
            // Two steps are needed: the first turns the stage, and the second moves out along the
            // turned axis. The panel ends up 0.02 behind the face of the battens.
            centre.At(0, 0, 0, yaw).At(0, 0, 0.02f - size / 2).Add(side with { PixelsPerMetre = 150 });
        }
    }

    public static void MedicalCase(Stage ground)
    {
        const float Width = 0.66f, Height = 0.34f, Depth = 0.42f;
        ground.Solid(Palette.Olive, Block(Width, Height, Depth, 0.03f).Standing());
        ground.Solid(Palette.DarkSteel, Block(Width + 0.02f, 0.025f, Depth + 0.02f).At(0, Height - 0.08f, 0));
        // The latches are deeper than the case and run right through it, so they show 0.02 at the
        // front and the back.
        ground.Solid(Palette.White, Box(0.045f, 0.08f, Depth + 0.04f).At(0.22f, Height - 0.09f, 0).OnBothSides());
        ground.Solid(
            Palette.White,
            MeshData.Join(Card(0.15f, 0.05f), Card(0.05f, 0.15f)).At(0, 0.14f, -Depth / 2 - 0.008f));
    }

    public static void Drum(Stage ground, uint paint)
    {
        const float Radius = 0.28f, Height = 0.86f;
        const int Sides = 16;
        // Three of these stack to the full height. The points 0.03 from each end add rings of
        // vertices close to the hoops, where baked light can vary.
        var third = Lathe(Sides, (Radius, 0), (Radius, 0.03f), (Radius, Height / 3 - 0.03f), (Radius, Height / 3));
        ground.Solid(paint, third.Repeated(3, new(0, Height / 3, 0)), Lathe(Sides, (Radius, Height), (0, Height)));
        // The last point slopes inwards, so the topmost hoop forms a lip round the lid.
        var hoop = Lathe(Sides, (Radius, -0.02f), (Radius + 0.016f, 0), (Radius, 0.02f), (Radius - 0.015f, 0));
        ground.Solid(paint, hoop.Repeated(4, new(0, Height / 3, 0)));
        ground.Solid(Palette.Steel, Cylinder(0.035f, 0.03f, sides: 8).At(0.14f, Height, -0.08f));
        ground.At(0, Height / 2, -Radius - 0.004f).Add(Panel.Centred(0.17f, 0.17f, brush =>
        {
            brush.With(Palette.White).Fill();
            brush.With(Palette.Ink).Stamp(Pictograms.Biohazard, 0, -0.01f, 0.072f);
        }));
    }

    public static void Pallet(Stage ground)
    {
        ground.Solid(Palette.Wood, Block(0.09f, 0.095f, 0.9f).Standing(-0.5f).Repeated(3, new(0.5f, 0, 0)));
        ground.Solid(
            Palette.Wood,
            Block(1.1f, 0.025f, 0.14f).Standing(0, 0.095f, -0.38f).Repeated(5, new(0, 0, 0.19f)));
    }

    public static void GasBottle(Stage ground, uint paint)
    {
        // The straight side has extra points at 0.35 and 0.7 only to give baked light more
        // vertices.
        ground.Solid(
            paint,
            Lathe(10, (0.11f, 0), (0.11f, 0.35f), (0.11f, 0.7f), (0.11f, 1), (0.085f, 1.09f), (0.03f, 1.14f)));
        ground.Solid(
            Palette.White,
            Band(0.113f, 0.1f, 10).At(0, 0.88f, 0),
            Cylinder(0.035f, 0.12f, sides: 6).At(0, 1.18f, 0));
    }

    private static void Planks(Brush brush)
    {
        brush.With(0x93704a).Fill();
        for (var plank = -2; plank < 2; plank++)
        {
            // Dividing by 2f keeps the halves, so the four planks start at -1, -0.5, 0 and 0.5 and
            // fill the square from -1 to 1.
            var bottom = plank / 2f;
            brush.With(Palette.Grime, 0.22f * Noise.Hash(plank, 1)).Rectangle(-2, bottom, 2, bottom + 0.5f);
            brush.With(Palette.Grime, 0.7f).Line(-2, bottom, 2, bottom, 0.035f);
        }

        var stencil = brush.With(Palette.Ink, 0.8f);
        stencil.Stamp(Signs.HallNumber, -0.25f, -0.25f, 0.24f);
        stencil.Path("M.5 .1V.6M.33 .42L.5 .62L.67 .42", outline: 0.08f);
    }
}
