/*
 * Holds a mesh's vertices and indices, and merges meshes by shifting the indices of each one
 * added.
 */
namespace Baker.Gltf;

/// <summary>Indexed triangles. A triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>.</summary>
internal sealed class MeshData
{
    public List<Vertex> Vertices { get; init; } = [];

    public List<int> Indices { get; init; } = [];

    public int TriangleCount => Indices.Count / 3;

    public static MeshData Join(params IEnumerable<MeshData> parts)
    {
        var whole = new MeshData();
        foreach (var part in parts)
        {
            whole.Append(part);
        }

        return whole;
    }

    public void Append(MeshData other)
    {
        // Must be read before the vertices are added: with 10 vertices present, the other mesh's
        // index 3 becomes 13.
        var first = Vertices.Count;
        Vertices.AddRange(other.Vertices);
        Indices.AddRange(other.Indices.Select(index => first + index));
    }
}
