using Baker.Gltf;
using Baker.Props.Modelling;

namespace Baker.Props.Hall;

/// <summary>
/// The hall's measurements and the places people walk between. The door and both exits share the back wall,
/// because a portrait window shows nothing else beside the person.
/// </summary>
internal static class FloorPlan
{
    public const float BackWall = 3.6f, FrontWall = -2.8f, SideWall = 5, Ceiling = 4.2f;
    public const float DoorHalfWidth = 0.55f, DoorHeight = 2.15f, CorridorHalfWidth = 0.8f, CorridorEnd = 7.6f;

    /// <summary>The exits mirror each other; these are distances from the middle of the wall.</summary>
    public const float ExitInner = 1.25f, ExitOuter = 2.45f, ExitHeight = 2.05f, Curtain = 4.1f;

    /// <summary>Bearing of the straight walk from the scan point to an exit, in degrees.</summary>
    public const float ExitBearing = 26.5f;

    /// <summary>The door swings into the hall, away from the head of the queue.</summary>
    public const float DoorOpenAngle = -100;

    public static readonly Vector3 Camera = new(0, 1.35f, -2.4f);
    public static readonly Vector3 Hinge = new(DoorHalfWidth, 0, BackWall);

    private const float ExitWalk = 5.3f, QueueHead = 4.3f, QueueSpacing = 0.8f, FacingCamera = 180;
    private const int QueueLength = 4;

    /// <summary>Against the wall between two doorways, where those who walk past just clear his elbows.</summary>
    private static readonly Vector3 GuardPost = new(-0.84f, 0, 3.32f);

    public static IEnumerable<ModelNode> Markers() =>
    [
        Marker("ScanPoint", Vector3.Zero, FacingCamera),
        BehindCurtain("Quarantine", ExitBearing),
        BehindCurtain("Destroy", -ExitBearing),
        Marker("Guard", GuardPost, FacingCamera - 10),
        .. Enumerable.Range(0, QueueLength).Select(place =>
            Marker($"Queue_{place}", new(0, 0, QueueHead + place * QueueSpacing), FacingCamera)),
    ];

    private static ModelNode BehindCurtain(string name, float bearing) =>
        Marker(name, Vector3.Transform(Vector3.UnitZ * ExitWalk, Placement.Rotation(bearing)), bearing);

    private static ModelNode Marker(string name, Vector3 position, float yaw) =>
        new(name) { Position = position, Rotation = Placement.Rotation(yaw) };
}
