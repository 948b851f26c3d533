namespace Quenbrook.Playtest;

/// <summary>The ad break, and the wait between two videos.</summary>
internal sealed class AdsAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("ads-between", game => Series(game).WatchVideo().Run(0.5f)),
        new("ads-video", game => Series(game).Run(2.2f)),
    ];

    private static TestGame Series(TestGame game) =>
        game.WithPopups(MultipleAdViewPopup.Row).WithAds().Open(eGamePopups.MULTIPLE_AD_VIEW, 2);
}
