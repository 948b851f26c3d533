/*
 * Checks the choice of boosters in the popup shown before a level. Goals opens that popup for
 * level 12, and taps on the slots fill PreGameBoosterList, which Play hands on and closing clears.
 * A booster won by video is held apart in FreeBooster, and the popup asks before giving it up.
 * Further tests compare the boosters offered with the level that introduces each.
 */
namespace Quenbrook.Tests;

public sealed class BoosterChoiceTests
{
    [Theory]
    [InlineData(false, 2, 0)]
    [InlineData(true, 0, 2)]
    public void Play_hands_over_the_choice_unspent_and_stakes_the_tier_unless_it_is_a_replay(bool replay, int staked, int kept)
    {
        // The player's own tier is 2 and the staked one starts at 0. A normal start moves the 2
        // across, while a replay leaves both as they are.
        using var game = TestGame.AtLevel(12).WithPowerRush(2);
        (MetaIngameDataBridge.IsLevelReplay, MetaIngameDataBridge.PowerRushTierBeforeLevel) = (replay, 0);
        var stock = game.Player.AllBoosterQuantity();

        // The second tap on Stripes takes it back, so Rainbow is the whole choice.
        Goals(game).Tap("Stripes").Tap("Rainbow").Tap("Stripes");
        Assert.Equal(
            [BoostType.Stripes, BoostType.Stripes_Explosive, BoostType.Rainbow], game.Shown<BoosterSlot>().Select(slot => slot.Kind));
        game.Tap("Play");

        Assert.Equal([BoostType.Rainbow], MetaIngameDataBridge.PreGameBoosterList);
        // Play spends nothing from the stock; it passes on just the list.
        Assert.Equal(stock, game.Player.AllBoosterQuantity());
        Assert.Equal((staked, kept), (MetaIngameDataBridge.PowerRushTierBeforeLevel, PowerRushEventManager.Current!.CurrentTier));
    }

    [Fact]
    public void Closing_forgets_the_choice()
    {
        using var game = Goals(TestGame.AtLevel(12));

        game.Tap("Stripes").Back().UntilPopup(eGamePopups.NONE);

        Assert.Empty(MetaIngameDataBridge.PreGameBoosterList);
    }

    [Fact]
    public void A_booster_won_by_video_replaces_the_chosen_one_and_is_not_dropped_without_asking()
    {
        using var game = Goals(TestGame.AtLevel(12).WithAds());
        game.Tap("Stripes").Tap("Stripes_Explosive").Tap("Rainbow").Tap("FreeBooster").WatchVideo().Run(0.5f);
        var free = MetaIngameDataBridge.FreeBooster;

        game.Tap(free.ToString());
        // Three boosters were chosen, and the one won by video leaves the list, so two remain.
        // Tapping its slot must not add it again.
        Assert.Equal(2, MetaIngameDataBridge.PreGameBoosterList.Count);
        Assert.DoesNotContain(free, MetaIngameDataBridge.PreGameBoosterList);
        Assert.Null(game.Reachable("FreeBooster"));

        // The first Back brings up the question and the second closes it, with the popup and the
        // free booster both kept. Only Back followed by Action gives the booster up.
        game.Back().UntilPopup(eGamePopups.ONE_ACTION_IMAGE_POPUP).Back().Run(1);
        Assert.Equal((eGamePopups.LEVEL_GOALS, free), (game.TopPopup, MetaIngameDataBridge.FreeBooster));

        game.Back().Tap("Action").Run(1);
        Assert.Equal((eGamePopups.NONE, BoostType.None), (game.TopPopup, MetaIngameDataBridge.FreeBooster));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(9, BoostType.Stripes)]
    [InlineData(14, BoostType.Stripes, BoostType.Rainbow)]
    [InlineData(19, BoostType.Stripes, BoostType.Stripes_Explosive, BoostType.Rainbow)]
    public void A_level_offers_only_the_boosters_introduced_by_then_and_the_video_wins_one_of_those(
        int level, params BoostType[] offered)
    {
        using var game = TestGame.AtLevel(level).WithAds().UseLevel(level)
            .WithPopups([.. LevelGoalsPopup.Rows]).Open(eGamePopups.LEVEL_GOALS);

        Assert.Equal(offered, game.Shown<BoosterSlot>().Select(slot => slot.Kind));
        Assert.Equal(offered.Length > 0, game.Texts.Contains(LanguageManager.Text("strPickBoosters")));
        // At level 2 there is no booster to win, so the video must not be offered and the rest of
        // the test does not apply.
        if (offered.Length == 0)
        {
            Assert.Null(game.Reachable("FreeBooster"));
            return;
        }

        game.Tap("FreeBooster").WatchVideo().Run(0.5f);
        // The video's booster can vary, so the test checks that it is one of those offered and not
        // which one.
        Assert.Contains(MetaIngameDataBridge.FreeBooster, offered);
    }

    [Fact]
    public void No_level_offers_a_booster_before_the_level_that_introduces_it()
    {
        using var game = TestGame.AtLevel(1);
        var table = LoadedGameConfigurations.Instance.BoosterConfig;

        // The levels' own data is searched for boosters listed too early. A kind without an entry
        // in the table compares with null, which is false, and is passed over.
        var early = Enumerable.Range(1, LoadedGameConfigurations.Instance.MiscellaneousConfigs.MaxLevels)
            .SelectMany(level => LevelPreview.LoadDataFromLocal(level).BoostsAvailable
                .Where(kind => !LevelManager.IsInGameBoostType(kind) && level < table.Find(kind)?.UnlockLevel)
                .Select(kind => $"{kind} on level {level}"));

        // The entries are readable text, so a failure names the booster and the level to correct.
        Assert.Empty(early);
    }

    [Fact]
    public void A_level_whose_goals_cannot_be_read_still_gets_a_popup_that_closes()
    {
        using var game = TestGame.AtLevel(12);
        // The error must be announced before the popup opens, since the goal count "many" is not a
        // number and reading it logs one.
        game.ExpectError("cannot be read");

        game.OpenGoals(12, eGamePopups.LEVEL_GOALS, "TARGETS ITEM1:many").Tap("Close").UntilPopup(eGamePopups.NONE);
    }

    private static TestGame Goals(TestGame game) => game.OpenGoals(12, eGamePopups.LEVEL_GOALS, "TARGETS ITEM1:30");
}
