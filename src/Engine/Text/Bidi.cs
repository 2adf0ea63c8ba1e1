namespace Engine.Text;

/// <summary>
/// The Unicode bidirectional algorithm for lines without explicit embeddings: what names and interface texts hold.
/// Embedding and isolate controls are passed over like other invisible characters. Mirroring the brackets of
/// right-to-left text is left to the shaper, which does it for every run it shapes right to left.
/// </summary>
internal static class Bidi
{
    // The depth of nested brackets that the algorithm pairs at most.
    private const int MaxBracketDepth = 63;

    /// <summary>The opening and closing brackets that pair up, each with its counterpart.</summary>
    private static readonly Dictionary<int, int> OpeningBrackets = new()
    {
        ['('] = ')',
        ['['] = ']',
        ['{'] = '}',
        [0x0F3A] = 0x0F3B,
        [0x0F3C] = 0x0F3D,
        [0x169B] = 0x169C,
        [0x2045] = 0x2046,
        [0x207D] = 0x207E,
        [0x208D] = 0x208E,
        [0x2308] = 0x2309,
        [0x230A] = 0x230B,
        [0x2329] = 0x232A,
        [0x27E8] = 0x27E9,
        [0x3008] = 0x3009,
        [0x300A] = 0x300B,
        [0x300C] = 0x300D,
        [0x300E] = 0x300F,
        [0x3010] = 0x3011,
        [0x3014] = 0x3015,
        [0x3016] = 0x3017,
        [0x3018] = 0x3019,
        [0x301A] = 0x301B,
        [0xFF08] = 0xFF09,
        [0xFF3B] = 0xFF3D,
        [0xFF5B] = 0xFF5D,
        [0xFF5F] = 0xFF60,
        [0xFF62] = 0xFF63,
    };

    private static readonly HashSet<int> ClosingBrackets = [.. OpeningBrackets.Values];

    /// <summary>
    /// Gives each character its embedding level: even reads left to right, odd right to left. Each paragraph, up to
    /// and with its separator, takes its direction from its first strong character, left to right when it has none.
    /// </summary>
    /// <param name="paragraphLevels">Receives the level of the paragraph that each character is in.</param>
    public static void Resolve(ReadOnlySpan<int> text, Span<byte> levels, Span<byte> paragraphLevels)
    {
        for (var start = 0; start < text.Length;)
        {
            var end = start;
            while (end < text.Length && BidiClasses.Of(text[end]) != BidiClass.B)
            {
                end++;
            }

            end = Math.Min(end + 1, text.Length);
            var level = ResolveParagraph(text[start..end], levels[start..end]);
            paragraphLevels[start..end].Fill(level);
            start = end;
        }
    }

    /// <returns>The places of the characters of a line in the order they are seen, from the left.</returns>
    public static int[] VisualOrder(ReadOnlySpan<byte> levels)
    {
        var order = Enumerable.Range(0, levels.Length).ToArray();
        if (levels.IsEmpty)
        {
            return order;
        }

        var (lowest, highest) = (levels[0], levels[0]);
        foreach (var level in levels)
        {
            (lowest, highest) = (Math.Min(lowest, level), Math.Max(highest, level));
        }

        // From the highest level down to the lowest odd one, every stretch at that level or above turns round.
        for (var level = highest; level >= Math.Max(lowest, (byte)1); level--)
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

    private static byte ResolveParagraph(ReadOnlySpan<int> text, Span<byte> levels)
    {
        var classes = new BidiClass[text.Length];
        for (var index = 0; index < text.Length; index++)
        {
            classes[index] = BidiClasses.Of(text[index]);
        }

        // Text with nothing that reads right to left, which is most of it, stays as it is.
        if (Array.TrueForAll(classes, type => type is not (BidiClass.R or BidiClass.AL or BidiClass.AN)))
        {
            levels.Clear();
            return 0;
        }

        var strong = Array.Find(classes, type => type is BidiClass.L or BidiClass.R or BidiClass.AL);
        var paragraph = (byte)(strong is BidiClass.R or BidiClass.AL ? 1 : 0);

        // Invisible characters take no part, and end at the level of what precedes them.
        var kept = Enumerable.Range(0, text.Length).Where(index => classes[index] != BidiClass.BN).ToArray();
        var original = kept.Select(index => classes[index]).ToArray();
        var types = original.ToArray();
        var edge = paragraph == 1 ? BidiClass.R : BidiClass.L;
        ResolveWeak(types, edge);
        var keptText = new int[kept.Length];
        for (var place = 0; place < kept.Length; place++)
        {
            keptText[place] = text[kept[place]];
        }

        ResolveBrackets(types, original, keptText, edge);
        ResolveNeutrals(types, edge);

        for (var place = 0; place < kept.Length; place++)
        {
            levels[kept[place]] = (byte)(types[place] switch
            {
                BidiClass.L when paragraph == 1 => 2,
                BidiClass.R when paragraph == 0 => 1,
                BidiClass.EN or BidiClass.AN => paragraph + 1 + (paragraph == 0 ? 1 : 0),
                _ => paragraph,
            });
        }

        for (var index = 0; index < text.Length; index++)
        {
            if (classes[index] == BidiClass.BN)
            {
                levels[index] = index > 0 ? levels[index - 1] : paragraph;
            }
        }

        ResetSeparators(classes, levels, paragraph);
        return paragraph;
    }

    private static void ResolveWeak(BidiClass[] types, BidiClass edge)
    {
        // A mark takes the class of its base; European numbers after Arabic letters are Arabic numbers.
        var lastStrong = edge;
        for (var index = 0; index < types.Length; index++)
        {
            if (types[index] == BidiClass.NSM)
            {
                types[index] = index > 0 ? types[index - 1] : edge;
            }

            if (types[index] is BidiClass.L or BidiClass.R or BidiClass.AL)
            {
                lastStrong = types[index];
            }
            else if (types[index] == BidiClass.EN && lastStrong == BidiClass.AL)
            {
                types[index] = BidiClass.AN;
            }
        }

        for (var index = 0; index < types.Length; index++)
        {
            types[index] = types[index] == BidiClass.AL ? BidiClass.R : types[index];
        }

        // One separator between two numbers of a kind joins them.
        for (var index = 1; index < types.Length - 1; index++)
        {
            var (before, after) = (types[index - 1], types[index + 1]);
            if (before == after &&
                ((types[index] == BidiClass.ES && before == BidiClass.EN) ||
                 (types[index] == BidiClass.CS && before is BidiClass.EN or BidiClass.AN)))
            {
                types[index] = before;
            }
        }

        // Signs such as currency and percent go with the European number beside them.
        for (var start = 0; start < types.Length; start++)
        {
            if (types[start] != BidiClass.ET)
            {
                continue;
            }

            var end = start;
            while (end < types.Length && types[end] == BidiClass.ET)
            {
                end++;
            }

            if ((start > 0 && types[start - 1] == BidiClass.EN) || (end < types.Length && types[end] == BidiClass.EN))
            {
                types.AsSpan(start, end - start).Fill(BidiClass.EN);
            }

            start = end;
        }

        lastStrong = edge;
        for (var index = 0; index < types.Length; index++)
        {
            types[index] = types[index] is BidiClass.ES or BidiClass.ET or BidiClass.CS ? BidiClass.ON : types[index];
            if (types[index] is BidiClass.L or BidiClass.R)
            {
                lastStrong = types[index];
            }
            else if (types[index] == BidiClass.EN && lastStrong == BidiClass.L)
            {
                types[index] = BidiClass.L;
            }
        }
    }

    /// <summary>A pair of brackets takes the direction of what they enclose, so that both face the same way.</summary>
    private static void ResolveBrackets(BidiClass[] types, BidiClass[] original, int[] text, BidiClass edge)
    {
        foreach (var (opening, closing) in BracketPairs(types, text))
        {
            var inside = types.AsSpan(opening + 1, closing - opening - 1);
            BidiClass? direction = null;
            foreach (var type in inside)
            {
                if (StrongDirection(type) is { } found)
                {
                    direction = found;
                    if (found == edge)
                    {
                        break;
                    }
                }
            }

            if (direction is not { } enclosed)
            {
                continue;
            }

            if (enclosed != edge)
            {
                // Against the paragraph's direction only when the text before the pair goes that way too.
                var before = edge;
                for (var index = opening - 1; index >= 0; index--)
                {
                    if (StrongDirection(types[index]) is { } found)
                    {
                        before = found;
                        break;
                    }
                }

                enclosed = before == enclosed ? enclosed : edge;
            }

            SetBracket(types, original, opening, enclosed);
            SetBracket(types, original, closing, enclosed);
        }
    }

    private static List<(int Opening, int Closing)> BracketPairs(BidiClass[] types, int[] text)
    {
        var pairs = new List<(int Opening, int Closing)>();
        var open = new List<(int Closing, int Place)>();
        for (var index = 0; index < text.Length; index++)
        {
            if (types[index] != BidiClass.ON)
            {
                continue;
            }

            if (OpeningBrackets.TryGetValue(text[index], out var counterpart))
            {
                if (open.Count == MaxBracketDepth)
                {
                    break;
                }

                open.Add((counterpart, index));
            }
            else if (ClosingBrackets.Contains(text[index]))
            {
                var match = open.FindLastIndex(bracket => bracket.Closing == text[index]);
                if (match >= 0)
                {
                    pairs.Add((open[match].Place, index));
                    open.RemoveRange(match, open.Count - match);
                }
            }
        }

        pairs.Sort();
        return pairs;
    }

    private static void SetBracket(BidiClass[] types, BidiClass[] original, int place, BidiClass direction)
    {
        types[place] = direction;
        for (var index = place + 1; index < types.Length && original[index] == BidiClass.NSM; index++)
        {
            types[index] = direction;
        }
    }

    /// <summary>Neutrals between two sides of one direction take it; the others take the paragraph's.</summary>
    private static void ResolveNeutrals(BidiClass[] types, BidiClass edge)
    {
        for (var start = 0; start < types.Length; start++)
        {
            if (StrongDirection(types[start]) is not null)
            {
                continue;
            }

            var end = start;
            while (end < types.Length && StrongDirection(types[end]) is null)
            {
                end++;
            }

            var before = start > 0 ? StrongDirection(types[start - 1])!.Value : edge;
            var after = end < types.Length ? StrongDirection(types[end])!.Value : edge;
            types.AsSpan(start, end - start).Fill(before == after ? before : edge);
            start = end;
        }
    }

    /// <summary>Numbers count as right to left next to neutrals.</summary>
    private static BidiClass? StrongDirection(BidiClass type) => type switch
    {
        BidiClass.L => BidiClass.L,
        BidiClass.R or BidiClass.AL or BidiClass.EN or BidiClass.AN => BidiClass.R,
        _ => null,
    };

    /// <summary>Separators, and the spaces before them or at the paragraph's end, go back to its level.</summary>
    private static void ResetSeparators(BidiClass[] classes, Span<byte> levels, byte paragraph)
    {
        var resetting = true;
        for (var index = classes.Length - 1; index >= 0; index--)
        {
            var type = classes[index];
            if (type is BidiClass.B or BidiClass.S)
            {
                resetting = true;
            }
            else if (type is not (BidiClass.WS or BidiClass.BN))
            {
                resetting = false;
            }

            if (resetting)
            {
                levels[index] = paragraph;
            }
        }
    }
}
