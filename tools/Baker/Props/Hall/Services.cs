/*
 * Models the pipework, cable trays and wall boxes of the hall. AlongBackWall and AlongSideWall
 * each dress one wall: they run Mains and a CableTray along it, then add the smaller items on
 * stages moved to their places. Standpipe is separate and rises to the mains by using the same
 * MainHeight and Clearance, so those constants tie the pipes together. Everything stands out
 * towards -z, and lengthwise runs are centred on the stage's x = 0.
 */
using Baker.Gltf;
using Baker.Props.Lighting;
using Baker.Props.Modelling;
using static Baker.Props.Hall.FloorPlan;
using static Baker.Props.Hall.Stock;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Hall;

/// <summary>Pipes, cables and the boxes that they run to. Walls are given with z = 0 on their face.</summary>
internal static class Services
{
    /// <summary>
    /// Clearance is negative because the room lies towards -z: the pipes' centre lines hang 0.34 in
    /// front of the wall. The two heights are 0.18 apart, which leaves 0.055 between pipes of
    /// radius 0.085 and 0.04.
    /// </summary>
    private const float MainHeight = 3, ReturnHeight = 2.82f, Clearance = -0.34f;

    public static void AlongBackWall(Stage wall)
    {
        Mains(wall, SideWall);
        CableTray(wall.At(0, 3.4f, -0.2f), 2 * SideWall);
        wall.Solid(Palette.Ink, Cable(new(-2.6f, 2.78f, -0.25f), new(-0.2f, 2.7f, -0.03f), 0.12f).OnBothSides());
        wall.Solid(Palette.Ink, Cable(new(2.9f, ReturnHeight, Clearance), new(SideWall, ReturnHeight, -0.9f), 0.3f));
        Intercom(wall.At(0.9f, 1.2f, 0));
        SecurityCamera(wall.At(-0.86f, 2.42f, 0));
        Extinguisher(wall.At(0.92f, 0.2f, -0.1f));
    }

    public static void AlongSideWall(Stage wall)
    {
        // Mains takes half a length and CableTray a whole one. BackWall is the back wall's
        // distance from the room's origin, so it fits as the half length when this stage stands at
        // the room's z = 0.
        Mains(wall, BackWall);
        CableTray(wall.At(0, 2.5f, -0.16f), 2 * BackWall);
        FuseBox(wall.At(0, 1.45f, 0));
    }

    /// <summary>A pipe that comes down from the mains, with a hand wheel.</summary>
    public static void Standpipe(Stage wall)
    {
        const float ValveHeight = 1.3f, Out = -0.14f;
        // Rises 0.14 from the wall, then turns out to meet the main. Pipe asks for a bend of 3 *
        // 0.06 = 0.18, which only just fits the last run of 0.34 - 0.14 = 0.2.
        wall.Solid(Palette.Brick, Pipe(0.06f, new(0, 0, Out), new(0, MainHeight, Out), new(0, MainHeight, Clearance)));
        wall.Solid(Palette.Steel, Cylinder(0.095f, 0.04f).At(0, ValveHeight - 0.15f, Out).Repeated(2, new(0, 0.3f, 0)));
        // The wheel is built flat round the y axis, where Around can turn the spokes, and AlongZ
        // then faces it to the room. Each spoke is moved by half its length so that it starts at
        // the hub.
        var wheel = MeshData.Join(Ring(0.15f, 0.03f, 12), Box(0.15f, 0.018f, 0.018f).At(0.075f, 0, 0).Around(5));
        wall.Solid(Palette.Yellow, wheel.AlongZ().At(0, ValveHeight, Out - 0.12f));
    }

    private static void Mains(Stage wall, float halfLength)
    {
        wall.Solid(
            Palette.Steel,
            Pipe(0.085f, new(-halfLength, MainHeight, Clearance), new(halfLength, MainHeight, Clearance)));
        wall.Solid(
            Palette.Brick,
            Pipe(0.04f, new(-halfLength, ReturnHeight, Clearance), new(halfLength, ReturnHeight, Clearance)));
        // One joint is built at x = 0 and copied below. Its bracket spans z = -0.33 to 0.03, from
        // the pipes' centre line to slightly inside the wall, and is tall enough to hold both
        // pipes.
        var joint = MeshData.Join(
            Cylinder(0.115f, 0.07f).AlongX().At(0, MainHeight, Clearance),
            Box(0.04f, 0.3f, 0.36f).At(0, ReturnHeight + 0.09f, Clearance / 2 + 0.02f),
            Cylinder(0.055f, 0.06f, sides: 8).AlongX().At(0, ReturnHeight, Clearance));
        // Joints fall at 0.75, 2.25 and so on, mirrored to -x. The cast drops any remainder, so a
        // half length of 4 gives two a side, and the outermost stays at least 0.75 from the pipe's
        // end.
        wall.Solid(
            Palette.DarkSteel,
            joint.At(0.75f, 0, 0).Repeated((int)(halfLength / 1.5f), new(1.5f, 0, 0)).OnBothSides());
    }

    private static void CableTray(Stage centre, float length)
    {
        const float RungSpacing = 0.35f, HalfWidth = 0.14f;
        var start = new Vector3(-length / 2, 0, 0);
        centre.Solid(Palette.Steel, Block(length, 0.07f, 0.015f).At(0, 0.02f, HalfWidth).Around(2));
        // Rungs start at the -x end and their count is cut to a whole number: a length of 8 gives
        // 22, the last 7.35 from the start.
        centre.Solid(
            Palette.Steel,
            Box(0.04f, 0.015f, 2 * HalfWidth).At(start).Repeated((int)(length / RungSpacing), new(RungSpacing, 0, 0)));
        centre.Solid(Palette.Ink, Rod(0.03f, start, -start).At(0, 0.04f, -0.06f));
        centre.Solid(Palette.Orange, Rod(0.018f, start, -start).At(0, 0.03f, 0.04f));
    }

    private static MeshData Cable(Vector3 from, Vector3 to, float sag) => Tube(0.011f, 4, Route.Hanging(from, to, sag));

    private static void Intercom(Stage wall)
    {
        wall.Solid(Palette.Steel, Box(0.18f, 0.28f, 0.12f, 0.015f));
        wall.Solid(Palette.Ink, Card(0.11f, 0.012f).At(0, 0.02f, -0.063f).Repeated(4, new(0, 0.026f, 0)));
        wall.Glowing(Palette.Yellow, 0.9f, Cylinder(0.016f, 0.02f, sides: 8).AlongZ().At(0, -0.07f, -0.06f));
    }

    private static void SecurityCamera(Stage wall)
    {
        wall.Solid(
            Palette.DarkSteel,
            Box(0.1f, 0.14f, 0.04f),
            Pipe(0.016f, default, new(0, 0, -0.2f), new(0, 0.08f, -0.2f)));
        // The head has its own turned stage, so the lens and the red light below keep their places
        // on it when the angles change.
        var head = wall.At(0, 0.1f, -0.2f, yaw: -35, pitch: -20);
        head.Solid(Palette.White, Box(0.12f, 0.1f, 0.28f, 0.02f), Box(0.14f, 0.015f, 0.32f).At(0, 0.055f, -0.03f));
        head.Solid(Palette.Grime, Cylinder(0.036f, 0.04f, sides: 10).AlongZ().At(0, 0, -0.145f));
        head.Glowing(Palette.Red, 2, Ball(0.011f, 6).At(0.042f, -0.03f, -0.14f));
    }

    private static void Extinguisher(Stage foot)
    {
        foot.Solid(Palette.Brick, Lathe(10, (0, 0), (0.075f, 0), (0.075f, 0.34f), (0.055f, 0.4f), (0.02f, 0.43f)));
        foot.Solid(Palette.White, Band(0.077f, 0.11f, 10).At(0, 0.2f, 0));
        foot.Solid(Palette.Ink, Box(0.12f, 0.05f, 0.03f).At(-0.02f, 0.46f, 0));
        foot.Solid(Palette.Ink, Pipe(0.012f, new(0, 0.45f, 0), new(0.1f, 0.45f, 0), new(0.1f, 0.12f, 0)));
    }

    private static void FuseBox(Stage wall)
    {
        wall.Solid(Palette.Steel, Block(0.55f, 0.7f, 0.3f, 0.02f));
        // The rods start at 0.3, inside the box whose top is at 0.35, so no gap shows where they
        // leave it.
        wall.Solid(
            Palette.Steel,
            Rod(0.016f, new(-0.15f, 0.3f, -0.04f), new(-0.15f, 1.5f, -0.04f)).Repeated(3, new(0.15f, 0, 0)));
        wall.Glowing(Palette.Green, 1.5f, Ball(0.016f, 6).At(-0.08f, 0.26f, -0.15f).Repeated(3, new(0.08f, 0, 0)));
        Signs.Warning(wall.At(0, -0.04f, -0.14f), 0.26f, Pictograms.Bolt);
    }
}
