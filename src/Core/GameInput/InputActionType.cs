namespace Core.GameInput;

/// <summary>What a named button does in a frame. In the frame of a press it is both down and held.</summary>
public enum InputActionType
{
    ButtonDown = 0,
    ButtonUp = 1,
    ButtonHold = 2,
}
