/*
 * Runs rewarded videos and interstitials as timed covers on an IAdScreen and reports their course
 * through events. Initialise has to come first, and an interstitial also needs LoadInterstitial
 * before each show. Both kinds share the showing flag, so only one ad can be open at a time: Open
 * sets it, and the callback handed to the screen clears it.
 */
namespace Quenbrook.Platform;

/// <summary>Stands in for an ad provider: every ad is a short pause on the game's own screen, and earns nothing.</summary>
public sealed class HouseAds(GameHost host, IAdScreen screen) : IAdMediation
{
    private const int RewardedSeconds = 5;
    private const int InterstitialSeconds = 3;

    private bool initialised;
    private bool showing;
    private bool paused;

    public event Action<AdEvent>? Reported;

    public event Action<AdImpression>? ImpressionRecorded;

    public string Name => "house";

    /// <summary>The id of a player who has opted out of tracking.</summary>
    public string AdvertiserId => Guid.Empty.ToString();

    /// <summary>Turned off, the provider has no videos to give.</summary>
    public bool HasVideos { get; set; } = true;

    public bool IsRewardedVideoAvailable => HasVideos && IsIdle;

    /// <summary>
    /// The stored flag remembers a load made while an ad is open, the game is paused or Initialise
    /// has not run, and shows through once the provider is idle.
    /// </summary>
    public bool IsInterstitialReady { get => field && IsIdle; private set; }

    private bool IsIdle => initialised && !showing && !paused;

    public void Initialise(AdSetup setup)
    {
        initialised = true;
        AnnounceAvailability();
    }

    public void ShowRewardedVideo(string placement)
    {
        if (!IsRewardedVideoAvailable)
        {
            Reported?.Invoke(AdEvent.RewardedShowFailed);
            return;
        }

        Open(AdEvent.RewardedOpened, "rewarded_video", placement);
        screen.Show(RewardedSeconds, rewarded: true, watched =>
        {
            // Cleared before the reports, so that a handler of RewardedClosed can already start
            // another ad.
            showing = false;
            if (watched)
                Reported?.Invoke(AdEvent.Rewarded);
            Reported?.Invoke(AdEvent.RewardedClosed);
            AnnounceAvailability();
        });
    }

    public void LoadInterstitial() => IsInterstitialReady = true;

    public void ShowInterstitial(string placement)
    {
        if (!IsInterstitialReady)
            return;

        // Spent before the ad opens: one load is good for one show.
        IsInterstitialReady = false;
        Open(AdEvent.InterstitialOpened, "interstitial", placement);
        screen.Show(InterstitialSeconds, rewarded: false, _ =>
        {
            showing = false;
            Reported?.Invoke(AdEvent.InterstitialClosed);
        });
    }

    public void OnApplicationPause(bool paused) => this.paused = paused;

    private void Open(AdEvent opened, string unit, string placement)
    {
        showing = true;
        Reported?.Invoke(opened);
        ImpressionRecorded?.Invoke(new AdImpression(Name, unit, "pause", placement, Revenue: 0, LifetimeRevenue: 0));
    }

    /// <summary>
    /// The event carries no state and arrives through the host's queue, so a handler has to read
    /// IsRewardedVideoAvailable for itself.
    /// </summary>
    private void AnnounceAvailability() => host.Post(() => Reported?.Invoke(AdEvent.RewardedAvailabilityChanged));
}
