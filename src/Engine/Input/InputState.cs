using System.Runtime.InteropServices;
using static Engine.Input.InputEvent;

namespace Engine.Input;

/// <summary>
/// Mouse and keyboard as they are in this frame. A key never goes down and up in the same frame: the later edge, and
/// everything after it, waits for the next one.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _changed = [];
    private readonly List<Keystroke> _keystrokes = [];
    private Touch _touch;

    /// <summary>The window gained (true) or lost the focus.</summary>
    public event Action<bool> FocusChanged = _ => { };

    /// <summary>In pixels from the bottom-left corner of the screen.</summary>
    public Vector2 Pointer { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    /// <summary>Wheel steps in this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The mouse is the only finger: it touches while its left button is held.</summary>
    public ReadOnlySpan<Touch> Touches => IsHeld(Key.MouseLeft) ? new(ref _touch) : [];

    internal InputQueue Queue { get; } = new();

    internal ReadOnlySpan<Keystroke> Keystrokes => CollectionsMarshal.AsSpan(_keystrokes);

    /// <summary>True from the frame of the press up to, but not including, the frame of the release.</summary>
    public bool IsHeld(Key key) => _held.Contains(key);

    public bool WasPressed(Key key) => _changed.Contains(key) && IsHeld(key);

    public bool WasReleased(Key key) => _changed.Contains(key) && !IsHeld(key);

    internal void BeginFrame()
    {
        var previousPointer = Pointer;
        _changed.Clear();
        _keystrokes.Clear();
        Wheel = 0;
        while (Queue.TryPeek(out var next) && FitsThisFrame(next))
        {
            Queue.Dequeue();
            Apply(next);
        }

        PointerDelta = Pointer - previousPointer;
        _touch = new Touch(0, Pointer, PointerDelta);
    }

    // The pointer stays put in the frame of a click, so that the click lands where it was made. A click and typing
    // never share a frame either: the interface handles the click first, and a name typed just before Save would
    // lose its last letters to the focus that the click takes away.
    private bool FitsThisFrame(InputEvent next) => next.What switch
    {
        Kind.Press or Kind.Release when IsMouse(next.Key) => !_changed.Contains(next.Key) && !HasTyped(),
        Kind.Press or Kind.Release => !_changed.Contains(next.Key) && !HasClicked(),
        Kind.Move => !_changed.Contains(Key.MouseLeft),
        Kind.Text or Kind.Repeat => !HasClicked(),
        _ => true,
    };

    private static bool IsMouse(Key key) => key is Key.MouseLeft or Key.MouseRight;

    private bool HasClicked() => _changed.Contains(Key.MouseLeft) || _changed.Contains(Key.MouseRight);

    private bool HasTyped()
    {
        foreach (var keystroke in _keystrokes)
        {
            if (!IsMouse(keystroke.Key) || keystroke.Text is not null)
            {
                return true;
            }
        }

        return false;
    }

    private void Apply(InputEvent input)
    {
        switch (input.What)
        {
            case Kind.Move:
                Pointer = input.Value;
                break;
            case Kind.Press:
                _held.Add(input.Key);
                _changed.Add(input.Key);
                goto case Kind.Repeat;
            case Kind.Repeat:
                _keystrokes.Add(new Keystroke(null, input.Key, IsHeld(Key.Shift), IsHeld(Key.Control)));
                break;
            case Kind.Release:
                _held.Remove(input.Key);
                _changed.Add(input.Key);
                break;
            case Kind.Wheel:
                Wheel += input.Value.Y;
                break;
            case Kind.Text:
                _keystrokes.Add(new Keystroke(input.Text));
                break;
            case Kind.FocusGained or Kind.FocusLost:
                GameLoop.Guard(
                    (FocusChanged, input.What), static focus => focus.FocusChanged(focus.What == Kind.FocusGained));
                break;
        }
    }
}
