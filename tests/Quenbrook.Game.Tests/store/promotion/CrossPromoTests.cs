/*
 * Checks the promotion of other games: which one is shown, when it changes and that installing it
 * pays 100 gems once. One test goes through the quest page and a restart; the other sets the list
 * of games itself, moves the clock and calls CheckPromoData directly.
 */
using static Quenbrook.eGamePopups;

namespace Quenbrook.Tests;

public sealed class CrossPromoTests
{
    private static CrossPromoConfig Config => LoadedGameConfigurations.Instance.MiscellaneousConfigs.CrossPromoData;

    [Fact]
    public void Installing_the_game_on_the_quest_page_pays_once()
    {
        using var server = new TestServer();
        using var game = TestGame.Start(new TestSetup { Server = server }).WithProfile(12).Restart().UntilMenu().OpenQuests();
        var gems = game.Player.CoinsCount;

        game.InstallPromotedGame().Tap("Action").UntilPopup(GENERIC_PREMIUM_REWARD);
        // The restart gives the reward a chance to be paid again; the gems must still have risen
        // by only 100.
        game.Restart().UntilMenu();

        Assert.Equal(gems + 100, game.Player.CoinsCount);
        Assert.Null(CrossPromoManager.Instance!.GetCrossPromoGame());
    }

    [Fact]
    public void The_promotion_moves_on_after_its_hours_and_pays_for_the_game_that_it_shows()
    {
        using var game = TestGame.InMenu(12);
        // Only "first" can be shown: "../outside" is no plain id and "owned" is already installed.
        // That is why 49 hours change nothing until "second" joins the list.
        Config.GamesToPromote = [Game("first"), Game("../outside"), Game("owned")];
        game.Host.Get<Device>().MarkInstalled("owned");
        var (gems, promotion) = (game.Player.CoinsCount, CrossPromoManager.Instance!);

        Assert.Equal("first", After(hours: 0));
        Assert.Equal("first", After(hours: 49));
        Config.GamesToPromote.Add(Game("second"));
        // The hours count from the previous check: 47 are too few, and 2 more make 49 and bring
        // the next game.
        Assert.Equal("first", After(hours: 47));
        Assert.Equal("second", After(hours: 2));
        Assert.Equal(gems, game.Player.CoinsCount);

        game.Host.Get<Device>().MarkInstalled("second");
        // The check pays for "second", the game on show when it was installed, and only then moves
        // on, so the event names "second" while PromoId is already "first".
        Assert.Equal("first", After(hours: 0));
        Assert.Equal(gems + 100, game.Player.CoinsCount);
        Assert.Equal("second", game.Analytics.Single(entry => entry.Name == "event_crosspromo_rewarded")["gamename"]);

        string After(int hours)
        {
            game.Skip(TimeSpan.FromHours(hours));
            promotion.CheckPromoData();
            return game.Player.PromoData.PromoId;
        }
    }

    /// <summary>
    /// One string serves as both ids, so MarkInstalled can be given the same name that PromoId
    /// reports.
    /// </summary>
    private static GamePromoConfig Game(string id) => new() { UniqueId = id, AndroidBundleId = id, GameName = id };
}
