/*
 * Checks how LevelConfig turns a level text into header values and two grids, and how it refuses a
 * malformed one. Text puts four fixed lines before the given header, for a board of 2 by 2, and
 * Read parses the result as level 7. The tests cover spacing and short rows, older names, keys
 * whose order matters, reading twice into one object, and refusals that must name the right line.
 * The last one damages a text at each position and accepts no exception but LevelFormatException.
 */
using static Quenbrook.Protocol.ItemsTypes;

namespace Quenbrook.Tests;

public sealed class LevelReaderTests
{
    /// <summary>
    /// Two rows of squares, then two rows of items. The item rows are one cell short on purpose,
    /// which the reader accepts and fills up.
    /// </summary>
    private const string Grids = "10 10\n10 10\n9,0\n9,0";

    /// <summary>
    /// Twelve weights for each of five skill levels. They run from 1 to 60, so a value tells which
    /// place it was read from.
    /// </summary>
    private static readonly string Weights = string.Join(',', Enumerable.Range(1, 60));

    [Fact]
    public void Both_grids_are_read_and_short_rows_are_filled()
    {
        var level = Read("WIRE BLOCK LAYERS 2", "14  142\r\n\r\n53\r\n10,1,2,3 0,4\r\n8,0\r\nanything after the grids");

        // The second row holds just "53", so the fourth square is filled in as EMPTY without an
        // obstacle. The double space and the blank line between the rows add no cells.
        Assert.Equal(
            ["EMPTY SOLIDBLOCK 4", "EMPTY SOLIDBLOCK 2", "DOUBLEBLOCK WIREBLOCK 1", "EMPTY NONE 0"],
            level.levelSquares.Select(cell => $"{cell.block} {cell.obstacle} {cell.nLayer}"));
        // The second item row has one cell too, so its missing neighbour becomes ANY.
        Assert.Equal([new(SPECIAL, 1, 2, 3), new(NONE, 4), new(EMPTY), new ItemEditor(ANY)], level.levelItems.Take(4));
    }

    [Fact]
    public void A_blank_line_of_a_windows_text_does_not_end_the_header() =>
        Assert.Equal(30, Read("DIFFICULTY HARD\r\n\r\n  \r\nSTARS 10/20/30\r").star3);

    [Fact]
    public void Lists_and_tables_are_read_with_their_older_names()
    {
        var level = Read("""
            TARGETS PWR_PACKAGE:3,INGREDIENT1:3:2,ITEM1:30:0:1
            Available Boosts None,Package,Hand
            Disabled Powerups TNT-BOMB
            COLLECT COUNT 4
            Partitions
            TotalPartitionSets 2
            PartitionSet 1 0 | [(0,0)-(0,1)]
            powupUniqueTypeMaxOnGrid2 FIRECRACKER:2,2,1,1,0 TNT:1,1,7,0,0
            Special Item Config [MultiStage:20-2-6-1-2-0-2,3,4] [SingleStageColored:10-1-0-6-0-3-]
            PlusNIndices 1,1,2
            """);

        // PWR_PACKAGE, Package and BOMB are accepted as other names for PWR_EXPLOSIVE, Explosive
        // and RAINBOW, and None in the list of boosts adds no entry.
        Assert.Equal(
            [new(TargetType.PWR_EXPLOSIVE, 3), new(TargetType.INGREDIENT1, 3, 2), new(TargetType.ITEM1, 30, 0, 1)],
            level.targets);
        Assert.Equal([BoostType.Explosive, BoostType.Hand], level.boostsAvailable);
        Assert.Equal([new(TNT, RAINBOW)], level.disabledPowerups);
        // Two sets are announced but just number 1 is given, so slot 0 stays an empty string and
        // the numbers keep their places.
        Assert.Equal(["", "0 | [(0,0)-(0,1)]"], level.strPartitionSets);
        Assert.Equal(7, level.powupMaxUniqueTypeOnGrid[(int)TNT, 2]);
        // Skill 2, colour 3, second weight: 24 + 6 + 1 places come before it, and as the weights
        // count from 1 the value is 32.
        Assert.Equal(2 * 12 + 3 * 2 + 2, level.itemGenConfig[2, 3, 1]);
        // The index 1 is the fourth field of the entry, and the last field lists the columns. Left
        // empty, as in the second entry, it gives null.
        Assert.Equal([2, 3, 4], level.specialItemConfigs[SpecialItemType.MultiStage][1].genColsList);
        Assert.Null(level.lstSpecialItemConfigs[1].genColsList);
        // Column 1, row 1 of a board two wide is cell 1 * 2 + 1 = 3, which holds variant 2. -1
        // marks a cell without a badge.
        Assert.Equal([-1, -1, -1, 2], level.plusNIndices.Take(4));
    }

    [Fact]
    public void Some_keys_depend_on_their_order()
    {
        Assert.Equal(50, Read("makeEasyProb 40").makeEasyProb[4]);
        Assert.Equal(40, Read("makeEasyProb 40\npercentLimitUsedOffset 5").makeEasyProb[4]);
        // A LIMIT line clears the probabilities read before it, and a SIZE line does the same to
        // the badges, so both have to come first in a level text.
        Assert.Empty(Read("PlusNProbabilities 50,50\nLIMIT 1/60").plusNProbs);
        Assert.Equal(-1, Read("PlusNIndices 0,0,1\nSIZE 2/2").plusNIndices[0]);
    }

    [Fact]
    public void The_goal_of_a_mode_line_outlives_a_later_goal_list()
    {
        // The game is started before the read, so that the notice about MODE ends up in its log.
        using var game = TestGame.Empty();
        var level = Read("TARGETS ITEM2:5\nMODE 0\nTARGETS ITEM1:20");

        // The second TARGETS line replaces ITEM2 but leaves the score goal that MODE added, which
        // also keeps its place in front.
        Assert.Equal([(TargetType.SCORE, 1000), (TargetType.ITEM1, 20)], level.targets.Select(goal => (goal.type, goal.count)));
        Assert.Contains(game.Logged, entry => entry.Message.Contains("MODE is Deprecated", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_read_forgets_the_first_except_for_the_keys_without_a_default()
    {
        var level = Read("STARS 1/2/3\nTARGETS ITEM1:5\nTotalConveyors 1\nautoPowGenPerMove 3\nPortals [(0,0)-(1,0)]");
        // The second text has no STARS line, and star3 keeps its 3 because that key has no
        // default. The goals, belts, portals and generated powers go back to empty or 0.
        level.ProcessGameDataFromString(Text("", Grids), 8);

        Assert.Equal(
            (3, 0, 0, 0, ""),
            (level.star3, level.targets.Count, level.strConveyors.Count, level.powupGenMaxPerMove[0], level.strPortals));
    }

    [Theory]
    [InlineData("SIZE 12/11", Grids, 5, "number of cells is 132")]
    [InlineData("SIZE 65536/65536", Grids, 5, "width")]
    [InlineData("LIMIT 2/20", Grids, 5, "2 is no LIMIT")]
    [InlineData("COLOR LIMIT 7", Grids, 5, "COLOR LIMIT is 7")]
    [InlineData("DIFFICULTY 9", Grids, 5, "9 is no LevelDifficulty")]
    [InlineData("TARGETS ITEM9:5", Grids, 5, "ITEM9")]
    [InlineData("TARGETS ITEM1:5,ITEM1:6", Grids, 5, "ITEM1 is given twice")]
    [InlineData("TARGETS ITEM1:1,ITEM2:1,ITEM3:1,ITEM4:1,ITEM5:1", Grids, 5, "number of goals is 5")]
    [InlineData("Item Prob Data 1,2,3", Grids, 5, "needs 60 numbers")]
    [InlineData("autoPowGenPerMove2 1,1,1,1,1,1", Grids, 5, "per-skill values is 6")]
    [InlineData("TotalConveyors 1\nConveyor 1 1,0|", Grids, 6, "beyond the 1 announced")]
    [InlineData("Collectors [2,0]", Grids, 5, "2,0 is outside")]
    [InlineData("PlusNIndices 0,0,3", Grids, 5, "variant is 3")]
    [InlineData("Special Item Config [MultiStage:1-1-1-99-0-0-]", Grids, 5, "template index is 99")]
    [InlineData("Board", Grids, 5, "neither a header key nor a square")]
    [InlineData("", "00 00\n00 00\n9,0\n9,0", 1, "every cell")]
    [InlineData("", "13 14\n16 17\n9,0\n9,0", 1, "there can be no move")]
    [InlineData("", "10 10 10\n10\n9,0\n9,0", 6, "has 3 cells")]
    [InlineData("", "10 145\n10\n9,0\n9,0", 6, "layer count of square '145' is 6")]
    [InlineData("", "10\n134\n9,0\n9,0", 7, "layer count of square '134' is 5")]
    [InlineData("", "10\n10\n13,0\n9,0", 8, "type of item '13,0'")]
    [InlineData("", "10\n10\n9,0\n0,6", 9, "colour is 6")]
    [InlineData("", "10\n10\n9,0", 8, "item grid has 1 of its 2 rows")]
    public void A_malformed_text_is_refused_with_its_level_line_and_reason(string header, string grids, int line, string reason)
    {
        var refusal = Assert.Throws<LevelFormatException>(() => Read(header, grids));

        Assert.StartsWith($"Level 7, line {line}: ", refusal.Message, StringComparison.Ordinal);
        Assert.Contains(reason, refusal.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void No_damage_to_a_text_raises_anything_but_a_refusal()
    {
        var sound = Text(
            "TARGETS ITEM1:5:0:1\nSTARS 1/2/3\nPlusNIndices 1,1,0\nCollectors [1,1]\npowupUniqueTypeMaxOnGrid TNT:1", Grids);
        for (var at = 0; at < sound.Length; at++)
        {
            var (head, tail) = (sound[..at], sound[at..]);
            // At each position the text is cut off, loses a character, or gains a dash, a number
            // too large for 32 bits, or a line break.
            string[] damaged = [head, head + tail[1..], $"{head}-{tail}", $"{head}99999999999{tail}", $"{head}\n{tail}"];
            // Record.Exception gives null when the text is still accepted, which is fine, as some
            // damage leaves a valid level.
            Assert.All(damaged, text =>
                Assert.True(Record.Exception(() => LevelConfig.FromText(text, 7)) is null or LevelFormatException));
        }
    }

    /// <summary>
    /// The four fixed lines decide the line numbers that the refusal test expects, so adding one
    /// here shifts them all.
    /// </summary>
    private static string Text(string header, string grids) =>
        $"SIZE 2/2\nLIMIT 0/20\nCOLOR LIMIT 4\nItem Prob Data {Weights}\n{header}\n{grids}";

    private static LevelConfig Read(string header, string grids = Grids) => LevelConfig.FromText(Text(header, grids), 7);
}
