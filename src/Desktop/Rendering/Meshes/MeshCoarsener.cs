using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Desktop.Rendering.Meshes;

/// <summary>
/// Makes a mesh for the distance by merging the vertices in each cell of a grid. Those of different colours or on
/// opposite sides of something thin stay apart, and those on an open edge stay put, so neighbouring meshes still meet.
/// </summary>
public static class MeshCoarsener
{
    // Normals less alike than this belong to different sides.
    private const float SameSide = 0.1f;

    public static Mesh Coarsen(Mesh mesh, float cellSize)
    {
        var survivors = FindSurvivors(mesh, cellSize);
        var indices = mesh.Indices.Span;
        var kept = new List<uint>(indices.Length);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (survivors[indices[i]], survivors[indices[i + 1]], survivors[indices[i + 2]]);
            if (a != b && b != c && c != a)
            {
                kept.AddRange(a, b, c);
            }
        }

        return new Mesh(mesh.Name, mesh.Vertices.ToArray(), [.. kept]);
    }

    /// <summary>For each vertex, the one that stands in for it.</summary>
    private static uint[] FindSurvivors(Mesh mesh, float cellSize)
    {
        var vertices = mesh.Vertices.Span;
        var openings = MeasureOpenings(mesh);
        var survivors = new uint[vertices.Length];
        var cells = new Dictionary<(Vector3 Cell, Vector2 Uv), List<uint>>();
        for (var i = 0u; i < vertices.Length; i++)
        {
            var vertex = vertices[(int)i];
            var key = (Vector3.Round(vertex.Position / cellSize), vertex.Uv);
            var cell = CollectionsMarshal.GetValueRefOrAddDefault(cells, key, out _) ??= [];
            survivors[i] = openings[i] == 0 ? FindAlike(cell, vertices, vertex.Normal) ?? i : i;
            if (survivors[i] == i)
            {
                cell.Add(i);
            }
        }

        return survivors;
    }

    private static uint? FindAlike(List<uint> cell, ReadOnlySpan<MeshVertex> vertices, Vector3 normal)
    {
        foreach (var index in cell)
        {
            if (Vector3.Dot(vertices[(int)index].Normal, normal) > SameSide)
            {
                return index;
            }
        }

        return null;
    }

    // Round an inner vertex each neighbour comes up twice and cancels out; on an open edge two are left over.
    private static uint[] MeasureOpenings(Mesh mesh)
    {
        var indices = mesh.Indices.Span;
        var leftOver = new uint[mesh.Vertices.Length];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            leftOver[a] ^= b ^ c;
            leftOver[b] ^= c ^ a;
            leftOver[c] ^= a ^ b;
        }

        return leftOver;
    }
}
