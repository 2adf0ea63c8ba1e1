/*
 * Names the looks that Button.State picks from a button's flags.
 */
namespace Engine.Widgets;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
