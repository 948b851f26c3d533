/*
 * Stages the shop, on its own and within a level, then the starter pack and the offers, by taps
 * and purchases in a test game. Shots that need a pack or offers set them up first, and only then
 * tap an icon or wait for the popup. The static using lets popup names stand without their enum.
 */
using static Quenbrook.eGamePopups;

namespace Quenbrook.Playtest;

/// <summary>The two shops, the store's sheet, the starter pack and the offers.</summary>
internal sealed class StoreAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("store-shop", game => game.OpenShop()),
        new("store-shop-gems", game => game.OpenShop().Wheel(game.The<PackList>(), -30).Run(1)),
        new("store-sheet", game => game.OpenShop().Tap("quenbrook.combo_picnic").Run(0.6f)) { Online = true },
        new("store-bought", game => game.OpenShop().Buy("quenbrook.combo_miller").Run(0.3f)) { Online = true },
        new("store-in-level", game => game.OpenMenu().Tap("PlayButton").UntilPopup(LEVEL_GOALS).Tap("Play")
            .UntilLevel().Open(SHOP_INGAME).Run(0.3f)),
        new("store-starter", game => game.WithStarterPack().Tap("StarterPackIcon").UntilPopup(STARTER_PACK_POPUP)),
        new("store-starter-expired", game => game.WithStarterPack(TimeSpan.FromDays(4)).UntilPopup(STARTER_PACK_POPUP)),
        new("store-icons", game => game.WithStarterPack().Run(2)) { Level = 20, Online = true },
        Offer("store-offer-single", game => game.Tap("PlayerOfferIcon").UntilPopup(OFFER_SINGLE_POPUP)),
        Offer("store-offer-double", game => game.Tap("UniversalOfferIcon").UntilPopup(OFFER_DOUBLE_POPUP)),
        Offer("store-offer-bought", game => game.Tap("UniversalOfferIcon").Buy("quenbrook.offer_market_small").Run(3)),
    ];

    /// <summary>
    /// Wraps a stage so that the offers exist before it starts and the game runs 0.5 longer after
    /// it, on top of any run of its own: store-offer-bought runs 3 and then 0.5.
    /// </summary>
    private static Shot Offer(string name, Action<TestGame> stage) =>
        new(name, game =>
        {
            stage(game.WithOffers());
            game.Run(0.5f);
        })
        { Level = 20, Online = true };
}
