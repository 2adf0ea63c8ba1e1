using Engine.Maths;
using Engine.SceneGraph;

namespace Engine.Rendering;

/// <summary>The view of the world that fills the screen. It looks along its node's forward axis.</summary>
public sealed class PerspectiveCamera : Component
{
    public const float NearPlane = 0.05f;
    public const float FarPlane = 60;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public Color Background { get; init; } = Color.Black;

    // The distance at which one world unit covers one pixel.
    private float FocalLength => Screen.Center.Y / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <returns>x and y in pixels; z is the depth in front of the camera, in world units.</returns>
    public Vector3 WorldToScreenPoint(Vector3 worldPoint)
    {
        var local = Vector3.Transform(worldPoint - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return new Vector3(Screen.Center + local.AsVector2() * (FocalLength / local.Z), local.Z);
    }

    public Ray ScreenPointToRay(Vector3 screenPoint)
    {
        var local = new Vector3(screenPoint.AsVector2() - Screen.Center, FocalLength);
        return new Ray(Node.Position, Vector3.Transform(Vector3.Normalize(local), Node.Rotation));
    }
}
