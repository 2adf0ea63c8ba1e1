/*
 * Builds meshes by sampling a surface on a grid of points. Box, Lathe, Card and Tube each give
 * Grid a function from column and row to a position and a normal, while Cylinder, Band, Ball and
 * Ring supply Lathe with a profile. Grid joins the points through AddTriangle, which picks the
 * winding from the normals, so a shape has to get its normals right but not its winding.
 * ShadedCorners decides where a profile shades smoothly and where it breaks.
 */
using Baker.Gltf;

namespace Baker.Props.Modelling;

/// <summary>The white, centred solids that props are put together from.</summary>
internal static class Shapes
{
    /// <summary>Smooth shading stops at corners sharper than this cosine.</summary>
    private const float Crease = 0.6f;

    /// <summary>
    /// A box with rounded edges, its faces divided every <paramref name="step"/> to carry baked light.
    /// </summary>
    public static MeshData Box(float width, float height, float depth, float bevel = 0, float step = float.MaxValue)
    {
        var half = new Vector3(width, height, depth) / 2;
        // The bevel may be at most half the smallest side; beyond that the core turns negative and
        // the clamp below gets its bounds the wrong way round.
        var core = half - new Vector3(bevel);
        return MeshData.Join(Enumerable.Range(0, 6).Select(face => Face(face / 2, face % 2 * 2 - 1)));

        MeshData Face(int axis, int sign)
        {
            var (across, up) = ((axis + 1) % 3, (axis + 2) % 3);
            var (columns, rows) = (Stops(across), Stops(up));
            return Grid(columns.Length, rows.Length, (column, row) =>
            {
                Vector3 point = default, normal = default;
                (point[axis], point[across], point[up]) = (half[axis] * sign, columns[column], rows[row]);
                normal[axis] = sign;
                // The nearest point of the core is pushed out by the bevel. In a 2 x 2 x 2 box
                // with bevel 0.2, the corner (1, 1, 1) has its inner point at 0.8 and lands at 0.8
                // + 0.2 * 0.577 = 0.915 on each axis. Neighbouring faces reach the same points and
                // normals there, so no seam shows.
                var inner = Vector3.Clamp(point, -core, core);
                normal = bevel > 0 ? Vector3.Normalize(point - inner) : normal;
                return (inner + normal * bevel, normal);
            });
        }

        float[] Stops(int axis)
        {
            // A core half of 0.8 with step 0.5 needs 3.2, so 4 cells, with stops at -0.8, -0.4, 0,
            // 0.4 and 0.8. One cell remains even when the bevel uses up the whole side.
            var cells = Math.Max(1, (int)MathF.Ceiling(2 * core[axis] / step));
            var flat = Enumerable.Range(0, cells + 1).Select(cell => core[axis] * (2f * cell / cells - 1));
            return bevel > 0 ? [-half[axis], .. flat, half[axis]] : [.. flat];
        }
    }

    /// <summary>Spins a profile, listed from the bottom up, round the y axis.</summary>
    public static MeshData Lathe(int sides, params (float Radius, float Y)[] profile)
    {
        Vector2[] points = [.. profile.Select(point => new Vector2(point.Radius, point.Y))];
        // A sharp corner gives two rings in one place with different normals; the quads between
        // them have no area and are dropped.
        var rings = ShadedCorners(points, isClosed: false);
        return Grid(sides, rings.Count, wraps: true, at: (side, ring) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var (point, normal) = rings[ring];
            return (new(point.X * cos, point.Y, point.X * sin), new(normal.X * cos, normal.Y, normal.X * sin));
        });
    }

    public static MeshData Cylinder(float radius, float height, float bevel = 0, int sides = 12)
    {
        var (top, shoulder, inner) = (height / 2, height / 2 - bevel, radius - bevel);
        return bevel > 0
            ? Lathe(sides, (0, -top), (inner, -top), (radius, -shoulder), (radius, shoulder), (inner, top), (0, top))
            : Lathe(sides, (0, -top), (radius, -top), (radius, top), (0, top));
    }

    /// <summary>A cylinder without ends: a label or a stripe round something.</summary>
    public static MeshData Band(float radius, float height, int sides = 12) =>
        Lathe(sides, (radius, -height / 2), (radius, height / 2));

    /// <summary>
    /// The profile is half a circle from pole to pole. Ten sides give steps of 36 degrees, cosine
    /// 0.81, which shade smoothly; below eight sides the steps reach 60 degrees or more, cosine 0.5
    /// at best, and show as facets.
    /// </summary>
    public static MeshData Ball(float radius, int sides = 10) => Lathe(sides, Arc(0, radius, -90, 90, sides / 2));

    public static MeshData Ring(float radius, float thickness, int sides = 16) =>
        Lathe(sides, Arc(radius, thickness / 2, -180, 180, 8));

    /// <summary>A flat rectangle facing the viewer that shows a whole texture.</summary>
    public static MeshData Card(float width, float height) =>
        Grid(2, 2, (column, row) => (new((column - 0.5f) * width, (row - 0.5f) * height, 0), -Vector3.UnitZ))
            .Select(vertex => vertex with
            {
                Uv = new(0.5f + vertex.Position.X / width, 0.5f - vertex.Position.Y / height),
            });

    /// <summary>An open-ended tube through the points of a path.</summary>
    public static MeshData Tube(float radius, int sides, params IReadOnlyList<Vector3> path)
    {
        var frames = new List<(Vector3 Across, Vector3 Up)>();
        // An arbitrary first direction. The path must not set out parallel to it, or nothing is
        // left to normalise.
        var across = Vector3.Normalize(new(0.31f, 0.53f, 0.79f));
        for (var index = 0; index < path.Count; index++)
        {
            var along = Vector3.Normalize(path[Math.Min(index + 1, path.Count - 1)] - path[Math.Max(index - 1, 0)]);
            // Each frame starts from the one before and loses only the part that lies along the
            // path, which keeps the tube from twisting at bends.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            frames.Add((across, Vector3.Cross(along, across)));
        }

        return Grid(sides, path.Count, wraps: true, at: (side, index) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var normal = frames[index].Across * cos + frames[index].Up * sin;
            return (path[index] + normal * radius, normal);
        });
    }

    /// <summary>A sheet of quads, each wound to face along its vertices' normals.</summary>
    public static MeshData Grid(
        int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> at, bool wraps = false)
    {
        var mesh = new MeshData();
        for (var index = 0; index < columns * rows; index++)
        {
            var (position, normal) = at(index % columns, index / columns);
            mesh.Vertices.Add(new Vertex(position, normal, Vector2.Zero, Vector4.One));
        }

        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < (wraps ? columns : columns - 1); column++)
            {
                // In a wrapped sheet of 12 columns, column 11 takes column 0 of the same row as
                // its right side.
                var (left, right) = (row * columns + column, row * columns + (column + 1) % columns);
                AddTriangle(mesh, left, right, right + columns);
                AddTriangle(mesh, left, right + columns, left + columns);
            }
        }

        return mesh;
    }

    public static void AddTriangle(MeshData mesh, int a, int b, int c)
    {
        var (first, second, third) = (mesh.Vertices[a], mesh.Vertices[b], mesh.Vertices[c]);
        // The cross product is twice as long as the triangle's area, so areas under about 5e-8 are
        // left out, such as those at the poles of a lathe.
        var area = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (area.LengthSquared() > 1e-14f)
        {
            var facesOut = Vector3.Dot(area, first.Normal + second.Normal + third.Normal) > 0;
            mesh.Indices.AddRange(facesOut ? [a, b, c] : [a, c, b]);
        }
    }

    /// <summary>The points of an anticlockwise outline with their normals; a sharp corner comes twice.</summary>
    public static List<(Vector2 Point, Vector2 Normal)> ShadedCorners(Vector2[] points, bool isClosed)
    {
        var corners = new List<(Vector2, Vector2)>();
        for (var index = 0; index < points.Length; index++)
        {
            // Edge i runs from point i to the next one. An end of an open outline has a single
            // edge, which serves as both before and after, so that point comes once.
            var before = Outward(isClosed || index > 0 ? index - 1 + points.Length : index);
            var after = Outward(isClosed || index < points.Length - 1 ? index : index - 1);
            // A 45 degree bevel has a cosine of 0.71 and stays smooth; a right angle has 0 and is
            // split.
            if (Vector2.Dot(Vector2.Normalize(before), Vector2.Normalize(after)) > Crease)
            {
                // Weighting by length keeps long faces flat and lets the short bevels between them do the turning.
                corners.Add((points[index], Vector2.Normalize(before + after)));
            }
            else
            {
                corners.Add((points[index], Vector2.Normalize(before)));
                corners.Add((points[index], Vector2.Normalize(after)));
            }
        }

        return corners;

        Vector2 Outward(int edge)
        {
            // Turning an edge to its right gives the outside of an anticlockwise outline: (0, 1),
            // going up, yields (1, 0).
            var along = points[(edge + 1) % points.Length] - points[edge % points.Length];
            return new Vector2(along.Y, -along.X);
        }
    }

    private static (float, float)[] Arc(float centre, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)step / steps))))
            .Select(angle => (centre + radius * angle.Cos, radius * angle.Sin)),
    ];
}
