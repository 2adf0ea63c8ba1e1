namespace Engine.Widgets.Lists;

/// <summary>A viewport onto something higher than itself, which scrolls by drag and wheel.</summary>
public abstract class ScrollArea : Widget
{
    private float? _handY;

    private protected ScrollArea()
    {
        CatchesPointer = true;
        ClipsChildren = true;
    }

    public float ViewportSize => Size.Y;

    /// <summary>How far the top of the viewport lies below the top of the first row.</summary>
    public double ScrollPosition => Scrolling.Position;

    /// <summary>From 0 at the top to 1 at the bottom.</summary>
    public double RelativePosition => ScrollRange > 0 ? ScrollPosition / ScrollRange : 0;

    internal double ScrollRange => Scrolling.Range;

    private protected ScrollMotion Scrolling { get; } = new();

    private protected abstract double WheelStep { get; }

    /// <summary>Goes to a relative position at once and rests there.</summary>
    public void ScrollTo(double relativePosition)
    {
        Scrolling.Stop();
        Scrolling.Position = relativePosition * ScrollRange;
    }

    protected internal override void OnPress(Vector2 pointer)
    {
        Scrolling.Stop();
        _handY = ToPaintSpace(pointer).Y;
    }

    protected internal override bool OnDrag(Vector2 pointer, Vector2 delta)
    {
        FollowHand(pointer);
        return true;
    }

    protected internal override void OnRelease(Vector2 pointer, bool isClick)
    {
        FollowHand(pointer);
        _handY = null;
        Scrolling.Fling();
    }

    protected internal override bool OnScroll(float steps)
    {
        Scrolling.Nudge(-steps * WheelStep);
        return true;
    }

    // A press on a button inside moves nothing: the button would stay under the hand and take the drag for a click.
    private void FollowHand(Vector2 pointer)
    {
        if (_handY is { } previous)
        {
            _handY = ToPaintSpace(pointer).Y;
            Scrolling.Drag(previous - _handY.Value);
        }
    }
}
