/*
 * Checks the life of a limited offer: how it reaches the player, surfaces, sells its packs and
 * ends. The tests share one game at level 20 connected to one server; some use the offers that
 * WithOffers supplies, others put their own offers.json on the server and restart so that it is
 * fetched. Purchases go through the store sheet, and results are read from the player's gems, the
 * home screen icons and the popup on top.
 */
using static Quenbrook.eGamePopups;

namespace Quenbrook.Tests;

public sealed class OfferTests : IDisposable
{
    private const string Single = "quenbrook.offer_otter";

    private readonly TestServer server = new();
    private readonly TestGame game;

    public OfferTests() => game = TestGame.AtLevel(20, new TestSetup { Server = server });

    private static OffersManager Offers => OffersManager.Instance;

    public void Dispose()
    {
        // The game goes first, since it is still connected to the server.
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Each_pack_sells_once_and_the_last_ends_the_offer()
    {
        var gems = game.WithOffers().Player.CoinsCount;

        game.Tap("UniversalOfferIcon").Buy("quenbrook.offer_market_small")
            .Back().Tap("UniversalOfferIcon").UntilPopup(OFFER_DOUBLE_POPUP);
        // With the offer open again, the pack already bought can't be reached, and neither can the
        // gems panel behind the popup. The last line of the test taps that same panel once the
        // popup is closed.
        Assert.Null(game.Reachable("quenbrook.offer_market_small"));
        Assert.Null(game.Reachable("GemsPanel"));
        game.Buy("quenbrook.offer_market_large").Run(3);

        // The 2400 gems are both packs together. Selling the last pack removes the icon but leaves
        // the popup open for the player to close.
        Assert.Equal((gems + 2400, OFFER_DOUBLE_POPUP), (game.Player.CoinsCount, game.TopPopup));
        Assert.False(HomeScreen.Instance.SaleIconUniversal.Active);
        game.Back().Tap("GemsPanel").The<PackList>();
    }

    [Fact]
    public void A_deferred_payment_brings_its_pack_after_the_popup_has_gone()
    {
        var gems = game.WithOffers().Player.CoinsCount;

        // The popup is closed before DeferredFor has passed, so the reward has to arrive without
        // it. The pending record must be gone afterwards, or the pack would still count as
        // awaited.
        game.Tap("PlayerOfferIcon").Buy(Single, "PayLater").Back().Run(1).Skip(PlayMoneyStore.DeferredFor).Run(3);

        Assert.Equal(gems + 600, game.Player.CoinsCount);
        Assert.Null(OffersManager.PendingPurchaseReward(Single));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offer_that_ends_closes_its_popup(bool beforeOpening)
    {
        game.WithOffers().Tap("PlayerOfferIcon").UntilPopup(OFFER_SINGLE_POPUP);
        // Fetched while the offer still runs, so that the second case can open the popup with an
        // offer that has since ended. In the first case the popup is already open when the time
        // runs out.
        var offer = Offers.OfferIn(eOfferType.PLAYER_SPECIFIC);

        game.Skip(TimeSpan.FromDays(1)).Run(3);
        if (beforeOpening)
            PopupManager.Instance.OpenPopup(OFFER_SINGLE_POPUP, [offer, Offers.OffersSaveData]);

        Assert.Empty(game.Run(2).Shown<OfferPopup>());
        Assert.False(Offers.OffersSaveData.CanAddOffer(eOfferType.PLAYER_SPECIFIC));
    }

    [Fact]
    public void An_offer_surfaces_once_in_a_cooldown()
    {
        game.WithOffers();
        var events = new RecordedEvents();

        // Both arrivals come before the popup is closed, and Single fails if the second one
        // surfaces as well.
        for (var arrival = 0; arrival < 2; arrival++)
            Offers.CheckForAutoPlacement(ePlacementForOffer.HOME_LEVEL_WON);
        game.UntilPopup(OFFER_DOUBLE_POPUP).Back().Run(2);

        Assert.Equal("HOME_LEVEL_WON", Assert.Single(events.Entries, entry => entry.Name == "event_offer_surfaced")["placement"]);
    }

    [Fact]
    public void An_offer_surfaces_by_itself_at_launch_and_after_a_level_is_left()
    {
        server.WithFile("offers.json", """
            { "Offers": [{ "Id": "sale", "OfferType": "PLAYER_SPECIFIC", "Duration": 86400,
              "UserOfferSegment": { "MinLevel": 18 }, "PlacementAutoSurfacing": ["HOME_GAME_LAUNCH", "HOME_LEVEL_SKIP"],
              "OfferPacks": [{ "ProductIDAndroid": "quenbrook.offer_otter", "InternalProductId": "offer_otter",
                "DefaultPrice": "$2.99", "PackItems": { "CoinReward": 600 } }] }] }
            """).Restart();
        // This first start only waits until the offer's icon is up. The recorder is created after
        // the next restart, so nothing that surfaced here is counted.
        game.OpenMenu().Until(() => HomeScreen.Instance.SaleIconPlayer.Active).Run(1);

        game.Restart().WithCoreServices();
        var events = new RecordedEvents();
        game.OpenMenu().UntilPopup(OFFER_SINGLE_POPUP).Back().Run(1);
        game.Tap("PlayButton").Tap("Play").UntilLevel().Pause().Tap("Exit").Tap("Action").UntilMenu()
            .UntilPopup(OFFER_SINGLE_POPUP);

        // The sequence is compared in order: the launch comes first, and leaving the level through
        // the pause menu counts as a skip. A third surfacing would fail the test too.
        string?[] placements = ["HOME_GAME_LAUNCH", "HOME_LEVEL_SKIP"];
        var surfaced = events.Entries.Where(entry => entry.Name == "event_offer_surfaced");
        Assert.Equal(placements, surfaced.Select(entry => entry["placement"] as string));
    }

    [Fact]
    public void An_offer_can_be_bought_between_giving_up_and_the_retry()
    {
        game.WithOffers().Tap("PlayButton").Tap("Play").UntilLevel().Fail(20).Tap("GiveUp").UntilPopup(OFFER_SINGLE_POPUP);
        // Counted after the failed attempt, so the 600 gems can only come from the offer. The
        // retry popup waits until the offer is closed.
        var gems = game.Player.CoinsCount;

        game.Buy(Single).Back().UntilPopup(LEVEL_RETRY);

        Assert.Equal(gems + 600, game.Player.CoinsCount);
    }

    [Theory]
    [InlineData("sale", 18, true)]
    [InlineData("sale", 21, false)]
    [InlineData("../sale", 18, false)]
    public void An_offer_needs_a_plain_id_and_a_player_in_its_segment(string id, int minLevel, bool taken)
    {
        // The player is at level 20, so a minimum of 18 lets the offer in and 21 keeps it out. The
        // id "../sale" is refused although its level fits.
        server.WithFile("offers.json", $$"""
            { "Offers": [{ "Id": "{{id}}", "OfferType": "PLAYER_SPECIFIC", "Duration": 600,
              "UserOfferSegment": { "MinLevel": {{minLevel}} }, "OfferPacks": [{}] }] }
            """).Restart();

        game.OpenMenu().Run(1);

        // Proves that the offers were requested, so a missing icon means that the offer was turned
        // down and not that it was never fetched.
        Assert.NotEmpty(game.Network.Sent("GetOffers"));
        Assert.Equal(taken, HomeScreen.Instance.SaleIconPlayer.Active);
    }
}
