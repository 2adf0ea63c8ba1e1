/*
 * Models sandbag walls, concrete barriers and traffic cones straight on to the stage that the
 * caller has placed. Sandbags lays out copies of the sack that Sandbag deforms from a lathed
 * shape. ConcreteBarrier cuts a solid body, then covers its front with panels that share the
 * picture drawn by PaintBarrier. The barrier's constants serve both the cut outline and that
 * picture, so shape and paint move together.
 */
using Baker.Gltf;
using Baker.Props.Lighting;
using Baker.Props.Modelling;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Hall;

/// <summary>What keeps people in their lanes. Each stands on the origin and runs along x.</summary>
internal static class Barricades
{
    private const float Length = 1.4f, Top = 0.68f, Shoulder = 0.34f, Toe = 0.11f, HalfTop = 0.09f, HalfFoot = 0.25f;
    private const float Bevel = 0.018f, Overlap = 0.003f, HalfFace = Length / 2 - Bevel;

    private static readonly Vector3 Bag = new(0.42f, 0.18f, 0.3f);

    public static void Sandbags(Stage ground, int length, int courses)
    {
        // Seeding from the arguments gives equal walls equal bags on each bake. The draws below
        // share one sequence, so adding or reordering one changes the bags that follow.
        var random = new Random(length * courses);
        for (var course = 0; course < courses; course++)
        {
            for (var index = 0; index < length - course; index++)
            {
                // Centres the course on x = 0. With length 4, the first course lies at about
                // -0.58, -0.19, 0.19 and 0.58 and the second, one bag shorter, at -0.39, 0 and
                // 0.39, over the gaps.
                var x = (index - (length - course - 1) / 2f) * Bag.X * 0.92f;
                var bag = Sandbag(random.Next(100)).Turned(yaw: random.Between(-9, 9), roll: random.Between(-4, 4));
                var cloth = random.Next(3) == 0 ? 0x9d9570 : Palette.Burlap;
                ground.Solid(cloth, bag.At(x, Bag.Y * (0.42f + 0.72f * course), random.Between(-0.02f, 0.02f)));
            }
        }
    }

    public static void ConcreteBarrier(Stage ground)
    {
        var body = Slab.Cut(
            Length, Bevel,
            (-HalfFoot, 0), (HalfFoot, 0), (HalfFoot, Toe), (HalfTop, Shoulder), (HalfTop, Top),
            (-HalfTop, Top), (-HalfTop, Shoulder), (-HalfFoot, Toe));
        ground.Solid(Palette.PaleConcrete, body.Turned(yaw: 90));
        ground.Solid(Palette.Rust, Ring(0.045f, 0.016f, 8).AlongZ().At(Length / 4, Top, 0).OnBothSides());

        // The three faces that the camera sees are painted, each with its own stretch of one picture.
        var slope = new Vector2(HalfFoot - HalfTop, Shoulder - Toe);
        var lean = float.RadiansToDegrees(MathF.Atan2(slope.X, slope.Y));
        Face(ground.At(0, 0, -HalfFoot), 0, Toe + Overlap);
        // The slope is 0.16 deep and 0.23 high, so the panel leans by about 34.8 degrees and is
        // 0.28 long, more than the height it covers.
        Face(ground.At(0, Toe, -HalfFoot, pitch: lean), Toe, slope.Length() + Overlap);
        Face(ground.At(0, Shoulder, -HalfTop), Shoulder, Top - Shoulder - Bevel);

        // Lowering the panel by its own bottom puts that height of the picture at the foot of the
        // face. The shift of Overlap towards -z keeps the paint off the concrete surface.
        static void Face(Stage foot, float bottom, float height) => foot.At(0, -bottom, -Overlap).Add(
            new Panel(new(-HalfFace, bottom), new(HalfFace, bottom + height), PaintBarrier) { Grain = 1.3f });
    }

    public static void Cone(Stage ground)
    {
        const int Sides = 16;
        ground.Solid(Palette.Ink, Box(0.28f, 0.035f, 0.28f, 0.012f).Standing());
        // Each lathe starts at the radius and height where the one below ends; change such a pair
        // in both places or the cone gets a step.
        ground.Solid(Palette.Orange, Lathe(Sides, (0.125f, 0.035f), (0.1f, 0.06f), (0.075f, 0.2f)));
        ground.Solid(Palette.White, Lathe(Sides, (0.075f, 0.2f), (0.054f, 0.31f)));
        ground.Solid(Palette.Orange, Lathe(Sides, (0.054f, 0.31f), (0.026f, 0.45f), (0, 0.46f)));
    }

    private static void PaintBarrier(Brush brush)
    {
        brush.With(Palette.PaleConcrete).Fill();
        // The stripes start at 0.43. The leaning panel shows the picture only up to about 0.39, so
        // they stay on the upright face.
        brush.HazardStripes(-Length, Shoulder + 0.09f, Length, Top - 0.06f, pitch: 0.28f);
        brush.With(Palette.Grime).Path("M-.5 0V.06H-.25V0ZM.5 0V.06H.25V0Z");
        new Weathering(brush, new(-Length / 2, 0), new(Length / 2, Top))
            .Chips(110, 0.022f, Palette.PaleConcrete).Stains(14, 0.16f).Drips(16, 0.35f, Palette.Rust).Cracks(2, 0.35f);
        brush.With(Palette.Grime, 0.45f).Fade(-Length, Length, 0, Shoulder);
    }

    /// <summary>
    /// A plump sack: sewn flat at one end, gathered into a tuft at the other, and creased towards both.
    /// </summary>
    private static MeshData Sandbag(int seed)
    {
        var sack = Lathe(
            14, (0, -1), (0.4f, -0.95f), (0.72f, -0.8f), (0.93f, -0.52f), (1, -0.15f), (1, 0.25f), (0.92f, 0.58f),
            (0.72f, 0.82f), (0.42f, 0.95f), (0.16f, 1), (0.36f, 1.17f), (0, 1.14f));
        return sack.AlongX().Select(vertex =>
        {
            var (point, girth) = (vertex.Position, new Vector2(vertex.Position.Y, vertex.Position.Z).Length());
            // Widens only the sewn end: a girth of 0.4 is stretched about 2.1 times in z while y
            // stays thin. The girth test keeps the tip, where the power would be infinite, out of
            // it.
            var spread = point.X < 0 && girth > 0.01f ? MathF.Pow(girth, -0.8f) : 1;
            // The square of x leaves the middle smooth and lets creases, like the slump below,
            // grow towards both ends. The seed shifts the noise so that bags differ.
            var crease = point.X * point.X * (Noise.Smooth(new Vector2(seed + point.Z * 4, point.Y * 4)) - 0.5f);
            var slump = 0.25f * point.X * point.X;
            return vertex with
            {
                Position = new(point.X, point.Y * (1 + 0.4f * crease) - slump, point.Z * spread),
                Normal = Vector3.Normalize(vertex.Normal + new Vector3(0, 1.5f * crease, 0)),
            };
        }).Scaled(Bag.X / 2, Bag.Y / 2, Bag.Z / 2);
    }
}
