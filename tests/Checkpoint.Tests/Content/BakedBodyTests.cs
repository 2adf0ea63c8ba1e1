/*
 * Checks the geometry of the male and female body models, once per gender. Load instantiates a
 * model, and Triangles flattens the indexed meshes of its parts into one list of corner triples,
 * which the crack test reads as edges and the slot test as surfaces crossed by a line. Vertex
 * positions are taken as stored, with no node transform, so they must share one space with the
 * slot positions they are compared to.
 */
using Checkpoint.Tests.Harness;
using Engine.Content;

namespace Checkpoint.Tests.Content;

public sealed class BakedBodyTests
{
    public static TheoryData<string> Genders => ["Male", "Female"];

    [Theory]
    [MemberData(nameof(Genders))]
    public void The_pieces_of_the_body_meet_without_a_crack(string gender)
    {
        const float FaceReach = 0.085f;
        var body = Load(gender);
        var face = body.Part("Slot_03_Nose").Position + Vector3.UnitY * 0.02f;
        // Two triangles that meet walk their shared edge in opposite directions, so an edge (A, B)
        // without a (B, A) is an open border. Corners match by exact position, across parts too.
        var edges = Triangles(body)
            .SelectMany(t => new (Vector3 From, Vector3 To)[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) })
            .ToHashSet();

        // Eyes, brows and lashes are open sheets that lie on the skin.
        var cracks = edges.Where(edge => !edges.Contains((edge.To, edge.From)))
            .Where(edge => Vector3.Distance(edge.From, face) > FaceReach);

        // A model with no triangles would have no cracks either, so the count comes first.
        Assert.Equal(20, body.Source.Parts.Count(part => part.IsSkinned));
        Assert.Empty(cracks);
    }

    [Theory]
    [MemberData(nameof(Genders))]
    public void Every_slot_has_skin_within_a_marks_reach_in_front_and_behind(string gender)
    {
        const float Reach = 0.14f;
        var body = Load(gender);
        var triangles = Triangles(body);
        var slots = body.Parts("Slot_").ToList();

        // The first slots are on the face, and the back of the head is under hair.
        var neck = slots.FindIndex(slot => slot.Name.EndsWith("Neck", StringComparison.Ordinal));

        // The slice from the neck onwards relies on slot order, so both genders must list the same
        // names in the same order.
        Assert.Equal(Load("Male").Parts("Slot_").Select(slot => slot.Name), slots.Select(slot => slot.Name));
        // Max is the frontmost skin on the slot's line and Min the rearmost. If no triangle
        // crosses the line, both throw, which fails the test as well.
        Assert.All(slots, slot => Assert.InRange(Depths(triangles, slot.Position).Max(), 0.01f, Reach));
        Assert.All(slots[neck..], slot => Assert.InRange(Depths(triangles, slot.Position).Min(), -Reach, -0.01f));
    }

    private static ModelInstance Load(string gender) =>
        new TestHost().Content.LoadModel($"Models/People/{gender}.glb").Instantiate();

    private static Vector3[][] Triangles(ModelInstance body) =>
    [
        .. body.Source.Parts.SelectMany(part => part.Surfaces).SelectMany(surface => surface.Mesh.Indices.ToArray()
            .Select(index => surface.Mesh.Vertices.Span[(int)index].Position)
            .Chunk(3)),
    ];

    /// <summary>How far in front of a point each triangle lies that a line along z through it crosses.</summary>
    private static IEnumerable<float> Depths(Vector3[][] triangles, Vector3 point) =>
        from corners in triangles
        let sides = corners.Select((corner, i) => Vector3.Cross(corner - point, corners[(i + 1) % 3] - point).Z)
        where sides.All(side => side >= 0) || sides.All(side => side <= 0)
        select corners.Average(corner => corner.Z) - point.Z;
}
