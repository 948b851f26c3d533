/*
 * Stages moments inside a running level, from the hint to the closing banner, and sets off
 * specials alone and in pairs. Open loads a 9 by 9 board and waits for it to settle; Small does
 * the same for a sketch of any size. Win builds on Open with a goal that one swipe meets, and Then
 * and UntilShown let a chain act on the level or wait for a banner. Blasts feeds a loop that makes
 * one shot for each entry.
 */
namespace Quenbrook.Playtest;

/// <summary>A level at each of its moments, and every special and pair of specials going off.</summary>
internal sealed class LevelAlbum : IAlbum
{
    /// <summary>
    /// Each pair must be two characters long, since it is set between three and four unknown cells
    /// to make a row of nine. It then lies in columns 3 and 4, the two cells that the swipe swaps.
    /// The seconds are how far into the blast the picture is taken.
    /// </summary>
    private static readonly (string Name, string Pair, float Seconds)[] Blasts =
    [
        ("stripe", "|.", 0.3f), ("firecracker", "!.", 0.38f), ("explosive", "*.", 0.38f), ("tnt", "T.", 0.35f),
        ("rainbow", "@a", 0.55f), ("firecracker-pair", "!!", 0.5f), ("firecracker-stripe", "!-", 0.45f),
        ("stripe-pair", "|-", 0.45f), ("explosive-stripe", "*-", 0.45f), ("explosive-firecracker", "*!", 0.5f),
        ("explosive-pair", "**", 0.45f), ("tnt-stripe", "T|", 0.45f), ("tnt-pair", "TT", 0.4f),
        ("rainbow-explosive", "@*", 0.85f), ("rainbow-pair", "@@", 0.55f),
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("level-hint", game => Open(game, "???a.aa.?").Until(() => game.Level.Queries.GetItems().Exists(IsHinting)).Run(0.3f)),
        new("level-goal-flight", game => Open(game, "???a.aa.?").Swipe("3,4 right").Run(0.5f)),
        new("level-praise", game => Then(Open(game), level => level.Scene.Banners.Praise()).Run(0.5f)),
        new("level-no-matches", game => Then(Open(game), level => level.NoMatches()).Run(0.6f)),
        new("level-shuffle", game => Then(Open(game), level => level.NoMatches()).Run(1.8f)),
        new("level-time-limit", game => UntilShown(game.OpenLevel(12, Text("?????????", "LIMIT 1/60")), "TimeIntro")),
        new("level-goals-reached", game => UntilShown(Win(game), "CompleteLabel")),
        new("level-bonus", game => Win(game).Until(() => game.Level.Limit < 12)),
        new("level-complete", game => UntilShown(Win(game), "PreCompleteBanner")),
        new("special-match-burst", game => Small(game, "..... / bb.b. / ..... / .....").Swipe("3,1 left").Run(0.25f)),
        new("special-forming", game => Small(game, "..... / bb.bb / ..b.. / .....").Swipe("2,2 up").Run(0.5f)),
        .. Blasts.Select(blast => new Shot(
            $"special-{blast.Name}", game => Open(game, $"???{blast.Pair}????").Swipe("3,4 right").Run(blast.Seconds))),
    ];

    private static bool IsHinting(Item item) => item.Look.Animator.Playing == "tip";

    /// <summary>
    /// The middle row is row 4, counted from 0, which is the row the swipes use. Extra header lines
    /// come after the defaults and don't replace them, so a second TARGETS or LIMIT line relies on
    /// the later one counting.
    /// </summary>
    private static string Text(string middleRow, params string[] header) => BoardSketch.ToLevelText(
        $"#??###??# / ????????? / ????????? / ????????? / {middleRow} / ????????? / ????????? / ????????? / #???????#",
        ["TARGETS ITEM1:25,ITEM5:25", "LIMIT 0/24", .. header]);

    private static TestGame Open(TestGame game, string middleRow = "?????????", params string[] header) =>
        game.OpenLevel(12, Text(middleRow, header)).UntilSettled();

    /// <summary>
    /// On the sketch "bb.bb" over "..b..", for example, swiping 2,2 up fills the gap and lines up
    /// five.
    /// </summary>
    private static TestGame Small(TestGame game, string sketch) =>
        game.OpenLevel(12, BoardSketch.ToLevelText(sketch, "TARGETS ITEM5:25")).UntilSettled();

    /// <summary>
    /// Swiping column 3 to the right turns "a.aa" into ".aaa", a match of three that meets the goal
    /// of 3 at once. Nearly all moves are left over for the bonus.
    /// </summary>
    private static TestGame Win(TestGame game) => Open(game, "???a.aa.?", "TARGETS ITEM1:3").Swipe("3,4 right");

    /// <summary>
    /// Runs the action at once and hands the game back, so a call on the level can stand in the
    /// middle of a chain.
    /// </summary>
    private static TestGame Then(TestGame game, Action<LevelManager> action)
    {
        action(game.Level);
        return game;
    }

    /// <summary>
    /// The banner is looked up again on each check, and the 0.6 seconds count from when it becomes
    /// active, not from the start of the level.
    /// </summary>
    private static TestGame UntilShown(TestGame game, string banner) =>
        game.Until(() => game.Level.Scene.Banners.Find(banner)!.Active).Run(0.6f);
}
