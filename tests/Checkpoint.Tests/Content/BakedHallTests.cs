/*
 * Checks sight lines and walking paths in the hall model by testing segments against its solid
 * triangles. Scenery takes a snapshot of the triangles in world space, Outline gives fifteen body
 * points around a marker, and HallTriangles.IsBlocked tells whether a segment between two points
 * hits anything. A snapshot does not follow later movement, so it has to be taken again after a
 * node turns.
 */
using Checkpoint.Tests.Harness;
using Engine.Content;
using Engine.SceneGraph;

namespace Checkpoint.Tests.Content;

public sealed class BakedHallTests
{
    private const float HalfShoulders = 0.34f;

    private static readonly Vector3 Eye = new(0, 1.35f, -2.4f);
    private static readonly float[] BodyHeights = [0.1f, 0.5f, 1, 1.4f, 1.85f];

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the door opened in one test
    /// is shut in the next.
    /// </summary>
    private readonly ModelInstance _hall = new TestHost().Content.LoadModel("Models/Hall.glb").Instantiate();

    [Theory]
    [InlineData("Quarantine")]
    [InlineData("Destroy")]
    public void People_walk_straight_to_an_exit_and_vanish_out_of_sight(string exit)
    {
        const float CurtainToMarker = 1.1f, GuardClearance = 0.65f;
        var (marker, scenery) = (_hall.Part(exit), Scenery());
        var guard = _hall.Part("Guard").Position;

        // A dot product of 1 means the marker faces straight away from the origin, so walking
        // along its forward direction from there leads to it.
        Assert.Equal(1, Vector3.Dot(marker.Forward, Vector3.Normalize(marker.Position)), precision: 4);
        // With a unit direction, the length of the cross product is the guard's distance from the
        // walking line.
        Assert.True(Vector3.Cross(guard, marker.Forward).Length() > GuardClearance);
        Assert.All(Outline(marker), point =>
        {
            // Subtracting the marker's position moves the outline back to the origin. The path
            // must be clear up to 1.1 short of the marker, while the marker itself is hidden from
            // the eye.
            Assert.False(HallTriangles.IsBlocked(scenery, point - marker.Position, point - marker.Forward * CurtainToMarker));
            Assert.True(HallTriangles.IsBlocked(scenery, Eye, point));
        });
    }

    [Fact]
    public void Only_the_door_stands_between_the_queue_and_the_marked_spot()
    {
        var (last, door) = (_hall.Parts("Queue_").Last(), _hall.Part("Door"));
        // Must be taken before the door turns, or both snapshots would show it open.
        var closed = Scenery();
        door.Rotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitY, float.DegreesToRadians(_hall.Number(door, "openAngle")));
        var open = Scenery();

        Assert.Contains(Outline(last), point => HallTriangles.IsBlocked(closed, point, point - last.Position));
        Assert.DoesNotContain(Outline(last), point => HallTriangles.IsBlocked(open, point, point - last.Position));
    }

    [Fact]
    public void The_widest_window_shows_no_void()
    {
        const int Steps = 12;
        var scenery = Scenery();
        var pitch = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(12));
        // Half the width and height of the view at distance 1: tan 30° is about 0.577, so a 32:9
        // window reaches about 2.05 sideways. The grid below spreads 25 by 25 rays over it.
        var corner = new Vector2(32f / 9, 1) * MathF.Tan(float.DegreesToRadians(30));
        var sights =
            from x in Enumerable.Range(-Steps, 2 * Steps + 1)
            from y in Enumerable.Range(-Steps, 2 * Steps + 1)
            select Vector3.Transform(new Vector3(corner * new Vector2(x, y) / Steps, 1), pitch);

        Assert.All(sights, sight => Assert.True(HallTriangles.IsBlocked(scenery, Eye, Eye + sight * 20)));
    }

    /// <summary>Points down both sides and the middle of somebody standing on a marker.</summary>
    private static IEnumerable<Vector3> Outline(Node marker) =>
        from height in BodyHeights
        from side in new[] { -HalfShoulders, 0, HalfShoulders }
        select Vector3.Transform(new Vector3(side, height, 0), marker.WorldMatrix);

    private Vector3[][] Scenery() => HallTriangles.Solid(_hall.Nodes);
}
