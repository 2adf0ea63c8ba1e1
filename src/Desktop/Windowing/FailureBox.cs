using System.Text;
using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>
/// Tells the player why the game has ended, in a box of the system's own. It needs neither the game's window nor its
/// texts, which may be what is broken.
/// </summary>
internal static unsafe class FailureBox
{
    private const string Title = "Checkpoint has stopped";

    // Some systems draw the box as wide as its longest line, which a sentence that names a file and a field can make
    // wider than the screen.
    private const int LineLength = 72;

    /// <summary>Waits until the player closes the box. Without a display it shows nothing and returns at once.</summary>
    public static void Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrap(message), null);

    /// <summary>Breaks the text into lines at blanks, keeping every word whole.</summary>
    private static string Wrap(string text)
    {
        var lines = new StringBuilder();
        var length = 0;
        foreach (var word in text.Split(' '))
        {
            if (length > 0 && length + 1 + word.Length > LineLength)
            {
                lines.Append('\n');
                length = 0;
            }
            else if (length > 0)
            {
                lines.Append(' ');
                length++;
            }

            lines.Append(word);
            length += word.Length;
        }

        return lines.ToString();
    }
}
