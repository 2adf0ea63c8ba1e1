/*
 * Checks the splitting and coarsening of meshes on heads, a neck and hair from the game's own
 * models. Triangles and edges are compared by the positions of their corners, so the tests judge
 * the shape and not how the vertices are stored.
 */
using Checkpoint.Tests.Harness;
using Desktop.Rendering.Meshes;
using Engine.Rendering;

namespace Checkpoint.Tests.Hosting;

public sealed class MeshDetailTests
{
    private readonly Mesh _head;
    private readonly Mesh _neck;
    private readonly Mesh _hair;

    public MeshDetailTests()
    {
        // The host lives only as long as the constructor; the tests go on reading the meshes after
        // it is disposed.
        using var host = new TestHost();
        (_head, _neck) = (Find(host, "Models/People/Male.glb", "Head"), Find(host, "Models/People/Male.glb", "Neck_A"));
        _hair = Find(host, "Models/Outfits/Female.glb", "Ponytail");
    }

    [Fact]
    public void The_pieces_of_a_mesh_hold_each_of_its_triangles_once()
    {
        var pieces = MeshSplitter.Split(_head);

        Assert.True(pieces.Count > 1);
        // Except compares sets and would miss a triangle held twice, so the counts must match as
        // well.
        Assert.Equal(Triangles(_head).Count(), pieces.SelectMany(Triangles).Count());
        Assert.Empty(Triangles(_head).Except(pieces.SelectMany(Triangles)));
    }

    [Fact]
    public void A_distant_head_has_far_fewer_triangles_and_still_meets_the_neck()
    {
        var (head, neck) = (MeshCoarsener.Coarsen(_head, CellSize), MeshCoarsener.Coarsen(_neck, CellSize));

        // The lower bound of 1 keeps an empty mesh from passing as a very coarse one.
        Assert.InRange(head.Indices.Length, 1, _head.Indices.Length / 4);
        var neckPlaces = neck.Vertices.ToArray().Select(vertex => vertex.Position).ToHashSet();
        var (from, to) = LowestOpenEdge(head);
        // Positions must match exactly, so both meshes are coarsened with the same cell size; a
        // slight difference would be a visible gap.
        Assert.Contains(from, neckPlaces);
        Assert.Contains(to, neckPlaces);
    }

    // Its every vertex has texture coordinates of its own, which must not keep them all.
    [Fact]
    public void Distant_hair_loses_detail_too()
    {
        var distant = MeshCoarsener.Coarsen(_hair, CellSize);

        Assert.InRange(distant.Indices.Length, 1, _hair.Indices.Length / 2);
    }

    private const float CellSize = 0.03f;

    private static Mesh Find(TestHost host, string model, string name) => host.Content.LoadModel(model).Parts
        .SelectMany(part => part.Surfaces, (_, surface) => surface.Mesh)
        .Single(mesh => mesh.Name == name);

    /// <summary>
    /// Each three indices in a row make one triangle.
    /// </summary>
    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Mesh mesh) => mesh.Indices.ToArray()
        .Select(index => mesh.Vertices.Span[(int)index].Position)
        .Chunk(3)
        .Select(corners => (corners[0], corners[1], corners[2]));

    private static HashSet<(Vector3 From, Vector3 To)> Edges(Mesh mesh) =>
        [.. Triangles(mesh).SelectMany(t => new[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) })];

    /// <summary>
    /// Neighbours with the same winding run along a shared edge in opposite directions: one has A
    /// to B, the other B to A. An edge without its reverse therefore lies on an open rim, and the
    /// lowest one on a head is where the neck joins.
    /// </summary>
    private static (Vector3, Vector3) LowestOpenEdge(Mesh mesh)
    {
        var edges = Edges(mesh);
        return edges.Where(edge => !edges.Contains((edge.To, edge.From))).MinBy(edge => edge.From.Y);
    }
}
