using Engine.Rendering;

namespace Desktop.Rendering.Meshes;

/// <summary>
/// Cuts a large mesh into compact pieces, so that those out of view are skipped and a decal costs only the pieces that
/// it touches. Neighbouring triangles end up next to each other, which lets the driver reuse their vertices.
/// </summary>
public static class MeshSplitter
{
    private const int MostTrianglesInPiece = 1400;
    private const int TrianglesInNeighbourhood = 64;

    public static List<Mesh> Split(Mesh mesh)
    {
        var vertices = mesh.Vertices.Span;
        var indices = mesh.Indices.Span;
        var triangles = new Triangle[indices.Length / 3];
        for (var i = 0; i < triangles.Length; i++)
        {
            triangles[i] = new Triangle(i * 3, vertices[(int)indices[i * 3]].Position);
        }

        // Halving a mesh that is small already would only disturb the order of its transparent faces.
        if (triangles.Length > MostTrianglesInPiece)
        {
            GroupNeighbours(triangles, new float[triangles.Length]);
        }

        var pieces = new List<Mesh>();
        Cut(mesh, triangles, pieces);
        return pieces;
    }

    private static void GroupNeighbours(Span<Triangle> triangles, Span<float> keys)
    {
        if (triangles.Length <= TrianglesInNeighbourhood)
        {
            return;
        }

        var bounds = Bounds.Empty;
        foreach (var triangle in triangles)
        {
            bounds = bounds.Including(triangle.Place);
        }

        var extent = bounds.Extent;
        var longestAxis = extent.X > extent.Y && extent.X > extent.Z ? 0 : extent.Y > extent.Z ? 1 : 2;
        for (var i = 0; i < triangles.Length; i++)
        {
            keys[i] = triangles[i].Place[longestAxis];
        }

        keys[..triangles.Length].Sort(triangles);
        GroupNeighbours(triangles[..(triangles.Length / 2)], keys);
        GroupNeighbours(triangles[(triangles.Length / 2)..], keys);
    }

    private static void Cut(Mesh mesh, ReadOnlySpan<Triangle> triangles, List<Mesh> pieces)
    {
        if (triangles.Length > MostTrianglesInPiece)
        {
            Cut(mesh, triangles[..(triangles.Length / 2)], pieces);
            Cut(mesh, triangles[(triangles.Length / 2)..], pieces);
            return;
        }

        var numbers = new uint?[mesh.Vertices.Length];
        var vertices = new List<MeshVertex>(triangles.Length);
        var indices = new List<uint>(triangles.Length * 3);
        foreach (var triangle in triangles)
        {
            foreach (var corner in mesh.Indices.Span.Slice(triangle.FirstIndex, 3))
            {
                if (numbers[corner] is null)
                {
                    numbers[corner] = (uint)vertices.Count;
                    vertices.Add(mesh.Vertices.Span[(int)corner]);
                }

                indices.Add(numbers[corner]!.Value);
            }
        }

        pieces.Add(new Mesh(mesh.Name, [.. vertices], [.. indices]));
    }

    private readonly record struct Triangle(int FirstIndex, Vector3 Place);
}
