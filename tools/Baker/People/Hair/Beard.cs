/*
 * Grows the beard as a field raised off the skull, meshes one half, trims it to the jaw and
 * mirrors it, then adds the moustache as two strands. Region decides both where the mesh is cut
 * and how thick the hair is, so the beard thins out towards its edge.
 */
using Baker.People.Sculpting;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Hair;

/// <summary>A trimmed beard along the jaw, with a moustache. It leaves the cheeks and the lips bare.</summary>
internal static class Beard
{
    // The beard's upper edge by its angle round the face, in degrees.
    private static readonly Curve UpperEdge = new(
        (0, -0.092f), (9, -0.094f), (17, -0.089f), (24, -0.072f), (40, -0.068f), (56, -0.052f),
        (68, -0.025f), (74, 0.005f));

    public static void Full(Barber barber)
    {
        const float Cell = 0.0025f;
        const int TrianglesPerSide = 480;
        Field skull = barber.Scalp.Figure.Head.Skull;
        Field beard = p => skull(p) - 0.0008f - Thickness(Fold(p));
        // The grid starts a little past the middle, and the cut at X = 0 lets the mirrored halves
        // meet there. Simplifying before mirroring keeps both sides alike.
        barber.Mesh.Append(SurfaceNets.Mesh(beard, new(-0.01f, -0.17f, -0.02f), new(0.11f, 0.02f, 0.14f), Cell)
            .Inside(p => Math.Max(-p.X, Region(p)))
            .Simplified(TrianglesPerSide)
            .Mirrored()
            .Paint((p, _) => barber.Hair(p, beard.Normal(p, 0.008f), 0.2f + 0.13f * Comb(Fold(p)), 0.9f)));
        Moustache(barber);
    }

    private static void Moustache(Barber barber)
    {
        var head = barber.Scalp.Figure.Head;
        Field face = p => head.Distance(p + head.Origin);
        // Each half starts 0.002 beyond the middle, so the two overlap under the nose.
        var line = Strand.Through(
            new(-0.002f, 0.0145f, 0), new(0.014f, 0.013f, 0), new(0.027f, 0.008f, 0), new(0.038f, -0.004f, 0));
        var girth = new Curve((0, 0.7f), (0.3f, 1), (0.7f, 0.8f), (1, 0.05f));
        foreach (var side in Scalp.Sides)
        {
            barber.Add(new Strand(
                t => face.Snap(new(line(t).X * side, head.Mouth.Height + line(t).Y, 0.1f), 0.0008f),
                _ => Vector3.UnitZ,
                t => girth[t] * 0.007f));
        }
    }

    private static float Azimuth(Vector3 p) => float.RadiansToDegrees(MathF.Atan2(p.X, p.Z));

    /// <summary>
    /// Negative inside the beard, which is below the upper edge and in front of Z 0.012. Straight
    /// ahead the edge is at -0.092, so a height of -0.1 gives about -0.008.
    /// </summary>
    private static float Region(Vector3 p) => Intersect(p.Y - UpperEdge[Azimuth(p)], 0.012f - p.Z, 0.006f);

    private static float Comb(Vector3 p) => MathF.Cos(Azimuth(p) * 0.75f + p.Y * 40);

    /// <summary>
    /// Zero at the region's edge and full 0.014 inside it.
    /// </summary>
    private static float Thickness(Vector3 p) =>
        Ramp(Region(p), 0.001f, -0.014f) * (float.Lerp(0.003f, 0.008f, Ramp(p.Y, -0.05f, -0.125f)) + 0.0004f * Comb(p));
}
