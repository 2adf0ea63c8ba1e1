using Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>
/// Translates SDL's events for the engine. SDL captures the mouse while a button is held, so a drag goes on past the
/// window's edge. A release made out there has been seen to go missing all the same, which left the game holding on
/// until the next click; so while a button that SDL pressed is held, the real buttons are read after every pump.
/// A press that SDL makes from a touch screen need not show in the real buttons at all, so it ends only by its own
/// release.
/// </summary>
internal sealed class EventPump(IWindowPoints window)
{
    // Pressed with a mouse as SDL reported it and not yet released. Input scripted by a program is left alone: its
    // buttons are never down for real.
    private readonly HashSet<Key> _buttonsDown = [];

    public bool IsCloseRequested { get; private set; }

    public unsafe void Pump(InputQueue queue)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Translate(next, queue);
        }

        FollowButtons(queue);
    }

    // Only releases are made up: a press always comes as an event, and one read here would be a click nobody made.
    private unsafe void FollowButtons(InputQueue queue)
    {
        if (_buttonsDown.Count == 0)
        {
            return;
        }

        var buttons = SDL_GetGlobalMouseState(null, null);
        foreach (var key in _buttonsDown.ToArray())
        {
            if ((buttons & MaskOf(key)) == 0)
            {
                _buttonsDown.Remove(key);
                queue.Release(key);
            }
        }
    }

    private static void Report(InputQueue queue, Key? key, bool isDown)
    {
        if (key is null)
        {
            return;
        }

        if (isDown)
        {
            queue.Press(key.Value);
        }
        else
        {
            queue.Release(key.Value);
        }
    }

    private static Key? ButtonOf(SDL_MouseButtonEvent click) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        _ => null,
    };

    private static SDL_MouseButtonFlags MaskOf(Key button) =>
        button == Key.MouseLeft ? SDL_MouseButtonFlags.SDL_BUTTON_LMASK : SDL_MouseButtonFlags.SDL_BUTTON_RMASK;

    // SDL gives Latin key codes on other alphabets' layouts too, so the shortcuts work while typing Russian.
    private static Key? KeyOf(SDL_KeyboardEvent stroke) => stroke.key switch
    {
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
        SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };

    private void Translate(in SDL_Event input, InputQueue queue)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                queue.SetFocus(input.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                queue.MovePointer(window.ToScreenPoint(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                queue.MovePointer(window.ToScreenPoint(input.button.x, input.button.y));
                var button = ButtonOf(input.button);
                Report(queue, button, input.button.down);
                if (button is not null)
                {
                    _ = input.button.down && input.button.which != SDL_TOUCH_MOUSEID
                        ? _buttonsDown.Add(button.Value)
                        : _buttonsDown.Remove(button.Value);
                }

                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                queue.Scroll(input.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                Report(queue, KeyOf(input.key), input.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                queue.Type(input.text.GetText() ?? "");
                break;
        }
    }
}
