namespace Engine.Input;

/// <summary>A finger on the screen, with its movement since the previous frame.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta);
