using Baker.Gltf;
using Baker.People.Anatomy;
using Baker.People.Sculpting;
using static Baker.Gltf.MeshData;

namespace Baker.People.Tailoring;

/// <summary>The crisp things that are sewn onto cloth: bands along lines, and patches within outlines.</summary>
internal static class Needlework
{
    /// <summary>A mesh through rows of points. It faces along the cross product of a row and a column.</summary>
    public static MeshData Lattice(this Cloth cloth, Vector3[][] rows, bool isLoop, Func<int, int, Fabric> fabricAt)
    {
        var (count, last) = (rows.Length, rows[0].Length - 1);
        return Sheet.Grid(last, isLoop ? count : count - 1, (column, row) =>
        {
            var along = At(column + 1, row) - At(column - 1, row);
            var facing = Vector3.Cross(along, At(column, row + 1) - At(column, row - 1));
            var p = At(column, row);
            var normal = facing.LengthSquared() > 1e-16f ? Vector3.Normalize(facing) : cloth.Normal(p);
            return cloth.Paint(p, normal, fabricAt(column, row % count), cloth.Light(p));
        });

        Vector3 At(int column, int row) =>
            rows[isLoop ? (row + count) % count : Math.Clamp(row, 0, count - 1)][Math.Clamp(column, 0, last)];
    }

    public static MeshData Sweep(this Cloth cloth, Vector3[] line, Profile profile, Fabric fabric, bool isLoop = false)
    {
        return cloth.Lattice([.. line.Select(Section)], isLoop, (column, row) =>
            fabric.Dyed(profile.Points[column].Light * (1 - profile.Ribbing * (row % 2))));

        Vector3[] Section(Vector3 p, int i)
        {
            var across = Vector3.Normalize(Vector3.Cross(At(i + 1) - At(i - 1), cloth.Normal(p)));
            return Array.ConvertAll(profile.Points, point => cloth.Above(p + across * point.Across, point.Height));
        }

        Vector3 At(int i) => line[isLoop ? (i + line.Length) % line.Length : Math.Clamp(i, 0, line.Length - 1)];
    }

    /// <summary>A band along a line that is drawn in a view.</summary>
    public static MeshData Line(this Cloth cloth, View view, Profile profile, Fabric fabric, params Vector2[] points)
    {
        var drawn = Paths.Evenly([.. points.Select(point => new Vector3(point, 0))], profile.Spacing);
        return cloth.Sweep([.. drawn.Select(p => view.Onto(cloth, new(p.X, p.Y)))], profile, fabric);
    }

    /// <summary>A raised patch with a shadow round its foot. Its middle must see every corner.</summary>
    public static MeshData Patch(this Cloth cloth, View view, Vector2[] corners, Fabric fabric, float height = 0.004f)
    {
        const float Spacing = 0.03f, Bevel = 0.003f;
        var outline = Outline.Subdivided(corners, Spacing);
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        var rings = (int)MathF.Ceiling(outline.Max(corner => Vector2.Distance(corner, middle)) / (Spacing * 1.4f));
        Vector3[][] spokes = [.. outline.Select(Spoke)];
        if (Vector3.Dot(Vector3.Cross(spokes[0][^1] - spokes[0][0], spokes[1][^1] - spokes[0][^1]), view.Outward) < 0)
        {
            Array.Reverse(spokes);
        }

        // The top takes the cloth's own normals; the bevel's would make it look like a cushion.
        var patch = cloth.Lattice(spokes, isLoop: true, (ring, _) => ring > rings ? fabric.Dyed(0.3f) : fabric);
        var vertices = patch.Vertices.Select((vertex, i) =>
            i % (rings + 2) > rings ? vertex : vertex with { Normal = cloth.Normal(vertex.Position) });
        return new MeshData { Vertices = [.. vertices], Indices = patch.Indices };

        Vector3[] Spoke(Vector2 corner) =>
        [
            .. Paths.Sample(rings, t => cloth.Above(view.Onto(cloth, Vector2.Lerp(middle, corner, t)), height)),
            cloth.Above(view.Onto(cloth, corner + Vector2.Normalize(corner - middle) * (Bevel + height / 4)), -0.001f),
        ];
    }

    /// <summary>The point at a height above the nearest cloth.</summary>
    public static Vector3 Above(this Cloth cloth, Vector3 p, float height)
    {
        var normal = cloth.Normal(p);
        return p + normal * (height - cloth.Shape(p));
    }

    /// <summary>Parts made for the right side, together with their mirror images.</summary>
    public static MeshData Pair(params MeshData[] parts)
    {
        var right = Join(parts);
        var left = new MeshData
        {
            Vertices = right.Vertices.ConvertAll(vertex => vertex.Mirrored()),
            Indices = [.. right.Indices.Chunk(3).SelectMany(Enumerable.Reverse)],
        };
        return Join(right, left);
    }

    /// <summary>A pair whose left half is seated on that side's own folds.</summary>
    public static MeshData Paired(this Cloth cloth, params MeshData[] parts)
    {
        var pair = Pair(parts);
        var half = pair.Vertices.Count / 2;
        for (var i = half; i < pair.Vertices.Count; i++)
        {
            var (left, right) = (pair.Vertices[i].Position, pair.Vertices[i - half].Position);
            var seated = left + cloth.Normal(left) * (cloth.Folds(left) - cloth.Folds(right));
            pair.Vertices[i] = pair.Vertices[i] with { Position = seated };
        }

        return pair;
    }
}
