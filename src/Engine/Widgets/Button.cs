namespace Engine.Widgets;

/// <summary>
/// A rectangle that can be clicked. Its look is its children, dressed by whoever watches <see cref="State"/>.
/// </summary>
public class Button : Widget
{
    private bool _isHeld;

    public Button(string name = "")
        : base(name) => CatchesPointer = true;

    public event Action Clicked = () => { };

    /// <summary>A button that is not interactable still keeps the pointer from what lies below.</summary>
    public bool IsInteractable { get; set; } = true;

    public ButtonState State => (IsInteractable, IsHovered, _isHeld) switch
    {
        (false, _, _) => ButtonState.Disabled,
        (_, true, true) => ButtonState.Pressed,
        (_, true, false) => ButtonState.Hovered,
        _ => ButtonState.Normal,
    };

    protected internal override void OnPress(Vector2 pointer) => _isHeld = IsInteractable;

    protected internal override void OnRelease(Vector2 pointer, bool isClick)
    {
        var wasHeld = _isHeld;
        _isHeld = false;
        if (wasHeld && isClick && IsInteractable)
        {
            Clicked();
        }
    }
}
