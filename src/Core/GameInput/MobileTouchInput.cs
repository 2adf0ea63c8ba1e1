/*
 * Alternates between two states, told apart by _lastFingerId. Without a finger, each frame looks
 * for a touch inside an area and starts a drag; with one, each frame reports its movement until it
 * lifts or leaves the areas. Taps are derived from the same drags: Tapped accompanies the start,
 * and DoubleTapped depends on the time between two ends.
 */
using Engine;
using Engine.Composition;
using Engine.Input;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Core.GameInput;

/// <summary>Turns touches inside the given areas into drags, taps and double taps, following one finger.</summary>
public sealed class MobileTouchInput(Widget[] touchAreas, float doubleTapTime = 0.2f) : Component
{
    private const int NoFinger = -1;

    [Inject] private readonly InputState _input = null!;

    private double _lastTapTime;
    private int _lastFingerId = NoFinger;
    private Vector2 _lastPosition;

    /// <summary>Every frame of a drag, with the movement since the previous one.</summary>
    public event Action<Vector2> Dragged = _ => { };

    public event Action DragStarted = () => { };

    public event Action DragEnded = () => { };

    public event Action<Vector2> Tapped = _ => { };

    /// <summary>Two drags ended in quick succession.</summary>
    public event Action<Vector2> DoubleTapped = _ => { };

    protected override void OnUpdate()
    {
        if (_lastFingerId == NoFinger)
        {
            FindFinger();
        }
        else
        {
            FollowFinger();
        }
    }

    private void FindFinger()
    {
        foreach (var touch in _input.Touches)
        {
            if (IsInsideAnArea(touch.Position))
            {
                (_lastFingerId, _lastPosition) = (touch.FingerId, touch.Position);
                // Raised as soon as the touch is found, not when it lifts, so a long drag also
                // reports a tap. A finger sliding in from outside counts as well.
                DragStarted();
                Tapped(touch.Position);
            }
        }
    }

    private void FollowFinger()
    {
        foreach (var touch in _input.Touches)
        {
            if (touch.FingerId == _lastFingerId && IsInsideAnArea(touch.Position))
            {
                // Kept for the end of the drag, when the finger may no longer be among the
                // touches.
                _lastPosition = touch.Position;
                Dragged(touch.Delta);
                return;
            }
        }

        // Reached when the finger is gone or outside the areas; both end the drag.
        _lastFingerId = NoFinger;
        // Measures from end to end: drags ending at 10.0 and 10.15 seconds are 0.15 apart, under
        // the default 0.2, so DoubleTapped is raised, just before DragEnded.
        if (Time.Real - _lastTapTime < doubleTapTime)
        {
            DoubleTapped(_lastPosition);
        }

        _lastTapTime = Time.Real;
        DragEnded();
    }

    private bool IsInsideAnArea(Vector2 position)
    {
        // Areas may overlap, as one hit is enough; with no areas, no drag starts.
        foreach (var area in touchAreas)
        {
            if (area.Contains(position))
            {
                return true;
            }
        }

        return false;
    }
}
