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
            game.Level.Supply.ClearItemCounts();
            (item.genFrom, item.specifiedCol) = (source, 3);
            item.GenColor();
            seen.Add((char)('a' + item.COLOR));
        }

        Assert.Equal(colours, string.Concat(seen));
    }

    [Fact]
    public void A_generous_level_completes_a_special_with_the_refill()
    {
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
        var config = game.Step().Level.LC.lstSpecialItemConfigs[0];
        Assert.Equal(1, config.totalOnGrid);

        item.DestroyItem(byPowerup: true);
        Assert.Equal(0, game.Run(0.5f).Level.LC.lstSpecialItemConfigs[0].totalOnGrid);
    }
}
