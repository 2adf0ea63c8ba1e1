using Engine.Maths;
using Engine.SceneGraph;

namespace Engine.Rendering;

/// <summary>A rig that keeps itself aimed at a target and hands its pose and lens to the camera every frame.</summary>
public sealed class VirtualCamera(PerspectiveCamera output) : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = output.FieldOfView;

    /// <summary>Without a target the rig keeps whatever rotation its node is given.</summary>
    public Node? LookAt { get; set; }

    protected override void OnCreate() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (LookAt is not null)
        {
            Node.Rotation = Rotations.LookAlong(LookAt.Position - Node.Position);
        }

        output.Node.SetPose(Node.Position, Node.Rotation);
        output.FieldOfView = FieldOfView;
    }
}
