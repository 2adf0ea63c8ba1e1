using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>
/// Tells the player why the game has ended, in a box of the system's own. It needs neither the game's window nor its
/// texts, which may be what is broken.
/// </summary>
internal static unsafe class FailureBox
{
    private const string Title = "Checkpoint";

    /// <summary>Waits until the player closes the box. Without a display it shows nothing and returns at once.</summary>
    public static void Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
}
