namespace Quenbrook.Playtest;

/// <summary>Brings a <see cref="TestGame"/> back to the menu as a won level would, without playing one.</summary>
internal static class Arrivals
{
    extension(TestGame game)
    {
        /// <summary>Books the win, and steps until the star collection has opened.</summary>
        /// <param name="replayed">The level that was won again; without one the current level is won.</param>
        public TestGame ArriveAfterWin(int stars = 3, int gems = 10, int? replayed = null)
        {
            game.Host.MakeCurrent();
            var level = replayed ?? game.Player.CurrentMatchThreeLevel;
            var newStars = Math.Max(0, stars - game.Player.LevelSaveDataList.Of(level).Stars);
            if (replayed is null)
                game.Player.OnLevelComplete();
            game.Player.AddStars(level, newStars);
            game.Player.AddCoins(gems);
            (MetaIngameDataBridge.StarsEarned, MetaIngameDataBridge.AdditionalStars) = (stars, newStars);
            (MetaIngameDataBridge.LevelRewardCoins, MetaIngameDataBridge.IsLevelReplay) = (gems, replayed is not null);
            MetaIngameDataBridge.LevelCompleted = MetaIngameDataBridge.LoadingMetaFromGame = true;
            StartupServices.AtTitle();
            StartupServices.ForPlayer();
            LoadingScreen.LoadingAction(toMenu: true);
            return game.UntilPopup(eGamePopups.STARS_COLLECTION);
        }
    }
}
