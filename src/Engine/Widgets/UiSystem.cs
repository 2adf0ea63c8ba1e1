/*
 * Keeps the canvases in a list ordered by SortOrder and works on them through DispatchInput,
 * Arrange and Paint. Painting walks the list forwards and hit testing walks it backwards, so what
 * is drawn last is asked first. DispatchInput refreshes Hovered before anything else, because the
 * button and wheel steps start from it, and delivers keystrokes last, so a press that moves the
 * focus already decides where they go.
 */
using Engine.Input;
using Engine.SceneGraph;
using SkiaSharp;

namespace Engine.Widgets;

/// <summary>
/// All canvases in drawing order: routes pointer and keyboard to their widgets, lays them out, paints them.
/// </summary>
public sealed class UiSystem
{
    private readonly InputState _input;
    private readonly List<Canvas> _canvases = [];
    private Painter? _painter;
    /// <summary>
    /// Holds the widget that took the press until the button is released, so that drags and the
    /// release reach it even after the pointer has moved off it.
    /// </summary>
    private Widget? _pressed;

    internal UiSystem(InputState input) => _input = input;

    /// <summary>The topmost widget under the pointer that catches it.</summary>
    public Widget? Hovered { get; private set; }

    /// <summary>The field that typing goes to.</summary>
    public TextField? Focused { get; internal set; }

    public bool IsPointerOverWidget => Hovered is not null;

    public Widget? HitTest(Vector2 screenPoint)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(_canvases[i], screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Paints every canvas onto a surface of the screen's size.</summary>
    public void Paint(SKCanvas target)
    {
        _painter ??= new Painter();
        foreach (var canvas in _canvases)
        {
            _painter.PaintCanvas(target, canvas);
        }
    }

    /// <summary>
    /// Inserts behind the last canvas whose order is not greater, so equal orders keep the order in
    /// which they were added. With orders 0, 5, 5, 10 a new 5 lands at index 3; when every order is
    /// greater, FindLastIndex gives -1 and the canvas goes to index 0.
    /// </summary>
    internal void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void DispatchInput() => GameLoop.Guard(this, static ui =>
    {
        ui.Hover(ui.HitTest(ui._input.Pointer));
        ui.DispatchButton();
        ui.DispatchWheel();
        ui.DispatchKeystrokes();
    });

    internal void Arrange()
    {
        foreach (var canvas in _canvases)
        {
            GameLoop.Guard<Widget>(canvas, static canvas => Arrange(canvas));
        }
    }

    private static void Arrange(Widget widget)
    {
        if (!widget.IsActiveInScene)
        {
            return;
        }

        foreach (var child in widget.Children)
        {
            if (child is Widget inner)
            {
                Arrange(inner);
            }
        }

        widget.Arrange();
    }

    /// <summary>
    /// Searches depth first from the last child, and tries the widget itself only after its
    /// children because it is painted below them. A clipping widget that misses the point rules out
    /// its whole subtree; one that does not clip is still searched, since its children may reach
    /// beyond it.
    /// </summary>
    private static Widget? HitTest(Widget widget, Vector2 point)
    {
        if (!widget.IsActiveInScene || (widget.ClipsChildren && !widget.Contains(point)))
        {
            return null;
        }

        var children = widget.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i] is Widget child && HitTest(child, point) is { } hit)
            {
                return hit;
            }
        }

        return widget.CatchesPointer && widget.Contains(point) ? widget : null;
    }

    private static bool IsWithin(Node? node, Widget ancestor) =>
        node is not null && (node == ancestor || IsWithin(node.Parent, ancestor));

    /// <summary>
    /// Notifies only the widgets whose state changes. When the pointer moves from button A to
    /// button B in the same panel, A gets false, the panel hears nothing because it also contains
    /// B, and B gets true. A null target makes the whole former chain leave.
    /// </summary>
    private void Hover(Widget? target)
    {
        var previous = Hovered;
        Hovered = target;
        for (var left = previous; left is not null && !IsWithin(target, left); left = left.Parent as Widget)
        {
            left.SetHovered(false);
        }

        for (var entered = target; entered is { IsHovered: false }; entered = entered.Parent as Widget)
        {
            entered.SetHovered(true);
        }
    }

    private void DispatchButton()
    {
        if (_input.WasPressed(Key.MouseLeft))
        {
            _pressed = Hovered;
            // A press on anything other than a text field, empty space included, yields null here
            // and takes the keyboard away.
            Focused = _pressed as TextField;
            _pressed?.OnPress(_input.Pointer);
        }
        else if (_input.WasReleased(Key.MouseLeft))
        {
            (var released, _pressed) = (_pressed, null);
            released?.OnRelease(_input.Pointer, isClick: released == Hovered);
        }
        else
        {
            var dragged = _pressed;
            // The drag starts at the pressed widget and climbs until one accepts it, or until the
            // chain ends or meets an inactive widget.
            while (dragged is { IsActiveInScene: true } && !dragged.OnDrag(_input.Pointer, _input.PointerDelta))
            {
                dragged = dragged.Parent as Widget;
            }
        }
    }

    private void DispatchWheel()
    {
        var scrolled = _input.Wheel == 0 ? null : Hovered;
        while (scrolled is not null && !scrolled.OnScroll(_input.Wheel))
        {
            scrolled = scrolled.Parent as Widget;
        }
    }

    private void DispatchKeystrokes()
    {
        // Drops a field that has been deactivated before any key is delivered, so that hidden
        // fields receive no typing.
        if (Focused is { IsActiveInScene: false })
        {
            Focused = null;
        }

        foreach (var keystroke in _input.Keystrokes)
        {
            Focused?.OnKeystroke(keystroke);
        }
    }
}
