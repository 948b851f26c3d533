/*
 * Reads the text in one forward pass that its methods share through next, the position among the
 * non-blank lines, and lineNumber, the line an error will name. ReadHeader stops at the first line
 * without a known key, and ReadGrid carries on from that line, first for squares and then for
 * items. The checks in LevelChecks come last, with lineNumber moved back to the line to blame. A
 * malformed text ends in a LevelFormatException and leaves the level partly filled.
 */
namespace Quenbrook;

/// <summary>Reads a level text into a <see cref="LevelConfig"/>: the keyed header, the square grid, then the item grid.</summary>
internal sealed class LevelReader(LevelConfig level, string text)
{
    /// <summary>
    /// Lines are numbered from 1 before blank ones are dropped, so errors name the line as it
    /// stands in the text.
    /// </summary>
    private readonly (string Text, int Number)[] lines =
        [.. text.Split('\n').Select((line, index) => (line, index + 1)).Where(entry => !string.IsNullOrWhiteSpace(entry.line))];

    private readonly Dictionary<string, int> lineOfKey = [];
    /// <summary>
    /// Never reset, so an instance can read its text only once.
    /// </summary>
    private int next;
    private int lineNumber = 1;

    /// <exception cref="LevelFormatException">The text is malformed, or describes a level that cannot be played.</exception>
    public void Read()
    {
        try
        {
            LevelDefaults.Apply(level);
            ReadHeader();
            if (level.levelSquares.Length == 0)
                throw new FormatException("the header ends here without a SIZE line");
            // This is normally the first row of squares, since ReadHeader sets lineNumber before
            // it finds that a line has no key. Checks whose key is absent are blamed on it.
            var gridLine = lineNumber;
            ReadGrid("square", ProcessSquaresFromString);
            ReadGrid("item", ProcessItemsFromString);
            foreach (var (key, check) in LevelChecks.ByKey)
            {
                lineNumber = lineOfKey.GetValueOrDefault(key, gridLine);
                check(level);
            }
        }
        catch (Exception failure) when (LevelText.IsMalformed(failure))
        {
            throw new LevelFormatException(level.levelNumber, lineNumber, failure.Message);
        }
    }

    private void ReadHeader()
    {
        // Keys builds a new array at each use, so it is taken once for all lines.
        var keys = new LevelHeader(level).Keys;
        for (; next < lines.Length; next++)
        {
            (var line, lineNumber) = lines[next];
            var (key, read) = Array.Find(keys, entry => line.StartsWith(entry.Key, StringComparison.Ordinal));
            // Returning without advancing next leaves this line for ReadGrid.
            if (key is null)
                return;
            lineOfKey[key] = lineNumber;
            read(line.Replace(key, "", StringComparison.Ordinal).Trim());
        }
    }

    private void ReadGrid(string name, Action<int, string> readCell)
    {
        for (var row = 0; row < level.maxRows; row++)
        {
            if (next == lines.Length)
                throw new FormatException($"the {name} grid has {row} of its {level.maxRows} rows");
            (var line, lineNumber) = lines[next++];
            var cells = LevelText.Words(line);
            if (cells.Length > level.maxCols)
                throw new FormatException($"the {name} row has {cells.Length} cells, but the board is {level.maxCols} wide");
            // A short row is accepted, and its missing cells are not written.
            for (var col = 0; col < cells.Length; col++)
                readCell(level.IndexOf(col, row), cells[col]);
        }
    }

    private void ProcessSquaresFromString(int index, string token)
    {
        // A misspelt header key ends the header and lands here as a square, hence the wording of
        // the message.
        if (token.Length < 2 || !token.Take(3).All(char.IsAsciiDigit))
            throw new FormatException($"'{token}' is neither a header key nor a square of two or three digits");
        var obstacle = (SquareTypes)(token[1] - '0');
        var (usual, most) = obstacle switch
        {
            SquareTypes.SOLIDBLOCK => (level.solidBlockLayers, LevelConfig.MaxSolidLayers),
            SquareTypes.WIREBLOCK => (level.wireBlockLayers, LevelConfig.MaxWireLayers),
            _ => (1, int.MaxValue),
        };
        // The third digit counts from zero: '2' means 3 layers, stored as nLayer 2. Without it the
        // header's count applies, and that count is first range-checked on the next line.
        var layers = token.Length > 2 ? token[2] - '0' + 1 : usual;
        LevelText.InRange(layers, 1, most, $"the layer count of square '{token}'");
        level.levelSquares[index] = new() { block = (SquareTypes)(token[0] - '0'), obstacle = obstacle, nLayer = layers - 1 };
    }

    private void ProcessItemsFromString(int index, string token)
    {
        var fields = LevelText.Numbers(token, atLeast: 2);
        var type = (ItemsTypes)LevelText.InRange(fields[0], 0, (int)ItemsTypes.SPECIAL, $"the type of item '{token}'");
        var item = new ItemEditor(type, fields[1], fields.ElementAtOrDefault(2), fields.ElementAtOrDefault(3));
        // Checked during the read, while lineNumber still points at this item's row.
        LevelChecks.CheckItem(item);
        level.levelItems[index] = item;
    }
}
