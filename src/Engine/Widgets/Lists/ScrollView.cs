namespace Engine.Widgets.Lists;

/// <summary>Scrolls one widget that sets its own height: for lists short enough to keep all their rows.</summary>
public sealed class ScrollView : ScrollArea
{
    private bool _isRevealingEnd;

    public ScrollView(Widget content)
    {
        Content = content;
        content.SetParent(this);
    }

    public Widget Content { get; }

    private protected override double WheelStep => ViewportSize / 4;

    /// <summary>Scrolls to the bottom, once the content has been laid out with what was just added to it.</summary>
    public void RevealEnd() => _isRevealingEnd = true;

    protected internal override void Arrange()
    {
        Scrolling.Range = Content.Size.Y - ViewportSize;
        if (_isRevealingEnd)
        {
            _isRevealingEnd = false;
            ScrollTo(1);
        }

        Scrolling.Advance();
        Content.Place = Place.Top((float)-ScrollPosition, Content.Size.Y);
    }
}
