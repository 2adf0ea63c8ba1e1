/*
 * Builds a beanie and a cap as sheets that wrap round the scalp and go into the barber's mesh.
 * Each hat is a table of rings, listed from the edge up, which Shell turns into a surface. Shells,
 * badges and the peak are positioned through Place, so a change to the tilted edge moves them
 * together.
 */
using Baker.People.Colours;
using Baker.People.Sculpting;
using static Baker.People.Hair.Scalp;

namespace Baker.People.Hair;

/// <summary>Hats, worn well back so that they leave the forehead free.</summary>
internal static class Hats
{
    public static void Beanie(Barber barber)
    {
        const int Ribs = 64;
        // The cuff swells out to 0.021 and turns in at height 0.29. The crown starts lower, at
        // 0.26, and closer to the head, so its raw edge is hidden inside the cuff.
        Ring[] cuff =
        [
            new(0, 0, 0.4f), new(-0.01f, 0.015f, 0.8f), new(0.03f, 0.02f, 1), new(0.25f, 0.021f, 1),
            new(0.29f, 0.014f, 0.7f),
        ];
        Ring[] crown =
        [
            new(0.26f, 0.013f, 0.45f), new(0.36f, 0.016f, 0.95f), new(0.52f, 0.02f, 1), new(0.68f, 0.027f, 1),
            new(0.84f, 0.033f, 0.95f), new(1, 0.034f, 0.7f),
        ];
        Shell(barber, cuff, Ribs, Swatch.Hat, column => column % 2 == 0 ? 1 : 0.68f);
        // The rib count must stay a multiple of 4, so that the pattern matches where the sheet
        // closes on itself.
        Shell(barber, crown, Ribs, Swatch.Hat, column => column % 4 == 0 ? 0.8f : 1);
        Badge(barber, Place(barber, 24, 0.14f, 0.0215f), halfWidth: 0.007f);
    }

    public static void Cap(Barber barber)
    {
        // Seams fall on columns 3, 9, 15 and so on, at 30, 90 and 150 degrees. That leaves the
        // front in the middle of a panel, where the badge goes.
        const int Columns = 36, ColumnsPerPanel = 6;
        // Between heights 0.95 and 0.96 the lift jumps from 0.013 to 0.018, which raises a button
        // on the top.
        Ring[] crown =
        [
            new(0, 0, 0.4f), new(0, 0.011f, 0.75f), new(0.08f, 0.012f, 1), new(0.25f, 0.016f, 1), new(0.45f, 0.019f, 1),
            new(0.7f, 0.016f, 1), new(0.95f, 0.013f, 1), new(0.96f, 0.018f, 0.7f), new(1, 0.019f, 0.8f),
        ];
        Shell(barber, crown, Columns, Swatch.Hat, column => column % ColumnsPerPanel == 3 ? 0.7f : 1);
        Badge(barber, Place(barber, 0, 0.27f, 0.0175f), halfWidth: 0.012f);
        Peak(barber);
    }

    /// <summary>A point of a hat, from its edge at height 0 to its top at 1. The edge dips towards the nape.</summary>
    private static Vector3 Place(Barber barber, float azimuth, float height, float lift)
    {
        // The edge lies at 20 degrees in front, 2 at the sides and -16 at the nape. The slouch
        // grows with the square of the height, so it leans the top back and leaves the edge in
        // place.
        var edge = 2 + 18 * MathF.Cos(float.DegreesToRadians(azimuth));
        var slouch = -0.2f * height * height * Vector3.UnitZ;
        return barber.Scalp.On(Bearing(azimuth, float.Lerp(edge, 90, height)) + slouch, lift);
    }

    private static void Shell(Barber barber, Ring[] rings, int columns, Swatch swatch, Func<int, float> weave) =>
        barber.Mesh.Append(Sheet.Grid(columns, rings.Length - 1, (column, row) =>
        {
            var (height, lift, shade) = rings[row];
            // A weave below 1 sinks the column as well as darkening it: 0.68 lowers it by 0.0016,
            // so ribs and seams have real depth.
            var p = Place(barber, 360f * column / columns, height, lift + (weave(column) - 1) * 0.005f);
            return barber.Paint(p, barber.Scalp.Outward(p), swatch.Uv(), shade * weave(column));
        }));

    private static void Badge(Barber barber, Vector3 centre, float halfWidth)
    {
        var outward = barber.Scalp.Outward(centre);
        // The strand spans this vector once, so a badge is three half-widths long and two high:
        // 0.036 by 0.024 on the cap.
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, outward)) * halfWidth * 3;
        var label = new Strand(t => centre + across * (t - 0.5f), _ => outward, _ => halfWidth)
        { Segments = 1, Plumpness = 0.15f };
        barber.Mesh.Append(label.Mesh(sample => barber.Paint(sample.Position, outward, Swatch.HatTrim.Uv(), 0.9f)));
    }

    private static void Peak(Barber barber)
    {
        const int Columns = 16;
        const float HalfSpan = 62, Length = 0.068f, Thickness = 0.006f;

        // Out along the underside, round the edge and back along the top.
        (float Out, float Up, float Shade)[] rows =
            [(0, -1, 0.6f), (0.95f, -1, 0.9f), (1, 0, 0.9f), (0.95f, 1, 1), (0, 1, 0.8f)];
        barber.Mesh.Append(Sheet.Grid(Columns, rows.Length - 1, (column, row) =>
        {
            var across = 2f * column / Columns - 1;
            var (share, up, shade) = rows[row];
            // The root of 1 - across^4 stays near full length over most of the width, 0.97 at half
            // way, and falls to 0 at the corners, where the peak meets the crown.
            var reach = Length * MathF.Sqrt(1 - across * across * across * across) * share;
            var droop = 0.1f + 0.3f * across * across;
            // The peak is rooted at a lift of 0.008, under the crown's 0.012, so the joint is
            // covered.
            var p = Place(barber, across * HalfSpan, 0.02f, 0.008f)
                + new Vector3(across * 0.15f, -droop, 1) * reach + Vector3.UnitY * up * Thickness / 2;
            return barber.Paint(p, new(across * 0.4f * up, up, 0.4f), Swatch.Hat.Uv(), shade * 0.75f);
        }));
    }

    private readonly record struct Ring(float Height, float Lift, float Shade);
}
