using Engine.Maths;
using Engine.SceneGraph;
using Engine.Tweens;

namespace Gameplay.Game.Level;

/// <summary>The door between the queue and the hall. Its leaf is closed at world rotation 0.</summary>
public sealed class Door(float openAngle = 90, float duration = 0.5f) : Component
{
    private Sequence? _tween;

    public void OpenDoor() => SwingTo(openAngle);

    public void CloseDoor() => SwingTo(0);

    /// <summary>Leaves the door at the angle it has reached.</summary>
    public void StopTween() => _tween?.Kill();

    private void SwingTo(float angle)
    {
        StopTween();
        _tween = StartSequence().Append(Node.RotateTo(Rotations.Euler(0, angle, 0), duration).Eased(Ease.InOutSine));
    }
}
