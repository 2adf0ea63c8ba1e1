using System.Globalization;
using Engine.Hosting;
using Engine.Input;

namespace Engine.Text;

/// <summary>
/// One line of text with a caret and a selection. It moves and deletes by whole characters as a reader sees them.
/// </summary>
internal sealed class LineEditor(int maxLength)
{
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
            case { Key: Key.Left }:
                MoveCaret(HasSelection && !stroke.Shift ? SelectionStart : Previous, stroke.Shift);
                break;
            case { Key: Key.Right }:
                MoveCaret(HasSelection && !stroke.Shift ? SelectionEnd : Next, stroke.Shift);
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
