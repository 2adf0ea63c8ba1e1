using Engine.SceneGraph;
using Engine.Tweens;

namespace Engine.Widgets.Lists;

/// <summary>
/// A vertical list that scrolls by drag and wheel. It has views only for the rows in sight and reuses them, so a list
/// of any length costs the same.
/// </summary>
public sealed class RecyclingList : ScrollArea
{
    private const float RowsPerWheelStep = 3;

    private readonly List<(int Index, ListRow View)> _shownRows = [];
    private readonly Stack<ListRow> _spareViews = new();
    private float _rowHeight = 1;
    private (double Position, float ViewportSize) _laidOutFor;

    /// <summary>Raised after every move and every reload, with the <see cref="ScrollArea.ScrollPosition"/>.</summary>
    public event Action<RecyclingList, double> Scrolled = (_, _) => { };

    /// <summary>A change shows with the next <see cref="Reload"/>.</summary>
    public IListDelegate? Delegate { get; set; }

    /// <summary>The gap between two rows.</summary>
    public float Spacing { get; init; }

    /// <summary>As of the last reload.</summary>
    public int RowCount { get; private set; }

    /// <summary>0 while the list is empty, like <see cref="LastVisibleIndex"/>.</summary>
    public int FirstVisibleIndex => ClampIndex(Math.Floor((ScrollPosition + Spacing) / RowPitch));

    public int LastVisibleIndex => ClampIndex(Math.Ceiling((ScrollPosition + ViewportSize) / RowPitch) - 1);

    private protected override double WheelStep => RowsPerWheelStep * RowPitch;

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
        Scrolling.Position = Math.Round(relativePosition * ScrollRange, 2);
        RecycleRowsOutside(0, -1);
        LayOutRows();
    }

    /// <summary>Scrolls until the row's top meets the viewport's, or as near to that as the list reaches.</summary>
    public void JumpTo(int index, float seconds, Ease ease) => Scrolling.JumpTo(index * RowPitch, seconds, ease);

    protected internal override void Arrange()
    {
        Measure();
        Scrolling.Advance();
        if (_laidOutFor != (ScrollPosition, ViewportSize))
        {
            LayOutRows();
        }
    }

    private void Measure() => Scrolling.Range = RowCount * RowPitch - Spacing - ViewportSize;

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
