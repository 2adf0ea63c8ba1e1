using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Engine.Text;

/// <summary>A typeface that borrows the characters it lacks from the system's fonts.</summary>
public sealed class Font
{
    // The system's fonts by family and style, so that the characters of one word share a typeface and shape together.
    private static readonly ConcurrentDictionary<(string, int, int, SKFontStyleSlant), SKTypeface> SystemFonts = new();

    private readonly SKTypeface _typeface;
    private readonly ConcurrentDictionary<Rune, SKTypeface> _sources = new();

    private Font(SKTypeface typeface)
    {
        _typeface = typeface;
        using var font = Sized(typeface, ShapingFace.MeasuringSize);
        CapHeight = font.Metrics.CapHeight / ShapingFace.MeasuringSize;
    }

    /// <summary>The height of a capital letter at size 1.</summary>
    internal float CapHeight { get; }

    internal static Font Read(string file) =>
        new(SKTypeface.FromFile(file) ?? throw new InvalidDataException("It is not a font."));

    internal static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>
    /// This typeface when it has the character, otherwise the system font that the system picks for it, as bold as this.
    /// </summary>
    internal SKTypeface SourceOf(Rune character) => _sources.GetOrAdd(character, Find, _typeface);

    private static SKTypeface Find(Rune character, SKTypeface own)
    {
        // A control that is never drawn, such as a mark of direction or an isolate around a name, is shaped as
        // nothing in any font: a system font that has a glyph for it would only split the run it stands in.
        using var font = Sized(own, ShapingFace.MeasuringSize);
        if (Names.IsInvisibleControl(character) || font.ContainsGlyph(character.Value) ||
            SKFontManager.Default.MatchCharacter(null, own.FontStyle, null, character.Value) is not { } match)
        {
            return own;
        }

        return SystemFonts.GetOrAdd((match.FamilyName, match.FontWeight, match.FontWidth, match.FontSlant), match);
    }
}
