namespace Quenbrook.Tests;

/// <summary>Steps that the tests of the level's screens share.</summary>
internal static class ScreenSteps
{
    extension(TestGame game)
    {
        /// <summary>Taps a control, and at once the same spot again.</summary>
        public TestGame DoubleTap(string name)
        {
            var spot = game.PixelOf(game.Until(() => game.Reachable(name) is not null).Reachable(name)!);
            return game.TapAt(spot).TapAt(spot);
        }

        /// <summary>The one report of an ended attempt.</summary>
        public JournalEntry LevelReport() =>
            Assert.Single(game.Analytics, entry => entry.Name == "event_level_over" && entry["extra_moves"] is not null);
    }
}
