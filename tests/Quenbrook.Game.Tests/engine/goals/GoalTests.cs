/*
 * Checks how cleared pieces count towards goals, and how goals turn into a percentage and stars.
 * Each test builds a board whose header names the goals, makes one move or tap and reads what is
 * left. Collected pieces fly to their goal first, so the count is read after the board settles
 * unless the flight itself is tested.
 */
using static Quenbrook.Tests.Boards;

namespace Quenbrook.Tests;

public sealed class GoalTests
{
    [Fact]
    public void A_goal_counts_down_when_its_pieces_arrive_and_a_surplus_one_only_scores()
    {
        using var game = TestGame.InLevel(OneMatch, "TARGETS ITEM1:2,ITEM2:9");
        var goal = game.Level.LC.targets[0];
        game.Swipe(TheMove).Until(game.Level.IsCollectableFlying);
        // The count changes on arrival and not on clearing, and dragging is blocked while a piece
        // is in the air.
        Assert.Equal((2, true), (goal.left, game.Level.DragBlocked));

        game.UntilSettled();
        // Three pieces score 10 each when matched and 100 each on arrival. The third does so
        // although the goal needed only two, and the count stops at 0.
        Assert.Equal((0, 3 * 10 + 3 * 100), (goal.left, LevelManager.Score));
    }

    /// <summary>
    /// In the DOUBLE_BLOCK row only the block under the gap counts, because a matched piece lands
    /// on it; the one below the match stays. Clearing a gives nothing to ITEM2.
    /// </summary>
    [Theory]
    [InlineData("aa.a / 12..", "SOLID_BLOCK", 4)]
    [InlineData("Aa.a / ....", "WIRE_BLOCK", 4)]
    [InlineData("aa=a / =...", "DOUBLE_BLOCK", 4)]
    [InlineData("aa.a / ....", "ITEM1", 2)]
    [InlineData("aa.a / ....", "ITEM2", 5)]
    public void A_match_counts_for_the_goal_of_what_it_clears(string sketch, string goal, int left)
    {
        using var game = TestGame.InLevel(sketch, $"TARGETS {goal}:5");
        Assert.Equal(left, game.Swipe(TheMove).UntilSettled().Level.LC.targets[0].left);
    }

    [Fact]
    public void A_special_counts_for_the_first_open_goal_of_its_kind_and_never_for_its_colour()
    {
        using var game = TestGame.InLevel("|a / .a", "TARGETS ITEM1:5,PWR_VERT_HORI_STRIPPED:5,PWR_VERTICAL_STRIPPED:5");
        game.DoubleTapCell(0, 0).UntilSettled();
        // The special fits both the second and the third goal, and only the earlier one drops.
        Assert.Equal([5, 4, 5], game.Level.LC.targets.Select(goal => goal.left));
    }

    [Fact]
    public void An_ingredient_leaves_at_a_collector_and_the_next_comes_in_its_column()
    {
        // The match in the bottom row lets the ingredient fall into column 0 of row 2, where the
        // collector is.
        using var game = TestGame.InLevel(
            ".... / I... / aa.a", "TARGETS INGREDIENT1:3:1", "Collectors [0,2]", "Ingerdient Cols 3");
        game.Swipe("3,2 left").UntilSettled();
        Assert.Equal(2, game.Level.LC.targets[0].left);

        var goal = game.Level.LC.targets[0];
        // One of three has left, and its successor may come only in column 3, as the header says.
        Assert.Equal([3], Enumerable.Range(0, 4).Where(col => game.Level.CanGenerateIngredientAtCol(goal, col)));
    }

    /// <summary>
    /// Three of six pieces make 50, and the open score goal does not lower it. A score goal alone
    /// gives 0 or 100: 30 points of 999 still count as 0.
    /// </summary>
    [Theory]
    [InlineData("TARGETS ITEM1:6,SCORE:999", 50)]
    [InlineData("TARGETS SCORE:999", 0)]
    [InlineData("TARGETS SCORE:30", 100)]
    public void Completion_is_a_number_even_when_nothing_is_collected(string goals, float percent)
    {
        using var game = TestGame.InLevel(OneMatch, goals);
        Assert.Equal(percent, game.Swipe(TheMove).UntilSettled().Level.Goals.GetPercentTargetsCompleted());
    }

    [Theory]
    [InlineData(999, 0)]
    [InlineData(1000, 1)]
    [InlineData(3500, 3)]
    public void One_score_can_earn_several_stars(int score, int stars)
    {
        using var game = TestGame.InLevel(OneMatch);
        // A single award of 3500 passes three thresholds at once, so the stars may not stop after
        // the first.
        game.Level.PopupScore(score, Vector2.Zero);
        Assert.Equal(stars, game.Level.stars);
    }
}
