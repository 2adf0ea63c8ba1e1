using Engine.Widgets;
using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>
/// Tells the system what the interface expects: the cursor's shape, and whether there is a field to type into.
/// </summary>
internal sealed unsafe class InputHints(GameWindow window) : IDisposable
{
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly SDL_Cursor* _beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);

    public void Follow(UiSystem ui)
    {
        var cursor = ui.Hovered switch
        {
            TextField => _beam,
            Button { IsInteractable: true } => _hand,
            _ => SDL_GetDefaultCursor(),
        };
        if (cursor != SDL_GetCursor())
        {
            SDL_SetCursor(cursor);
        }

        // Left on, text input would let an input method or an on-screen keyboard appear in the middle of a day.
        var isTyping = ui.Focused is not null;
        if (isTyping != SDL_TextInputActive(window.Handle))
        {
            _ = isTyping ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    public void Dispose()
    {
        SDL_DestroyCursor(_hand);
        SDL_DestroyCursor(_beam);
    }
}
