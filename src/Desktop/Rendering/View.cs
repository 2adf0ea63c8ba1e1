using Engine;
using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>The camera as it stands in one frame.</summary>
internal readonly struct View
{
    // The two coarser levels of detail, in metres, and how many pixels a lost detail may span.
    private const float FineGrain = 0.013f;
    private const float CoarseGrain = 0.026f;
    private const float TolerablePixels = 4;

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
    /// How much detail a figure at this point can do without. Zoom does not count: it looks at the person in front, and
    /// would otherwise sharpen the queue behind the closed door.
    /// </summary>
    public float GrainAt(Vector3 point) => (TolerablePixels * Vector3.Distance(Position, point) / ScreenSize.Y) switch
    {
        > CoarseGrain => CoarseGrain,
        > FineGrain => FineGrain,
        _ => 0,
    };

    /// <summary>Tests the four sides of the view; together they also shut out what lies behind the camera.</summary>
    public bool MaySee(Bounds bounds)
    {
        var clip = Matrix4x4.Transpose(ViewProjection);
        return !bounds.IsBehind(new Plane(clip.W + clip.X)) && !bounds.IsBehind(new Plane(clip.W - clip.X))
            && !bounds.IsBehind(new Plane(clip.W + clip.Y)) && !bounds.IsBehind(new Plane(clip.W - clip.Y));
    }
}
