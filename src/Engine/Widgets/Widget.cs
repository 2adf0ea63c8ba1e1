using Engine.Input;
using Engine.SceneGraph;

namespace Engine.Widgets;

/// <summary>
/// A rectangle of the interface; by itself an invisible group. Its world position is the screen pixel under its pivot.
/// Later siblings lie on top of earlier ones.
/// </summary>
public class Widget(string name = "") : Node(name)
{
    /// <summary>The pointer came over (true) or left this widget or one inside it that catches the pointer.</summary>
    public event Action<bool> HoverChanged = _ => { };

    public Place Place { get; set; } = Place.Fill();

    /// <summary>Fades the widget together with everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Keeps the pointer from whatever lies below, the scene included. Decoration leaves this off.</summary>
    public bool CatchesPointer { get; set; }

    public bool ClipsChildren { get; init; }

    public bool IsHovered { get; private set; }

    /// <summary>In canvas units.</summary>
    public virtual Vector2 Size => ParentSize * (Place.AnchorMax - Place.AnchorMin) + Place.SizeDelta;

    /// <summary>The pivot's distance from its anchor, in canvas units.</summary>
    public Vector2 AnchoredPosition
    {
        get => Place.Offset;
        set => Place = Place with { Offset = value };
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.AsVector2() - AnchorPoint;
    }

    /// <summary>The screen pixel in the middle of the widget.</summary>
    public Vector2 ScreenCenter => Vector2.Transform((Anchor.Center - Place.Pivot) * Size, WorldMatrix);

    private Vector2 ParentSize => Parent is Widget parent ? parent.Size : default;

    private Vector2 AnchorPoint => Parent is Widget parent
        ? (Vector2.Lerp(Place.AnchorMin, Place.AnchorMax, Place.Pivot) - parent.Place.Pivot) * parent.Size
        : default;

    /// <summary>A screen pixel in the space that the widget paints in: right and down from its top left.</summary>
    public Vector2 ToPaintSpace(Vector2 screenPoint)
    {
        var fromBottomLeft = ToLocalPoint(new Vector3(screenPoint, 0)).AsVector2() + Place.Pivot * Size;
        return fromBottomLeft with { Y = Size.Y - fromBottomLeft.Y };
    }

    public bool Contains(Vector2 screenPoint)
    {
        var point = ToPaintSpace(screenPoint);
        return Vector2.GreaterThanOrEqualAll(point, Vector2.Zero) && Vector2.LessThanAll(point, Size);
    }

    internal void SetHovered(bool isHovered)
    {
        IsHovered = isHovered;
        HoverChanged(isHovered);
    }

    /// <summary>Every frame before drawing, children first: the place to lay out what is inside.</summary>
    protected internal virtual void Arrange()
    {
    }

    /// <summary>Draws the widget itself, below its children.</summary>
    protected internal virtual void Paint(Painter painter)
    {
    }

    protected internal virtual void OnPress(Vector2 pointer)
    {
    }

    /// <summary>The press that began on this widget ended; it is a click when the pointer is still over it.</summary>
    protected internal virtual void OnRelease(Vector2 pointer, bool isClick)
    {
    }

    /// <summary>The pointer is held after a press on this widget or one inside it.</summary>
    /// <returns>False to offer the drag to the parent.</returns>
    protected internal virtual bool OnDrag(Vector2 pointer, Vector2 delta) => false;

    /// <returns>False to offer the wheel's steps to the parent.</returns>
    protected internal virtual bool OnScroll(float steps) => false;

    /// <summary>A key or text arrived while this widget has the keyboard.</summary>
    protected internal virtual void OnKeystroke(Keystroke keystroke)
    {
    }
}
