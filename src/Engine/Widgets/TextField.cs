using Engine.Input;
using Engine.SceneGraph;
using Engine.Text;
using SkiaSharp;

namespace Engine.Widgets;

/// <summary>One editable line of plain text. Long text shrinks, so all of it stays in view.</summary>
public sealed class TextField : Widget
{
    private const float CaretWidth = 4;
    private const double BlinkSeconds = 0.5;

    private readonly Label _label;
    private readonly LineEditor _editor;
    private double _lastEdit;

    /// <param name="maxLength">How many characters the player may enter.</param>
    /// <param name="padding">Room left and right of the text.</param>
    public TextField(TextStyle style, int maxLength, float padding = 0)
    {
        _editor = new LineEditor(maxLength, XOf);
        _label = new Label(style) { Wraps = false, MinScale = 0.3f, Place = Place.Fill(padding, 0, padding, 0) };
        CatchesPointer = true;
        this.With(_label);
    }

    /// <summary>The player pressed Enter.</summary>
    public event Action Submitted = () => { };

    public string Text
    {
        get => _editor.Text;
        set
        {
            _editor.Reset(value);
            _label.Text = value;
        }
    }

    /// <summary>The colour of the caret and, fainter, of the selection.</summary>
    public Color CaretColor { get; init; } = Color.White;

    internal LineEditor Editor => _editor;

    internal TextLayout Layout => _label.Block.Layout;

    /// <summary>The left of the text's line, in the field's own space.</summary>
    internal float LineStart => (Size.X - _label.Size.X) / 2 + _label.Block.LineOrigin(0).X;

    private bool IsFocused => GameLoop.Current.Ui.Focused == this;

    /// <summary>Takes the keyboard with everything selected, so that typing replaces the text.</summary>
    public void Focus()
    {
        GameLoop.Current.Ui.Focused = this;
        _editor.SelectAll();
    }

    protected internal override void OnPress(Vector2 pointer) => MoveCaretTo(pointer, extendSelection: false);

    protected internal override bool OnDrag(Vector2 pointer, Vector2 delta)
    {
        if (delta != Vector2.Zero)
        {
            MoveCaretTo(pointer, extendSelection: true);
        }

        return true;
    }

    protected internal override void OnKeystroke(Keystroke keystroke)
    {
        _editor.Handle(keystroke, GameLoop.Current.Host.Clipboard);
        _label.Text = _editor.Text;
        _lastEdit = Time.Real;
        if (keystroke is { Text: null, Key: Key.Enter })
        {
            Submitted();
        }
    }

    protected internal override void Paint(Painter painter)
    {
        if (!IsFocused)
        {
            return;
        }

        var height = _label.Block.Layout.LineHeight;
        var top = (Size.Y - height) / 2;
        var selection = painter.Brush(CaretColor.WithAlpha(0.35f));
        foreach (var (left, right) in _label.Block.Layout.Spans(0, _editor.SelectionStart, _editor.SelectionEnd))
        {
            painter.Surface.DrawRect(new SKRect(LineStart + left, top, LineStart + right, top + height), selection);
        }

        if ((Time.Real - _lastEdit) % (2 * BlinkSeconds) < BlinkSeconds)
        {
            painter.Surface.DrawRect(
                XOf(_editor.Caret) - CaretWidth / 2, top, CaretWidth, height, painter.Brush(CaretColor));
        }
    }

    private void MoveCaretTo(Vector2 pointer, bool extendSelection)
    {
        var x = ToPaintSpace(pointer).X;
        _editor.MoveCaret(_editor.Stops.MinBy(stop => Math.Abs(XOf(stop) - x)), extendSelection);
        _lastEdit = Time.Real;
    }

    private float XOf(int index) => LineStart + _label.Block.Layout.CaretX(0, index);
}
