/*
 * Checks what new items become: their colour, the specials that a generous level slips into a
 * refill, and the count kept for layered items. Some tests call the generator or SpawnPatterns
 * directly on a drawn board, while others destroy items, let FindMatches start the refill and look
 * at the settled board. The pattern tests depend on each other's subject: FindPowerupPattern names
 * a special that is one swap away, the template test proves that such a swap delivers it, and the
 * last test has a refill prepare one.
 */
namespace Quenbrook.Tests;

public sealed class SpawnTests
{
    [Theory]
    [InlineData(GenFrom.ItemGenConfig, "def")]
    [InlineData(GenFrom.MakeHard, "ef")]
    [InlineData(GenFrom.MakeEasy, "abc")]
    [InlineData(GenFrom.Specified, "d")]
    internal void A_new_item_takes_or_avoids_the_colours_around_it_by_its_source(GenFrom source, string colours)
    {
        using var game = TestGame.InLevel("a?b / |c|");
        var item = game.ItemAt(1, 0);
        var seen = new SortedSet<char>();
        for (var i = 0; i < 100; i++)
        {
            // Clears the counts before each draw, so that one draw does not weigh on the next.
            game.Level.Supply.ClearItemCounts();
            (item.genFrom, item.specifiedCol) = (source, 3);
            item.GenColor();
            seen.Add((char)('a' + item.COLOR));
        }

        // The set is sorted, so the expected string lists the colours seen in 100 draws in
        // alphabetical order.
        Assert.Equal(colours, string.Concat(seen));
    }

    [Fact]
    public void A_generous_level_completes_a_special_with_the_refill()
    {
        // A chance of 100 takes luck out of the test, and FIRECRACKER is the one type that is
        // allowed.
        using var game = TestGame.InLevel(
            "..O| / ..O.", "autoPowGenProbMakeNeutral 100", "autoPowGenMaxTotalOnGrid 2", "autoPowGenPerMove 1",
            "powupUniqueTypeMaxOnGrid FIRECRACKER:1");
        game.Level.Queries.GetItemsAround(game.SquareAt(0, 0), 1).ForEach(item => item.DestroyImmediate());
        game.Level.FindMatches();
        Assert.Single(game.UntilSettled().Level.Queries.GetItems(), item => item.currentType == ItemsTypes.FIRECRACKER);
    }

    [Fact]
    public void A_dispensed_layered_item_is_counted_under_its_template()
    {
        using var game = TestGame.InLevel("|. / ..", "Special Item Config [MultiStage:0-2-6-2-2-0-]");
        game.ItemAt(1, 1).DestroyImmediate();
        var item = game.SquareAt(1, 1).GenItem(0, GenFrom.ItemGenConfig)!;
        (item.nextType, item.nextTypeClr, item.nextTypeSpecialPrefabIndx) = (ItemsTypes.SPECIAL, 0, 2);
        // The item takes on its next type during this step, and the count is read after it.
        var config = game.Step().Level.LC.lstSpecialItemConfigs[0];
        Assert.Equal(1, config.totalOnGrid);

        item.DestroyItem(byPowerup: true);
        Assert.Equal(0, game.Run(0.5f).Level.LC.lstSpecialItemConfigs[0].totalOnGrid);
    }

    /// <summary>
    /// The item above the gap is the one that would move in. Five in a row give a rainbow, even
    /// though the first sketch also holds the second one's four. A caged item cannot move, and a
    /// stripe in the row leaves a mere three.
    /// </summary>
    [Theory]
    [InlineData("..a.. / aa.aa", ItemsTypes.RAINBOW)]
    [InlineData("..a.. / aa.a.", ItemsTypes.VERTICAL_STRIPPED)]
    [InlineData("..A.. / aa.aa", ItemsTypes.NONE)]
    [InlineData("..a.. / aa.|a", ItemsTypes.NONE)]
    internal void A_special_that_is_one_swap_away_is_recognised(string sketch, ItemsTypes expected)
    {
        using var game = TestGame.InLevel($"{sketch} / |....");
        ItemsTypes[] kinds = [ItemsTypes.VERTICAL_STRIPPED, ItemsTypes.TNT, ItemsTypes.RAINBOW];
        Assert.Equal(expected, SpawnPatterns.FindPowerupPattern(game.SquareAt(2, 1), kinds));
    }

    [Fact]
    public void Every_pattern_is_completed_by_the_swap_that_it_promises()
    {
        foreach (var (kind, template) in SpawnTemplate.OneSwapAway.SelectMany(entry => entry.Value.Select(t => (entry.Key, t))))
        {
            // Draws the template on a 5 by 5 board whose centre, cell 2,2, is the template's
            // origin.
            var rows = Enumerable.Range(-2, 5).Select(row => string.Concat(
                Enumerable.Range(-2, 5).Select(col => template.Match.Contains(new CellOffset(col, row)) ? 'a' : '.')));
            using var game = TestGame.InLevel(string.Join('/', rows));
            // The first cell of a template holds the item that has to be swapped into the centre,
            // so its offset gives the swipe: a mover at (0, -1) stands at 2,1 and goes down.
            var mover = template.Match[0];
            var item = game.ItemAt(2 + mover.Col, 2 + mover.Row);
            var way = mover.Col < 0 ? "right" : mover.Col > 0 ? "left" : mover.Row < 0 ? "down" : "up";
            game.Swipe($"{item.square.col},{item.square.row} {way}").Until(() => item.Destroying || item.bDestroyed);
            Assert.Equal(kind, item.nextType);
        }
    }

    [Fact]
    public void A_generous_level_leaves_a_special_one_swap_away_without_completing_it()
    {
        using var game = TestGame.InLevel(
            "a.aa / .a.. / |...", "autoPowPatternGenProbMakeNeutral 100", "autoPowPatternGenMaxTotalOnGrid2 9,9,9,9,9",
            "autoPowPatternGenPerMove2 1,1,1,1,1", "powupPatternUniqueTypeMaxOnGrid2 VERTICAL_STRIPPED:9,9,9,9,9");
        game.ItemAt(2, 0).DestroyImmediate();
        game.ItemAt(1, 0).DestroyImmediate();
        game.Level.FindMatches();
        game.UntilSettled();

        var found = SpawnPatterns.FindPowerupPattern(game.SquareAt(1, 0), [ItemsTypes.VERTICAL_STRIPPED]);
        Assert.Equal(ItemsTypes.VERTICAL_STRIPPED, found);
        // A refill that matched anything would have scored, so 0 shows that the stripe was left
        // for the player.
        Assert.Equal(0, LevelManager.Score);
    }
}
