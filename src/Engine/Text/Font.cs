using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Engine.Text;

/// <summary>A typeface that borrows the characters it lacks from the system's fonts.</summary>
public sealed class Font
{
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

    /// <summary>This typeface when it has the character, otherwise the system font that the system picks for it.</summary>
    internal SKTypeface SourceOf(Rune character) => _sources.GetOrAdd(character, Find, _typeface);

    private static SKTypeface Find(Rune character, SKTypeface own)
    {
        using var font = Sized(own, ShapingFace.MeasuringSize);
        return font.ContainsGlyph(character.Value)
            ? own
            : SKFontManager.Default.MatchCharacter(character.Value) ?? own;
    }
}
