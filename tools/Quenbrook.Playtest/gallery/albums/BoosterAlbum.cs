/*
 * Stages the booster pictures as a list of named shots, each a chain of steps that brings a game
 * to the wanted moment. Most go through Unlocked, which sets the name prefix and the level, and
 * through Open, which loads the shared board. The last Run of a chain decides which moment of an
 * animation the picture catches, so changing a duration changes the picture.
 */
namespace Quenbrook.Playtest;

/// <summary>The booster panel, each booster at work, the plane, and the popups that sell and present boosters.</summary>
internal sealed class BoosterAlbum : IAlbum
{
    private const string Goals = "TARGETS ITEM1:60,ITEM5:45";

    /// <summary>
    /// Nine rows of nine marks make a 9 by 9 board, so the cells 3,4 and 4,4 that the boosters aim
    /// at lie inside it.
    /// </summary>
    private static readonly string Board = string.Join(" / ", Enumerable.Repeat("?????????", 9));

    public IEnumerable<Shot> Shots =>
    [
        new("booster-panel", game => game.OpenLevel(17, BoardSketch.ToLevelText(Board, Goals)).WithNone(BoostType.Hand)
            .UntilSettled().Run(0.5f)) { Level = 17 },
        Unlocked("selected", game => Open(game).Tap("ClearRowLR").Run(0.6f)),
        Unlocked("shovel", game => Open(game).UseBooster(BoostType.Shovel, 3, 4).Run(0.48f)),
        Unlocked("hand", game => Open(game).UseBooster(BoostType.Hand, 3, 4).Run(0.4f)),
        Unlocked("row", game => Open(game).UseBooster(BoostType.ClearRowLR, 3, 4).Run(0.85f)),
        Unlocked("column", game => Open(game).UseBooster(BoostType.ClearColTB, 3, 4).Run(0.85f)),
        Unlocked("shower", game => Open(game).UseBooster(BoostType.MeteorShower, 4, 4).Run(1.1f)),
        Unlocked("plane", game => game.WithPowerRush(3).OpenLevel(BoosterPlay.AllUnlocked, BoardSketch.ToLevelText(Board, Goals))
            .Until(() => game.Shown<PlaneView>().Any()).Run(1.9f)),
        Unlocked("buy", game => Open(game).WithNone(BoostType.MeteorShower).Tap("MeteorShower").Run(1)),
        Unlocked("intro", game => game.OpenMenu()
            .Open(eGamePopups.BOOSTER_INTRO_POPUP, LoadedGameConfigurations.Instance.BoosterConfig.Find(BoostType.ClearRowLR))
            .Run(1)),
    ];

    private static Shot Unlocked(string name, Action<TestGame> steps) => new($"booster-{name}", steps) { Level = BoosterPlay.AllUnlocked };

    private static TestGame Open(TestGame game) => game.OpenWithBoosters(Board, Goals);
}
