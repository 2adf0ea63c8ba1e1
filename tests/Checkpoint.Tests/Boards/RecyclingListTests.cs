/*
 * Tests the scrolling of a list of 100,000 rows by hand, wheel and scroll bar on a bare stage. The
 * test class is the list's delegate: it supplies the row count and height, and fills the row views
 * that the list asks for. Show puts up the list and its bar, and has to run before any input. With
 * a height of 90 and a spacing of 10, rows lie 100 apart.
 */
using Checkpoint.Tests.Harness;
using Engine.SceneGraph;
using Engine.Widgets;
using Engine.Widgets.Lists;

namespace Checkpoint.Tests.Boards;

public sealed class RecyclingListTests : IListDelegate
{
    private static readonly Template<Row> RowTemplate = new("Row", () => new Widget().Add(new Row()));

    private readonly RecyclingList _list = new() { Place = Place.Fill(0, 0, 40, 0), Spacing = 10 };

    public int RowCount => 100_000;

    public float RowHeight => 90;

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.5f, false)]
    public void A_drag_runs_on_unless_the_hand_rested_first(float restSeconds, bool runsOn)
    {
        using var stage = Show();
        stage.PressAt(new Vector2(200, 100));
        for (var y = 120; y <= 300; y += 20)
        {
            stage.MoveTo(new Vector2(200, y));
        }

        stage.Wait(restSeconds);
        stage.Release();
        stage.Wait(4);

        // The hand moved from 100 to 300, so the list stands at 200 if it rested, and further on
        // if the release kept its speed.
        Assert.InRange(_list.ScrollPosition, runsOn ? 400 : 199.9, runsOn ? 700 : 200.1);
    }

    [Fact]
    public void Wheel_steps_add_up_and_stop_at_the_top()
    {
        using var stage = Show();
        stage.MoveTo(_list.ScreenCenter);

        stage.Do(input => input.Scroll(-1));
        stage.Do(input => input.Scroll(-1));
        stage.Wait(1);
        // Each wheel step is worth 300. The five steps back would lead to -900, so the list has to
        // stop at 0.
        Assert.Equal(600, _list.ScrollPosition, precision: 3);

        stage.Do(input => input.Scroll(5));
        stage.Wait(1);
        Assert.Equal(0, _list.ScrollPosition);
    }

    [Fact]
    public void At_the_far_end_rows_still_follow_the_hand_by_a_fraction_of_a_pixel()
    {
        using var stage = Show();
        // An x of 520 hits the scroll bar, which starts at 500.
        stage.PressAt(new Vector2(520, 950));
        stage.MoveTo(new Vector2(520, 0));
        stage.Release();
        var last = stage.FindAll<Row>().Single(row => row.Index == RowCount - 1).Node;
        Assert.Equal(RowHeight / 2, last.Position.Y, precision: 2);

        stage.PressAt(new Vector2(200, 500));
        stage.MoveTo(new Vector2(200, 499.75f));

        // Near the end, offsets approach 10,000,000, where neighbouring floats are a whole unit
        // apart. A row placed from such a float would lose this quarter pixel.
        Assert.Equal(RowHeight / 2 - 0.25, last.Position.Y, precision: 2);
    }

    public ListRow GetRowView(RecyclingList list, int index)
    {
        var row = list.TakeView(RowTemplate);
        // The view may have served another row before, so its index is set on every call.
        row.Index = index;
        return row;
    }

    private Stage Show()
    {
        var stage = new Stage();
        stage.Put(_list);
        stage.Put(new ScrollBar(_list, new Widget(), new Widget()) { Place = Place.Fill(500, 0, 0, 0) });
        _list.Delegate = this;
        _list.Reload(0);
        stage.Step();
        return stage;
    }

    private sealed class Row : ListRow
    {
        public int Index { get; set; }
    }
}
