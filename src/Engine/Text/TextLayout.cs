using System.Text;
using Engine.Content;

namespace Engine.Text;

/// <summary>
/// Characters broken into lines at one size. Coordinates run right and down from the block's top left.
/// </summary>
internal sealed class TextLayout
{
    private static readonly Rune Ellipsis = new('…');

    private readonly Font _font;
    private readonly Font _boldFont;
    private readonly TextStyle _style;

    public TextLayout(List<StyledCharacter> characters, TextStyle style, float size, float wrapWidth)
    {
        _font = ContentStore.Current.LoadFont(style.Font);
        _boldFont = style.BoldFont is null ? _font : ContentStore.Current.LoadFont(style.BoldFont);
        _style = style;
        FontSize = size;
        BreakIntoLines(characters, wrapWidth);
    }

    public float FontSize { get; }

    public List<List<Cell>> Lines { get; } = [[]];

    /// <summary>A word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public bool IsShortened { get; private set; }

    public float LineHeight => FontSize * _style.LineHeight;

    /// <summary>From the top of a line; puts capital letters in its middle.</summary>
    public float Baseline => (LineHeight + _font.CapHeight * FontSize) / 2;

    public Vector2 Size => new(Lines.Max(WidthOf), Lines.Count * LineHeight);

    public static float WidthOf(List<Cell> line) => line.Count == 0 ? 0 : line[^1].Right;

    /// <summary>Drops what does not fit and ends what is left with an ellipsis.</summary>
    public void ShortenTo(Vector2 room)
    {
        var lineCount = Math.Clamp((int)(room.Y / LineHeight), 1, Lines.Count);
        var last = Lines[lineCount - 1];
        if (lineCount == Lines.Count && WidthOf(last) <= room.X)
        {
            return;
        }

        IsShortened = true;
        Lines.RemoveRange(lineCount, Lines.Count - lineCount);
        var ellipsis = Measure(new StyledCharacter(Ellipsis, int.MaxValue));
        last.RemoveAll(cell => cell.Right + ellipsis.Width > room.X);
        last.Add(ellipsis with { X = WidthOf(last) });
    }

    private void BreakIntoLines(List<StyledCharacter> characters, float wrapWidth)
    {
        foreach (var character in characters)
        {
            if (character.Rune.Value == '\n' && float.IsFinite(wrapWidth))
            {
                Lines.Add([]);
                continue;
            }

            var cell = Measure(Rune.IsControl(character.Rune) ? character with { Rune = new Rune(' ') } : character);
            if (!cell.IsSpace && Lines[^1].Count > 0 && WidthOf(Lines[^1]) + cell.Width > wrapWidth)
            {
                CarryLastWordOver();
            }

            Append(cell);
        }
    }

    private void CarryLastWordOver()
    {
        var line = Lines[^1];
        var space = line.FindLastIndex(cell => cell.IsSpace);
        Lines.Add([]);
        if (space < 0)
        {
            SplitsWord = true;
            return;
        }

        line[(space + 1)..].ForEach(Append);
        line.RemoveRange(space, line.Count - space);
    }

    private void Append(Cell cell) => Lines[^1].Add(cell with { X = WidthOf(Lines[^1]) });

    private Cell Measure(StyledCharacter character)
    {
        var glyph = (character.IsBold ? _boldFont : _font).GlyphOf(character.Rune);
        return new Cell(character, glyph, 0, (glyph.Advance + _style.Tracking) * FontSize);
    }

    /// <summary>A character's place in its line.</summary>
    public readonly record struct Cell(StyledCharacter Character, Font.Glyph Glyph, float X, float Width)
    {
        public float Right => X + Width;

        public bool IsSpace => Character.Rune.Value == ' ';
    }
}
