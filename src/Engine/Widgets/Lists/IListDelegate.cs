namespace Engine.Widgets.Lists;

/// <summary>Feeds a <see cref="RecyclingList"/>.</summary>
public interface IListDelegate
{
    int RowCount { get; }

    /// <summary>All rows are equally high, so the list places any of them without measuring the others.</summary>
    float RowHeight { get; }

    /// <summary>Fills a view from <see cref="RecyclingList.TakeView"/> with a row that has come into sight.</summary>
    ListRow GetRowView(RecyclingList list, int index);
}
