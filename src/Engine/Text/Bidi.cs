namespace Engine.Text;

/// <summary>Which way a paragraph reads.</summary>
internal enum ParagraphDirection
{
    /// <summary>The way of its first strong character outside isolates, left to right when it has none.</summary>
    FromText,
    LeftToRight,
    RightToLeft,
}

/// <summary>
/// The Unicode bidirectional algorithm: gives every character of a text its embedding level, and orders a line of
/// those levels for the eye. Mirroring the brackets of right-to-left text is left to the shaper, which does it for
/// every run it shapes right to left.
/// </summary>
internal static class Bidi
{
    /// <summary>
    /// Gives each character its embedding level: even reads left to right, odd right to left. Each paragraph runs
    /// up to and with its separator. Characters that only steer the levels (embeddings, overrides and invisible
    /// formatting characters) take the level of what precedes them, so that they sit inside its run.
    /// </summary>
    /// <param name="paragraphLevels">Receives the level of the paragraph that each character is in.</param>
    public static void Resolve(
        ReadOnlySpan<int> text,
        Span<byte> levels,
        Span<byte> paragraphLevels,
        ParagraphDirection direction = ParagraphDirection.FromText)
    {
        var classes = new BidiClass[text.Length];
        for (var index = 0; index < text.Length; index++)
        {
            classes[index] = BidiClasses.Of(text[index]);
        }

        Resolve(classes, text, levels, paragraphLevels, direction);
    }

    /// <summary>Resolves characters whose classes are already known.</summary>
    /// <param name="text">The characters, which pair brackets; empty for classes alone, where no bracket pairs.</param>
    public static void Resolve(
        ReadOnlySpan<BidiClass> classes,
        ReadOnlySpan<int> text,
        Span<byte> levels,
        Span<byte> paragraphLevels,
        ParagraphDirection direction)
    {
        // Text with nothing that reads right to left and nothing that steers the levels, which is most of it, stays
        // at level 0 as it is: its numbers follow the left-to-right start of the paragraph.
        if (direction != ParagraphDirection.RightToLeft && IsLeftToRightOnly(classes))
        {
            levels.Clear();
            paragraphLevels.Clear();
            return;
        }

        // Paragraphs are resolved one after another, each up to and with its separator.
        var paragraph = new BidiParagraph(classes.Length);
        for (var start = 0; start < classes.Length;)
        {
            var end = classes[start..].IndexOf(BidiClass.B) is var separator and >= 0
                ? start + separator + 1
                : classes.Length;
            var level = paragraph.Resolve(
                classes[start..end], text.IsEmpty ? text : text[start..end], direction, levels[start..end]);
            ResetLineEnd(classes[start..end], levels[start..end], level);
            paragraphLevels[start..end].Fill(level);
            start = end;
        }
    }

    /// <summary>
    /// Puts the separators of a line back at the paragraph's level, and with them the spaces, isolates and invisible
    /// formatting characters before them and at the line's end, so that a line ends on the paragraph's side.
    /// </summary>
    /// <param name="classes">The classes the characters of the line have in the text, before any override.</param>
    public static void ResetLineEnd(ReadOnlySpan<BidiClass> classes, Span<byte> levels, byte paragraphLevel)
    {
        var resetting = true;
        for (var index = classes.Length - 1; index >= 0; index--)
        {
            var type = classes[index];
            if (type is BidiClass.B or BidiClass.S)
            {
                resetting = true;
            }
            else if (!IsSpaceAtLineEnd(type))
            {
                resetting = false;
            }

            if (resetting)
            {
                levels[index] = paragraphLevel;
            }
        }
    }

    /// <returns>The places of the characters of a line in the order they are seen, from the left.</returns>
    public static int[] VisualOrder(ReadOnlySpan<byte> levels)
    {
        var order = new int[levels.Length];
        for (var index = 0; index < order.Length; index++)
        {
            order[index] = index;
        }

        if (levels.IsEmpty)
        {
            return order;
        }

        byte highest = 0;
        var lowestOdd = byte.MaxValue;
        foreach (var level in levels)
        {
            highest = Math.Max(highest, level);
            lowestOdd = level % 2 == 1 ? Math.Min(lowestOdd, level) : lowestOdd;
        }

        // From the highest level down to the lowest odd one on the line, every stretch at that level or above turns
        // round. A line all at an even level above the paragraph's, such as numbers in right-to-left text, turns
        // round an even number of times: not at all.
        for (var level = highest; level >= lowestOdd && level > 0; level--)
        {
            for (var start = 0; start < order.Length; start++)
            {
                if (levels[order[start]] < level)
                {
                    continue;
                }

                var end = start;
                while (end < order.Length && levels[order[end]] >= level)
                {
                    end++;
                }

                order.AsSpan(start, end - start).Reverse();
                start = end;
            }
        }

        return order;
    }

    /// <summary>The characters that the explicit steps take out of the text: embeddings, overrides, invisibles.</summary>
    public static bool IsRemoved(BidiClass type) =>
        type is BidiClass.LRE or BidiClass.RLE or BidiClass.LRO or BidiClass.RLO or BidiClass.PDF or BidiClass.BN;

    public static bool IsIsolateInitiator(BidiClass type) => type is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI;

    private static bool IsExplicit(BidiClass type) =>
        type is BidiClass.LRE or BidiClass.RLE or BidiClass.LRO or BidiClass.RLO or BidiClass.PDF or BidiClass.PDI ||
        IsIsolateInitiator(type);

    /// <summary>What goes back to the paragraph's level at a line's end or before a separator.</summary>
    public static bool IsSpaceAtLineEnd(BidiClass type) =>
        type is BidiClass.WS or BidiClass.PDI || IsIsolateInitiator(type) || IsRemoved(type);

    private static bool IsLeftToRightOnly(ReadOnlySpan<BidiClass> classes)
    {
        foreach (var type in classes)
        {
            if (type is BidiClass.R or BidiClass.AL or BidiClass.AN || IsExplicit(type))
            {
                return false;
            }
        }

        return true;
    }
}
