using Engine.SceneGraph;
using Engine.Tweens;

namespace Engine.Widgets.Lists;

/// <summary>
/// A vertical list that scrolls by drag and wheel. It has views only for the rows in sight and reuses them, so a list
/// of any length costs the same.
/// </summary>
public sealed class RecyclingList : Widget
{
    private const float RowsPerWheelStep = 3;

    private readonly ScrollMotion _motion = new();
    private readonly List<(int Index, ListRow View)> _shownRows = [];
    private readonly Stack<ListRow> _spareViews = new();
    private float _rowHeight = 1;
    private float _handY;
    private (double Position, float ViewportSize) _laidOutFor;

    public RecyclingList()
    {
        CatchesPointer = true;
        ClipsChildren = true;
    }

    /// <summary>Raised after every move and every reload, with the <see cref="ScrollPosition"/>.</summary>
    public event Action<RecyclingList, double> Scrolled = (_, _) => { };

    /// <summary>A change shows with the next <see cref="Reload"/>.</summary>
    public IListDelegate? Delegate { get; set; }

    /// <summary>The gap between two rows.</summary>
    public float Spacing { get; init; }

    /// <summary>As of the last reload.</summary>
    public int RowCount { get; private set; }

    public float ViewportSize => Size.Y;

    /// <summary>How far the top of the viewport lies below the top of the first row.</summary>
    public double ScrollPosition => _motion.Position;

    /// <summary>From 0 at the top to 1 at the bottom.</summary>
    public double RelativePosition => ScrollRange > 0 ? ScrollPosition / ScrollRange : 0;

    /// <summary>0 while the list is empty, like <see cref="LastVisibleIndex"/>.</summary>
    public int FirstVisibleIndex => ClampIndex(Math.Floor((ScrollPosition + Spacing) / RowPitch));

    public int LastVisibleIndex => ClampIndex(Math.Ceiling((ScrollPosition + ViewportSize) / RowPitch) - 1);

    internal double ScrollRange => _motion.Range;

    private double RowPitch => (double)_rowHeight + Spacing;

    /// <summary>A spare view, or else a new one. All rows of a list come from the same template.</summary>
    public T TakeView<T>(Template<T> template)
        where T : ListRow => _spareViews.TryPop(out var spare) ? (T)spare : template.Instantiate(this);

    /// <summary>Asks the delegate for everything anew. A drag, glide or jump under way goes on.</summary>
    public void Reload(double relativePosition)
    {
        RowCount = Math.Max(Delegate?.RowCount ?? 0, 0);
        _rowHeight = Delegate?.RowHeight ?? _rowHeight;
        Measure();

        // Rounding undoes the error of the way through a fraction: a row that met the top edge still meets it.
        _motion.Position = Math.Round(relativePosition * ScrollRange, 2);
        RecycleRowsOutside(0, -1);
        LayOutRows();
    }

    /// <summary>Goes to a relative position at once and rests there.</summary>
    public void ScrollTo(double relativePosition)
    {
        _motion.Stop();
        _motion.Position = relativePosition * ScrollRange;
    }

    /// <summary>Scrolls until the row's top meets the viewport's, or as near to that as the list reaches.</summary>
    public void JumpTo(int index, float seconds, Ease ease) => _motion.JumpTo(index * RowPitch, seconds, ease);

    protected internal override void Arrange()
    {
        Measure();
        _motion.Advance();
        if (_laidOutFor != (ScrollPosition, ViewportSize))
        {
            LayOutRows();
        }
    }

    protected internal override void OnPress(Vector2 pointer)
    {
        _motion.Stop();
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
        _motion.Fling();
    }

    protected internal override bool OnScroll(float steps)
    {
        _motion.Nudge(-steps * RowsPerWheelStep * RowPitch);
        return true;
    }

    private void FollowHand(Vector2 pointer)
    {
        var handY = ToPaintSpace(pointer).Y;
        _motion.Drag(_handY - handY);
        _handY = handY;
    }

    private void Measure() => _motion.Range = RowCount * RowPitch - Spacing - ViewportSize;

    private int ClampIndex(double index) => (int)Math.Max(Math.Min(index, RowCount - 1), 0);

    private void LayOutRows()
    {
        _laidOutFor = (ScrollPosition, ViewportSize);
        var (first, last) = (FirstVisibleIndex, Math.Min(LastVisibleIndex, RowCount - 1));
        RecycleRowsOutside(first, last);
        for (var index = first; index <= last && Delegate is { } source; index++)
        {
            var slot = index - first;
            if (slot == _shownRows.Count || _shownRows[slot].Index != index)
            {
                _shownRows.Insert(slot, (index, source.GetRowView(this, index)));
            }

            var widget = _shownRows[slot].View.Widget;
            widget.Place = Place.Top((float)(index * RowPitch - ScrollPosition), _rowHeight);
            widget.IsActive = true;
        }

        Scrolled(this, ScrollPosition);
    }

    private void RecycleRowsOutside(int first, int last)
    {
        for (var slot = _shownRows.Count - 1; slot >= 0; slot--)
        {
            var (index, view) = _shownRows[slot];
            if (index < first || index > last)
            {
                view.Widget.IsActive = false;
                _spareViews.Push(view);
                _shownRows.RemoveAt(slot);
            }
        }
    }
}
