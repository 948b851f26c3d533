/*
 * Checks obstacles that cover one or more squares and lose layers when hit. A value starts with
 * column, row and kind, and its fifth number is one less than the layers at the start, so 3 means
 * four layers. Tests hit obstacles by the match along row 1, by Knock, or by DestroyBlock without
 * waiting, which lets a second hit arrive while an earlier batch is still being worked off.
 */
namespace Quenbrook.Tests;

public sealed class LargeObstacleTests
{
    // The match is of colour 0. It runs along both top cells of an obstacle in column 0, and along one of those in column 2.
    [Theory]
    [InlineData("[2,2,0,0,3]", 3)]
    [InlineData("[0,2,0,0,3]", 2)]
    [InlineData("[0,2,1,1,3]", 2)]
    [InlineData("[0,2,2,2,2,0]", 1)]
    [InlineData("[0,2,2,2,2,1]", 3)]
    [InlineData("[0,2,3,3,2]", 3)]
    [InlineData("[0,2,4,4,4]", 4)]
    [InlineData("[0,2,5,5,3]", 3)]
    [InlineData("[0,2,6,6,5]", 5)]
    [InlineData("[0,2,7,7,3]", 4)]
    [InlineData("[0,2,7,7,0]", 0)]
    [InlineData("[0,2,8,8,3]", 4)]
    public void A_match_beside_an_obstacle_takes_the_layers_that_its_kind_allows(string obstacle, int layersLeft)
    {
        // Kind 0 starts with four layers and loses one for each touched cell: 4 - 1 = 3 in column
        // 2, 4 - 2 = 2 in column 0. Kind 2 has a colour as its sixth number: 0 fits the match and
        // 3 layers become 1, while with 1 all 3 stay.
        using var game = ElementPlay.Start("", $"Large Obstacles |{obstacle}").Match();
        Assert.Equal(layersLeft, First.loInst.layers.Count);
    }

    [Theory]
    [InlineData(0, 4, 4)]
    [InlineData(1, 3, 1)]
    [InlineData(2, 3, 3)]
    [InlineData(3, 3, 3)]
    [InlineData(4, 4, 1)]
    [InlineData(5, 4, 4)]
    [InlineData(6, 5, 1)]
    [InlineData(7, 4, 4)]
    [InlineData(8, 3, 1)]
    public void Specials_clear_every_kind_for_its_goal_and_items_fall_into_its_place(int kind, int hits, int units)
    {
        // The goal is found by adding the kind to LO_MULTILAYER, so the goals in TargetType have
        // to stay in the order of the kinds.
        using var game = ElementPlay.Start(
            "", $"TARGETS {TargetType.LO_MULTILAYER + kind}:9", $"Large Obstacles |[0,2,{kind},{kind},9]");

        for (var hit = 0; hit < hits; hit++)
        {
            // Being covered before each hit and open after the last makes the number of hits
            // exact, not just sufficient.
            Assert.True(game.SquareAt(0, 2).IsUnderElement());
            game.Knock(0, 2);
        }

        Assert.Equal(9 - units, game.Left);
        Assert.NotNull(First.squares[^1].item);
    }

    [Fact]
    public void A_dart_hits_each_covered_square_that_it_passes()
    {
        using var game = ElementPlay.Start("4,3:2,0", "TARGETS LO_MULTILAYER_PWRUP:9", "Large Obstacles |[0,3,3,3,2]");
        // The dart passes two squares of the obstacle in row 3, and each takes a layer: 9 - 2 = 7.
        Assert.Equal(7, game.DoubleTapCell(4, 3).UntilSettled().Left);
    }

    [Fact]
    public void A_colour_changer_moves_on_to_the_next_colour_that_the_level_deals()
    {
        // Each colour has two weights in a row of twelve. The 100s stand at places 0, 4 and 6, so
        // colours 0, 2 and 3 are dealt, and the colour after 0 is 2 because 1 has no weight.
        var weights = string.Join(',', Enumerable.Repeat("100,0,0,0,100,0,100,0,0,0,0,0", LevelConfig.SkillLevels));
        using var game = ElementPlay.Start("", $"Item Prob Data {weights}", "Large Obstacles |[3,3,2,2,2,40]");

        Assert.Equal(0, First.loInst.GetLayerColor(0));
        game.Match();
        Assert.Equal(2, First.loInst.GetLayerColor(0));
    }

    [Fact]
    public void Only_as_many_molehills_as_asked_hold_a_mole_and_the_named_one_is_among_them()
    {
        using var game = ElementPlay.Start(
            "", "TARGETS LO_MULTISTAGE_HIDDEN:9",
            "Large Obstacles hidden=2,hiddenAt=[3]|[0,4,6,6,1] [1,4,6,6,1] [2,4,6,6,1] [3,4,6,6,1]");

        // hiddenAt counts from 0, so 3 is the last molehill, in column 3. Its mole takes the goal
        // to 8, and the other three hold just one more between them.
        Assert.Equal(8, game.Knock(3, 4).Left);
        Assert.Equal(7, game.Knock(0, 4).Knock(1, 4).Knock(2, 4).Left);
    }

    [Fact]
    public void Hits_are_not_counted_again_by_a_batch_that_starts_while_another_obstacle_is_leaving()
    {
        using var game = ElementPlay.Start("", "Large Obstacles |[0,3,0,0,3] [4,4,6,6,1]");
        game.SquareAt(0, 3).DestroyBlock();
        game.SquareAt(4, 4).DestroyBlock();

        // Raising the combo by hand makes the next hit a new batch. The square at 3,0 touches
        // neither obstacle, so the first one must go from four layers to three and not to two.
        game.Step(5).Level.Activity.combo++;
        game.SquareAt(3, 0).DestroyBlock();
        game.UntilSettled();

        Assert.Equal(3, First.loInst.layers.Count);
    }

    [Fact]
    public void One_at_a_time_a_new_hit_loses_none_of_the_batch_before_it()
    {
        using var game = ElementPlay.Start("", "Large Obstacles |[4,4,6,6,1] [0,3,0,0,3]");
        game.Level.largeObstacleCollectOneAtATime = true;
        game.SquareAt(4, 4).DestroyBlock();
        game.SquareAt(0, 3).DestroyBlock();
        var nest = LargeObstacleManager.inst.largeObstacles[1].loInst;

        game.Step(5).SquareAt(3, 0).DestroyBlock();
        // The nest still has its four layers, as its hit waits for the molehill to leave. The
        // later hit at 3,0 must not wipe out the waiting one, which takes the fourth layer in the
        // end.
        Assert.Equal(4, nest.layers.Count);
        game.UntilSettled();
        Assert.Equal(3, nest.layers.Count);
    }

    /// <summary>
    /// In the second row the obstacle at column 4 would reach past the right edge, and the one
    /// before it is kept. In the last row just the list in hiddenAt is at fault, so both obstacles
    /// stay.
    /// </summary>
    [Theory]
    [InlineData("[0,3,0,0,3]", 0)]
    [InlineData("|[0,3,0,0,3] [4,3,0,0,3]", 1)]
    [InlineData("|[0,3,1,1,3]", 0)]
    [InlineData("|[0,3,9,0,3]", 0)]
    [InlineData("hidden=1,hiddenAt=[0-1]|[0,4,6,6,1] [1,4,6,6,1]", 2)]
    public void A_malformed_value_is_logged_and_keeps_the_obstacles_before_the_fault(string value, int kept)
    {
        using var game = ElementPlay.StartFaulty($"Invalid LargeObstacle format: {value}.", "", $"Large Obstacles {value}");
        Assert.Equal(kept, LargeObstacleManager.inst.largeObstacles.Count);
    }

    private static LargeObstacle First => LargeObstacleManager.inst.largeObstacles[0];
}
