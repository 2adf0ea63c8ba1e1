using Engine;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Scenes.Interface;

/// <summary>
/// Lets a raised button answer the pointer. It only moves and fades ready-made layers, so it allocates nothing.
/// </summary>
internal sealed class ButtonLook(Button button) : Component
{
    private const float Responsiveness = 24;
    private const float HoverGrowth = 0.025f;

    private float _hover;
    private float _press;
    private float _disable;

    /// <summary>All that is drawn; the button itself stays free for others to move.</summary>
    public required Widget Body { private get; init; }

    public required Widget Face { private get; init; }

    public required Widget Highlight { private get; init; }

    public required Widget Veil { private get; init; }

    /// <summary>How far a press sinks the face.</summary>
    public required float Travel { private get; init; }

    protected override void OnEnable() => Approach(1);

    protected override void OnLateUpdate() => Approach(1 - MathF.Exp(-Responsiveness * Time.Delta));

    private void Approach(float part)
    {
        var state = button.State;
        _hover = Step(_hover, state == ButtonState.Hovered, part);
        _press = Step(_press, state == ButtonState.Pressed, part);
        _disable = Step(_disable, state == ButtonState.Disabled, part);

        Body.LocalScale = new Vector3(1 + HoverGrowth * _hover);
        Face.AnchoredPosition = new Vector2(0, -Travel * _press);
        Highlight.Alpha = _hover;
        Veil.Alpha = Math.Max(_disable, _press / 4);
    }

    // Ends exactly on its goal, because a layer is only skipped when its alpha is 0.
    private static float Step(float value, bool isOn, float part)
    {
        var goal = isOn ? 1f : 0f;
        return Math.Abs(goal - value) < 0.01f ? goal : float.Lerp(value, goal, part);
    }
}
