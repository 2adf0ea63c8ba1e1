using System.Globalization;

namespace Engine.Text;

/// <summary>
/// Where a caret stands on one line for each place between characters, and the box of each character, in units from
/// the line's left. A character is what a reader counts as one: a letter with its marks, an emoji with its modifiers.
/// The letters of a ligature share its width in their reading order, so that the caret can stand between them.
/// </summary>
/// <remarks>
/// Where the direction changes, one place in the text touches two places on the screen: after the last character of
/// a run and before the first of the next. The caret shows beside the right-to-left one of the two characters, which
/// is where a right-to-left letter typed there appears: at the end of "عمران خان ۱۲" left of the number, where the
/// name goes on, and in "Dr. José (جوزيه)" after ه on the left of ه, before ج on its right. Between two characters
/// of the same way, or two that differ only in how deep they are embedded, it shows beside the shallower one. So
/// every edge of a character on a line of names is the place of one place in the text, and the arrows and the
/// pointer reach them all.
/// </remarks>
internal sealed class CaretPlaces
{
    private readonly int[] _places;
    private readonly float[] _xs;
    private readonly Box[] _boxes;
    private readonly List<(float Left, float Right)> _spans = [];
    private (int Start, int End) _spansOf = (-1, -1);

    /// <param name="cells">The line from the left.</param>
    /// <param name="source">The text that the cells' places count in.</param>
    public CaretPlaces(List<TextLayout.Cell> cells, string source)
    {
        var shown = cells.FindAll(cell => cell.Cluster.SourceStart < source.Length);
        var starts = StringInfo.ParseCombiningCharacters(source);
        var (first, last) = shown.Count == 0
            ? (0, 0)
            : (shown.Min(cell => cell.Cluster.SourceStart), shown.Max(cell => cell.Cluster.SourceEnd));
        var firstBox = Array.FindIndex(starts, start => start >= first) is var found and >= 0 ? found : starts.Length;
        var boxCount = starts.Count(start => start >= first && start < last);
        var paragraphLevel = shown.Count == 0 ? (byte)0 : shown[0].Cluster.ParagraphLevel;
        _boxes = BoxesOf(shown, starts, firstBox, boxCount, paragraphLevel);
        var width = TextLayout.WidthOf(cells);
        _places = new int[boxCount + 1];
        _xs = new float[boxCount + 1];
        for (var place = 0; place <= boxCount; place++)
        {
            var before = place > 0 ? _boxes[place - 1] : (Box?)null;
            var after = place < boxCount ? _boxes[place] : (Box?)null;
            _places[place] = after?.Start ?? last;
            var (beforeLevel, afterLevel) = (before?.Level ?? paragraphLevel, after?.Level ?? paragraphLevel);
            var isBesideBefore = beforeLevel % 2 != afterLevel % 2 ? beforeLevel % 2 == 1 : beforeLevel <= afterLevel;
            _xs[place] = isBesideBefore
                ? before?.TrailingX ?? (paragraphLevel % 2 == 1 ? width : 0)
                : after?.LeadingX ?? (paragraphLevel % 2 == 1 ? 0 : width);
        }
    }

    /// <summary>Where the caret shows for a place in the text; a place inside a character counts as before it.</summary>
    public float XOf(int index)
    {
        var found = Array.BinarySearch(_places, index);
        return _xs[Math.Max(found >= 0 ? found : ~found - 1, 0)];
    }

    /// <summary>
    /// The stretches, from the left, covered by the characters from one place to another in the text. The same list
    /// answers every frame that asks for the same places, so drawing a selection allocates nothing.
    /// </summary>
    public List<(float Left, float Right)> Spans(int start, int end)
    {
        if (_spansOf == (start, end))
        {
            return _spans;
        }

        _spansOf = (start, end);
        _spans.Clear();
        foreach (var box in _boxes.Where(box => start <= box.Start && box.Start < end).OrderBy(box => box.Left))
        {
            if (_spans.Count > 0 && Math.Abs(_spans[^1].Right - box.Left) < 0.01f)
            {
                _spans[^1] = (_spans[^1].Left, box.Right);
            }
            else
            {
                _spans.Add((box.Left, box.Right));
            }
        }

        return _spans;
    }

    /// <summary>The boxes of the characters in the order they were written.</summary>
    private static Box[] BoxesOf(List<TextLayout.Cell> shown, int[] starts, int first, int count, byte paragraphLevel)
    {
        var boxes = new Box?[count];
        var lastLetter = shown.Where(cell => !cell.Cluster.IsSpace).Select(cell => cell.Cluster.SourceStart)
            .DefaultIfEmpty(-1).Max();
        foreach (var cell in shown)
        {
            var cluster = cell.Cluster;

            // The characters that the cluster shows, wholly or in part, each with an equal share of its width.
            var from = Math.Max(Array.FindLastIndex(starts, start => start <= cluster.SourceStart) - first, 0);
            var to = from;
            while (to + 1 < count && starts[first + to + 1] < cluster.SourceEnd)
            {
                to++;
            }

            // The spaces at the end of a line go the paragraph's way, as the line is arranged.
            var level = cluster.IsSpace && cluster.SourceStart > lastLetter ? cluster.ParagraphLevel : cluster.Level;
            var share = cell.Width / (to - from + 1);
            for (var character = from; character <= to; character++)
            {
                var order = level % 2 == 1 ? to - character : character - from;
                var (left, right) = (cell.X + order * share, cell.X + (order + 1) * share);
                boxes[character] = boxes[character] is { } known
                    ? known with { Left = Math.Min(known.Left, left), Right = Math.Max(known.Right, right) }
                    : new Box(starts[first + character], left, right, level);
            }
        }

        // A character that the shaper dropped, as it may drop an invisible one, stands where the one before it ends.
        var whole = new Box[count];
        for (var character = 0; character < count; character++)
        {
            var x = character > 0 ? whole[character - 1].TrailingX : 0;
            whole[character] = boxes[character] ?? new Box(starts[first + character], x, x, paragraphLevel);
        }

        return whole;
    }

    /// <param name="Start">The character's place in the text.</param>
    private readonly record struct Box(int Start, float Left, float Right, byte Level)
    {
        private bool IsRightToLeft => Level % 2 == 1;

        /// <summary>Where the character's reading begins: its left in left-to-right text, its right otherwise.</summary>
        public float LeadingX => IsRightToLeft ? Right : Left;

        public float TrailingX => IsRightToLeft ? Left : Right;
    }
}
