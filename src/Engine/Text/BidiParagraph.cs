namespace Engine.Text;

/// <summary>
/// Resolves the levels of one paragraph at a time, step by step in the order the algorithm gives them: the
/// paragraph's level, the explicit embeddings, overrides and isolates, then for each isolating run sequence the
/// weak types, the bracket pairs, the neutrals and the implicit levels. Its buffers are sized once for the whole
/// text and serve each of its paragraphs.
/// </summary>
internal sealed class BidiParagraph
{
    // The deepest embedding level; embeddings and isolates beyond it are counted but change nothing.
    private const int MaxDepth = 125;

    // The depth of nested brackets that pair at most; past it no further bracket of the sequence pairs.
    private const int MaxBracketDepth = 63;

    private readonly BidiClass[] _original;
    private readonly BidiClass[] _types;
    private readonly int[] _text;
    // The levels the explicit steps give, which the sequences' edges are found from, and the levels resolved.
    private readonly byte[] _levels;
    private readonly byte[] _resolved;

    // For each isolate initiator, the place of its matching PDI, or -1 when the paragraph ends first.
    private readonly int[] _matchingPdi;
    private readonly int[] _runOf;
    private readonly List<(int Start, int End)> _runs = [];
    private readonly int[] _sequence;
    private readonly DirectionalStatus[] _stack = new DirectionalStatus[MaxDepth + 2];
    private readonly (int Match, int Place)[] _openBrackets = new (int, int)[MaxBracketDepth];
    private readonly List<(int Opening, int Closing)> _bracketPairs = [];
    private int _length;
    private bool _hasText;

    public BidiParagraph(int capacity)
    {
        _original = new BidiClass[capacity];
        _types = new BidiClass[capacity];
        _text = new int[capacity];
        _levels = new byte[capacity];
        _resolved = new byte[capacity];
        _matchingPdi = new int[capacity];
        _runOf = new int[capacity];
        _sequence = new int[capacity];
    }

    /// <returns>The paragraph's level.</returns>
    public byte Resolve(
        ReadOnlySpan<BidiClass> classes,
        ReadOnlySpan<int> text,
        ParagraphDirection direction,
        Span<byte> levels)
    {
        _length = classes.Length;
        _hasText = !text.IsEmpty;
        classes.CopyTo(_original);
        classes.CopyTo(_types);
        text.CopyTo(_text);
        MatchIsolates();
        var paragraphLevel = direction switch
        {
            ParagraphDirection.LeftToRight => (byte)0,
            ParagraphDirection.RightToLeft => (byte)1,
            _ => FirstStrong(0, _length) is BidiClass.R or BidiClass.AL ? (byte)1 : (byte)0,
        };

        ResolveExplicitLevels(paragraphLevel);
        FindLevelRuns();
        ResolveIsolatingRunSequences(paragraphLevel);
        PlaceRemovedCharacters(paragraphLevel);
        _resolved.AsSpan(0, _length).CopyTo(levels);
        return paragraphLevel;
    }

    /// <summary>Pairs each isolate initiator with the PDI that closes it, counting the isolates between.</summary>
    private void MatchIsolates()
    {
        // The initiators still open wait in the sequence buffer, which is free until the sequences are found.
        var open = 0;
        for (var index = 0; index < _length; index++)
        {
            var type = _original[index];
            if (Bidi.IsIsolateInitiator(type))
            {
                _matchingPdi[index] = -1;
                _sequence[open++] = index;
            }
            else if (type == BidiClass.PDI && open > 0)
            {
                _matchingPdi[_sequence[--open]] = index;
            }
        }
    }

    /// <summary>
    /// The first strong character from one place to another, passing over what isolates hold: it gives a paragraph
    /// or a first-strong isolate its direction.
    /// </summary>
    private BidiClass? FirstStrong(int start, int end)
    {
        for (var index = start; index < end; index++)
        {
            var type = _original[index];
            if (type is BidiClass.L or BidiClass.R or BidiClass.AL)
            {
                return type;
            }

            if (Bidi.IsIsolateInitiator(type))
            {
                if (_matchingPdi[index] < 0)
                {
                    return null;
                }

                index = _matchingPdi[index];
            }
        }

        return null;
    }

    /// <summary>
    /// Follows the embeddings, overrides and isolates with a stack of directional statuses. Those that would go past
    /// the deepest level are counted, so that the characters that end them end nothing else.
    /// </summary>
    private void ResolveExplicitLevels(byte paragraphLevel)
    {
        var depth = 0;
        _stack[depth++] = new DirectionalStatus(paragraphLevel, BidiClass.ON, false);
        var (overflowIsolates, overflowEmbeddings, validIsolates) = (0, 0, 0);
        for (var index = 0; index < _length; index++)
        {
            var current = _stack[depth - 1];
            var type = _original[index];
            _levels[index] = current.Level;
            switch (type)
            {
                case BidiClass.RLE or BidiClass.LRE or BidiClass.RLO or BidiClass.LRO:
                    {
                        var level = NextLevel(current.Level, type is BidiClass.RLE or BidiClass.RLO);
                        if (level <= MaxDepth && overflowIsolates == 0 && overflowEmbeddings == 0)
                        {
                            var overriding = type switch
                            {
                                BidiClass.RLO => BidiClass.R,
                                BidiClass.LRO => BidiClass.L,
                                _ => BidiClass.ON,
                            };
                            _stack[depth++] = new DirectionalStatus(level, overriding, false);
                        }
                        else if (overflowIsolates == 0)
                        {
                            overflowEmbeddings++;
                        }

                        break;
                    }

                case BidiClass.RLI or BidiClass.LRI or BidiClass.FSI:
                    {
                        // The initiator itself belongs to the text around it, override and all.
                        Override(index, current);
                        var end = _matchingPdi[index] >= 0 ? _matchingPdi[index] : _length;
                        var isRightToLeft = type == BidiClass.RLI ||
                                            (type == BidiClass.FSI &&
                                             FirstStrong(index + 1, end) is BidiClass.R or BidiClass.AL);
                        var level = NextLevel(current.Level, isRightToLeft);
                        if (level <= MaxDepth && overflowIsolates == 0 && overflowEmbeddings == 0)
                        {
                            validIsolates++;
                            _stack[depth++] = new DirectionalStatus(level, BidiClass.ON, true);
                        }
                        else
                        {
                            overflowIsolates++;
                        }

                        break;
                    }

                case BidiClass.PDI:
                    if (overflowIsolates > 0)
                    {
                        overflowIsolates--;
                    }
                    else if (validIsolates > 0)
                    {
                        // Closes the isolate and every embedding still open inside it.
                        overflowEmbeddings = 0;
                        while (!_stack[depth - 1].IsIsolate)
                        {
                            depth--;
                        }

                        depth--;
                        validIsolates--;
                    }

                    _levels[index] = _stack[depth - 1].Level;
                    Override(index, _stack[depth - 1]);
                    break;

                case BidiClass.PDF:
                    if (overflowIsolates > 0)
                    {
                    }
                    else if (overflowEmbeddings > 0)
                    {
                        overflowEmbeddings--;
                    }
                    else if (!current.IsIsolate && depth >= 2)
                    {
                        depth--;
                    }

                    break;

                case BidiClass.B:
                    _levels[index] = paragraphLevel;
                    break;

                case BidiClass.BN:
                    break;

                default:
                    Override(index, current);
                    break;
            }
        }
    }

    private void Override(int index, DirectionalStatus status)
    {
        if (status.Override != BidiClass.ON)
        {
            _types[index] = status.Override;
        }
    }

    /// <summary>The least odd or even level above a level.</summary>
    private static byte NextLevel(byte level, bool odd) => (byte)(odd ? (level + 1) | 1 : (level + 2) & ~1);

    /// <summary>Splits what is left of the text, once the removed characters are out, into runs of one level.</summary>
    private void FindLevelRuns()
    {
        _runs.Clear();
        for (var index = 0; index < _length; index++)
        {
            if (Bidi.IsRemoved(_original[index]))
            {
                continue;
            }

            if (_runs.Count == 0 || _levels[index] != _levels[_runs[^1].Start])
            {
                if (_runs.Count > 0)
                {
                    _runs[^1] = (_runs[^1].Start, index);
                }

                _runs.Add((index, _length));
            }

            _runOf[index] = _runs.Count - 1;
        }
    }

    /// <summary>
    /// Chains the level runs that an isolate splits, from its initiator to its matching PDI, into isolating run
    /// sequences, and resolves each: what an isolate holds is a sequence of its own, and the text around it reads
    /// as if it were one neutral character.
    /// </summary>
    private void ResolveIsolatingRunSequences(byte paragraphLevel)
    {
        Span<bool> chained = _runs.Count <= 256 ? stackalloc bool[_runs.Count] : new bool[_runs.Count];
        for (var first = 0; first < _runs.Count; first++)
        {
            if (chained[first])
            {
                continue;
            }

            var count = 0;
            for (var run = first; ;)
            {
                chained[run] = true;
                for (var index = _runs[run].Start; index < _runs[run].End; index++)
                {
                    if (!Bidi.IsRemoved(_original[index]))
                    {
                        _sequence[count++] = index;
                    }
                }

                var last = _sequence[count - 1];
                if (!Bidi.IsIsolateInitiator(_original[last]) || _matchingPdi[last] < 0 ||
                    _runs[_runOf[_matchingPdi[last]]].Start != _matchingPdi[last])
                {
                    break;
                }

                run = _runOf[_matchingPdi[last]];
            }

            ResolveSequence(_sequence.AsSpan(0, count), paragraphLevel);
        }
    }

    private void ResolveSequence(Span<int> sequence, byte paragraphLevel)
    {
        var level = _levels[sequence[0]];
        var before = KeptBefore(sequence[0]) is var previous and >= 0 ? _levels[previous] : paragraphLevel;
        var last = sequence[^1];
        var after = !Bidi.IsIsolateInitiator(_original[last]) && KeptAfter(last) is var next and >= 0
            ? _levels[next]
            : paragraphLevel;

        // The sequence starts and ends on the side of the higher of its level and the level beyond it.
        var start = Math.Max(level, before) % 2 == 1 ? BidiClass.R : BidiClass.L;
        var end = Math.Max(level, after) % 2 == 1 ? BidiClass.R : BidiClass.L;
        ResolveWeakTypes(sequence, start);
        ResolveBracketPairs(sequence, level, start);
        ResolveNeutrals(sequence, level, start, end);
        ResolveImplicitLevels(sequence);
    }

    private int KeptBefore(int place)
    {
        var index = place - 1;
        while (index >= 0 && Bidi.IsRemoved(_original[index]))
        {
            index--;
        }

        return index;
    }

    private int KeptAfter(int place)
    {
        var index = place + 1;
        while (index < _length && Bidi.IsRemoved(_original[index]))
        {
            index++;
        }

        return index < _length ? index : -1;
    }

    /// <summary>Marks, numbers and the signs and separators around numbers take their classes from context.</summary>
    private void ResolveWeakTypes(Span<int> sequence, BidiClass start)
    {
        var types = _types;

        // A mark takes the class of the character it sits on; on an isolate's edge it is a neutral.
        for (var place = 0; place < sequence.Length; place++)
        {
            if (types[sequence[place]] == BidiClass.NSM)
            {
                var baseType = place == 0 ? start : types[sequence[place - 1]];
                types[sequence[place]] = Bidi.IsIsolateInitiator(baseType) || baseType == BidiClass.PDI
                    ? BidiClass.ON
                    : baseType;
            }
        }

        // European digits after Arabic letters are Arabic numbers; then Arabic letters are plain right to left.
        var lastStrong = start;
        foreach (var index in sequence)
        {
            if (types[index] is BidiClass.L or BidiClass.R or BidiClass.AL)
            {
                lastStrong = types[index];
            }
            else if (types[index] == BidiClass.EN && lastStrong == BidiClass.AL)
            {
                types[index] = BidiClass.AN;
            }
        }

        foreach (var index in sequence)
        {
            types[index] = types[index] == BidiClass.AL ? BidiClass.R : types[index];
        }

        // One separator between two numbers of a kind joins them.
        for (var place = 1; place < sequence.Length - 1; place++)
        {
            var (previous, type, next) =
                (types[sequence[place - 1]], types[sequence[place]], types[sequence[place + 1]]);
            if (previous == next &&
                ((type == BidiClass.ES && previous == BidiClass.EN) ||
                 (type == BidiClass.CS && previous is BidiClass.EN or BidiClass.AN)))
            {
                types[sequence[place]] = previous;
            }
        }

        // Signs such as currency and percent go with the European number beside them.
        for (var first = 0; first < sequence.Length; first++)
        {
            if (types[sequence[first]] != BidiClass.ET)
            {
                continue;
            }

            var end = first;
            while (end < sequence.Length && types[sequence[end]] == BidiClass.ET)
            {
                end++;
            }

            if ((first > 0 && types[sequence[first - 1]] == BidiClass.EN) ||
                (end < sequence.Length && types[sequence[end]] == BidiClass.EN))
            {
                for (var place = first; place < end; place++)
                {
                    types[sequence[place]] = BidiClass.EN;
                }
            }

            first = end - 1;
        }

        // Separators and signs left over are neutrals; European numbers in left-to-right text are left to right.
        lastStrong = start;
        foreach (var index in sequence)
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

    /// <summary>
    /// A pair of brackets takes the direction of what it encloses, so that both face the same way: the sequence's
    /// own direction when anything inside goes that way, else the other when the text before the pair goes that
    /// way too.
    /// </summary>
    private void ResolveBracketPairs(Span<int> sequence, byte level, BidiClass start)
    {
        if (!_hasText)
        {
            return;
        }

        FindBracketPairs(sequence);
        var embedding = level % 2 == 1 ? BidiClass.R : BidiClass.L;
        foreach (var (opening, closing) in _bracketPairs)
        {
            BidiClass? inside = null;
            for (var place = opening + 1; place < closing && inside != embedding; place++)
            {
                inside = StrongDirection(_types[sequence[place]]) ?? inside;
            }

            if (inside is not { } direction)
            {
                continue;
            }

            if (direction != embedding)
            {
                var context = start;
                for (var place = opening - 1; place >= 0; place--)
                {
                    if (StrongDirection(_types[sequence[place]]) is { } found)
                    {
                        context = found;
                        break;
                    }
                }

                direction = context == direction ? direction : embedding;
            }

            SetBracket(sequence, opening, direction);
            SetBracket(sequence, closing, direction);
        }
    }

    /// <summary>Finds the pairs of brackets in a sequence, in the order of their opening brackets.</summary>
    private void FindBracketPairs(Span<int> sequence)
    {
        _bracketPairs.Clear();
        var open = 0;
        for (var place = 0; place < sequence.Length; place++)
        {
            // A bracket that an override or a number turned into something else pairs with nothing.
            var index = sequence[place];
            var isOpening = false;
            var match = _types[index] == BidiClass.ON ? BidiPairs.BracketOf(_text[index], out isOpening) : 0;
            if (match == 0)
            {
                continue;
            }

            if (isOpening)
            {
                if (open == MaxBracketDepth)
                {
                    break;
                }

                _openBrackets[open++] = (match, place);
                continue;
            }

            for (var depth = open - 1; depth >= 0; depth--)
            {
                if (_openBrackets[depth].Match == match)
                {
                    _bracketPairs.Add((_openBrackets[depth].Place, place));
                    open = depth;
                    break;
                }
            }
        }

        _bracketPairs.Sort();
    }

    /// <summary>Sets a bracket's direction, and the marks written on it follow.</summary>
    private void SetBracket(Span<int> sequence, int place, BidiClass direction)
    {
        _types[sequence[place]] = direction;
        for (var next = place + 1; next < sequence.Length && _original[sequence[next]] == BidiClass.NSM; next++)
        {
            _types[sequence[next]] = direction;
        }
    }

    /// <summary>Neutrals between two sides of one direction take it; the others take the sequence's own.</summary>
    private void ResolveNeutrals(Span<int> sequence, byte level, BidiClass start, BidiClass end)
    {
        var embedding = level % 2 == 1 ? BidiClass.R : BidiClass.L;
        for (var first = 0; first < sequence.Length; first++)
        {
            if (StrongDirection(_types[sequence[first]]) is not null)
            {
                continue;
            }

            var last = first;
            while (last < sequence.Length && StrongDirection(_types[sequence[last]]) is null)
            {
                last++;
            }

            var before = first > 0 ? StrongDirection(_types[sequence[first - 1]])!.Value : start;
            var after = last < sequence.Length ? StrongDirection(_types[sequence[last]])!.Value : end;
            var direction = before == after ? before : embedding;
            for (var place = first; place < last; place++)
            {
                _types[sequence[place]] = direction;
            }

            first = last - 1;
        }
    }

    /// <summary>Numbers count as right to left next to neutrals and inside brackets.</summary>
    private static BidiClass? StrongDirection(BidiClass type) => type switch
    {
        BidiClass.L => BidiClass.L,
        BidiClass.R or BidiClass.AL or BidiClass.EN or BidiClass.AN => BidiClass.R,
        _ => null,
    };

    /// <summary>What goes against its level's direction goes one level up; numbers go up to the next even one.</summary>
    private void ResolveImplicitLevels(Span<int> sequence)
    {
        foreach (var index in sequence)
        {
            var level = _levels[index];
            var type = _types[index];
            _resolved[index] = (byte)(level % 2 == 0
                ? level + (type == BidiClass.R ? 1 : type is BidiClass.AN or BidiClass.EN ? 2 : 0)
                : level + (type is BidiClass.L or BidiClass.EN or BidiClass.AN ? 1 : 0));
        }
    }

    /// <summary>The removed characters sit at the level of what precedes them, inside its run.</summary>
    private void PlaceRemovedCharacters(byte paragraphLevel)
    {
        for (var index = 0; index < _length; index++)
        {
            if (Bidi.IsRemoved(_original[index]))
            {
                _resolved[index] = index > 0 ? _resolved[index - 1] : paragraphLevel;
            }
        }
    }

    private readonly record struct DirectionalStatus(byte Level, BidiClass Override, bool IsIsolate);
}
