namespace Quenbrook.Playtest;

/// <summary>Goes shopping with a <see cref="TestGame"/> that has a server.</summary>
internal static class StoreSteps
{
    extension(TestGame game)
    {
        public TestGame OpenShop() => game.OpenMenu().Tap("ShopTab").Run(0.4f);

        /// <summary>Taps a pack's price, gives that answer on the store's sheet, and waits for the result.</summary>
        public TestGame Buy(string productId, string answer = "Pay") =>
            game.Tap(productId).Run(0.5f).Tap(answer).Until(() => !BeamableManager.Instance.ShowProcessingPanel);

        /// <summary>In the menu, with a starter pack that began that long ago.</summary>
        public TestGame WithStarterPack(TimeSpan age = default)
        {
            game.Player.InitStarterPack();
            return game.Skip(age).OpenMenu();
        }

        /// <summary>In the menu, with both sale icons showing.</summary>
        public TestGame WithOffers() => game.OpenMenu()
            .Until(() => HomeScreen.Instance is { SaleIconPlayer.Active: true, SaleIconUniversal.Active: true }).Run(0.5f);
    }
}
