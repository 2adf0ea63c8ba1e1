/*
 * Makes flat meshes whose vertex colours fade out, for use as halos and light shafts. Halo and
 * Beam both lay out a grid in unit coordinates and let Faded turn each position into an opacity,
 * and only then stretch the mesh to size. The fade formulas rely on that order, since they expect
 * distances of at most 1.
 */
using Baker.Gltf;
using Baker.Props.Modelling;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Hall;

/// <summary>See-through cards that make the air round a lamp visible.</summary>
internal static class Glows
{
    public static MeshData Halo(uint rgb, float radiusX, float radiusY, float opacity)
    {
        const int Sides = 12, Rings = 5;
        var disc = Grid(Sides, Rings, wraps: true, at: (side, ring) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            return (new Vector3(cos, sin, 0) * ring / (Rings - 1), -Vector3.UnitZ);
        });
        // Opacity falls with the square of the distance to the rim: a quarter remains halfway out
        // and nothing at the edge, so no outline shows.
        return Faded(disc, rgb, point => opacity * MathF.Pow(1 - point.Length(), 2)).Scaled(radiusX, radiusY, 1);
    }

    /// <summary>A shaft that hangs from the origin and widens as it fades.</summary>
    public static MeshData Beam(uint rgb, float topRadius, float bottomRadius, float length, float opacity)
    {
        const int Steps = 6;
        var sheet = Grid(Steps + 1, Steps + 1, (column, row) =>
            (new Vector3(2f * column / Steps - 1, (float)row / Steps, 0), Vector3.UnitZ));
        // The first factor clears both long edges and the second the far end; halfway down, the
        // middle keeps about 18 percent.
        return Faded(sheet, rgb, point => opacity * (1 - point.X * point.X) * MathF.Pow(1 - point.Y, 2.5f))
            .Select(vertex => vertex with { Position = Flared(vertex.Position) });

        Vector3 Flared(Vector3 point) =>
            new(point.X * float.Lerp(topRadius, bottomRadius, point.Y), -point.Y * length, 0);
    }

    private static MeshData Faded(MeshData card, uint rgb, Func<Vector3, float> opacity) =>
        card.Select(vertex => vertex with { Color = new Vector4(Srgb.ToLinear(rgb), opacity(vertex.Position)) });
}
