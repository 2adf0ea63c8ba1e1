namespace Engine.Input;

/// <summary>
/// One thing the player did. <paramref name="Value"/> is a screen point, or the wheel's movement in y.
/// </summary>
internal readonly record struct InputEvent(
    InputEvent.Kind What,
    Key Key = default,
    Vector2 Value = default,
    string Text = "")
{
    public enum Kind
    {
        Move,
        Press,
        Repeat,
        Release,
        Wheel,
        Text,
        FocusGained,
        FocusLost,
    }
}
