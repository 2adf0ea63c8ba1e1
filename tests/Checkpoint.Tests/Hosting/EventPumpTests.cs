using Desktop.Windowing;
using Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Checkpoint.Tests.Hosting;

/// <summary>
/// SDL's own events, pushed into its queue. Nothing here holds a real button, so the buttons read as up, as they do
/// after a release that was lost outside the window, and as a touch screen's presses may read all along.
/// </summary>
public sealed unsafe class EventPumpTests : IDisposable
{
    private readonly EventPump _pump = new(new FlatWindow());
    private readonly InputQueue _queue = new();

    public EventPumpTests() => Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_EVENTS), SDL_GetError());

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_EVENTS);

    [Fact]
    public void A_press_from_a_touch_is_held_until_its_own_release()
    {
        Push(isDown: true, SDL_TOUCH_MOUSEID);
        for (var i = 0; i < 5; i++)
        {
            _pump.Pump(_queue);
        }

        Assert.Equal([(InputEvent.Kind.Press, Key.MouseLeft)], Drain());

        Push(isDown: false, SDL_TOUCH_MOUSEID);
        _pump.Pump(_queue);

        Assert.Equal([(InputEvent.Kind.Release, Key.MouseLeft)], Drain());
    }

    [Fact]
    public void A_press_from_a_mouse_whose_button_is_up_ends_with_the_same_pump()
    {
        Push(isDown: true, mouse: (SDL_MouseID)1);
        _pump.Pump(_queue);

        Assert.Equal([(InputEvent.Kind.Press, Key.MouseLeft), (InputEvent.Kind.Release, Key.MouseLeft)], Drain());
    }

    private static void Push(bool isDown, SDL_MouseID mouse)
    {
        var button = new SDL_Event
        {
            button = new SDL_MouseButtonEvent
            {
                type = isDown ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
                which = mouse,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = isDown,
                x = 10,
                y = 20,
            },
        };
        Assert.True(SDL_PushEvent(&button), SDL_GetError());
    }

    // The presses and releases, without the moves.
    private List<(InputEvent.Kind, Key)> Drain()
    {
        var taken = new List<(InputEvent.Kind, Key)>();
        while (_queue.TryPeek(out var next))
        {
            _queue.Dequeue();
            if (next.What is InputEvent.Kind.Press or InputEvent.Kind.Release)
            {
                taken.Add((next.What, next.Key));
            }
        }

        return taken;
    }

    private sealed class FlatWindow : IWindowPoints
    {
        public void Measure()
        {
        }

        public Vector2 ToScreenPoint(float x, float y) => new(x, y);
    }
}
