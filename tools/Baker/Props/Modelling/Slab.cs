/*
 * Builds the front half of a plate, from z = -thickness / 2 to 0, and mirrors it for the back.
 * Face fills the outline inset by the bevel, while Edge runs from that inset out to the full
 * outline and back to the middle plane. Rounded turns each corner into a short bend and then goes
 * through Cut.
 */
using Baker.Gltf;

namespace Baker.Props.Modelling;

/// <summary>Solids cut from a plate: an outline in x and y, given thickness along z and a bevelled edge.</summary>
internal static class Slab
{
    /// <summary>The outline runs anticlockwise and must not cross itself.</summary>
    public static MeshData Cut(float thickness, float bevel, params (float X, float Y)[] outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2(point.X, point.Y))];
        var face = Face(Inset(points, bevel), -thickness / 2);
        var half = MeshData.Join(face, Edge(points, bevel, -thickness / 2));
        return MeshData.Join(half, half.Scaled(1, 1, -1));
    }

    /// <summary>As <see cref="Cut"/>, with the outline's corners rounded too.</summary>
    public static MeshData Rounded(float thickness, float bevel, params (float X, float Y)[] outline)
    {
        Vector3[] corners = [.. outline.Select(point => new Vector3(point.X, point.Y, 0))];
        // Each corner becomes three points. The bevel must be above zero here, or the three would
        // coincide and leave edges without a direction.
        var rounded = corners.SelectMany((corner, index) => Route.Bend(
            corners[(index + corners.Length - 1) % corners.Length], corner, corners[(index + 1) % corners.Length],
            radius: 2.5f * bevel, steps: 2));
        return Cut(thickness, bevel, [.. rounded.Select(point => (point.X, point.Y))]);
    }

    private static MeshData Edge(Vector2[] points, float bevel, float faceZ)
    {
        var corners = Shapes.ShadedCorners(points, isClosed: true);
        var inset = Inset(points, bevel);
        return Shapes.Grid(corners.Count, 3, wraps: true, at: (index, row) =>
        {
            var (point, normal) = corners[index];
            // Both copies of a doubled corner find the same inset point by value, which needs the
            // outline's points to differ. The side starts at faceZ + bevel and ends at 0, so the
            // bevel may be at most half the thickness.
            return row == 0
                ? (new(inset[Array.IndexOf(points, point)], faceZ), -Vector3.UnitZ)
                : (new(point, row == 1 ? faceZ + bevel : 0), new(normal, 0));
        });
    }

    private static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, index) =>
        {
            var before = Vector2.Normalize(point - points[(index + points.Length - 1) % points.Length]);
            var after = Vector2.Normalize(points[(index + 1) % points.Length] - point);
            // At a square corner, before (1, 0) and after (0, 1) give a mitre of (1, 1) and a
            // shift of (-1, 1) * distance, which moves both sides in by the distance. The floor of
            // 0.4 limits the shift at very sharp corners.
            var mitre = (before + after) / Math.Max(0.4f, 1 + Vector2.Dot(before, after));
            return point + new Vector2(-mitre.Y, mitre.X) * distance;
        }),
    ];

    /// <summary>Fills the outline by clipping ears.</summary>
    private static MeshData Face(Vector2[] points, float z)
    {
        var mesh = new MeshData
        {
            Vertices = [.. points.Select(point => new Vertex(new(point, z), -Vector3.UnitZ, default, Vector4.One))],
        };
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count > 2)
        {
            // When no ear is found this gives 0, so a corner still goes and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            Shapes.AddTriangle(mesh, Corner(ear - 1), Corner(ear), Corner(ear + 1));
            left.RemoveAt(ear);
        }

        return mesh;

        int Corner(int place) => left[(place + left.Count) % left.Count];

        bool IsEar(int place)
        {
            var (a, b, c) = (points[Corner(place - 1)], points[Corner(place)], points[Corner(place + 1)]);
            // An ear is a convex corner whose triangle holds no other point of the outline; points
            // on its border don't count.
            return IsLeftOf(a, b, c) && !left.Select(index => points[index]).Any(point =>
                point != a && point != b && point != c
                && IsLeftOf(a, b, point) && IsLeftOf(b, c, point) && IsLeftOf(c, a, point));
        }
    }

    private static bool IsLeftOf(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) > (to.Y - from.Y) * (point.X - from.X);
}
