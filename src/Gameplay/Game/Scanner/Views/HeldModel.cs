using Engine.SceneGraph;
using Engine.Tweens;

namespace Gameplay.Game.Scanner.Views;

/// <summary>A device's model in front of the camera. It moves between poses marked in its parent's space.</summary>
public sealed class HeldModel(Node inactivePoint, Node activePoint, Node workPoint) : Component
{
    private const float PoseSeconds = 0.5f;

    private Sequence? _tween;

    public void HoldReady() => MoveTo(activePoint);

    public void PutToWork() => MoveTo(workPoint);

    /// <summary>Switches the view off once the model is out of sight, unless it is picked up again before that.</summary>
    public void PutAway(DeviceView view) => MoveTo(inactivePoint).OnComplete(() => view.Node.IsActive = false);

    protected override void OnCreate() =>
        (Node.LocalPosition, Node.LocalRotation) = (inactivePoint.LocalPosition, inactivePoint.LocalRotation);

    private Sequence MoveTo(Node point)
    {
        _tween?.Kill();
        return _tween = StartSequence()
            .Append(Node.MoveLocalTo(point.LocalPosition, PoseSeconds))
            .Join(Node.RotateLocalTo(point.LocalRotation, PoseSeconds));
    }
}
