/*
 * Follows the guided lessons inside levels and checks that they finish, block foreign input and
 * hand the board back. InLesson opens a level with tutorials on and waits until the board is
 * settled, which can be before the guide shows, so tests that need the guide call UntilGuided
 * first. APFtueManager holds the current step, and FollowStep or FollowLesson carries it forward.
 * Other tests cover boosters that wait for the lesson, a lesson that does not fit, and a card that
 * pauses its level.
 */
namespace Quenbrook.Tests;

public sealed class LessonTests
{
    public static TheoryData<int> Lessons => [1, 2, 3, 4, 5, 6, 7, 13, 17, 23, 28];

    [Theory]
    [MemberData(nameof(Lessons))]
    public void A_lesson_can_be_followed_to_its_end_whatever_falls_in(int level)
    {
        // What falls in depends on the seed, so a lesson that works with one seed could still get
        // stuck with another.
        for (var seed = 1; seed <= 6; seed++)
        {
            using var game = InLesson(level, seed);
            game.Player.RemoveBooster(BoostType.Shovel, game.Player.BoosterQuantity(BoostType.Shovel));
            Assert.False(game.Level.ShowHelpOnStart());

            game.FollowLesson().UntilSettled().Run(1);

            // The script does not run out when the lesson is done. It rests on this step until the
            // level is won.
            Assert.Equal(eAPStepType.WaitForLevelComplete, APFtueManager.Instance.GetCurrStepData()?.StepType);
            Assert.True(game.Level.Scene.CanPause);
            Assert.DoesNotContain(game.Level.LC.squaresArray, square => square.sprite.SortingLayer == SortingLayers.UI);
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(13)]
    [InlineData(17)]
    public void Nothing_but_what_a_step_shows_gets_through(int level)
    {
        using var game = InLesson(level);
        var lesson = APFtueManager.Instance;
        while (lesson.IsStepPending())
        {
            game.UntilGuided();
            var step = lesson.GetCurrStepData()!;
            // Steps of this type are only followed. The foreign input below is tried on the
            // others.
            if (step.StepType != eAPStepType.NarrationWithPoint)
            {
                var before = (game.Level.moveID, game.Level.Boosters.ActivatedBoost);
                game.Swipe("2,2 right").Swipe("5,1 down").DoubleTapCell(3, 2);
                game.Back().UntilPopup(eGamePopups.QUIT_CONFIRMATION).Back().Run(0.5f);
                // The list is fixed before the first tap, since taps may change what is shown.
                // Buttons with a LiftedTo belong to the step and are left out.
                foreach (var button in game.Shown<KitButton>().Where(button => button.LiftedTo is null).ToList())
                    game.TapAt(game.PixelOf(button));

                Assert.Same(step, lesson.GetCurrStepData());
                // Run comes first in the tuple, so a late effect of the taps has a second to
                // appear before the values are read.
                Assert.Equal(before, (game.Run(1).Level.moveID, game.Level.Boosters.ActivatedBoost));
                Assert.False(game.Level.Scene.IsPanelShown);
            }
            game.FollowStep().Until(() => lesson.GetCurrStepData() != step, 3);
        }
    }

    [Fact]
    public void A_step_can_be_done_before_it_shows_and_every_attempt_but_a_replay_has_the_lesson()
    {
        using var game = InLesson(6);
        // The board is settled but the guide is not up yet, which leaves a gap for making the move
        // early.
        Assert.False(game.IsGuided);
        game.Swipe("4,6 left").UntilSettled();
        Assert.False(APFtueManager.Instance.IsStepPending() || game.IsGuided);

        game.OpenLevel(6).UntilGuided();

        MetaIngameDataBridge.IsLevelReplay = true;
        Assert.False(game.OpenLevel(6).UntilSettled().Run(2).IsGuided);
    }

    [Fact]
    public void Chosen_boosters_and_the_plane_wait_for_the_lesson()
    {
        using var game = TestGame.Empty().WithProfile(17, tutorials: true).WithPowerRush(3);
        MetaIngameDataBridge.FreeBooster = BoostType.Rainbow;

        // Five more seconds on the third step give a booster that ignores the lesson time to land.
        game.OpenLevel(17).UntilGuided().FollowStep().FollowStep().UntilGuided().Run(5);
        Assert.DoesNotContain(game.Level.Queries.GetItems(), item => item.boost);

        game.FollowStep().UntilState(GameState.NPCPlaneAnim).Until(() => game.Level.Scene.CanPause);
        Assert.False(game.Level.Boosters.PreLevel.HasPreBoosts());
        Assert.Contains(game.Level.Queries.GetItems(), item => item.boost);
    }

    [Fact]
    public void A_lesson_that_does_not_fit_its_level_gives_the_board_back()
    {
        using var game = TestGame.Empty().WithProfile(2, tutorials: true);
        // This small board takes the place of the one that the lesson of level 2 was made for.
        game.OpenLevel(2, BoardSketch.ToLevelText("aa.a / ....")).UntilSettled().Run(1);

        Assert.False(game.IsGuided);
        Assert.True(game.Level.Scene.CanPause);
    }

    [Fact]
    public void A_card_holds_its_level_until_it_is_dismissed()
    {
        using var game = TestGame.Empty().OpenLevel(18).UntilState(GameState.Pause).Run(5);
        Assert.Contains("Against the clock", game.Texts);
        // Five seconds have passed, yet the limit is untouched, so the clock has not started
        // behind the card.
        Assert.Equal(game.Level.LC.limit, game.Level.Limit);

        game.Tap("Resume").Run(1);
        Assert.Equal(GameState.Playing, game.Level.GameStatus);
    }

    private static TestGame InLesson(int level, int seed = 1) =>
        TestGame.Empty(new() { Seed = seed }).WithProfile(level, tutorials: true).OpenLevel(level).UntilSettled();
}
