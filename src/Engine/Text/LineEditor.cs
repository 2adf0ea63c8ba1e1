using System.Globalization;
using Engine.Hosting;
using Engine.Input;

namespace Engine.Text;

/// <summary>
/// One line of text with a caret and a selection. It moves and deletes by whole characters as a reader sees them;
/// the arrow keys move the caret to the left or right on the screen, which in right-to-left text is backwards.
/// </summary>
/// <param name="placeOf">Where on the line the caret stands before a place in the text, from the left.</param>
internal sealed class LineEditor(int maxLength, Func<int, float> placeOf)
{
    // Places nearer than this are one place on the screen.
    private const float MinStep = 0.5f;

    private int _anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(_anchor, Caret);

    public int SelectionEnd => Math.Max(_anchor, Caret);

    private bool HasSelection => _anchor != Caret;

    private int Previous => Stops.LastOrDefault(stop => stop < Caret);

    private int Next => Stops.FirstOrDefault(stop => stop > Caret, Caret);

    /// <summary>The places where the caret may stand.</summary>
    public IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    public void Reset(string text)
    {
        Text = text;
        MoveCaret(text.Length, extendSelection: false);
    }

    public void MoveCaret(int index, bool extendSelection) =>
        (Caret, _anchor) = (index, extendSelection ? _anchor : index);

    public void SelectAll() => (_anchor, Caret) = (0, Text.Length);

    public void Handle(Keystroke stroke, IClipboard clipboard)
    {
        switch (stroke)
        {
            case { Text: { } text }:
                Insert(text);
                break;
            case { Key: Key.Left or Key.Right }:
                MoveAcross(stroke.Key == Key.Right ? 1 : -1, stroke.Shift);
                break;
            case { Key: Key.Home or Key.End }:
                MoveCaret(stroke.Key == Key.Home ? 0 : Text.Length, stroke.Shift);
                break;
            case { Key: Key.Backspace or Key.Delete }:
                Caret = HasSelection ? Caret : stroke.Key == Key.Backspace ? Previous : Next;
                Insert("");
                break;
            case { Control: true }:
                HandleShortcut(stroke.Key, clipboard);
                break;
        }
    }

    /// <param name="direction">1 to the right, -1 to the left.</param>
    private void MoveAcross(int direction, bool extendSelection)
    {
        if (HasSelection && !extendSelection)
        {
            var ends = new[] { SelectionStart, SelectionEnd };
            MoveCaret(direction > 0 ? ends.MaxBy(placeOf) : ends.MinBy(placeOf), extendSelection: false);
            return;
        }

        // The nearest place on that side, whichever way the text around it reads.
        var here = placeOf(Caret);
        var beyond = Stops.Where(stop => (placeOf(stop) - here) * direction > MinStep)
            .DefaultIfEmpty(Caret)
            .MinBy(stop => (placeOf(stop) - here) * direction);
        MoveCaret(beyond, extendSelection);
    }

    private void HandleShortcut(Key key, IClipboard clipboard)
    {
        switch (key)
        {
            case Key.A:
                SelectAll();
                break;
            case Key.C when HasSelection:
                clipboard.Text = Text[SelectionStart..SelectionEnd];
                break;
            case Key.X when HasSelection:
                clipboard.Text = Text[SelectionStart..SelectionEnd];
                Insert("");
                break;
            case Key.V:
                Insert(clipboard.Text);
                break;
        }
    }

    /// <summary>
    /// Replaces the selection with as much of the text as there is room for, without line breaks or tabs.
    /// </summary>
    private void Insert(string text)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        var typed = new StringInfo(string.Concat(text.Where(character => !char.IsControl(character))));
        var count =
            Math.Min(typed.LengthInTextElements, maxLength - new StringInfo(before + after).LengthInTextElements);
        before += count > 0 ? typed.SubstringByTextElements(0, count) : "";
        Text = before + after;
        MoveCaret(before.Length, extendSelection: false);
    }
}
