using Engine.SceneGraph;
using Engine.Tweens;
using Gameplay.Game.Scanner;

namespace Gameplay.Game.Boosters;

/// <summary>A can that comes into view, sprays and leaves.</summary>
public sealed class SprayBoosterView(Node modelTransform, Node inactivePoint, Node activePoint, Node effectObject)
    : BoosterView(DeviceType.Spray)
{
    private const float MoveInSeconds = 0.5f;
    private const float SpraySeconds = 1.5f;
    private const float MoveOutSeconds = 0.3f;

    /// <param name="onComplete">Called when the spraying ends, while the can is still on its way out.</param>
    public void Animate(Action onStartSpray, Action onComplete) => StartAnimation(modelTransform, inactivePoint)
        .Append(modelTransform.MoveLocalTo(activePoint.LocalPosition, MoveInSeconds))
        .Join(modelTransform.RotateLocalTo(activePoint.LocalRotation, MoveInSeconds))
        .AppendCallback(() => effectObject.IsActive = true)
        .AppendCallback(onStartSpray)
        .AppendInterval(SpraySeconds)
        .AppendCallback(() => effectObject.IsActive = false)
        .AppendCallback(onComplete)
        .Append(modelTransform.MoveLocalTo(inactivePoint.LocalPosition, MoveOutSeconds))
        .Join(modelTransform.RotateLocalTo(inactivePoint.LocalRotation, MoveOutSeconds));
}
