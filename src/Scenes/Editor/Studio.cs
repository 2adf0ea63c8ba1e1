/*
 * Models the editor's backdrop in code as surfaces swept round the vertical axis. Stand, Floor,
 * Wall and HeightChart describe outlines of radius and height with a colour rule for each, and
 * Turned makes them into meshes. The parts share their radii and FloorY, so the stand's side, the
 * floor and the wall meet without gaps. Spread adds points along an outline, because colours are
 * computed at the vertices alone.
 */
using Engine;
using Engine.Rendering;
using Engine.SceneGraph;
using Scenes.Interface;

namespace Scenes.Editor;

/// <summary>
/// A stand at the origin, in a round room whose wall carries a height chart. The room is closed, so the camera finds
/// no void wherever it turns. Its light is painted into the vertices.
/// </summary>
internal static class Studio
{
    private const int Segments = 96;
    private const int SegmentsPerStripe = 2;
    private const float StandRadius = 0.72f;
    private const float StripeWidth = 0.07f;
    private const float FloorY = -0.07f;
    /// <summary>
    /// Must stay larger than the 3.5 by which the editor's camera stands off the axis, or the
    /// camera ends up outside the wall.
    /// </summary>
    private const float RoomRadius = 4.2f;
    private const float CeilingY = 5;
    private const float ChartStep = 0.25f;
    private const int ChartLines = 11;
    private const float LineWidth = 0.012f;

    private static readonly Color LampPool = Color.FromHex("#8d8f8c");
    private static readonly Color StandEdge = Color.FromHex("#4c5a6b");
    private static readonly Color LitFloor = Color.FromHex("#33475f");
    private static readonly Color LitWall = Color.FromHex("#3b5f88");

    public static Node Build() => new Node("Studio").With(Stand(), Floor(), Wall(), HeightChart());

    private static Node Stand()
    {
        const float Inner = StandRadius - StripeWidth;
        var top = Turned("Top", Spread(new(0, 0), new(Inner, 0), 8), (point, _) =>
            Color.Lerp(LampPool, StandEdge, Fade(point.Length() / Inner)));
        // 96 segments taken in pairs make 48 stripes, an even number, so gold and dark still
        // alternate where the ring closes.
        var stripes = Turned("Stripes", [new(Inner, 0), new(StandRadius, 0)], (_, segment) =>
            segment / SegmentsPerStripe % 2 == 0 ? Theme.Gold : Theme.Well);
        var side = Turned("Side", [new(StandRadius, 0), new(StandRadius, FloorY)], (point, _) =>
            Color.Lerp(Theme.SlateLight, Theme.Night, point.Y / FloorY));
        return new Node("Stand").With(top, stripes, side);
    }

    private static Node Floor()
    {
        const float ShadowWidth = 0.3f;
        return Turned("Floor", Spread(new(StandRadius, FloorY), new(RoomRadius, FloorY), 24), (point, _) =>
        {
            var fromStand = float.Hypot(point.X, point.Z) - StandRadius;
            var lit = Color.Lerp(LitFloor, Theme.Slate, Fade(fromStand / 2.6f));
            // At the stand's edge 0.35 of the lit colour remains, like a contact shadow, and from
            // 0.3 outwards the shadow is gone.
            return Color.Lerp(Theme.Well, lit, 0.35f + 0.65f * Fade(fromStand / ShadowWidth));
        });
    }

    private static Node Wall() => Turned(
        "Wall",
        [.. Spread(new(RoomRadius, FloorY), new(RoomRadius, CeilingY), 20), new(0, CeilingY)],
        (point, _) => WallColor(point));

    private static Node HeightChart() => new Node("Height Chart").With(Enumerable.Range(1, ChartLines).Select(line =>
    {
        // Slightly inside the wall, so that the lines do not share its surface and flicker against
        // it.
        const float Radius = RoomRadius - 0.02f;
        var (y, strength) = (line * ChartStep, line % 2 == 0 ? 0.2f : 0.07f);
        return Turned("Line", [new(Radius, y), new(Radius, y + LineWidth)], (point, _) =>
            Color.Lerp(WallColor(point), Theme.Accent, strength));
    }));

    // A soft halo behind the person sets dark hair and dark clothes off from the wall.
    private static Color WallColor(Vector3 point)
    {
        const float HaloRadius = 3.6f;
        var fromHalo = Vector3.Distance(point, new Vector3(0, 1.3f, RoomRadius));
        return Color.Lerp(LitWall, Theme.Well, Fade(fromHalo / HaloRadius));
    }

    /// <summary>
    /// Eases from 0 to 1 with no slope at either end, so gradients show no edge: 0.25 gives about
    /// 0.16 and 0.5 gives 0.5. The input is capped at the top alone, so callers should pass nothing
    /// negative.
    /// </summary>
    private static float Fade(float part) => part >= 1 ? 1 : part * part * (3 - 2 * part);

    private static Vector2[] Spread(Vector2 from, Vector2 to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => Vector2.Lerp(from, to, (float)step / steps))];

    /// <summary>Sweeps an outline of (radius, height) points round the vertical axis.</summary>
    /// <param name="paint">The colour of a point. Segments share no vertices, so each may have its own.</param>
    private static Node Turned(string name, Vector2[] outline, Func<Vector3, int, Color> paint)
    {
        var vertices =
            from segment in Enumerable.Range(0, Segments)
            from point in outline
            from edge in (int[])[segment, (segment + 1) % Segments]
            let turn = float.SinCosPi(2f * edge / Segments)
            let position = new Vector3(turn.SinPi * point.X, point.Y, turn.CosPi * point.X)
            select new MeshVertex { Position = position, Color = paint(position, segment).ToLinear() };
        // Each outline point has two vertices per segment, one at each edge, so corners 0 and 1
        // lie on one point and 2 and 3 on the next. With a two-point outline, segment 1 starts at
        // vertex 4 and gives the triangles 4, 5, 6 and 6, 5, 7. The order must match that of the
        // vertices above.
        var indices =
            from segment in Enumerable.Range(0, Segments)
            from band in Enumerable.Range(0, outline.Length - 1)
            from corner in (int[])[0, 1, 2, 2, 1, 3]
            select (uint)(2 * (segment * outline.Length + band) + corner);

        // The stand is seen from outside and the room from inside, and double-sided faces make the
        // winding irrelevant.
        var material = new Material(Material.UnlitShader) { IsDoubleSided = true };
        return new Node(name).With(new MeshRenderer(new Mesh(name, [.. vertices], [.. indices]), material));
    }
}
