/*
 * Checks buying in the shop from several entrances: the gems panel, a lost level, the store sheet
 * and the starter pack. The tests share a game at level 4 connected to a server, note the gems
 * before a purchase and compare them afterwards, along with the popups and icons that should have
 * gone.
 */
using static Quenbrook.eGamePopups;

namespace Quenbrook.Tests;

public sealed class ShopTests : IDisposable
{
    private const string Starter = "quenbrook.starter";

    private readonly TestServer server = new();
    private readonly TestGame game;

    public ShopTests() => game = TestGame.AtLevel(4, new TestSetup { Server = server });

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_plus_leads_to_the_shop_whose_gems_reach_the_top_bar()
    {
        // The list is scrolled so that the pouch comes within reach of a tap.
        game.OpenMenu().Tap("GemsPanel").Wheel(game.The<PackList>(), -30).Run(1);
        var gems = game.Player.CoinsCount;

        game.Buy("quenbrook.gems_pouch").Run(3);

        Assert.Equal(Util.ToString(gems + 550), TopHudManager.Instance.GemsPanel.Label.Text);
    }

    [Fact]
    public void Gems_bought_in_a_lost_level_pay_for_the_continue_and_count_once()
    {
        // With no gems left, Continue has to lead to the shop, and the 250 shown later can come
        // only from the pack.
        game.OpenMenu().Player.AddCoins(-game.Player.CoinsCount);
        game.Tap("PlayButton").UntilPopup(LEVEL_GOALS).Tap("Play").UntilLevel().Fail(4).Tap("Continue").UntilPopup(SHOP_INGAME);
        var events = new RecordedEvents();

        game.Buy("quenbrook.combo_picnic").Run(1);
        Assert.Equal("250", TopHudManager.Instance.GemsPanel.Label.Text);
        game.Back().Tap("Continue").UntilState(GameState.Playing);

        // The price appears once in the total and once as an event, although the pack was bought
        // in the middle of a level.
        Assert.Equal(2.99, game.Player.TotalIAPAmount, 2);
        Assert.Single(events.Entries, entry => entry.Name == "event_in_app_purchase");
    }

    [Fact]
    public void The_back_key_cancels_the_store_sheet_as_its_cross_does()
    {
        game.OpenShop();
        var gems = game.Player.CoinsCount;

        game.Tap("quenbrook.gems_handful").Run(0.5f).Back().UntilPopup(ONE_ACTION_POPUP);

        Assert.Null(game.Reachable("Pay"));
        Assert.Equal(gems, game.Player.CoinsCount);
        // The same product can be bought right after the cancelled attempt, so the cancellation
        // left nothing behind that blocks it.
        game.Back().UntilPopup(NONE).Tap("quenbrook.gems_handful").Run(0.5f).Tap("Pay").Run(3);
        Assert.Equal(gems + 100, game.Player.CoinsCount);
    }

    [Theory]
    [InlineData("Pay")]
    [InlineData("PayLater")]
    public void The_starter_pack_is_sold_once(string answer)
    {
        var gems = game.WithStarterPack().Player.CoinsCount;

        // The time is skipped for both answers: it completes the deferred payment and must add
        // nothing to the immediate one.
        game.Tap("StarterPackIcon").Buy(Starter, answer).Skip(PlayMoneyStore.DeferredFor).Run(4);

        // An empty timestamp means that the offer is over, so neither the product nor its icon may
        // be there any more.
        Assert.Equal((gems + 400, ""), (game.Player.CoinsCount, game.Player.StarterPackInitTimestamp));
        Assert.Null(game.Reachable(Starter));
        Assert.DoesNotContain(game.Shown<HomeIcon>(), icon => icon.Name == "StarterPackIcon");
    }

    [Fact]
    public void An_expired_starter_pack_ends_with_one_last_chance()
    {
        // Four days exceed the pack's time, and returning to the window opens the popup. The
        // timestamp is already cleared while it is open, yet the purchase must still pay its 400
        // gems.
        var gems = game.WithStarterPack(TimeSpan.FromDays(4)).Minimise(TimeSpan.Zero)
            .UntilPopup(STARTER_PACK_POPUP).Player.CoinsCount;
        Assert.Empty(game.Player.StarterPackInitTimestamp);

        game.Buy(Starter).Run(4);

        Assert.Equal((gems + 400, NONE), (game.Player.CoinsCount, game.TopPopup));
    }
}
