using Engine.Maths;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Tweens;

namespace Gameplay.Game.Level;

/// <summary>The door between the queue and the hall. Its leaf is closed at world rotation 0.</summary>
/// <param name="window">The leaf's window, which is all that shows of the queue while the door is shut.</param>
public sealed class Door(float openAngle = 90, float duration = 0.5f, Portal? window = null) : Component
{
    private Sequence? _tween;

    public void OpenDoor() => SwingTo(openAngle);

    public void CloseDoor() => SwingTo(0);

    /// <summary>Leaves the door at the angle it has reached.</summary>
    public void StopTween() => _tween?.Kill();

    private void SwingTo(float angle)
    {
        StopTween();
        MarkShut(false);
        _tween = StartSequence()
            .Append(Node.RotateTo(Rotations.Euler(0, angle, 0), duration).Eased(Ease.InOutSine))
            .OnComplete(angle == 0 ? () => MarkShut(true) : null);
    }

    // Once the leaf moves, the queue shows through the doorway rather than through the window alone.
    private void MarkShut(bool isShut)
    {
        if (window is not null)
        {
            window.IsEnabled = isShut;
        }
    }
}
