/*
 * Runs a test game in its menu and follows reward popups from opening to closing. Holdings are
 * compared right after a popup opens and again once it has gone, so booking and display are
 * checked apart: the balance moves at once, while the old gem number stays on screen until the
 * reward lands. The other tests put several popups into the queue, or a second popup on top of a
 * running reward.
 */
using static Quenbrook.eGamePopups;

namespace Quenbrook.Tests;

public sealed class RewardPopupTests
{
    private static readonly Vector2 Middle = new(270, 480);

    [Theory]
    [InlineData(SILVER_CHEST_BOX_REWARD, new[] { "50", "x2", "x1", "02h" })]
    [InlineData(INFINITE_LIVES_REWARD_POPUP, new[] { "50", "x2", "x1", "7", "02h" })]
    internal void A_reward_is_booked_once_as_it_opens_and_shown_when_it_lands(eGamePopups popup, string[] captions)
    {
        using var game = TestGame.InMenu(5);
        var (gems, shovels) = (game.Player.CoinsCount, game.Player.BoosterQuantity(BoostType.Shovel));
        // The None booster adds nothing here, though its row still shows as x1. The 7200 are
        // seconds, which the caption writes as 02h.
        var paid = (gems + 50, shovels + 2, 7200);
        var reward = new GenericRewardData
        {
            CoinReward = 50,
            Boosters = [new(BoostType.Shovel, 2), new(BoostType.None, 1)],
            SuppliesReward = 7,
            InfiniteLivesDuration = 7200,
        };

        game.Open(popup, reward, "Hello");
        Assert.Equal(paid, Owned());
        Assert.Equal(popup, game.Run(3).Back().Run(1).TopPopup);
        Assert.Equal(captions, game.The<RewardRow>().Items.Select(item => item.Line.Caption));
        Assert.Contains($"{gems}", game.Texts);

        game.TapAt(Middle).TapAt(Middle).Run(0.6f);
        Assert.Null(game.Reachable("PlayButton"));
        game.TapAt(Middle).UntilPopup(NONE).Run(1);

        Assert.Equal(paid, Owned());
        Assert.Contains($"{gems + 50}", game.Texts);
        Assert.True(LivesManager.Instance.IsInfiniteActive);

        (int, int, int) Owned() =>
            (game.Player.CoinsCount, game.Player.BoosterQuantity(BoostType.Shovel), game.Player.Lives.InfiniteDuration);
    }

    [Fact]
    public void Queued_rewards_play_one_after_another_even_when_empty()
    {
        using var game = TestGame.InMenu(5);
        var gems = game.Player.CoinsCount;
        // A reward with null boosters and one of zero gems must not stall the queue, or the +30
        // opened last would not appear.
        PopupManager.Instance.OpenPopup(BRONZE_CHEST_BOX_REWARD, [new GenericRewardData { Boosters = null! }]);
        PopupManager.Instance.OpenPopup(CORE_LOOP_POPUP);
        PopupManager.Instance.OpenPopup(GENERIC_PREMIUM_REWARD, [0]);
        PopupManager.Instance.OpenPopup(GENERIC_PREMIUM_REWARD, [30, "Thanks"]);

        game.Tap("TapToCollect").Until(() => game.Texts.Contains("+30"));
        Assert.Contains("Thanks", game.Texts);

        // Opening the popup with a bare number shows +30 but leaves the balance alone.
        Assert.Equal(gems, game.UntilPopup(NONE).Player.CoinsCount);
    }

    [Fact]
    public void A_reward_that_ends_under_another_popup_leaves_that_open_and_closes_after_it()
    {
        using var game = TestGame.InMenu(5).Open(GENERIC_PREMIUM_REWARD, 30).Open(QUIT_CONFIRMATION);

        // Four seconds let the reward below run out, so one Back has to clear both popups.
        Assert.Equal(QUIT_CONFIRMATION, game.Run(4).TopPopup);
        Assert.Equal(NONE, game.Back().Run(1).TopPopup);
    }
}
