using Checkpoint.Tests.Harness;
using Desktop.Rendering.Meshes;
using Engine.Rendering;

namespace Checkpoint.Tests.Hosting;

public sealed class MeshDetailTests
{
    private readonly Mesh _head;

    public MeshDetailTests()
    {
        using var host = new TestHost();
        _head = host.Content.LoadModel("Models/People/Male.glb").Parts
            .SelectMany(part => part.Surfaces, (_, surface) => surface.Mesh)
            .Single(mesh => mesh.Name == "Head");
    }

    [Fact]
    public void The_pieces_of_a_mesh_hold_each_of_its_triangles_once()
    {
        var pieces = MeshSplitter.Split(_head);

        Assert.True(pieces.Count > 1);
        Assert.Equal(Triangles(_head).Count(), pieces.SelectMany(Triangles).Count());
        Assert.Empty(Triangles(_head).Except(pieces.SelectMany(Triangles)));
    }

    [Fact]
    public void A_distant_head_has_far_fewer_triangles_and_still_meets_the_neck()
    {
        var distant = MeshCoarsener.Coarsen(_head, cellSize: 0.03f);

        Assert.InRange(distant.Indices.Length, 1, _head.Indices.Length / 2);
        Assert.Contains(LowestOpenEdge(_head), Edges(distant));
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Mesh mesh) => mesh.Indices.ToArray()
        .Select(index => mesh.Vertices.Span[(int)index].Position)
        .Chunk(3)
        .Select(corners => (corners[0], corners[1], corners[2]));

    private static HashSet<(Vector3 From, Vector3 To)> Edges(Mesh mesh) =>
        [.. Triangles(mesh).SelectMany(t => new[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) })];

    private static (Vector3, Vector3) LowestOpenEdge(Mesh mesh)
    {
        var edges = Edges(mesh);
        return edges.Where(edge => !edges.Contains((edge.To, edge.From))).MinBy(edge => edge.From.Y);
    }
}
