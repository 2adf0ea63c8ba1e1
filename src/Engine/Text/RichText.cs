/*
 * Turns text into a flat list in one pass, stamping each character with the style in force there.
 * Tags only change that style, so Index, counted in the source, can run ahead of the list
 * position.
 */
using System.Text;

namespace Engine.Text;

/// <summary>
/// Reads the tags &lt;#rrggbb&gt;, &lt;color=#rrggbb&gt;, &lt;b&gt; and &lt;link="address"&gt;. Each lasts until its
/// closing tag or the end of the text. Anything else in angle brackets is ordinary text.
/// </summary>
internal static class RichText
{
    public static List<StyledCharacter> Parse(string text, bool readTags)
    {
        var characters = new List<StyledCharacter>(text.Length);
        var style = default(StyledCharacter);
        for (var index = 0; index < text.Length;)
        {
            var tagEnd = readTags && text[index] == '<' ? text.IndexOf('>', index) : -1;
            // An unknown tag gives null, and its opening bracket is then read below as an ordinary
            // character.
            if (tagEnd > 0 && Apply(text[(index + 1)..tagEnd], style) is { } changed)
            {
                (style, index) = (changed, tagEnd + 1);
                continue;
            }

            // A lone surrogate decodes to U+FFFD with length 1, so the loop still advances.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            characters.Add(style with { Rune = rune, Index = index });
            index += length;
        }

        return characters;
    }

    /// <summary>
    /// Styles do not stack: a closing tag clears its property, whatever was set before. Splitting
    /// only at the first '=' keeps an address such as a?b=c whole.
    /// </summary>
    private static StyledCharacter? Apply(string tag, StyledCharacter style) => tag.Split('=', 2) switch
    {
        ["b"] => style with { IsBold = true },
        ["/b"] => style with { IsBold = false },
        ["link", var address] => style with { Link = address.Trim('"') },
        ["/link"] => style with { Link = null },
        ["/color"] => style with { Color = null },
        ["color", var hex] when Color.TryParseHex(hex, out var color) => style with { Color = color },
        [var hex] when Color.TryParseHex(hex, out var color) => style with { Color = color },
        _ => null,
    };
}
