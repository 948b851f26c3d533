/*
 * Builds level texts that put board elements side by side, and turns each into a shot of the
 * settled board. All pairs a name with a text, Shots opens each text as a level, and the
 * properties between them write the boards by hand. Obstacle works out its board from the
 * obstacle's template instead, one board for each enum value. They all end in Level, which fills
 * the missing rows and joins the parts in the order header, squares, items.
 */
namespace Quenbrook.Playtest;

/// <summary>Levels that show every board element at each of its stages.</summary>
internal sealed class ElementBoards : IAlbum
{
    public IEnumerable<Shot> Shots =>
        All.Select(board => new Shot($"board-{board.Name}", game => game.OpenLevel(2, board.Text).UntilSettled().Run(2)));

    /// <summary>
    /// Public, so the texts can be used without taking pictures. A new value of LargeObstacleType
    /// gets its board here without further work, but needs a template at the same index.
    /// </summary>
    public static IEnumerable<(string Name, string Text)> All =>
    [
        ("blockers", Blockers),
        ("belts-walls-portals", Passages),
        ("hidden-objects", HiddenObjects),
        ("layered-specials", LayeredSpecials),
        ("generators", Generators),
        .. Enum.GetValues<LargeObstacleType>().Select(type => ($"obstacle-{(int)type}", Obstacle(type))),
        ("largest", Level(11, 11, "", "", "TARGETS ITEM1:30", "LIMIT 1/90", "PlusNIndices 2,2,0 5,5,1 8,8,2")),
        ("tallest", Level(6, 20, "", "", "TARGETS ITEM1:30")),
    ];

    /// <summary>
    /// The item text opens with two line breaks, so its one written row lands on row 2, counted
    /// from 0. The rows around it are blank or left out and get plain items.
    /// </summary>
    private static string Blockers => Level(
        9, 9,
        """
        00 10 10 00 00 00 10 10 00
        10 10 10 10 10 10 10 10 10
        10 10 10 10 10 10 10 10 10
        130 131 132 133 10 10 00 10 10
        10 10 10 10 10 10 10 00 10
        140 141 142 143 144 10 10 17 10
        10 231 20 20 20 10 10 10 17
        10 240 20 50 20 20 10 17 17
        00 10 16 50 50 20 16 17 00
        """,
        "\n\n9,0 9,0 9,0 9,0 5,0 5,1",
        "TARGETS WIRE_BLOCK:5,SOLID_BLOCK:6,DOUBLE_BLOCK:9,THRIVING:5",
        "Collectors [4,8] [5,8]",
        "PlusNIndices 1,1,0 2,1,1 3,1,2");

    /// <summary>
    /// The repeated line ends in a break, so splitting it gives ten rows, the last one empty. Level
    /// takes only nine, which drops the empty one.
    /// </summary>
    private static string Passages => Level(
        9, 9,
        string.Concat(Enumerable.Repeat("10 10 10 10 10 10 00\n", 9)),
        "",
        "TARGETS ITEM1:30,ITEM5:30",
        "TotalConveyors 2",
        "Conveyor 0 1, 0 | [0,0] [1,0] [2,0] [2,1] [2,2] [1,2] [0,2] [0,1]",
        "Conveyor 1 1, 0 | [5,0] [4,0] [4,1] [4,2] [5,2] [5,3]",
        "TotalPartitionSets 4",
        "PartitionSet 0 0 | [(0,4)-(0,5)] [(0,6)-(1,6)]",
        "PartitionSet 1 3 | [(1,4)-(1,5)] [(1,6)-(2,6)]",
        "PartitionSet 2 2 | [(2,4)-(2,5)] [(2,6)-(3,6)]",
        "PartitionSet 3 1 | [(3,4)-(3,5)] [(3,6)-(4,6)]",
        "Portals [(4,8)-(7,0)] [(5,8)-(8,0)]");

    private static string HiddenObjects => Level(
        8, 7,
        """
        10
        10
        10
        10 10 10 10 10 10 20 10
        10 10 20 10 10 20 10 10
        20 10 10 10 10 10 10 10
        50 50 20 20 20 20 50 50
        """,
        "",
        "TARGETS HIDDEN_OBJECT:4",
        "Hidden Objects [0,4,0] [1,4,1] [4,4,2] [6,3,3]");

    /// <summary>
    /// Three blank lines push the five written rows down to rows 3 to 7. Rows 0 to 2 and row 8 are
    /// filled with plain items.
    /// </summary>
    private static string LayeredSpecials => Level(
        9, 9,
        "",
        """



        10,0 10,1 10,2,2 10,2,1 10,2,0 10,3,2 10,3,1 10,3,0
        10,4,2 10,4,1 10,9,2 10,9,1 10,5,2 10,5,1 10,10,2 10,10,1
        10,6 10,11 10,12 10,13 10,14 10,15
        10,7,0,0 10,7,0,1 10,7,0,2 10,7,0,3 10,7,0,4 10,7,0,5
        10,8,2 10,16,1 10,17,0 10,18,2 10,19,1 10,20,0
        """,
        "TARGETS SI_MULTISTAGE:3,SI_MULTISTAGE_HIDDEN:2,SI_SINGLESTAGE_COLORED:6,SI_MULTISTAGE_COLORED:6");

    private static string Generators => Level(
        8, 8, "", "",
        "TARGETS DC_01:5,DC_02:5,DC_03:5,SI_SINGLESTAGE:2",
        "Item Generators |[0,6,1,2,2] [2,6,1,2,1] [4,6,1,2,0] [6,6,4,5] "
        + "[0,4,0,1] [2,4,2,3,1] [3,4,2,3,0] [5,4,3,4,1] [6,4,3,4,0]");

    /// <summary>One of a kind for each layer that it can start at, fullest first.</summary>
    private static string Obstacle(LargeObstacleType type)
    {
        // The table holds factories, hence the extra call; the enum's number serves both as index
        // and as the kind written into the level.
        var (kind, template) = ((int)type, LargeObstacleTemplates.All[(int)type]());
        // A type with stages gets one entry fewer than it has layers, so its entries stop at layer
        // 1 and the others go down to layer 0.
        var stages = template.layers.Count - (LargeObstacle.HasStages(type) ? 1 : 0);
        // The copies stand side by side on the lowest rows of the board, whose height is the 7
        // used here. With four layers, stages and a 2 by 2 span, there are three entries: columns
        // 0, 2 and 4, row 5, layers 3, 2 and 1. The copies have to fit into 8 columns, so stages
        // times colSpan must not pass 8.
        var entries = Enumerable.Range(0, stages).Select(taken =>
            $"[{taken * template.colSpan},{7 - template.rowSpan},{kind},{kind},{template.layers.Count - 1 - taken},{taken * 2}]");
        return Level(
            8, 7, "", "", $"TARGETS {TargetType.LO_MULTILAYER + kind}:{stages}", $"Large Obstacles |{string.Join(' ', entries)}");
    }

    /// <summary>Rows that a grid leaves out or blank are plain cells with any item.</summary>
    private static string Level(int cols, int rows, string squares, string items, params string[] header)
    {
        return string.Join('\n', [.. BoardSketch.Header(cols, rows), .. header, .. Rows(squares, "10"), .. Rows(items, "9,0")]);

        // Padding with empty rows before Take gives exactly the asked number, so an empty grid of
        // 9 rows becomes nine plain ones. A grid with too many rows loses the extra ones without
        // an error.
        IEnumerable<string> Rows(string grid, string plain) =>
            grid.Split('\n').Concat(Enumerable.Repeat("", rows)).Take(rows)
                .Select(row => string.IsNullOrWhiteSpace(row) ? plain : row);
    }
}
