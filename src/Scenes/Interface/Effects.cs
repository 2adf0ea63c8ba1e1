using Engine;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Scenes.Interface;

/// <summary>Small motions that a template hangs on a widget.</summary>
public static class Effects
{
    public static T Entering<T>(this T widget, float fromScale = 0.88f, float delay = 0)
        where T : Widget => widget.With(new Entrance(widget, fromScale, delay));

    /// <summary>Turns clockwise for ever.</summary>
    public static T Spinning<T>(this T widget, float secondsPerTurn)
        where T : Widget => widget.With(new Cycle(
            secondsPerTurn,
            phase => widget.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -phase * float.Tau)));

    /// <summary>Swells and shrinks by a part of its size, to draw the eye.</summary>
    public static T Breathing<T>(this T widget, float amount = 0.02f, float seconds = 1.8f)
        where T : Widget =>
        widget.With(new Cycle(seconds, phase => widget.LocalScale = new Vector3(1 + amount * float.SinPi(2 * phase))));

    private sealed class Cycle(float seconds, Action<float> apply) : Component
    {
        protected override void OnUpdate() => apply((float)(Time.Real / seconds % 1));
    }
}
