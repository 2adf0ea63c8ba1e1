using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Engine.Text;

/// <summary>A typeface that borrows the characters it lacks from the system's fonts.</summary>
public sealed class Font
{
    // Glyphs are measured once at this size and scaled.
    private const float MeasuringSize = 256;

    private readonly SKTypeface _typeface;
    private readonly ConcurrentDictionary<Rune, Glyph> _glyphs = new();

    private Font(SKTypeface typeface)
    {
        _typeface = typeface;
        using var font = Sized(typeface, MeasuringSize);
        CapHeight = font.Metrics.CapHeight / MeasuringSize;
    }

    /// <summary>The height of a capital letter at size 1.</summary>
    internal float CapHeight { get; }

    internal static Font Read(string file) =>
        new(SKTypeface.FromFile(file) ?? throw new InvalidDataException("It is not a font."));

    internal static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    internal Glyph GlyphOf(Rune character) => _glyphs.GetOrAdd(character, Measure, _typeface);

    private static Glyph Measure(Rune character, SKTypeface own)
    {
        using var font = Sized(own, MeasuringSize);
        var typeface = font.ContainsGlyph(character.Value)
            ? own
            : SKFontManager.Default.MatchCharacter(character.Value) ?? own;
        font.Typeface = typeface;
        var id = font.GetGlyph(character.Value);
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <param name="Advance">The width at size 1.</param>
    internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
}
