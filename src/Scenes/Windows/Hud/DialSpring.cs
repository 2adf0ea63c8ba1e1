/*
 * Turns its node towards the dial's rotation in the late update, and lands on it at once in the
 * first update after being enabled.
 */
using Engine;
using Engine.SceneGraph;

namespace Scenes.Windows.Hud;

/// <summary>Swings a pointer after a dial that is set in jumps.</summary>
internal sealed class DialSpring(Node dial) : Component
{
    private const float Responsiveness = 16;

    private bool _hasJustOpened;

    protected override void OnEnable() => _hasJustOpened = true;

    protected override void OnLateUpdate()
    {
        // The exponential keeps the pace independent of the frame rate: at 1/60 s the part is
        // about 0.23.
        var part = _hasJustOpened ? 1 : 1 - MathF.Exp(-Responsiveness * Time.Delta);
        Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, dial.LocalRotation, part);
        _hasJustOpened = false;
    }
}
