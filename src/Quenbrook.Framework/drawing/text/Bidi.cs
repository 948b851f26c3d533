namespace Quenbrook.Framework;

/// <summary>
/// The Unicode bidirectional algorithm: which characters of a text run right to left (those at odd levels), and in what
/// order a line of them is drawn. Text of left-to-right letters and ASCII digits alone never comes here.
/// </summary>
internal static partial class Bidi
{
    private const int MostLevels = 125;

    private const int MostOpenBrackets = 63;

    public static BidiClass ClassOf(int character)
    {
        var starts = RangeStarts;
        var (low, high) = (0, starts.Length - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (starts[middle] <= character)
                low = middle;
            else
                high = middle - 1;
        }
        return (BidiClass)RangeClasses[low];
    }

    /// <summary>
    /// Whether anything in the text can run right to left, or is a digit of the Arabic script: a row of those runs right
    /// to left across the spaces between them. Any other text is drawn from left to right as it stands.
    /// </summary>
    public static bool HasRightToLeft(ReadOnlySpan<char> text)
    {
        var from = text.IndexOfAnyInRange('\u0590', '\uFFFF');
        if (from < 0)
            return false;
        foreach (var rune in text[from..].EnumerateRunes())
        {
            if (rune.Value >= 0x590 && ClassOf(rune.Value) is BidiClass.R or BidiClass.AL or BidiClass.AN
                    or BidiClass.RLE or BidiClass.RLO or BidiClass.RLI)
                return true;
        }
        return false;
    }

    /// <summary>Whether the character only sets a direction, and shows nothing.</summary>
    public static bool IsDirectionMark(char character) =>
        character is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    /// <summary>The level of each UTF-16 unit of the text, and whether the paragraph that holds it runs right to left.</summary>
    /// <param name="rightToLeft">The direction of every paragraph, where it is not to be taken from its first letter.</param>
    public static (byte Level, bool RightToLeft)[] Levels(ReadOnlySpan<char> text, bool? rightToLeft = null)
    {
        var characters = new List<int>(text.Length);
        foreach (var rune in text.EnumerateRunes())
            characters.Add(rune.Value);
        var classes = characters.ConvertAll(ClassOf);

        var resolved = new (byte, bool)[characters.Count];
        for (var start = 0; start < characters.Count;)
        {
            var end = classes.IndexOf(BidiClass.B, start) is >= 0 and var separator ? separator + 1 : characters.Count;
            var paragraph = new Paragraph(characters[start..end], classes[start..end], rightToLeft);
            for (var i = start; i < end; i++)
                resolved[i] = (paragraph.Levels[i - start], paragraph.Level == 1);
            start = end;
        }

        var units = new (byte, bool)[text.Length];
        var unit = 0;
        for (var i = 0; i < characters.Count; i++)
        {
            units[unit++] = resolved[i];
            if (characters[i] > 0xFFFF && unit < units.Length)
                units[unit++] = resolved[i];
        }
        return units;
    }

    /// <summary>
    /// The levels of one line of a text, from the levels of the whole: the spaces and the marks that set a direction at its
    /// end take the level of their paragraph, as they would at the paragraph's end.
    /// </summary>
    public static (byte Level, bool RightToLeft)[] OfLine(
        ReadOnlySpan<char> text, (byte Level, bool RightToLeft)[] levels, int start, int end)
    {
        var line = levels[start..end];
        for (var i = line.Length - 1; i >= 0; i--)
        {
            var type = ClassOf(text[start + i]);
            if (type is not (BidiClass.WS or BidiClass.S or BidiClass.PDI) && !IsIsolateStart(type) && !IsRemoved(type))
                break;
            line[i].Level = (byte)(line[i].RightToLeft ? 1 : 0);
        }
        return line;
    }

    /// <summary>A line of glyphs in the order that they are drawn from left to right.</summary>
    public static Glyph[] Reorder(Glyph[] line)
    {
        // The marks that only set a direction have no glyph, but they still stand between glyphs: a stretch that is turned ends
        // at a gap whose marks are below the level being turned, as a letter of theirs would end it. Marks before the first
        // glyph have no glyph on their far side to keep apart, and are left out. The gaps are kept by place, not by glyph:
        // turning a stretch turns the gaps inside it too, but those all hold marks at its level or above, which part nothing
        // at the lower levels turned after it.
        var highest = 0;
        foreach (var glyph in line)
            highest = Math.Max(highest, glyph.Level);
        if (highest == 0)
            return line;

        var marks = new int[line.Length];
        var lowest = int.MaxValue;
        for (var i = 0; i < line.Length; i++)
        {
            marks[i] = i > 0 ? line[i].MarkLevel ?? int.MaxValue : int.MaxValue;
            lowest = Math.Min(lowest, Math.Min(line[i].Level, marks[i]));
        }

        var drawn = (Glyph[])line.Clone();
        for (var level = highest; level >= (lowest | 1); level--)
        {
            for (var i = 0; i < drawn.Length; i++)
            {
                if (drawn[i].Level < level)
                    continue;
                var end = i + 1;
                while (end < drawn.Length && drawn[end].Level >= level && marks[end] >= level)
                    end++;
                Array.Reverse(drawn, i, end - i);
                i = end - 1;
            }
        }
        return drawn;
    }

    private static bool IsIsolateStart(BidiClass type) => type is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI;

    private static bool IsRemoved(BidiClass type) =>
        type is BidiClass.RLE or BidiClass.LRE or BidiClass.RLO or BidiClass.LRO or BidiClass.PDF or BidiClass.BN;

    private static bool IsNeutral(BidiClass type) =>
        type is BidiClass.B or BidiClass.S or BidiClass.WS or BidiClass.ON or BidiClass.PDI || IsIsolateStart(type);

    /// <summary>The direction that a resolved type counts as among neutrals: numbers count as right to left.</summary>
    private static BidiClass? Strength(BidiClass type) => type switch
    {
        BidiClass.L => BidiClass.L,
        BidiClass.R or BidiClass.AL or BidiClass.EN or BidiClass.AN => BidiClass.R,
        _ => null,
    };

    private static BidiClass DirectionOf(int level) => level % 2 == 0 ? BidiClass.L : BidiClass.R;

    /// <summary>The closing bracket that pairs with an opening one, or 0 if the character opens nothing.</summary>
    private static int ClosingOf(int character)
    {
        var pairs = BracketPairs;
        for (var i = 0; i < pairs.Length; i += 2)
        {
            if (pairs[i] == character)
                return pairs[i + 1];
        }
        return 0;
    }

    private static bool IsClosing(int character)
    {
        var pairs = BracketPairs;
        for (var i = 1; i < pairs.Length; i += 2)
        {
            if (pairs[i] == character)
                return true;
        }
        return false;
    }

    // The angle brackets U+2329 and U+232A are the same characters as U+3008 and U+3009.
    private static int Canonical(int bracket) => bracket switch { 0x2329 => 0x3008, 0x232A => 0x3009, _ => bracket };

    /// <summary>One paragraph, resolved on creation.</summary>
    private sealed class Paragraph
    {
        private readonly List<int> characters;
        private readonly List<BidiClass> initial;
        private readonly BidiClass[] types;
        private readonly int[] matchingPdi;
        private readonly byte[] embedded;

        public Paragraph(List<int> characters, List<BidiClass> initial, bool? rightToLeft)
        {
            (this.characters, this.initial) = (characters, initial);
            types = [.. initial];
            Levels = new byte[initial.Count];
            matchingPdi = MatchIsolates();
            Level = rightToLeft is { } given ? (byte)(given ? 1 : 0) : FirstStrong(0, initial.Count);
            Embed();

            // The borders of each sequence are judged by these, whatever the sequences resolved before it were given.
            embedded = [.. Levels];
            foreach (var sequence in IsolatingSequences())
                Resolve(sequence);
            ResetSeparators();
        }

        public byte Level { get; }

        public byte[] Levels { get; }

        private int[] MatchIsolates()
        {
            var matches = new int[initial.Count];
            Array.Fill(matches, -1);
            var open = new Stack<int>();
            for (var i = 0; i < initial.Count; i++)
            {
                if (IsIsolateStart(initial[i]))
                    open.Push(i);
                else if (initial[i] == BidiClass.PDI && open.Count > 0)
                    matches[open.Pop()] = i;
            }
            return matches;
        }

        /// <summary>1 if the first letter with a direction, outside isolates, runs right to left.</summary>
        private byte FirstStrong(int from, int to)
        {
            for (var i = from; i < to; i++)
            {
                if (initial[i] == BidiClass.L)
                    return 0;
                if (initial[i] is BidiClass.R or BidiClass.AL)
                    return 1;
                if (IsIsolateStart(initial[i]))
                {
                    if (matchingPdi[i] < 0)
                        return 0;
                    i = matchingPdi[i];
                }
            }
            return 0;
        }

        /// <summary>Applies the explicit embeddings, overrides and isolates.</summary>
        private void Embed()
        {
            var stack = new Stack<(byte Level, BidiClass? Override, bool Isolate)>();
            stack.Push((Level, null, false));
            var (overflowIsolates, overflowEmbeddings, validIsolates) = (0, 0, 0);
            for (var i = 0; i < initial.Count; i++)
            {
                var type = initial[i];
                var top = stack.Peek();
                Levels[i] = top.Level;
                switch (type)
                {
                    case BidiClass.RLE or BidiClass.LRE or BidiClass.RLO or BidiClass.LRO:
                        var level = Next(top.Level, type is BidiClass.RLE or BidiClass.RLO);
                        if (level <= MostLevels && overflowIsolates == 0 && overflowEmbeddings == 0)
                        {
                            BidiClass? forced = type == BidiClass.RLO ? BidiClass.R : type == BidiClass.LRO ? BidiClass.L : null;
                            stack.Push((level, forced, false));
                        }
                        else if (overflowIsolates == 0)
                        {
                            overflowEmbeddings++;
                        }
                        break;
                    case BidiClass.RLI or BidiClass.LRI or BidiClass.FSI:
                        types[i] = top.Override ?? type;
                        var end = matchingPdi[i] < 0 ? initial.Count : matchingPdi[i];
                        var rightToLeft = type == BidiClass.RLI || (type == BidiClass.FSI && FirstStrong(i + 1, end) == 1);
                        var inner = Next(top.Level, rightToLeft);
                        if (inner <= MostLevels && overflowIsolates == 0 && overflowEmbeddings == 0)
                        {
                            validIsolates++;
                            stack.Push((inner, null, true));
                        }
                        else
                        {
                            overflowIsolates++;
                        }
                        break;
                    case BidiClass.PDI:
                        if (overflowIsolates > 0)
                        {
                            overflowIsolates--;
                        }
                        else if (validIsolates > 0)
                        {
                            overflowEmbeddings = 0;
                            while (!stack.Peek().Isolate)
                                stack.Pop();
                            stack.Pop();
                            validIsolates--;
                        }
                        Levels[i] = stack.Peek().Level;
                        types[i] = stack.Peek().Override ?? type;
                        break;
                    case BidiClass.PDF:
                        if (overflowIsolates == 0 && overflowEmbeddings > 0)
                            overflowEmbeddings--;
                        else if (overflowIsolates == 0 && !top.Isolate && stack.Count > 1)
                            stack.Pop();
                        break;
                    case BidiClass.B:
                        Levels[i] = Level;
                        break;
                    case BidiClass.BN:
                        break;
                    default:
                        types[i] = top.Override ?? type;
                        break;
                }
            }
        }

        private static byte Next(byte level, bool rightToLeft) =>
            (byte)(rightToLeft ? (level + 1) | 1 : (level + 2) & ~1);

        /// <summary>
        /// The characters that are resolved together: runs of one level, joined across isolates, without the characters
        /// that only set embeddings.
        /// </summary>
        private List<List<int>> IsolatingSequences()
        {
            var kept = Enumerable.Range(0, initial.Count).Where(i => !IsRemoved(initial[i])).ToList();
            var runs = new List<List<int>>();
            foreach (var i in kept)
            {
                if (runs.Count == 0 || Levels[runs[^1][^1]] != Levels[i])
                    runs.Add([]);
                runs[^1].Add(i);
            }

            var byStart = runs.ToDictionary(run => run[0]);
            var matched = new HashSet<int>(matchingPdi.Where(pdi => pdi >= 0));
            var sequences = new List<List<int>>();
            foreach (var run in runs)
            {
                if (initial[run[0]] == BidiClass.PDI && matched.Contains(run[0]))
                    continue;
                var sequence = new List<int>(run);
                while (IsIsolateStart(initial[sequence[^1]]) && matchingPdi[sequence[^1]] is >= 0 and var pdi
                    && byStart.TryGetValue(pdi, out var next))
                {
                    sequence.AddRange(next);
                }
                sequences.Add(sequence);
            }
            return sequences;
        }

        private int LevelBeside(int index, int step)
        {
            for (var i = index + step; i >= 0 && i < initial.Count; i += step)
            {
                if (!IsRemoved(initial[i]))
                    return embedded[i];
            }
            return Level;
        }

        private void Resolve(List<int> sequence)
        {
            var level = Levels[sequence[0]];
            var start = DirectionOf(Math.Max(level, LevelBeside(sequence[0], -1)));
            var last = sequence[^1];
            var end = DirectionOf(Math.Max(level, IsIsolateStart(initial[last]) ? Level : LevelBeside(last, 1)));
            ResolveWeak(sequence, start);
            ResolveBrackets(sequence, start, DirectionOf(level));
            ResolveNeutrals(sequence, start, end, DirectionOf(level));
            foreach (var i in sequence)
            {
                var type = types[i];
                if (level % 2 == 0)
                    Levels[i] += (byte)(type == BidiClass.R ? 1 : type is BidiClass.AN or BidiClass.EN ? 2 : 0);
                else if (type is BidiClass.L or BidiClass.EN or BidiClass.AN)
                    Levels[i]++;
            }
        }

        /// <summary>Marks, numbers and the separators and signs around numbers.</summary>
        private void ResolveWeak(List<int> sequence, BidiClass start)
        {
            var previous = start;
            for (var k = 0; k < sequence.Count; k++)
            {
                var i = sequence[k];
                if (types[i] == BidiClass.NSM)
                {
                    var before = k > 0 ? initial[sequence[k - 1]] : BidiClass.L;
                    types[i] = k > 0 && (IsIsolateStart(before) || before == BidiClass.PDI) ? BidiClass.ON : previous;
                }
                previous = types[i];
            }

            var strong = start;
            foreach (var i in sequence)
            {
                if (types[i] is BidiClass.L or BidiClass.R or BidiClass.AL)
                    strong = types[i];
                else if (types[i] == BidiClass.EN && strong == BidiClass.AL)
                    types[i] = BidiClass.AN;
            }
            foreach (var i in sequence)
            {
                if (types[i] == BidiClass.AL)
                    types[i] = BidiClass.R;
            }

            for (var k = 1; k + 1 < sequence.Count; k++)
            {
                var (before, type, after) = (types[sequence[k - 1]], types[sequence[k]], types[sequence[k + 1]]);
                if (before == after && (before == BidiClass.EN && type is BidiClass.ES or BidiClass.CS
                        || before == BidiClass.AN && type == BidiClass.CS))
                    types[sequence[k]] = before;
            }

            for (var k = 0; k < sequence.Count; k++)
            {
                if (types[sequence[k]] != BidiClass.ET)
                    continue;
                var end = k;
                while (end < sequence.Count && types[sequence[end]] == BidiClass.ET)
                    end++;
                var touches = (k > 0 && types[sequence[k - 1]] == BidiClass.EN)
                    || (end < sequence.Count && types[sequence[end]] == BidiClass.EN);
                if (touches)
                {
                    for (var j = k; j < end; j++)
                        types[sequence[j]] = BidiClass.EN;
                }
                k = end - 1;
            }

            strong = start;
            foreach (var i in sequence)
            {
                if (types[i] is BidiClass.ES or BidiClass.ET or BidiClass.CS)
                    types[i] = BidiClass.ON;
                if (types[i] is BidiClass.L or BidiClass.R)
                    strong = types[i];
                else if (types[i] == BidiClass.EN && strong == BidiClass.L)
                    types[i] = BidiClass.L;
            }
        }

        /// <summary>A pair of brackets takes the direction of what it holds, so that both halves stay with it.</summary>
        private void ResolveBrackets(List<int> sequence, BidiClass start, BidiClass embedding)
        {
            var pairs = new List<(int Open, int Close)>();
            var open = new List<(int Closing, int At)>();
            for (var k = 0; k < sequence.Count; k++)
            {
                var i = sequence[k];
                if (types[i] != BidiClass.ON)
                    continue;
                if (ClosingOf(characters[i]) is not 0 and var closing)
                {
                    if (open.Count == MostOpenBrackets)
                        break;
                    open.Add((Canonical(closing), k));
                }
                else if (IsClosing(characters[i])
                    && open.FindLastIndex(bracket => bracket.Closing == Canonical(characters[i])) is >= 0 and var at)
                {
                    pairs.Add((open[at].At, k));
                    open.RemoveRange(at, open.Count - at);
                }
            }

            pairs.Sort();
            foreach (var (first, last) in pairs)
            {
                var inside = sequence[(first + 1)..last].Select(i => Strength(types[i])).ToList();
                BidiClass direction;
                if (inside.Contains(embedding))
                {
                    direction = embedding;
                }
                else if (inside.Any(strength => strength is not null))
                {
                    var before = start;
                    for (var k = first - 1; k >= 0; k--)
                    {
                        if (Strength(types[sequence[k]]) is { } strength)
                        {
                            before = strength;
                            break;
                        }
                    }
                    direction = before != embedding ? before : embedding;
                }
                else
                {
                    continue;
                }
                foreach (var k in new[] { first, last })
                {
                    types[sequence[k]] = direction;
                    for (var j = k + 1; j < sequence.Count && initial[sequence[j]] == BidiClass.NSM; j++)
                        types[sequence[j]] = direction;
                }
            }
        }

        /// <summary>Spaces and punctuation between two letters of one direction take it; elsewhere the embedding's.</summary>
        private void ResolveNeutrals(List<int> sequence, BidiClass start, BidiClass end, BidiClass embedding)
        {
            for (var k = 0; k < sequence.Count; k++)
            {
                if (!IsNeutral(types[sequence[k]]))
                    continue;
                var stop = k;
                while (stop < sequence.Count && IsNeutral(types[sequence[stop]]))
                    stop++;
                var before = k > 0 ? Strength(types[sequence[k - 1]]) ?? embedding : start;
                var after = stop < sequence.Count ? Strength(types[sequence[stop]]) ?? embedding : end;
                for (var j = k; j < stop; j++)
                    types[sequence[j]] = before == after ? before : embedding;
                k = stop - 1;
            }
        }

        /// <summary>
        /// Gives the characters that only set embeddings the level before them, and puts tabs, the paragraph's end and the
        /// spaces before them at the paragraph's level.
        /// </summary>
        private void ResetSeparators()
        {
            for (var i = 0; i < initial.Count; i++)
            {
                if (IsRemoved(initial[i]))
                    Levels[i] = i > 0 ? Levels[i - 1] : Level;
            }
            var trailing = true;
            for (var i = initial.Count - 1; i >= 0; i--)
            {
                var type = initial[i];
                if (type is BidiClass.S or BidiClass.B)
                    (Levels[i], trailing) = (Level, true);
                else if (trailing && (type is BidiClass.WS or BidiClass.PDI || IsIsolateStart(type) || IsRemoved(type)))
                    Levels[i] = Level;
                else
                    trailing = false;
            }
        }
    }
}
