using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Desktop.Rendering.Meshes;

/// <summary>
/// Makes a mesh for the distance by gathering the vertices in each cell of a grid into one place. A triangle survives
/// only if its corners end up in three places, so a cell's worth of detail goes whatever the mesh's colours and
/// texture coordinates are; those only decide which corners keep their own copy of the place.
/// </summary>
/// <remarks>
/// Opposite sides of something thin are gathered apart, so neither shows through the other, and so are the vertices
/// where one colour meets another, so that the border keeps its line. The vertices on an open edge go to the corner
/// of the grid in their cell: the neighbouring mesh that shares the edge puts its own there too, so the two still meet.
/// </remarks>
public static class MeshCoarsener
{
    // Normals less alike than this belong to different sides.
    private const float SameSide = 0.1f;

    public static Mesh Coarsen(Mesh mesh, float cellSize)
    {
        var (clusterOf, clusters) = Gather(mesh, cellSize);

        // Each corner keeps its colour and texture coordinates; all the copies in a cluster share its first skin weights.
        var copies = new Dictionary<(int Cluster, Vector2 Uv, Vector4 Color), uint>();
        var kept = new List<MeshVertex>();
        uint CopyOf(uint index)
        {
            var vertex = mesh.Vertices.Span[(int)index];
            var cluster = clusterOf[index];
            ref var copy = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, (cluster, vertex.Uv, vertex.Color),
                out var exists);
            if (!exists)
            {
                var first = mesh.Vertices.Span[clusters[cluster].FirstVertex];
                copy = (uint)kept.Count;
                kept.Add(vertex with { Position = clusters[cluster].Place, Joints = first.Joints, Weights = first.Weights });
            }

            return copy;
        }

        var indices = mesh.Indices.Span;
        var triangles = new HashSet<(int, int, int)>();
        var keptIndices = new List<uint>(indices.Length / 2);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var (ca, cb, cc) = (clusterOf[a], clusterOf[b], clusterOf[c]);
            var (pa, pb, pc) = (clusters[ca].Place, clusters[cb].Place, clusters[cc].Place);
            var isFlat = pa == pb || pb == pc || pc == pa;

            // Neighbouring triangles that gathered into the same three places would be drawn twice over.
            if (!isFlat && triangles.Add(Turned(ca, cb, cc)))
            {
                keptIndices.AddRange(CopyOf(a), CopyOf(b), CopyOf(c));
            }
        }

        return new Mesh(mesh.Name, [.. kept], [.. keptIndices]);
    }

    /// <summary>For each vertex its cluster, and for each cluster where its vertices go and the first of them.</summary>
    private static (int[] ClusterOf, Cluster[] Clusters) Gather(Mesh mesh, float cellSize)
    {
        var vertices = mesh.Vertices.Span;
        var kinds = Classify(mesh);
        var clusterOf = new int[vertices.Length];

        // The clusters of a cell form a chain, from the newest to the first.
        var newestInCell = new Dictionary<(Vector3 Cell, Kind Kind), int>();
        var gathered = new List<Cluster>();
        for (var i = 0; i < vertices.Length; i++)
        {
            var (vertex, kind) = (vertices[i], kinds[i]);
            var cell = Vector3.Round(vertex.Position / cellSize);
            ref var newest = ref CollectionsMarshal.GetValueRefOrAddDefault(newestInCell, (cell, kind), out var exists);
            var cluster = exists ? newest : -1;
            while (cluster >= 0 && Vector3.Dot(gathered[cluster].Normal, vertex.Normal) <= SameSide)
            {
                cluster = gathered[cluster].Older;
            }

            if (cluster < 0)
            {
                cluster = gathered.Count;
                var sum = kind == Kind.Open ? cell * cellSize : Vector3.Zero;
                gathered.Add(new Cluster(vertex.Normal, exists ? newest : -1, i) { Sum = sum });
                newest = cluster;
            }

            clusterOf[i] = cluster;
            if (kind != Kind.Open)
            {
                ref var joined = ref CollectionsMarshal.AsSpan(gathered)[cluster];
                (joined.Sum, joined.Count) = (joined.Sum + vertex.Position, joined.Count + 1);
            }
        }

        return (clusterOf, [.. gathered]);
    }

    /// <summary>
    /// Tells apart the vertices on an edge that only one triangle has, and those where one colour meets another. The
    /// mesh's vertices come apart at such a seam, so those in the same place count as one.
    /// </summary>
    private static Kind[] Classify(Mesh mesh)
    {
        var vertices = mesh.Vertices.Span;
        var places = new Dictionary<Vector3, uint>();
        var placeOf = new uint[vertices.Length];
        var firstAt = new List<int>();
        var isSeam = new List<bool>();
        for (var i = 0; i < vertices.Length; i++)
        {
            ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(places, vertices[i].Position, out var exists);
            if (!exists)
            {
                place = (uint)firstAt.Count;
                firstAt.Add(i);
                isSeam.Add(false);
            }

            var first = vertices[firstAt[(int)place]];
            isSeam[(int)place] |= first.Uv != vertices[i].Uv || first.Color != vertices[i].Color;
            placeOf[i] = place;
        }

        // Round an inner place each neighbour comes up twice and cancels out; on an open edge two are left over.
        var leftOver = new uint[places.Count];
        var indices = mesh.Indices.Span;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (placeOf[indices[i]], placeOf[indices[i + 1]], placeOf[indices[i + 2]]);
            leftOver[a] ^= b ^ c;
            leftOver[b] ^= c ^ a;
            leftOver[c] ^= a ^ b;
        }

        var kinds = new Kind[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var place = placeOf[i];
            kinds[i] = leftOver[place] != 0 ? Kind.Open : isSeam[(int)place] ? Kind.Seam : Kind.Inner;
        }

        return kinds;
    }

    /// <summary>Vertices gathered into one place.</summary>
    /// <param name="Older">The cluster made before this one in the same cell, or -1.</param>
    private record struct Cluster(Vector3 Normal, int Older, int FirstVertex)
    {
        /// <summary>The places of the vertices that are not on an open edge; for one that is, its cell's corner.</summary>
        public Vector3 Sum { get; set; }

        public int Count { get; set; }

        public readonly Vector3 Place => Count == 0 ? Sum : Sum / Count;
    }

    // The same three clusters in the same turn give the same key, whichever corner a triangle starts from.
    private static (int, int, int) Turned(int a, int b, int c) =>
        a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);

    /// <summary>Vertices of different kinds are gathered apart, each kind along its own line.</summary>
    private enum Kind : byte
    {
        Inner,
        Seam,
        Open,
    }
}
