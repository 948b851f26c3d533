/*
 * Leads new players through the menu tutorial and checks its order, its restarts and the name
 * entry. InStage opens the menu with a profile at the given level and tutorials on; FollowStep
 * does one step and FollowMenuTutorial the remaining ones. Stages of the forced tutorial alternate
 * with levels, and a stage counts as completed only once its level is won, so quitting, giving up
 * or losing leads back into it. The last tests cover names that are refused, drawn or kept in
 * special ways, and the quest lesson that stands outside the forced stages.
 */
using static Quenbrook.Tests.Reading;

namespace Quenbrook.Tests;

public sealed class MenuTutorialTests
{
    [Fact]
    public void A_new_player_is_led_through_the_first_levels_and_then_left_alone()
    {
        // With a server, since its daily reward and its events must not get in the way.
        using var server = new TestServer();
        using var game = TestGame.Start(new() { Server = server }).Tap("Play", patience: 30);
        for (var level = 1; level <= 3; level++)
        {
            Assert.Equal(level, game.UntilLevel().Level.currentLevel);
            Assert.True(new AutoPlayer(game).PlayToTheEnd());
            // The receiver is evaluated before the argument, so the win state is reached first and
            // the six seconds for the reward show run after it.
            game.UntilState(GameState.Win).Tap(game.Run(6).The<LevelRewardView>().Collect).UntilMenu().FollowMenuTutorial();
        }

        Assert.Equal(("Ann", false, false), (game.Player.PlayerName, game.Player.IsFtueRunning(), game.Run(5).IsGuided));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 5)]
    [InlineData(3, 4)]
    public void A_stage_that_is_quit_at_any_step_starts_again_and_leads_into_its_level(int level, int steps)
    {
        // Zero is included, so a stage is also quit before its first step. Stage 2, for example,
        // is quit after 0, 1, 2, 3, 4 and 5 steps.
        for (var done = 0; done <= steps; done++)
        {
            using var game = InStage(level);
            for (var step = 0; step < done; step++)
                game.FollowStep();

            game.Quit().Restart().WithCoreServices().OpenMenu().FollowMenuTutorial().UntilLevel();
            // Reaching the level is not enough to complete the stage. In level 2 only stage 1 is
            // counted.
            Assert.Equal((level, level - 1), (game.Level.currentLevel, game.Player.FtueStagesCompleted));
        }
    }

    [Fact]
    public void Giving_up_a_level_costs_no_life_and_repeats_its_stage()
    {
        using var game = InStage(2).FollowMenuTutorial().UntilLevel().FollowLesson().UntilSettled();
        // Leaves in the middle of the level, without a win or a loss.
        AnimationManager.GotoMetaMainScreen(skipInterstialAd: true);

        Assert.Equal(2, game.UntilMenu().FollowMenuTutorial().UntilLevel().Level.currentLevel);
        Assert.True(LivesManager.Instance.IsLivesFull);
        Assert.True(APFtueManager.Instance.IsStepPending());
    }

    /// <summary>
    /// Play retries the level directly, while Close goes through the menu, where the stage has to
    /// be followed again.
    /// </summary>
    [Theory]
    [InlineData(1, "Play")]
    [InlineData(1, "Close")]
    [InlineData(2, "Close")]
    [InlineData(3, "Play")]
    public void Running_out_of_moves_costs_no_life_and_leads_back_into_the_lesson(int level, string answer)
    {
        using var game = InStage(level).FollowMenuTutorial().UntilLevel().FollowLesson().UntilSettled();
        // Kept so that the wait below can tell the new attempt from the lost one, which would
        // otherwise pass for the current level.
        var lost = game.Level;
        // One move is left once the lesson is done, so the automatic play has to lose.
        lost.Limit = 1;
        Assert.False(new AutoPlayer(game).PlayToTheEnd());

        game.UntilPopup(eGamePopups.PREFAILED_INGAME).Tap("GiveUp").UntilPopup(eGamePopups.LEVEL_RETRY).Tap(answer);
        if (answer == "Close")
            game.UntilMenu().FollowMenuTutorial();
        game.Until(() => LevelManager.Current is { GameStatus: GameState.Playing } next && next != lost).UntilGuided();

        Assert.Equal((level, level - 1), (game.Level.currentLevel, game.Player.FtueStagesCompleted));
        Assert.True(LivesManager.Instance.IsLivesFull);
        Assert.True(game.FollowLesson().UntilSettled().Run(1).Level.Scene.CanPause);
    }

    [Fact]
    public void Steps_are_reported_by_their_number_through_all_stages()
    {
        // The game begins in stage two, so the numbers cannot come from counting earlier reports.
        // They run from 4 + 1 = 5 to 4 + 7 = 11.
        using var game = InStage(2).FollowMenuTutorial().UntilLevel();

        // The first stage has four steps, and the wait for the win never ends in the menu.
        Assert.Equal(
            [5L, 6L, 7L, 8L, 9L, 10L, 11L],
            game.Analytics.Where(entry => entry is { Service: "analytics", Name: "event_ftue" }).Select(entry => entry["ftue_step"]));
    }

    [Theory]
    [InlineData("false", "false")]
    [InlineData("true", "TRUE")]
    public void One_press_works_a_tab_or_a_button_and_ends_its_step_with_or_without_the_proxy(string flip, string proxy)
    {
        using var game = TestGame.Empty().WithProfile(3, tutorials: true);
        // The list starts at zero, so index 2 is the stage of level 3. Its steps have to be
        // replaced before the menu opens and the stage begins.
        var stage = LoadedGameConfigurations.Instance.FtueConfig.StagesData[2];
        stage.StepsData = [Press("ShopTab"), Press("HomeTab"), Press("PlayButton")];

        var shop = Assert.IsType<Toggle>(game.OpenMenu().UntilGuided().Host.Scenes.Find("ShopTab"), exactMatch: false);
        Assert.Equal(flip == "true" ? 180 : 0, game.The<TutorialPointer>().Rotation);
        // A tenth of a second falls between two steps: the first has ended and put the tab back in
        // its place, and the next is not shown yet.
        game.FollowStep().Run(0.1f);
        Assert.Equal((false, true, null), (game.IsGuided, shop.IsOn, shop.LiftedTo));

        // These steps press the home tab and the play button. The replaced stage has no wait for a
        // win, so the tutorial is over after the last press.
        game.FollowStep().FollowStep().UntilPopup(eGamePopups.LEVEL_GOALS).Tap("Close").Run(1);
        Assert.Equal((false, eGamePopups.NONE), (game.Player.IsFtueRunning(), game.TopPopup));

        // The data goes by position: target name, a number, flip, proxy.
        FTUEStepData Press(string name) => new() { StepType = eStepType.ClickButton, Data = [name, "0.5", flip, proxy] };
    }

    [Fact]
    public void The_rest_of_the_menu_is_out_of_reach_and_the_back_key_only_offers_to_quit()
    {
        using var game = InStage(3);
        while (FtueManager.Current?.CurrentStep is not FtueLevelComplete)
        {
            // Stops at whichever comes first, a free button or the guide. The assertion after it
            // fails if the menu was open to the player even briefly between steps.
            game.Until(() => (game.Reachable("ShopTab") ?? game.Reachable("Close")) is not null || game.IsGuided);
            Assert.True(game.IsGuided);
            // The first back opens the question and the second closes it, and the step must still
            // stand afterwards.
            game.UntilGuided().Back().UntilPopup(eGamePopups.QUIT_CONFIRMATION).Back().Run(0.5f);
            Assert.Null(game.Reachable("ShopTab") ?? game.Reachable("Close"));
            game.FollowStep();
        }

        Assert.Equal(3, game.UntilLevel().Level.currentLevel);
    }

    [Fact]
    public void A_blank_name_is_refused_and_a_good_one_is_repeated_back()
    {
        using var game = InStage(2).FollowStep().UntilGuided().EnterName("   ");
        Assert.Null(game.Reachable("UserNameContinue"));

        // The tag has to come back as plain characters, so markup in a name is not applied to the
        // sentence.
        game.EnterName("<i>Ann").Tap("UserNameContinue").UntilGuided();
        Assert.StartsWith("<i>Ann?", game.The<NarrationPanel>().Text.Text);
    }

    /// <summary>
    /// The expected text is in drawing order, from left to right, so the letters of a name are
    /// reversed. The first name reads the same both ways and the second does not.
    /// </summary>
    [Theory]
    [InlineData("דוד", "דוד")]
    [InlineData("سارة", "ةراس")]
    public void A_name_of_a_right_to_left_script_is_repeated_back_in_a_sentence_that_reads_in_order(string name, string drawn)
    {
        using var game = InStage(2).FollowStep().UntilGuided().EnterName(name).Tap("UserNameContinue").UntilGuided();
        // The sentence may not be complete at once, so its last word is awaited before it is
        // compared.
        var narration = game.Until(() => game.The<NarrationPanel>().Text.Text.EndsWith("waiting.", StringComparison.Ordinal))
            .The<NarrationPanel>().Text;
        Assert.Equal($"{drawn}? That sounds perfect! Come on, the next level is waiting.", Drawn(narration));
    }

    [Fact]
    public void A_name_that_would_break_the_clans_notices_is_refused_and_one_of_unseen_characters_is_blank()
    {
        using var game = InStage(2).FollowStep().UntilGuided();
        var name = game.Player.PlayerName;
        // Zero width spaces have a length but nothing to see, and count as blank, so the button
        // stays out of reach.
        Assert.Null(game.EnterName("\u200B\u200B").Reachable("UserNameContinue"));

        // Unlike a blank name, this one can be submitted. The refusal comes afterwards, keeps the
        // old name and leaves the panel open.
        game.EnterName("Ann#1").Tap("UserNameContinue").Run(0.2f);
        Assert.Contains(LanguageManager.Text("strNameRefused"), game.Texts);
        Assert.Equal((name, true), (game.Player.PlayerName, game.The<UserNamePanel>().Active));
    }

    [Fact]
    public void A_name_keeps_the_joiners_that_shape_it()
    {
        // Both words contain U+200D, the zero width joiner. Dropping it along with other unseen
        // characters would change how the letters and the emoji are drawn.
        const string Name = "\u0915\u094D\u200D\u0937 \U0001F468\u200D\U0001F469\u200D\U0001F467";
        using var game = InStage(2).FollowStep().UntilGuided();

        game.EnterName(Name).Tap("UserNameContinue").UntilGuided();

        Assert.Equal(Name, game.Player.PlayerName);
    }

    [Fact]
    public void The_quest_lesson_survives_a_restart_of_its_script_and_is_given_once()
    {
        const eUnforcedFtueEvent Lesson = eUnforcedFtueEvent.OnQuestScreenVisit;
        using var server = new TestServer();
        using var game = InStage(9, server).OpenQuests().FollowStep().UntilGuided();
        var quests = game.The<QuestView>().DailyQuestPanel;

        // The minute away sends the lesson back to its start, so this is the first step again and
        // the lesson is not complete. The second step completes it.
        game.Minimise(TimeSpan.FromMinutes(1)).Run(0.5f).FollowStep();
        Assert.False(game.Player.IsUnforcedFtueEventComplete(Lesson));

        game.FollowStep();
        Assert.True(game.Player.IsUnforcedFtueEventComplete(Lesson) && quests is { IsLive: true, LiftedTo: null });
        // Leaves the tab and comes back, since a visit is what sets the lesson off.
        Assert.False(game.Tap("HomeTab").OpenQuests().Run(1).IsGuided);
    }

    private static TestGame InStage(int level, TestServer? server = null) =>
        TestGame.Empty(new() { Server = server }).WithProfile(level, tutorials: true).OpenMenu();
}
