namespace Quenbrook.Playtest;

/// <summary>
/// Turns a small board drawn in text into a level text. Rows run from the top and are parted by " / ".
/// <code>
/// a-f  a piece of that colour    A-F  the same in a one-hit cage     .  a piece that matches nothing
/// ?    a piece left to chance    _    a square that starts empty     =  a "." on moss
/// |    vertical stripes          -    horizontal stripes             *  explosive
/// @    rainbow                   !    firecracker                    T  TNT
/// I    an ingredient             #    no square                      O  a boulder
/// M    mushrooms                 1-5  a crate with that many hits
/// </code>
/// As in any level, the board needs a possible move, and matches that stand at the start are broken up.
/// </summary>
internal static class BoardSketch
{
    private const string Colours = "abcdef";

    /// <summary>A level of 20 moves that cannot be won, unless lines of <paramref name="header"/> say otherwise.</summary>
    public static string ToLevelText(string sketch, params IEnumerable<string> header)
    {
        var rows = sketch.Split('/', StringSplitOptions.TrimEntries);
        int[] fillers =
            [.. Enumerable.Range(0, Colours.Length).Where(c => !sketch.Contains(Colours[c], StringComparison.OrdinalIgnoreCase))];
        var cells = rows.Select((line, row) => line.Select((mark, col) => Cell(mark, Filler(col, row))).ToList()).ToList();
        return string.Join('\n',
        [
            .. Header(rows[0].Length, rows.Length),
            .. header,
            .. cells.Select(row => string.Join(' ', row.Select(cell => cell.Square))),
            .. cells.Select(row => string.Join(' ', row.Select(cell => cell.Item))),
        ]);

        int Filler(int col, int row) =>
            fillers.Length == 0 ? 0 : fillers[(col + row * (fillers.Length > 2 ? 2 : 1)) % fillers.Length];
    }

    /// <summary>The least that a level's header must say.</summary>
    public static string[] Header(int cols, int rows) =>
    [
        $"SIZE {cols}/{rows}",
        "TARGETS SCORE:1000000",
        "LIMIT 0/20",
        "COLOR LIMIT 6",
        "STARS 1000/2000/3000",
        $"Item Prob Data {string.Join(',', Enumerable.Repeat("100,0", LevelConfig.SkillLevels * LevelConfig.MaxColors))}",
    ];

    private static (string Square, string Item) Cell(char mark, int filler) => mark switch
    {
        >= 'a' and <= 'f' => ("10", Item(ItemsTypes.NONE, mark - 'a')),
        >= 'A' and <= 'F' => ("130", Item(ItemsTypes.NONE, mark - 'A')),
        >= '1' and <= '5' => ($"14{mark - '1'}", Item(ItemsTypes.ANY)),
        '.' => ("10", Item(ItemsTypes.NONE, filler)),
        '=' => ("20", Item(ItemsTypes.NONE, filler)),
        '?' => ("10", Item(ItemsTypes.ANY)),
        '_' => ("10", Item(ItemsTypes.EMPTY)),
        '|' => ("10", Item(ItemsTypes.VERTICAL_STRIPPED)),
        '-' => ("10", Item(ItemsTypes.HORIZONTAL_STRIPPED)),
        '*' => ("10", Item(ItemsTypes.EXPLOSIVE)),
        '@' => ("10", Item(ItemsTypes.RAINBOW)),
        '!' => ("10", Item(ItemsTypes.FIRECRACKER)),
        'T' => ("10", Item(ItemsTypes.TNT)),
        'I' => ("10", Item(ItemsTypes.INGREDIENT)),
        '#' => ("00", Item(ItemsTypes.ANY)),
        'O' => ("16", Item(ItemsTypes.ANY)),
        'M' => ("17", Item(ItemsTypes.ANY)),
        _ => throw new PlaytestException($"A board sketch has no mark '{mark}'."),
    };

    private static string Item(ItemsTypes type, int colour = 0) => $"{(int)type},{colour}";
}
