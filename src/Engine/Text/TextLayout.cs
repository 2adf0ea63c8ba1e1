namespace Engine.Text;

/// <summary>
/// A shaped text broken into lines at one size, each line in the order it is seen. Coordinates run right and down
/// from the block's top left.
/// </summary>
internal sealed class TextLayout
{
    private readonly ShapedText _text;
    private readonly TextStyle _style;
    private readonly List<List<Cluster>> _written = [[]];
    private float _lastWidth;
    private CaretPlaces?[]? _caretPlaces;

    public TextLayout(ShapedText text, TextStyle style, float size, float wrapWidth)
    {
        _text = text;
        _style = style;
        FontSize = size;
        BreakIntoLines(wrapWidth);
        Arrange();
    }

    public float FontSize { get; }

    /// <summary>The lines from the top, each from the left.</summary>
    public List<List<Cell>> Lines { get; } = [];

    /// <summary>A word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public bool IsShortened { get; private set; }

    public float LineHeight => FontSize * _style.LineHeight;

    /// <summary>From the top of a line; puts capital letters in its middle.</summary>
    public float Baseline => (LineHeight + _text.CapHeight * FontSize) / 2;

    public Vector2 Size => new(Lines.Max(WidthOf), Lines.Count * LineHeight);

    public static float WidthOf(List<Cell> line) => line.Count == 0 ? 0 : line[^1].Right;

    /// <summary>Drops what does not fit and ends what is left with an ellipsis.</summary>
    public void ShortenTo(Vector2 room)
    {
        var lineCount = Math.Clamp((int)(room.Y / LineHeight), 1, _written.Count);
        var last = _written[lineCount - 1];
        if (lineCount == _written.Count && WidthOf(last) <= room.X)
        {
            return;
        }

        IsShortened = true;
        _written.RemoveRange(lineCount, _written.Count - lineCount);
        var ellipsis = _text.EllipsisFor(last.Count > 0 ? last[0].ParagraphLevel : (byte)0);
        while (last.Count > 0 && WidthOf(last) + WidthOf(ellipsis) > room.X)
        {
            last.RemoveAt(last.Count - 1);
        }

        last.Add(ellipsis);
        _caretPlaces = null;
        Arrange();
    }

    /// <summary>Where the caret stands at a place in the source text, from the line's left.</summary>
    public float CaretX(int line, int index) => CaretPlacesOf(line).XOf(index);

    /// <summary>The stretches of a line, from the left, that show the characters from one place to another.</summary>
    public List<(float Left, float Right)> Spans(int line, int start, int end) =>
        CaretPlacesOf(line).Spans(start, end);

    // Built when a caret first asks, which only an edited line does.
    private CaretPlaces CaretPlacesOf(int line)
    {
        _caretPlaces ??= new CaretPlaces?[Lines.Count];
        return _caretPlaces[line] ??= new CaretPlaces(Lines[line], _text.Source);
    }

    private float WidthOf(Cluster cluster) => cluster.Advance * FontSize;

    private float WidthOf(List<Cluster> line) => line.Sum(WidthOf);

    private void BreakIntoLines(float wrapWidth)
    {
        foreach (var cluster in _text.Clusters)
        {
            if (cluster.IsLineBreak)
            {
                _written.Add([]);
                _lastWidth = 0;
                continue;
            }

            var width = WidthOf(cluster);
            if (!cluster.IsSpace && _written[^1].Count > 0 && _lastWidth + width > wrapWidth)
            {
                CarryLastWordOver();
            }

            _written[^1].Add(cluster);
            _lastWidth += width;
        }
    }

    private void CarryLastWordOver()
    {
        var line = _written[^1];
        var space = line.FindLastIndex(cluster => cluster.IsSpace);
        _written.Add([]);
        _lastWidth = 0;
        if (space < 0)
        {
            SplitsWord = true;
            return;
        }

        _written[^1].AddRange(line[(space + 1)..]);
        _lastWidth = WidthOf(_written[^1]);
        line.RemoveRange(space, line.Count - space);
    }

    /// <summary>
    /// Puts each line in the order it is seen: the tabs, and the spaces before them and at the line's end, go the
    /// paragraph's way, and then each stretch of text turns round as its level says.
    /// </summary>
    private void Arrange()
    {
        Lines.Clear();
        foreach (var line in _written)
        {
            var levels = new byte[line.Count];
            var classes = new BidiClass[line.Count];
            for (var index = 0; index < line.Count; index++)
            {
                (levels[index], classes[index]) = (line[index].Level, line[index].LineEndClass);
            }

            if (line.Count > 0)
            {
                Bidi.ResetLineEnd(classes, levels, line[0].ParagraphLevel);
            }

            var cells = new List<Cell>(line.Count);
            var x = 0f;
            foreach (var place in Bidi.VisualOrder(levels))
            {
                var width = WidthOf(line[place]);
                cells.Add(new Cell(line[place], x, width, levels[place]));
                x += width;
            }

            Lines.Add(cells);
        }
    }

    /// <summary>A cluster's place in its line.</summary>
    /// <param name="Level">The level it was ordered at: its own, or the paragraph's at the line's end.</param>
    public readonly record struct Cell(Cluster Cluster, float X, float Width, byte Level)
    {
        public float Right => X + Width;

        public StyledCharacter Character => Cluster.Character;
    }
}
