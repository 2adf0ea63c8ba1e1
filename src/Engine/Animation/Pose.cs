/*
 * Carries a node's placement through sampling and blending; Lerp mixes position and rotation
 * separately.
 */
namespace Engine.Animation;

/// <summary>A node's local position and rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));
}
