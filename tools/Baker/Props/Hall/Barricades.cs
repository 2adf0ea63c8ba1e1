using Baker.Gltf;
using Baker.Props.Lighting;
using Baker.Props.Modelling;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Hall;

/// <summary>What keeps people in their lanes. Each stands on the origin and runs along x.</summary>
internal static class Barricades
{
    private static readonly Vector3 Bag = new(0.46f, 0.17f, 0.3f);

    public static void Sandbags(Stage ground, int length, int courses)
    {
        var random = new Random(length * courses);
        for (var course = 0; course < courses; course++)
        {
            for (var index = 0; index < length - course; index++)
            {
                var x = (index - (length - course - 1) / 2f) * Bag.X * 0.95f;
                var bag = Sandbag().Turned(yaw: random.Between(-9, 9), roll: random.Between(-4, 4));
                var cloth = random.Next(3) == 0 ? 0x958a68 : Palette.Burlap;
                ground.Solid(cloth, bag.At(x, Bag.Y * (0.42f + 0.8f * course), random.Between(-0.02f, 0.02f)));
            }
        }
    }

    public static void ConcreteBarrier(Stage ground)
    {
        const float Length = 1.4f, Top = 0.72f, HalfTop = 0.09f, Shoulder = 0.36f;
        var segment = Slab.Cut(
            Length / 2, 0.018f,
            (-0.25f, 0), (0.25f, 0), (0.25f, 0.12f), (HalfTop, Shoulder), (HalfTop, Top),
            (-HalfTop, Top), (-HalfTop, Shoulder), (-0.25f, 0.12f));
        ground.Solid(Palette.PaleConcrete, segment.Turned(yaw: 90).At(Length / 4, 0, 0).OnBothSides());
        ground.Solid(Palette.Rust, Ring(0.045f, 0.016f, 8).AlongZ().At(Length / 4, Top, 0).OnBothSides());
        Signs.HazardStrip(ground.At(0, 0.55f, -HalfTop - 0.004f), Length - 0.08f, 0.22f, pitch: 0.28f);
    }

    public static void Cone(Stage ground)
    {
        const int Sides = 16;
        ground.Solid(Palette.Ink, Box(0.28f, 0.035f, 0.28f, 0.012f).Standing());
        ground.Solid(Palette.Orange, Lathe(Sides, (0.125f, 0.035f), (0.1f, 0.06f), (0.075f, 0.2f)));
        ground.Solid(Palette.White, Lathe(Sides, (0.075f, 0.2f), (0.054f, 0.31f)));
        ground.Solid(Palette.Orange, Lathe(Sides, (0.054f, 0.31f), (0.026f, 0.45f), (0, 0.46f)));
    }

    /// <summary>A ball squared off into a pillow, pinched at its seam and tied at one end.</summary>
    private static MeshData Sandbag()
    {
        var pillow = Ball(1, 12).AlongX().Select(vertex =>
        {
            var round = vertex.Position;
            var square = new Vector3(Flatten(round.X, 0.55f), Flatten(round.Y, 0.8f), Flatten(round.Z, 0.6f));
            return vertex with { Position = square with { Y = square.Y * (1 - 0.25f * round.X * round.X) } };
        });
        var knot = Lathe(5, (0.012f, 0), (0.04f, 0.05f), (0, 0.04f)).AlongX().At(Bag.X / 2 - 0.01f, 0, -0.04f);
        return Placement.Join(pillow.Scaled(Bag.X / 2, Bag.Y / 2, Bag.Z / 2), knot);

        static float Flatten(float value, float power) => MathF.CopySign(MathF.Pow(Math.Abs(value), power), value);
    }
}
