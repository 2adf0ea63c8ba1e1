using Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>
/// Translates SDL's events for the engine. SDL captures the mouse while a button is held, so a drag goes on past the
/// window's edge.
/// </summary>
internal sealed class EventPump(GameWindow window)
{
    public bool IsCloseRequested { get; private set; }

    public unsafe void Pump(InputQueue queue)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Translate(next, queue);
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
                Report(queue, ButtonOf(input.button), input.button.down);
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
