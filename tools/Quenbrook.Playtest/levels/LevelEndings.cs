namespace Quenbrook.Playtest;

/// <summary>Brings a <see cref="TestGame"/> to the screens around a level, on a board that one move decides.</summary>
internal static class LevelEndings
{
    private const string Board = "??????? / ??????? / ??bcb?? / ?ba.aa? / ??cbc?? / ??????? / ???????";
    private const string OnlyMove = "2,3 right";

    /// <summary>A level that offers three boosters. Its one planned move collects three strawberries.</summary>
    public static string Text(params IEnumerable<string> header) =>
        BoardSketch.ToLevelText(Board, ["Available Boosts Stripes,Stripes_Explosive,Rainbow,Shovel", .. header]);

    extension(TestGame game)
    {
        /// <summary>Wins the level, skips the bonus, and stops at the first frame of the reward screen.</summary>
        public TestGame Win(int number, params IEnumerable<string> header) =>
            game.OpenLevel(number, Text(["TARGETS ITEM1:3", .. header])).WinOpenLevel();

        public TestGame WinOpenLevel() => game.UntilSettled().Swipe(OnlyMove)
            .Until(() => game.Level.Scene.Banners.IsSkipTextShown)
            .TapCell(0, 0).UntilState(GameState.Win);

        /// <summary>Uses up the level's only move, and stops at the continue offer.</summary>
        public TestGame Fail(int number, params IEnumerable<string> header) =>
            game.OpenLevel(number, Text(["TARGETS ITEM1:3,ITEM5:90", "LIMIT 0/1", .. header]))
                .UntilSettled().Swipe(OnlyMove).UntilPopup(eGamePopups.PREFAILED_INGAME);

        public TestGame Pause() => game.Tap("Pause").UntilState(GameState.Pause);

        /// <summary>Opens the goals popup over a bare meadow.</summary>
        public TestGame OpenGoals(int number, eGamePopups popup, params IEnumerable<string> header)
        {
            game.UseLevel(number, Text(header));
            return game.WithPopups([.. LevelGoalsPopup.Rows]).Open(popup);
        }

        /// <summary>Starts a Power Rush in which the player holds that tier. The player must have unlocked it.</summary>
        public TestGame WithPowerRush(int tier)
        {
            PowerRushEventManager.Init();
            PowerRushEventManager.Instance.ChangeTier(tier);
            MetaIngameDataBridge.PowerRushTierBeforeLevel = tier;
            return game;
        }
    }
}
