namespace Core.GameInput;

/// <summary>The player's touches on the scene, as screen points whose z is 0, and the named buttons.</summary>
public interface IInputController
{
    event Action<bool> EnabledStateChanged;

    /// <summary>A touch began outside the interface.</summary>
    event Action<Vector3> TouchStarted;

    event Action<Vector3> TouchFinished;

    /// <summary>The position, and the movement since the last reported one.</summary>
    event Action<Vector3, Vector3> TouchMoved;

    /// <summary>Nothing is reported while this is off.</summary>
    bool IsEnabled { get; set; }

    Vector3 PreviousTouchPosition { get; }

    IDisposable SubscribeToAction(string actionName, InputActionType actionType, Action action);

    /// <summary>Runs the subscribers as if the player had used the button.</summary>
    void ActivateInputAction(string actionName, InputActionType actionType);
}
