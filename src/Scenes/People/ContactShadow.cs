/*
 * Builds a dark, see-through puff laid flat just above its parent's origin.
 */
using Engine;
using Engine.Maths;
using Engine.Rendering;
using Engine.SceneGraph;

namespace Scenes.People;

/// <summary>The soft darkness under a figure that keeps it on the floor.</summary>
public static class ContactShadow
{
    /// <summary>
    /// Keeps the quad from flickering against a floor at height zero.
    /// </summary>
    private const float Lift = 0.012f;
    private const float Darkness = 0.75f;

    /// <summary>
    /// Scaling comes before the turn, so Y, 0.8, ends up as depth along the floor.
    /// </summary>
    private static readonly Vector3 Size = new(0.95f, 0.8f, 1);

    public static Node Build() => new Node("Shadow")
    {
        LocalPosition = new Vector3(0, Lift, 0),
        LocalRotation = Rotations.Euler(90, 0, 0),
        LocalScale = Size,
    }.With(new MeshRenderer(Mesh.Quad, Puffs.Material(BlendMode.Alpha).Set(ShaderProperty.BaseColor, Color.Black.WithAlpha(Darkness))));
}
