/*
 * Sorts triangles into a binary tree of boxes in the constructor, then answers ray queries by
 * walking it. Split reorders _triangles in place so that each leaf is one unbroken run, while
 * every Triangle keeps its index in the mesh for the caller. Trace keeps its own stack of nodes
 * and shortens its reach at each hit, which rules out the boxes beyond. Queries write to no field,
 * so they can run in parallel.
 */
using System.Runtime.CompilerServices;
using Baker.Gltf;

namespace Baker.Props.Lighting;

/// <summary>A mesh sorted into a tree of bounding boxes, so that rays find its triangles quickly.</summary>
internal sealed class RayScene
{
    private const int LeafSize = 4;
    /// <summary>
    /// Room for the stack in Trace: a branch takes one node off and puts two on, so it grows by one
    /// a level.
    /// </summary>
    private const int MaxDepth = 128;

    private readonly Triangle[] _triangles;
    private readonly Node[] _nodes;
    /// <summary>
    /// Starts at 1, because node 0 is the root.
    /// </summary>
    private int _nodeCount = 1;

    public RayScene(MeshData mesh)
    {
        var corners = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3);
        _triangles = [.. corners.Select((at, index) => new Triangle(at[0], at[1] - at[0], at[2] - at[0], index))];
        // A binary tree with a triangle or more in each leaf has fewer than twice as many nodes as
        // triangles. The mesh needs at least one, or there is no slot for the root.
        _nodes = new Node[2 * _triangles.Length];
        Split(0, 0, _triangles.Length);
    }

    public bool IsBlocked(Vector3 origin, Vector3 direction, float reach) =>
        Trace(origin, direction, reach, stopAtFirst: true) is not null;

    public Hit? Nearest(Vector3 origin, Vector3 direction, float reach) =>
        Trace(origin, direction, reach, stopAtFirst: false);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Hit? Trace(Vector3 origin, Vector3 direction, float reach, bool stopAtFirst)
    {
        // The nudge keeps a ray along an axis from dividing by zero; infinity times a zero offset
        // would spoil the box test.
        var inverse = Vector3.One / (direction + new Vector3(1e-9f));
        Span<int> pending = stackalloc int[MaxDepth];
        var count = 1;
        Hit? nearest = null;
        while (count > 0)
        {
            ref readonly var node = ref _nodes[pending[--count]];
            // Tested when taken off the stack, not when put on, since a hit in between may have
            // shortened the reach.
            if (!node.IsCrossed(origin, inverse, reach))
            {
                continue;
            }

            if (node.Count == 0)
            {
                // The first child holds the lower centres, so it is the nearer one unless the ray
                // runs down the axis. The near child goes on last and comes off first, so its hits
                // can spare the far one.
                var nearSide = direction[node.Axis] < 0 ? 1 : 0;
                pending[count++] = node.First + 1 - nearSide;
                pending[count++] = node.First + nearSide;
            }

            // A branch has a count of zero, which makes this an empty run.
            foreach (ref readonly var triangle in _triangles.AsSpan(node.Count == 0 ? 0 : node.First, node.Count))
            {
                var distance = triangle.DistanceAlong(origin, direction, out var isFront);
                if (distance < reach)
                {
                    (nearest, reach) = (new Hit(triangle.Index, distance, isFront), distance);
                    // Emptying the stack ends the walk after this leaf. The hit is then some
                    // obstacle, not always the nearest.
                    count = stopAtFirst ? 0 : count;
                }
            }
        }

        return nearest;
    }

    /// <summary>
    /// Parts the triangles across their longest extent, wherever that leaves rays the least to test.
    /// </summary>
    private void Split(int node, int first, int count)
    {
        var triangles = _triangles.AsSpan(first, count);
        // An inside-out box, which the first triangle sets right.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var triangle in triangles)
        {
            (min, max) = (Vector3.Min(min, triangle.Min), Vector3.Max(max, triangle.Max));
        }

        if (count <= LeafSize)
        {
            _nodes[node] = new Node(min, max, first, count, 0);
            return;
        }

        var size = max - min;
        var axis = size.X > size.Y && size.X > size.Z ? 0 : size.Y > size.Z ? 1 : 2;
        // Twice the centre, which sorts just the same.
        float[] centres = [.. _triangles.Skip(first).Take(count).Select(each => each.Min[axis] + each.Max[axis])];
        // The span looks into _triangles, so the field itself is reordered along with the keys.
        centres.AsSpan().Sort(triangles);
        // The pair is claimed before either child is split, so siblings stay side by side and one
        // index finds both.
        var (children, half) = (_nodeCount, CheapestCut(triangles));
        _nodeCount += 2;
        _nodes[node] = new Node(min, max, children, 0, axis);
        Split(children, first, half);
        Split(children + 1, first + half, count - half);
    }

    /// <summary>
    /// Returns how many of the sorted triangles go to the first child. One pass adds the cost of
    /// every left part, the other that of every right part, so each entry ends up as the cost of
    /// cutting there.
    /// </summary>
    private static int CheapestCut(ReadOnlySpan<Triangle> sorted)
    {
        var costs = new float[sorted.Length + 1];
        foreach (var forwards in new[] { true, false })
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            for (var taken = 1; taken <= sorted.Length; taken++)
            {
                var triangle = sorted[forwards ? taken - 1 : sorted.Length - taken];
                (min, max) = (Vector3.Min(min, triangle.Min), Vector3.Max(max, triangle.Max));
                var size = max - min;
                // The chance that a ray meets a box goes with its surface, and each triangle
                // inside then needs a test. Four triangles in a box of 1 by 2 by 3 cost 4 * (2 + 6
                // + 3) = 44.
                costs[forwards ? taken : sorted.Length - taken] +=
                    taken * (size.X * size.Y + size.Y * size.Z + size.Z * size.X);
            }
        }

        // Neither side may be tiny, which bounds the tree's depth.
        var margin = Math.Max(1, sorted.Length / 8);
        // Sixteen triangles have a margin of 2, so cuts from 2 to 14 are compared.
        return Enumerable.Range(margin, sorted.Length - 2 * margin + 1).MinBy(cut => costs[cut]);
    }

    /// <summary>The triangle that a ray met, by its place in the mesh.</summary>
    public readonly record struct Hit(int Triangle, float Distance, bool IsFront);

    /// <summary>
    /// A leaf holds <paramref name="Count"/> triangles from <paramref name="First"/>; a branch, two nodes.
    /// </summary>
    private readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count, int Axis)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool IsCrossed(Vector3 origin, Vector3 inverse, float reach)
        {
            // Distances along the ray to the two planes of each axis; they swap places when the
            // ray runs backwards, hence the sorting below.
            var (a, b) = ((Min - origin) * inverse, (Max - origin) * inverse);
            var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
            // The ray is inside once it has entered on all three axes and left on none. The 0
            // drops boxes behind the origin, and reach those too far off.
            return float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0))
                <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, reach));
        }
    }

    private readonly record struct Triangle(Vector3 Corner, Vector3 EdgeU, Vector3 EdgeV, int Index)
    {
        /// <summary>
        /// The zero stands for the corner itself, from which both edges start.
        /// </summary>
        public Vector3 Min => Corner + Vector3.Min(Vector3.Zero, Vector3.Min(EdgeU, EdgeV));

        public Vector3 Max => Corner + Vector3.Max(Vector3.Zero, Vector3.Max(EdgeU, EdgeV));

        /// <summary>The Möller-Trumbore test; infinite on a miss.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float DistanceAlong(Vector3 origin, Vector3 direction, out bool isFront)
        {
            var offset = origin - Corner;
            var (p, q) = (Vector3.Cross(direction, EdgeV), Vector3.Cross(offset, EdgeU));
            var scale = 1 / Vector3.Dot(EdgeU, p);
            var (u, v) = (Vector3.Dot(offset, p) * scale, Vector3.Dot(direction, q) * scale);
            var distance = Vector3.Dot(EdgeV, q) * scale;
            // Positive when the ray runs against the cross product of EdgeU and EdgeV, so the
            // winding decides which side is the front.
            isFront = scale > 0;
            // A ray parallel to the triangle makes scale infinite; u or v then fails these tests,
            // even as NaN, and it counts as a miss.
            return u >= 0 && v >= 0 && u + v <= 1 && distance > 0 ? distance : float.PositiveInfinity;
        }
    }
}
