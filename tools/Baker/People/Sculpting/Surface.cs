using Baker.Gltf;

namespace Baker.People.Sculpting;

/// <summary>
/// Bare connected triangles on their way from a field to a mesh: meshed finely, cut into regions, simplified and
/// only then painted.
/// </summary>
internal sealed record Surface(IReadOnlyList<Vector3> Points, IReadOnlyList<Triangle> Triangles)
{
    public Surface Moved(Func<Vector3, Vector3> move) => this with { Points = [.. Points.Select(move)] };

    /// <summary>What lies inside a region, cut exactly along its edge.</summary>
    public Surface Inside(Field region) => Knife.Divide(this, [region]).Only(0);

    /// <summary>Cuts into numbered regions: a spot belongs to the first that holds it, the rest to one more.</summary>
    public Surface Divided(params IReadOnlyList<Field> regions) => Knife.Divide(this, regions);

    public Surface Only(int region) => this with { Triangles = [.. Triangles.Where(t => t.Region == region)] };

    /// <summary>Keeps outlines and the borders of regions, and more detail where the importance is above 1.</summary>
    public Surface Simplified(int triangles, Field? importance = null) =>
        Simplifier.Reduce(this, triangles, importance ?? (_ => 1));

    /// <summary>Adds the mirror image of a right half, joined to it along x = 0.</summary>
    public Surface Mirrored()
    {
        const float Seam = 1e-5f;
        return new(
            [.. Points, .. Points.Select(p => p with { X = -p.X })],
            [.. Triangles, .. Triangles.Select(t => new Triangle(Twin(t.A), Twin(t.C), Twin(t.B), t.Region))]);

        int Twin(int point) => Math.Abs(Points[point].X) < Seam ? point : point + Points.Count;
    }

    /// <summary>The open edges as closed loops, in the triangles' own winding: hems, cuffs and necklines.</summary>
    public IEnumerable<Vector3[]> Outlines()
    {
        var edges = Triangles.SelectMany(t => new (int From, int To)[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) })
            .ToHashSet();
        var open = edges.Where(edge => !edges.Contains((edge.To, edge.From))).DistinctBy(edge => edge.From).ToList();
        var next = open.ToDictionary();
        foreach (var (start, _) in open.Where(edge => next.ContainsKey(edge.From)))
        {
            var loop = new List<Vector3>();
            for (var point = start; next.Remove(point, out var following); point = following)
            {
                loop.Add(Points[point]);
            }

            yield return [.. loop];
        }
    }

    /// <summary>Makes a vertex of each point, once for every region that it borders: colours meet crisply.</summary>
    public MeshData Paint(Func<Vector3, int, Vertex> vertexAt)
    {
        var mesh = new MeshData();
        var known = new Dictionary<(int Point, int Region), int>();
        foreach (var triangle in Triangles)
        {
            foreach (var point in (ReadOnlySpan<int>)[triangle.A, triangle.B, triangle.C])
            {
                if (known.TryAdd((point, triangle.Region), mesh.Vertices.Count))
                {
                    mesh.Vertices.Add(vertexAt(Points[point], triangle.Region));
                }

                mesh.Indices.Add(known[(point, triangle.Region)]);
            }
        }

        return mesh;
    }
}
