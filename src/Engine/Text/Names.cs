using System.Globalization;
using System.Text;

namespace Engine.Text;

/// <summary>What every screen that shows a name written by a player needs to know of it.</summary>
public static class Names
{
    // First strong isolate and pop directional isolate: the name inside takes its direction from its own first
    // letter, and the sentence around it sees one neutral character in its place.
    private const char IsolateStart = '\u2068';
    private const char IsolateEnd = '\u2069';

    private const char Ellipsis = '…';

    /// <summary>
    /// The name as it goes into a sentence: set apart, so that an override, an unmatched bracket or a trailing
    /// number in it reorders nothing outside it. The marks that set it apart are never drawn.
    /// </summary>
    public static string Isolated(string name) => $"{IsolateStart}{name}{IsolateEnd}";

    /// <summary>
    /// True when a name would show nothing on the screen: it is empty, or every character in it is a blank, a filler
    /// that is drawn as a blank, a mark without a letter to sit on, a joiner, a variation selector or another
    /// invisible control.
    /// </summary>
    public static bool DrawsNothing(string? name)
    {
        foreach (var character in (name ?? "").EnumerateRunes())
        {
            if (!IsInvisible(character))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The name when it has at most <paramref name="maxLength"/> UTF-16 units, otherwise as many whole characters
    /// as fit, and an ellipsis. A character is what a reader counts as one: a letter with its marks, an emoji with
    /// its modifiers, a flag.
    /// </summary>
    public static string Shortened(string name, int maxLength)
    {
        if (name.Length <= maxLength)
        {
            return name;
        }

        // The name is longer than the room, so every place counted here is inside it.
        var end = 0;
        for (var next = 0; next <= maxLength; next += StringInfo.GetNextTextElementLength(name, next))
        {
            end = next;
        }

        return $"{name[..end]}{Ellipsis}";
    }

    /// <summary>
    /// A control that shapes to nothing: a mark of direction, an isolate, a joiner and the like. The signs that stand
    /// before a number (U+0600 and its kin) are controls too, but they are drawn.
    /// </summary>
    internal static bool IsInvisibleControl(Rune character) =>
        Rune.GetUnicodeCategory(character) == UnicodeCategory.Format &&
        character.Value is not ((>= 0x0600 and <= 0x0605) or 0x06DD or 0x070F or 0x0890 or 0x0891 or 0x08E2
            or 0x110BD or 0x110CD);

    private static bool IsInvisible(Rune character) =>
        Rune.IsWhiteSpace(character) || IsInvisibleControl(character) ||
        character.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800 ||
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark or UnicodeCategory.Control;
}
