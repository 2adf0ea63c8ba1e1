/*
 * Builds the real hall on a stage and checks its portals against its walls. One test follows the
 * window's portal as the door opens and shuts; the other samples points in the space behind each
 * running portal and looks at them from several eyes. A point that no solid triangle hides must be
 * seen through the portal's opening. Scenery copies world positions, so the door has to finish
 * moving before it is called.
 */
using Checkpoint.Tests.Harness;
using Engine.Rendering;
using Gameplay.Game.Level;
using Scenes.Game;

namespace Checkpoint.Tests.Content;

/// <summary>
/// The renderer leaves out what stands in a portal's space where it falls outside the opening, which is sound only if
/// the hall's walls truly hide that space everywhere else.
/// </summary>
public sealed class HallPortalTests : IDisposable
{
    private static readonly Vector3[] Eyes = [new(0, 1.35f, -2.4f), new(0, 1.35f, -0.8f), new(0.4f, 1.7f, -1.5f)];

    private readonly Stage _stage = new();
    private readonly Door _door;

    public HallPortalTests()
    {
        // The hall must be on the stage before the door can be found, and Single fails unless
        // there is exactly one.
        _stage.Put(Hall.Build().Node);
        _door = _stage.FindAll<Door>().Single();
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_window_stands_for_the_door_only_while_it_is_shut()
    {
        var window = _door.Node.Find<Portal>()!;
        Assert.True(window.IsRunning);

        _door.OpenDoor();
        _stage.Step();
        Assert.False(window.IsRunning);
        _stage.Wait(1);
        _door.CloseDoor();
        _stage.Step();
        // Calling CloseDoor is not enough: the window's portal stays off while the door is still
        // swinging and runs again only once it is shut.
        Assert.False(window.IsRunning);
        _stage.Wait(1);
        Assert.True(window.IsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whatever_shows_of_the_queue_shows_through_each_running_opening(bool isOpen)
    {
        if (isOpen)
        {
            _door.OpenDoor();
            _stage.Wait(1);
        }

        var scenery = Scenery();
        var portals = _stage.FindAll<Portal>().Where(portal => portal.IsRunning).ToList();
        // The shut door adds its window to the portal that runs in both states.
        Assert.Equal(isOpen ? 1 : 2, portals.Count);

        var seen = 0;
        foreach (var portal in portals)
        {
            var matrix = portal.Node.WorldMatrix;
            var (openingMin, openingMax) = (Transform(portal.OpeningMin, matrix), Transform(portal.OpeningMax, matrix));
            foreach (var eye in Eyes)
            {
                foreach (var point in Inside(Transform(portal.SpaceMin, matrix), Transform(portal.SpaceMax, matrix)))
                {
                    if (!HallTriangles.IsBlocked(scenery, eye, point))
                    {
                        seen++;
                        // Scales the line of sight to the depth of the opening. With the eye at z
                        // -2.4, the point at 5.6 and the opening at 1.6, the factor is 4 / 8, so
                        // the crossing lies halfway. One z is used for the whole opening, which
                        // must therefore be flat along z.
                        var crossing = eye + ((point - eye) * (openingMin.Z - eye.Z) / (point.Z - eye.Z));
                        // Unlike the corners of the space, those of the opening are not sorted, so
                        // the minimum must still be the smaller one after the transform.
                        Assert.InRange(crossing.X, openingMin.X - 0.01f, openingMax.X + 0.01f);
                        Assert.InRange(crossing.Y, openingMin.Y - 0.01f, openingMax.Y + 0.01f);
                    }
                }
            }
        }

        // If walls hid each sample, the checks above would never run, so at least one point has to
        // be visible.
        Assert.True(seen > 0);
    }

    // The portals hang square to the world while they run, so their corners stay corners.
    private static Vector3 Transform(Vector3 point, Matrix4x4 matrix) => Vector3.Transform(point, matrix);

    private static IEnumerable<Vector3> Inside(Vector3 min, Vector3 max)
    {
        const int Steps = 8;
        // A transform can swap the corners, so they are sorted before the grid is laid. It has 9
        // by 9 by 8 points, as z starts at 1 and leaves out the face at the lowest z.
        var (low, high) = (Vector3.Min(min, max), Vector3.Max(min, max));
        return
            from x in Enumerable.Range(0, Steps + 1)
            from y in Enumerable.Range(0, Steps + 1)
            from z in Enumerable.Range(1, Steps)
            select Vector3.Lerp(low, high, new Vector3(x, y, z) / Steps);
    }

    private Vector3[][] Scenery() => HallTriangles.Solid(_stage.FindAll<MeshRenderer>().Select(renderer => renderer.Node));

}
