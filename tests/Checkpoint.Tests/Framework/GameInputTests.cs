/*
 * Feeds scripted key presses and touches to the input helpers and compares the callbacks they
 * raise, in order, with an expected list. The button test must call the dispatcher itself after
 * each frame. The touch test only moves the pointer, and the widget's events follow.
 */
using Checkpoint.Tests.Harness;
using Core.GameInput;
using Engine.Input;
using Engine.Widgets;

namespace Checkpoint.Tests.Framework;

public sealed class GameInputTests
{
    [Fact]
    public void Named_buttons_reach_every_subscriber_even_past_one_that_fails_or_leaves()
    {
        using var stage = new Stage();
        using var helper = new InputSubscriptionsHelper(stage.Loop.Input);
        List<string> heard = [];
        IDisposable? once = null;
        // The variable is declared beforehand so that the callback can dispose its own
        // subscription. It leaves and then throws on the first held frame, so the second held
        // frame adds no further error.
        once = helper.Subscribe("Enter", InputActionType.ButtonHold, () =>
        {
            once!.Dispose();
            throw new InvalidOperationException("Broken");
        });
        foreach (var type in Enum.GetValues<InputActionType>())
        {
            helper.Subscribe("Enter", type, () => heard.Add(type.ToString()));
        }

        // The press frame raises both down and hold, the idle frame hold again, and the release
        // frame only up.
        Action<InputQueue>[] frames = [input => input.Press(Key.Enter), _ => { }, input => input.Release(Key.Enter)];
        foreach (var frame in frames)
        {
            stage.Do(frame);
            helper.DispatchInputActions();
        }

        Assert.Equal(["ButtonDown", "ButtonHold", "ButtonHold", "ButtonUp"], heard);
        Assert.EndsWith("[Enter] (ButtonHold): Broken", Assert.Single(stage.Host.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void A_drag_ends_at_the_edge_of_its_area_and_a_quick_second_one_is_a_double_tap()
    {
        using var stage = new Stage();
        var area = stage.Put(new Widget { Place = Place.At(Anchor.Center, 0, 0, 100, 100) });
        var touches = area.Add(new MobileTouchInput([area]));
        List<string> heard = [];
        touches.DragStarted += () => heard.Add("start");
        touches.Tapped += _ => heard.Add("tap");
        touches.Dragged += delta => heard.Add($"drag {delta.X}");
        touches.DoubleTapped += _ => heard.Add("double");
        touches.DragEnded += () => heard.Add("end");
        stage.Wait(1);

        // The area reaches 50 pixels from its centre, so a move of 10 stays inside while the
        // screen's corner is outside and ends the drag. Coming back with the pointer still down
        // starts a second drag, which counts as the double tap.
        stage.PressAt(area.ScreenCenter);
        stage.MoveTo(area.ScreenCenter + new Vector2(10, 0));
        stage.MoveTo(Vector2.Zero);
        stage.MoveTo(area.ScreenCenter);
        stage.Release();

        Assert.Equal(["start", "tap", "drag 10", "end", "start", "tap", "double", "end"], heard);
    }
}
