namespace Engine.Input;

/// <summary>
/// Typed text or, when <paramref name="Text"/> is null, a pressed or repeated key with its modifiers.
/// </summary>
public readonly record struct Keystroke(string? Text, Key Key = default, bool Shift = false, bool Control = false);
