/*
 * Checks how a level deals its first board and what it does once no move is left. The tests draw a
 * small board as text, and two of them take the power from its stripe with Defuse, which leaves
 * the board without a move. They then wait for the RegenLevel state and compare what was dealt
 * with what had to stay.
 */
namespace Quenbrook.Tests;

public sealed class ShuffleTests
{
    [Fact]
    public void Repairing_the_first_board_counts_for_no_quest()
    {
        using var game = TestGame.InLevel("aaa... / ...bb. / ?????? / ?????b");

        Assert.Empty(game.Level.Queries.GetMatches());
        Assert.Equal(0, LevelManager.Score);
        Assert.Empty(MetaIngameDataBridge.ColorItemsDestroyed);
    }

    [Fact]
    public void A_first_board_that_can_have_no_move_gets_a_stripe()
    {
        using var game = TestGame.AtLevel(2).ExpectError("Failed to generate level: 2 in 50 iterations").Play("??");
        Assert.Single(game.Level.Queries.GetItems(), item => item.currentType == ItemsTypes.VERTICAL_STRIPPED);
    }

    [Fact]
    public void A_board_without_moves_is_dealt_again_around_what_is_fixed()
    {
        using var game = TestGame.InLevel("|..... / ..A... / ....I. / ...... / ......");
        var (caged, ingredient) = (game.ItemAt(2, 1), game.ItemAt(4, 2));
        game.Level.Tuning.maxNoMoreMatchesRegenAttempts = 50;
        Defuse(game.ItemAt(0, 0));
        game.UntilState(GameState.RegenLevel).UntilSettled();

        Assert.True(AI.THIS.IsMovePossible(false));
        Assert.Empty(game.Level.Queries.GetMatches());
        Assert.Equal((caged, ingredient), (game.ItemAt(2, 1), game.ItemAt(4, 2)));
        Assert.All(game.Level.Queries.GetItems(), item => Assert.True(item.IsVisible));
        // The new deal fills the 6 × 5 = 30 cells again, counts as one event, and takes nothing
        // from the limit of 20.
        Assert.Equal((30, 1, 20), (game.Level.Queries.GetItems().Count, game.Level.Stats.nNoMoreMatchesCount, game.Level.Limit));
    }

    [Fact]
    public void A_hopeless_board_takes_no_press_until_it_has_been_given_a_stripe()
    {
        using var game = TestGame.InLevel("|.");
        var deals = 0;
        LevelManager.OnLevelLoaded += () => deals++;
        Defuse(game.ItemAt(0, 0));
        // The press comes as soon as Playing returns, before the board has settled, so it must not
        // start a drag.
        game.UntilState(GameState.RegenLevel).UntilState(GameState.Playing).Send(InputEvent.PointerDown(game.PointAt(0, 0)));
        Assert.False(game.ItemAt(0, 0).dragThis);

        game.UntilSettled();
        Assert.Equal((2 * 5, 1), (deals, game.Level.Stats.nNoMoreMatchesCount));
        Assert.Single(game.Level.Queries.GetItems(), item => item.currentType == ItemsTypes.VERTICAL_STRIPPED);
    }

    /// <summary>
    /// Changes the type in place, so the stripe loses its power without going off or costing a
    /// move.
    /// </summary>
    private static void Defuse(Item special) => special.currentType = ItemsTypes.NONE;
}
