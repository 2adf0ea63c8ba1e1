using System.Globalization;

namespace Engine.Text;

/// <summary>
/// Where a caret stands on one line for each place between characters, and the box of each character, in units from
/// the line's left. A character is what a reader counts as one: a letter with its marks, an emoji with its modifiers.
/// The letters of a ligature share its width in their reading order, so that the caret can stand between them.
/// </summary>
/// <remarks>
/// Where the direction changes, one place in the text touches two edges on the screen (after the last character of a
/// run and before the first of the next), and one edge touches two places. Each place is given an edge of its own,
/// so that the caret shows in one spot for it, the arrows step from edge to edge and reach every place, and a click
/// on any edge lands on a place. Where the edges leave a choice, the caret shows beside the right-to-left one of its
/// two characters, which is where a right-to-left letter typed there appears (at the end of "عمران خان ۱۲" left of
/// the number, where the name goes on), and between characters of one way at different depths beside the shallower
/// one.
/// </remarks>
internal sealed class CaretPlaces
{
    // Edges nearer than this are one edge.
    private const float SameEdge = 0.001f;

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
        for (var place = 0; place <= boxCount; place++)
        {
            _places[place] = place < boxCount ? _boxes[place].Start : last;
        }

        _xs = EdgesOf(_boxes, paragraphLevel, width);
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

    /// <summary>Gives every place between the characters its own edge on the screen, as far as there are edges.</summary>
    /// <returns>The edge of each place, from the line's left.</returns>
    private static float[] EdgesOf(Box[] boxes, byte paragraphLevel, float width)
    {
        if (boxes.Length == 0)
        {
            return [paragraphLevel % 2 == 1 ? width : 0];
        }

        // The edges a place touches: the trailing side of the character before it and the leading side of the one
        // after it, the one that the caret would rather show at first. The line's two ends stand for the paragraph
        // around it, where its first character begins and where the next one typed at its end would appear.
        var touched = new (float Liked, float Other)[boxes.Length + 1];
        var (start, end) = paragraphLevel % 2 == 1 ? (width, 0f) : (0f, width);
        for (var place = 0; place <= boxes.Length; place++)
        {
            Box? before = place > 0 ? boxes[place - 1] : null;
            Box? after = place < boxes.Length ? boxes[place] : null;
            var beforeX = before?.TrailingX ?? start;
            var afterX = after?.LeadingX ?? end;
            var (beforeLevel, afterLevel) = (before?.Level ?? paragraphLevel, after?.Level ?? paragraphLevel);
            var isBesideBefore = beforeLevel % 2 != afterLevel % 2 ? beforeLevel % 2 == 1 : beforeLevel <= afterLevel;
            touched[place] = isBesideBefore ? (beforeX, afterX) : (afterX, beforeX);
        }

        var edges = touched.SelectMany(edge => new[] { edge.Liked, edge.Other }).Order().ToList();
        edges = edges.Where((x, index) => index == 0 || x - edges[index - 1] > SameEdge).ToList();
        var choices = touched.Select(edge => new[] { EdgeNear(edges, edge.Liked), EdgeNear(edges, edge.Other) })
            .ToArray();

        // Each place in turn takes the edge it likes, or the other one, moving earlier places to their other edge
        // where that frees one: every place and every edge touches two of the other, so they form rings, and a
        // ring always leaves a way. Only characters that the shaper drew with no
        // width can leave a place without an edge of its own, and it shows at the one it likes.
        var holder = new int[edges.Count];
        Array.Fill(holder, -1);
        for (var place = 0; place < choices.Length; place++)
        {
            TakeEdge(place, choices, holder, new bool[edges.Count]);
        }

        var xs = touched.Select(edge => edge.Liked).ToArray();
        for (var edge = 0; edge < edges.Count; edge++)
        {
            if (holder[edge] >= 0)
            {
                xs[holder[edge]] = edges[edge];
            }
        }

        return xs;
    }

    private static bool TakeEdge(int place, int[][] choices, int[] holder, bool[] tried)
    {
        foreach (var edge in choices[place])
        {
            if (tried[edge])
            {
                continue;
            }

            tried[edge] = true;
            if (holder[edge] < 0 || TakeEdge(holder[edge], choices, holder, tried))
            {
                holder[edge] = place;
                return true;
            }
        }

        return false;
    }

    private static int EdgeNear(List<float> edges, float x) => edges.FindIndex(edge => Math.Abs(edge - x) <= SameEdge);

    /// <summary>The boxes of the characters in the order they were written.</summary>
    private static Box[] BoxesOf(List<TextLayout.Cell> shown, int[] starts, int first, int count, byte paragraphLevel)
    {
        var boxes = new Box?[count];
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

            var level = cell.Level;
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
