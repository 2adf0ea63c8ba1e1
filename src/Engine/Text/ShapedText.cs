using System.Globalization;
using System.Text;
using Engine.Content;
using HarfBuzzSharp;
using SkiaSharp;

namespace Engine.Text;

/// <summary>
/// A text shaped once, at size 1, and kept in the order it was written: the runs of one direction, font and script
/// each go through the shaper with the font that has their characters, and are ordered for the eye per line later.
/// </summary>
internal sealed class ShapedText
{
    // Texts that come back, like the names of a list that scrolls, are shaped only the first time.
    private const int RememberedTexts = 1024;
    private const char Ellipsis = '…';

    private static readonly Dictionary<(string, TextStyle, bool, bool), ShapedText> Remembered = [];
    private static readonly Lock Gate = new();

    // Scripts whose letters join or hang from one line: spacing them out would tear them apart.
    private static readonly HashSet<Script> ConnectedScripts =
        [Script.Arabic, Script.Syriac, Script.Nko, Script.Mongolian, Script.Mandaic, Script.Devanagari,
            Script.Bengali, Script.Gurmukhi];

    private readonly Font _font;
    private readonly TextStyle _style;

    private ShapedText(string source, List<StyledCharacter> characters, TextStyle style, bool keepsLineBreaks)
    {
        Source = source;
        _style = style;
        _font = ContentStore.Current.LoadFont(style.Font);
        var boldFont = style.BoldFont is null ? _font : ContentStore.Current.LoadFont(style.BoldFont);
        var text = new int[characters.Count];
        var classes = new BidiClass[characters.Count];
        for (var index = 0; index < text.Length; index++)
        {
            var rune = characters[index].Rune;
            var isBreak = rune.Value == '\n' && keepsLineBreaks;
            text[index] = isBreak || !Rune.IsControl(rune) ? rune.Value : ' ';
            characters[index] = characters[index] with { Rune = new Rune(text[index]) };

            // A control drawn as a space reads as one, but a tab still parts the line's segments, each ordered on
            // its own.
            var type = BidiClasses.Of(rune.Value);
            classes[index] = text[index] == rune.Value || type == BidiClass.S ? type : BidiClass.WS;
        }

        var (levels, paragraphLevels) = (new byte[text.Length], new byte[text.Length]);
        Bidi.Resolve(classes, text, levels, paragraphLevels, ParagraphDirection.FromText);
        var sources = new SKTypeface[text.Length];
        for (var index = 0; index < text.Length; index++)
        {
            // A mark or a joiner stays in the font of the letter it belongs to.
            var isBold = characters[index].IsBold;
            sources[index] = index > 0 && IsAttached(text[index]) && characters[index - 1].IsBold == isBold
                ? sources[index - 1]
                : (isBold ? boldFont : _font).SourceOf(new Rune(text[index]));
        }

        var scripts = ScriptsOf(text);
        for (var start = 0; start < text.Length;)
        {
            var end = start + 1;
            while (end < text.Length && levels[end] == levels[start] && sources[end] == sources[start] &&
                   scripts[end] == scripts[start] && text[end] != '\n' && text[end - 1] != '\n')
            {
                end++;
            }

            var glyphs = ShapingFace.Of(sources[start])
                .Shape(text, start, end - start, scripts[start], levels[start] % 2 == 1);
            AddClusters(characters, glyphs, end, classes, levels, paragraphLevels,
                ConnectedScripts.Contains(scripts[start]));
            start = end;
        }

        CapHeight = _font.CapHeight;
    }

    /// <summary>The text as it was given, tags and all: the places that the clusters keep count in it.</summary>
    public string Source { get; }

    /// <summary>In the order they were written.</summary>
    public List<Cluster> Clusters { get; } = [];

    /// <summary>The height of a capital letter of the text's font at size 1.</summary>
    public float CapHeight { get; }

    /// <param name="keepsLineBreaks">Off makes line breaks spaces, as for a single line.</param>
    public static ShapedText Of(string text, bool readTags, TextStyle style, bool keepsLineBreaks)
    {
        var key = (text, style, readTags, keepsLineBreaks);
        lock (Gate)
        {
            if (Remembered.TryGetValue(key, out var remembered))
            {
                return remembered;
            }
        }

        var shaped = new ShapedText(text, RichText.Parse(text, readTags), style, keepsLineBreaks);
        lock (Gate)
        {
            if (Remembered.Count >= RememberedTexts)
            {
                Remembered.Clear();
            }

            Remembered[key] = shaped;
        }

        return shaped;
    }

    /// <summary>An ellipsis in the text's font, that ends a paragraph of the given level.</summary>
    public Cluster EllipsisFor(byte paragraphLevel)
    {
        var shaped = new ShapedText(
            Ellipsis.ToString(), [new StyledCharacter(new Rune(Ellipsis), int.MaxValue - 1)], _style, false);
        return shaped.Clusters[0] with { Level = paragraphLevel, ParagraphLevel = paragraphLevel };
    }

    private static bool IsAttached(int character) =>
        character is 0x200C or 0x200D || (character is >= 0xFE00 and <= 0xFE0F) ||
        Rune.GetUnicodeCategory(new Rune(character)) is UnicodeCategory.NonSpacingMark
            or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>Spaces, digits and punctuation belong to the script around them.</summary>
    private static Script[] ScriptsOf(int[] text)
    {
        var scripts = new Script[text.Length];
        var current = Script.Common;
        for (var index = 0; index < text.Length; index++)
        {
            var script = UnicodeFunctions.Default.GetScript(text[index]);
            current = script == Script.Common || script == Script.Inherited || script == Script.Unknown
                ? current
                : script;
            scripts[index] = current;
        }

        var first = Array.FindIndex(scripts, script => script != Script.Common);
        scripts.AsSpan(0, Math.Max(first, 0)).Fill(first < 0 ? Script.Latin : scripts[first]);
        return scripts;
    }

    /// <summary>Groups a run's glyphs into its clusters and adds them in the order they were written.</summary>
    private void AddClusters(
        List<StyledCharacter> characters,
        List<ShapedGlyph> glyphs,
        int runEnd,
        BidiClass[] classes,
        byte[] levels,
        byte[] paragraphLevels,
        bool isConnected)
    {
        // The shaper keeps the glyphs of a cluster together, in the order they are seen: right to left, the
        // clusters come last written first.
        var groups = new List<(int Start, int Count)>();
        for (var index = 0; index < glyphs.Count; index++)
        {
            if (groups.Count > 0 && glyphs[groups[^1].Start].Cluster == glyphs[index].Cluster)
            {
                groups[^1] = (groups[^1].Start, groups[^1].Count + 1);
            }
            else
            {
                groups.Add((index, 1));
            }
        }

        if (groups.Count > 1 && glyphs[groups[0].Start].Cluster > glyphs[groups[^1].Start].Cluster)
        {
            groups.Reverse();
        }

        for (var group = 0; group < groups.Count; group++)
        {
            var (start, count) = groups[group];
            var first = glyphs[start].Cluster;
            var end = group + 1 < groups.Count ? glyphs[groups[group + 1].Start].Cluster : runEnd;
            var pen = 0f;
            var placed = new ShapedGlyph[count];
            for (var index = 0; index < count; index++)
            {
                var glyph = glyphs[start + index];
                placed[index] = glyph with { Offset = glyph.Offset + new Vector2(pen, 0) };
                pen += glyph.Advance;
            }

            var last = characters[end - 1];
            Clusters.Add(new Cluster(
                characters[first],
                last.Index + last.Rune.Utf16SequenceLength,
                placed,
                pen + (isConnected ? 0 : _style.Tracking),
                levels[first],
                paragraphLevels[first],
                LineEndClass(classes.AsSpan(first, end - first))));
        }
    }

    /// <summary>
    /// What a cluster counts as where a line ends: a separator when it holds one, a space when all it holds is
    /// space, isolate or formatting characters, and otherwise its first character.
    /// </summary>
    private static BidiClass LineEndClass(ReadOnlySpan<BidiClass> classes)
    {
        var separator = classes.IndexOfAny(BidiClass.S, BidiClass.B);
        if (separator >= 0)
        {
            return classes[separator];
        }

        foreach (var type in classes)
        {
            if (!Bidi.IsSpaceAtLineEnd(type))
            {
                return classes[0];
            }
        }

        return BidiClass.WS;
    }
}
