namespace Engine.Input;

/// <summary>The buttons of mouse and keyboard that the engine tells apart. Left and right modifiers are one.</summary>
public enum Key
{
    MouseLeft,
    MouseRight,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Shift,

    /// <summary>The modifier of shortcuts: Control, or Command on a Mac.</summary>
    Control,
    A,
    C,
    V,
    X,
}
