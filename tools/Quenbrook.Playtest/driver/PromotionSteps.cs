namespace Quenbrook.Playtest;

/// <summary>Steps towards what the game gives away for a video or an install.</summary>
internal static class PromotionSteps
{
    extension(TestGame game)
    {
        public TestGame WithoutBoosters()
        {
            foreach (var owned in game.Player.BoostersOwned.ToList())
                game.Player.RemoveBooster(owned.BoosterType, owned.Count);
            return game;
        }

        /// <summary>Scrolls the open quest page to the promoted game.</summary>
        public TestGame ShowPromotedGame()
        {
            game.Until(() => game.Shown<PromoPanelView>().Any(), what: "the promoted game");
            game.Run(0.5f).Shown<ScrollView>().Single(list => list.Parent?.Parent is QuestView).ScrollToEnd();
            return game.Run(1);
        }

        /// <summary>Goes from the quest page as far as the thanks.</summary>
        public TestGame InstallPromotedGame() => game.ShowPromotedGame().Tap("CrossPromo").Tap("Action").Run(1.5f);
    }
}
