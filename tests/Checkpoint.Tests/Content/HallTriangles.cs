using Engine.Rendering;
using Engine.SceneGraph;

namespace Checkpoint.Tests.Content;

/// <summary>The hall's triangles in the world, to follow lines of sight through it.</summary>
internal static class HallTriangles
{
    /// <summary>Leaves out the haze, such as the door's glass, which sight passes through.</summary>
    public static Vector3[][] Solid(IEnumerable<Node> nodes) =>
    [
        .. nodes.Where(node => !node.Name.EndsWith("Haze", StringComparison.Ordinal)).SelectMany(node =>
            node.Find<MeshRenderer>() is { Mesh: var mesh } and not SkinnedMeshRenderer
                ? mesh.Indices.ToArray()
                    .Select(index => Vector3.Transform(mesh.Vertices.Span[(int)index].Position, node.WorldMatrix))
                    .Chunk(3)
                : []),
    ];

    public static bool IsBlocked(Vector3[][] triangles, Vector3 from, Vector3 to) => triangles.Any(corners =>
    {
        var (a, b, c, path) = (corners[0] - from, corners[1] - from, corners[2] - from, to - from);
        var normal = Vector3.Cross(b - a, c - a);
        var approach = Vector3.Dot(normal, path);
        return Vector3.Dot(normal, a) / approach is > 0 and < 1 && Passes(a, b) && Passes(b, c) && Passes(c, a);

        bool Passes(Vector3 start, Vector3 end) => Vector3.Dot(Vector3.Cross(start, end), path) * approach >= 0;
    });
}
