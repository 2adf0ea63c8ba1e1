/*
 * Drives a Stage with pointer input and checks which widget is hit, when a button counts a click
 * and what happens to a held key when the focus is lost. Most tests put widgets in the middle of
 * the stage, press at Middle and read the result from a counter made by CountClicks or from the
 * stage's input and UI. The last test changes the window's size and checks where a widget anchored
 * in a column ends up.
 */
using Checkpoint.Tests.Harness;
using Engine;
using Engine.Input;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Checkpoint.Tests.EngineLayer;

public sealed class PointerTests
{
    private static readonly Vector2 Middle = new(270, 480);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_tap_inside_one_frame_clicks_exactly_once_however_often_it_is_reported(int reports)
    {
        using var stage = new Stage();
        var clicks = CountClicks(stage.Put(new Button { Place = Place.Sized(100, 100) }));

        // The pointer is already elsewhere when this batch of input ends, so the click has to go
        // to where the press was made.
        stage.Do(input =>
        {
            input.MovePointer(Middle);
            for (var i = 0; i < reports; i++)
            {
                input.Press(Key.MouseLeft);
                input.Release(Key.MouseLeft);
            }

            input.MovePointer(Vector2.Zero);
        });
        // Spare frames give a second, late click the time to show up in the count.
        stage.Step(5);

        Assert.Equal(1, clicks());
    }

    [Fact]
    public void A_press_is_no_click_when_the_pointer_leaves_or_the_button_goes_or_something_covers_it()
    {
        using var stage = new Stage();
        var button = stage.Put(new Button { Place = Place.Sized(100, 100) });
        var clicks = CountClicks(button);
        // The covering panel comes last because nothing removes it: placed earlier, it would block
        // the presses meant for the other cases.
        Action[] spoilers =
        [
            () => stage.MoveTo(Vector2.Zero),
            () => button.IsActive = false,
            () => button.IsInteractable = false,
            () => stage.Put(new Panel(Color.Black) { CatchesPointer = true }),
        ];

        foreach (var spoil in spoilers)
        {
            button.IsActive = button.IsInteractable = true;
            stage.PressAt(Middle);
            spoil();
            stage.Release();
        }

        Assert.Equal(0, clicks());
    }

    [Fact]
    public void Decoration_lets_the_pointer_through_and_clipping_cuts_it_off()
    {
        using var stage = new Stage();
        var button = new Button { Place = Place.Sized(300, 300) };
        stage.Put(new Widget { Place = Place.Sized(100, 100), ClipsChildren = true }.With(button));
        stage.Put(new Panel(Color.White));

        Assert.Same(button, stage.Loop.Ui.HitTest(Middle));
        // The button reaches 150 from the middle but its parent clips at 50, so a point 100 away
        // is inside the button and still hits nothing.
        Assert.Null(stage.Loop.Ui.HitTest(Middle + new Vector2(100, 0)));
    }

    [Fact]
    public void Losing_the_focus_releases_what_is_held()
    {
        using var stage = new Stage();
        stage.PressAt(Middle);

        stage.Do(input => input.SetFocus(false));

        Assert.True(stage.Loop.Input.WasReleased(Key.MouseLeft));
    }

    [Fact]
    public void In_a_wide_window_a_column_keeps_its_shape_and_its_corners()
    {
        using var stage = new Stage();
        var corner = new Widget { Place = Place.At(Anchor.TopRight, -10, -10, 100, 100) };
        stage.Put(new Widget { Place = Place.Column(540) }.With(corner));

        stage.Host.Size = new Vector2(2000, 480);

        // At height 480 the layout is drawn at half scale. The column's right edge is 270 / 2 =
        // 135 from the centre at 1000, and the corner's middle is (10 + 50) / 2 = 30 inside both
        // edges. Y counts upwards.
        Assert.Equal(new Vector2(1000 + 135 - 30, 480 - 30), corner.ScreenCenter);
    }

    private static Func<int> CountClicks(Button button)
    {
        var clicks = 0;
        button.Clicked += () => clicks++;
        return () => clicks;
    }
}
