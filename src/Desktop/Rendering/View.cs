using Engine;
using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>The camera as it stands in one frame.</summary>
internal readonly struct View
{
    private readonly float _focalLength;

    public View(PerspectiveCamera camera, Vector2 screenSize)
    {
        const float Near = PerspectiveCamera.NearPlane, Far = PerspectiveCamera.FarPlane;
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        var projection = new Matrix4x4
        {
            M11 = zoom * screenSize.Y / screenSize.X,
            M22 = zoom,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };

        (Position, Rotation) = (camera.Node.Position, camera.Node.Rotation);
        (ScreenSize, Background) = (screenSize, camera.Background);
        ViewProjection = Matrix4x4.CreateTranslation(-Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
            * projection;
        _focalLength = zoom * screenSize.Y / 2;
    }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    public Vector2 ScreenSize { get; }

    public Color Background { get; }

    public Matrix4x4 ViewProjection { get; }

    public float PixelsPerMetreAt(Vector3 point) => _focalLength / Vector3.Distance(Position, point);

    /// <summary>
    /// The size of the details that a figure at this point can do without. Zoom does not count: it looks at the
    /// person in front, and would otherwise sharpen the queue behind the closed door.
    /// </summary>
    public float GrainAt(Vector3 point) => (ScreenSize.Y / Vector3.Distance(Position, point)) switch
    {
        // Roughly pixels per metre. The coarsest level is for those who stand behind somebody else in the queue.
        > 200 => 0,
        > 150 => 0.013f,
        > 120 => 0.04f,
        _ => 0.05f,
    };

    /// <summary>
    /// Whether two boxes may cover some of the same pixels. Where either reaches behind the camera it cannot tell, and
    /// says they may.
    /// </summary>
    public bool MayOverlapOnScreen(Bounds first, Bounds second)
    {
        if (ScreenArea(first) is not { } one || ScreenArea(second) is not { } other)
        {
            return true;
        }

        return Vector2.LessThanOrEqualAll(one.Min, other.Max) && Vector2.LessThanOrEqualAll(other.Min, one.Max);
    }

    /// <summary>Tests the four sides of the view; together they also shut out what lies behind the camera.</summary>
    public bool MaySee(Bounds bounds) => MaySee(bounds, Vector2.One);

    /// <summary>The same for a rectangle round the middle of the screen.</summary>
    /// <param name="reach">Its half width and height, as parts of the screen's.</param>
    public bool MaySee(Bounds bounds, Vector2 reach)
    {
        var clip = Matrix4x4.Transpose(ViewProjection);
        var (across, up) = (clip.W * reach.X, clip.W * reach.Y);
        return !bounds.IsBehind(new Plane(across + clip.X)) && !bounds.IsBehind(new Plane(across - clip.X))
            && !bounds.IsBehind(new Plane(up + clip.Y)) && !bounds.IsBehind(new Plane(up - clip.Y));
    }

    // The rectangle round a box's corners on the screen, from -1 to 1 across; null if a corner is behind the camera.
    private (Vector2 Min, Vector2 Max)? ScreenArea(Bounds bounds)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var clip = Vector4.Transform(new Vector4(point, 1), ViewProjection);
            if (clip.W < PerspectiveCamera.NearPlane)
            {
                return null;
            }

            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }

        return (min, max);
    }
}
