namespace Engine.Widgets.Lists;

/// <summary>
/// Shows where in a list the view is, with a slim thumb down its middle that can be dragged. It is invisible while
/// the whole list fits.
/// </summary>
public sealed class ScrollBar : Widget
{
    private const float MinThumbLength = 90;

    private readonly ScrollArea _list;
    private readonly Widget _thumb;
    private float _grip;

    /// <param name="thumb">Keeps its authored width.</param>
    public ScrollBar(ScrollArea list, Widget track, Widget thumb)
    {
        (_list, _thumb) = (list, thumb);
        track.SetParent(this);
        thumb.SetParent(this);
    }

    private float ThumbLength => Math.Max((float)(Size.Y * Size.Y / (Size.Y + _list.ScrollRange)), MinThumbLength);

    private float Travel => Math.Max(Size.Y - ThumbLength, 1);

    private float ThumbTop => (float)_list.RelativePosition * Travel;

    protected internal override void Arrange()
    {
        CatchesPointer = _list.ScrollRange > 0;
        Alpha = CatchesPointer ? 1 : 0;
        _thumb.Place = Place.At(Anchor.Top, 0, -ThumbTop, _thumb.Size.X, ThumbLength);
    }

    protected internal override void OnPress(Vector2 pointer)
    {
        _grip = ToPaintSpace(pointer).Y - ThumbTop;
        if (_grip < 0 || _grip > ThumbLength)
        {
            _grip = ThumbLength / 2;
            PullTo(pointer);
        }
    }

    protected internal override bool OnDrag(Vector2 pointer, Vector2 delta)
    {
        if (delta.Y != 0)
        {
            PullTo(pointer);
        }

        return true;
    }

    protected internal override bool OnScroll(float steps) => _list.OnScroll(steps);

    private void PullTo(Vector2 pointer) => _list.ScrollTo((ToPaintSpace(pointer).Y - _grip) / Travel);
}
