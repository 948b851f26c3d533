/*
 * Drives the start menu and the booster shop of a level opened straight from level text, without
 * the main menu. Each test brings lives, gems or game state to a known value, works the panel by
 * taps or the back key, and then compares balances, popup and state.
 */
namespace Quenbrook.Tests;

public sealed class StandaloneMenuTests
{
    [Fact]
    public void The_start_menu_sells_lives_when_there_are_none_and_then_starts_the_level()
    {
        using var game = TestGame.InLevelText(LevelEndings.Text());
        game.Level.gameStatus = GameState.PlayScreen;
        // Spending the full cap leaves no life, so the first tap on play has to lead to the offer.
        InitScript.SpendLife(InitScript.CapOfLife);
        InitScript.Gems = 20;

        GUIEvents.Play();
        game.Tap("strPlay").Tap("Buy").Tap("strPlay").UntilState(GameState.Playing);

        // The refill took 12 of the 20 gems, and starting the level took one life of the full set.
        Assert.Equal((8, InitScript.CapOfLife - 1), (InitScript.Gems, InitScript.GetLife()));
    }

    [Theory]
    [InlineData(0, eGamePopups.NONE)]
    [InlineData(1, eGamePopups.SHOP_INGAME)]
    internal void The_booster_shop_sells_a_pack_or_sends_for_gems(int missing, eGamePopups popup)
    {
        using var game = TestGame.InLevelText(LevelEndings.Text());
        var pack = LoadedGameConfigurations.Instance.BoosterConfig.Find(BoostType.Shovel)!;
        // Adds the difference, which may be negative, so that the balance ends at the price or one
        // gem below it.
        game.Player.AddCoins(pack.Cost - missing - game.Player.CoinsCount);
        var owned = game.Player.BoosterQuantity(BoostType.Shovel);

        game.Level.Scene.ShowPanel(nameof(BoostShop));
        game.Run(1).Tap("Shovel").Run(1);

        // With the exact price the balance drops to 0 and the pack arrives. One gem short, nothing
        // changes hands and the gem shop opens.
        var expected = missing == 0 ? (0, owned + pack.InstancesOnPurchase) : (pack.Cost - missing, owned);
        Assert.Equal(expected, (game.Player.CoinsCount, game.Player.BoosterQuantity(BoostType.Shovel)));
        Assert.Equal(popup, game.TopPopup);
    }

    [Fact]
    public void Back_closes_the_start_menu_for_the_play_screen()
    {
        using var game = TestGame.InLevelText(LevelEndings.Text());

        InitScript.ShowMenuPlay();
        game.Run(1).Back().Run(1);

        Assert.Equal((GameState.PlayScreen, false), (game.Level.GameStatus, game.Level.Scene.IsPanelShown));
    }
}
