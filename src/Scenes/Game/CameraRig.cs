using Engine.Rendering;
using Engine.SceneGraph;
using Gameplay.Game.Camera;
using Scenes.Interface;

namespace Scenes.Game;

/// <summary>The inspector's eyes. The whole person is in view between the HUD's top row and its buttons.</summary>
public sealed class CameraRig
{
    private const float FieldOfView = 58;

    // The mark under the pointer comes to the middle of the view as the mouse reaches it, so the hint's "move the
    // mouse towards the ring" is literal. At twice the movement a player overshoots every mark.
    private const float DragSensitivity = 1;

    private static readonly Vector3 Eye = new(0, 1.35f, -2.4f);
    private static readonly Vector3 LookAt = new(0, 0.95f, 0);

    // From fingertip to fingertip, and from the toes to the top of the head.
    private static readonly Vector2 PanMin = new(-0.45f, -0.1f);
    private static readonly Vector2 PanMax = new(0.45f, 1.8f);

    public CameraRig()
    {
        var lens = new Node("Camera").Add(new PerspectiveCamera { FieldOfView = FieldOfView, Background = Theme.Night });
        var target = new Node("Look At") { Position = LookAt };
        var rig = new Node("Virtual Camera") { Position = Eye }.Add(new VirtualCamera(lens) { LookAt = target });

        Controller = rig.Node.Add(new CameraController(rig, lens, target)
        {
            MinLookAtPosition = PanMin,
            MaxLookAtPosition = PanMax,
            Sensitivity = DragSensitivity,
        });
        Hands = new Node("Hands").With(new ZoomCompensation(lens));
        Root = new Node("Camera Rig").With(target, rig.Node, lens.Node.With(Hands));
    }

    public Node Root { get; }

    public CameraController Controller { get; }

    /// <summary>The camera's own space, for what the player holds. It looks the same at every zoom.</summary>
    public Node Hands { get; }
}
