/*
 * Polls the mouse once per tick and raises touch events from what changed since the last tick.
 * Tick does nothing until IsEnabled is set, and then reports a start or an end, next a move, and
 * last the named input actions, which the subscriptions helper keeps and dispatches. _isTouching
 * links the ticks: a press outside the widgets sets it, and moves are reported only while it
 * holds.
 */
using Core.GameInput;
using Engine.Composition;
using Engine.Input;
using Engine.Widgets;

namespace Gameplay.Game.Input;

/// <summary>Turns the mouse into a finger: a touch that starts outside the interface, its moves and its end.</summary>
public sealed class DefaultInputController(InputState input, UiSystem ui) : IInputController, ITickable, IDisposable
{
    /// <summary>
    /// Compared with a squared length, so a move has to exceed about 0.032 units, the root of
    /// 0.001.
    /// </summary>
    private const float SmallestMoveSquared = 0.001f;

    private readonly InputSubscriptionsHelper _inputSubscriptionsHelper = new(input);
    private bool _isEnabled;
    private bool _isTouching;

    public event Action<bool> EnabledStateChanged = _ => { };

    public event Action<Vector3> TouchStarted = _ => { };

    public event Action<Vector3> TouchFinished = _ => { };

    public event Action<Vector3, Vector3> TouchMoved = (_, _) => { };

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            if (value != _isEnabled)
            {
                _isEnabled = value;
                EnabledStateChanged(value);
            }
        }
    }

    public Vector3 PreviousTouchPosition { get; private set; }

    private bool IsTouchOverUI => ui.IsPointerOverWidget;

    // A release that fell while input was off is made up for, so that every reported touch gets its end.
    private bool HasTouchEnded => input.WasReleased(Key.MouseLeft) || (_isTouching && !input.IsHeld(Key.MouseLeft));

    public IDisposable SubscribeToAction(string actionName, InputActionType actionType, Action action) =>
        _inputSubscriptionsHelper.Subscribe(actionName, actionType, action);

    public void ActivateInputAction(string actionName, InputActionType actionType) =>
        _inputSubscriptionsHelper.Invoke(actionName, actionType);

    public void Tick()
    {
        if (!_isEnabled)
        {
            return;
        }

        var position = new Vector3(input.Pointer, 0);
        if (input.WasPressed(Key.MouseLeft) && !IsTouchOverUI)
        {
            _isTouching = true;
            PreviousTouchPosition = position;
            TouchStarted(position);
        }
        else if (HasTouchEnded)
        {
            // Cleared before the move check below, so the tick that ends a touch reports no move.
            _isTouching = false;
            TouchFinished(position);
        }

        // Zero on the tick that starts a touch, because the press has just stored the same
        // position. Moves below the threshold leave the stored position alone, so slow drags add
        // up until they are reported.
        var delta = position - PreviousTouchPosition;
        if (_isTouching && delta.LengthSquared() > SmallestMoveSquared)
        {
            // Stored before the event, so a handler that reads PreviousTouchPosition sees the new
            // point; the old one is position minus delta.
            PreviousTouchPosition = position;
            TouchMoved(position, delta);
        }

        _inputSubscriptionsHelper.DispatchInputActions();
    }

    public void Dispose() => _inputSubscriptionsHelper.Dispose();
}
