using static Engine.Input.InputEvent;

namespace Engine.Input;

/// <summary>Where the host reports input, in the order it happened. Nothing is lost however short a tap is.</summary>
public sealed class InputQueue
{
    private readonly List<InputEvent> _events = [];
    private readonly HashSet<Key> _held = [];
    private Vector2 _pointer;

    /// <param name="position">
    /// In pixels from the bottom-left corner; outside the screen while dragging past its edge.
    /// </param>
    public void MovePointer(Vector2 position)
    {
        if (position != _pointer)
        {
            _pointer = position;
            _events.Add(new(Kind.Move, Value: position));
        }
    }

    /// <summary>A press of a key that is already held is the keyboard's auto-repeat.</summary>
    public void Press(Key key)
    {
        if (!_held.Add(key))
        {
            _events.Add(new(Kind.Repeat, key));
        }
        else if (key is Key.MouseLeft or Key.MouseRight && EndsWithClick(key))
        {
            // Some window managers report an instant click twice. Taking back the first release merges the two.
            _events.RemoveAt(_events.Count - 1);
        }
        else
        {
            _events.Add(new(Kind.Press, key));
        }
    }

    public void Release(Key key)
    {
        if (_held.Remove(key))
        {
            _events.Add(new(Kind.Release, key));
        }
    }

    /// <param name="steps">Positive away from the player.</param>
    public void Scroll(float steps) => _events.Add(new(Kind.Wheel, Value: new Vector2(0, steps)));

    public void Type(string text) => _events.Add(new(Kind.Text, Text: text));

    /// <summary>
    /// Losing the focus releases everything that is held, since its release would go to another window.
    /// </summary>
    public void SetFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            foreach (var key in _held.ToArray())
            {
                Release(key);
            }
        }

        _events.Add(new(hasFocus ? Kind.FocusGained : Kind.FocusLost));
    }

    internal bool TryPeek(out InputEvent next)
    {
        next = _events.Count > 0 ? _events[0] : default;
        return _events.Count > 0;
    }

    internal void Dequeue() => _events.RemoveAt(0);

    private bool EndsWithClick(Key key) =>
        _events is [.., var press, var release] && press == new InputEvent(Kind.Press, key)
        && release == new InputEvent(Kind.Release, key);
}
