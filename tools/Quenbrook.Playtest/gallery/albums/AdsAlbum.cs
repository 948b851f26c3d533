/*
 * Stages the video series, the free booster for a video, and the promoted game. Two helpers hold
 * the shared openings: Series brings up the popup with ads ready, and Promotion goes online to the
 * quests before its own steps.
 */
namespace Quenbrook.Playtest;

/// <summary>The ad break, the offers for a video, and the promotion of another game.</summary>
internal sealed class AdsAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("ads-between", game => Series(game).WatchVideo().Run(0.5f)),
        new("ads-free-booster", game => game.OpenMenu().WithAds().WithoutBoosters().OpenLevel(55).UntilSettled().Run(2))
        {
            Level = 55,
            Online = true,
        },
        Promotion("ads-promotion", game => game.ShowPromotedGame()),
        Promotion("ads-promotion-install", game => game.ShowPromotedGame().Tap("CrossPromo").Run(1)),
        Promotion("ads-promotion-thanks", game => game.InstallPromotedGame()),
        new("ads-video", game => Series(game).Run(2.2f)),
    ];

    private static Shot Promotion(string name, Action<TestGame> steps) =>
        new(name, game => steps(game.OpenMenu().OpenQuests())) { Online = true };

    /// <summary>
    /// One shot waits until the video has ended, while the other stops after a fixed 2.2 seconds.
    /// </summary>
    private static TestGame Series(TestGame game) =>
        game.WithPopups(MultipleAdViewPopup.Row).WithAds().Open(eGamePopups.MULTIPLE_AD_VIEW, 2);
}
