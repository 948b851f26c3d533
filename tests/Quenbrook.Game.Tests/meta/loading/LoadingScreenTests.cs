/*
 * Checks that changing the language reloads through the loading scene even when
 * LoadingMetaFromGame was left set, and that the player ends up in the right level.
 */
using static Quenbrook.eGamePopups;

namespace Quenbrook.Tests;

public sealed class LoadingScreenTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_change_of_language_brings_the_curtain_back_even_when_the_last_arrival_was_cut_short(int level)
    {
        using var game = TestGame.InMenu(level);
        MetaIngameDataBridge.LoadingMetaFromGame = true;

        game.Open(LANG_POPUP).Tap("German").Tap(game.The<LanguageView>().Confirm).Until(() => LoadingScreen.Current is null);
        // Level 1 is reached without a stop in the menu.
        if (level > 1)
            game.UntilMenu().Tap("PlayButton").UntilPopup(LEVEL_GOALS).Tap("Play");

        Assert.Equal(level, game.UntilLevel().Level.currentLevel);
        Assert.True(game.Host.Scenes.IsLoaded(SceneNames.Loading));
    }
}
