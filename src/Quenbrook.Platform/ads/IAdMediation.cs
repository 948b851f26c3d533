/*
 * Lets the game load and show ads without knowing the provider; the show methods return nothing,
 * so the outcome of an ad arrives through Reported.
 */
namespace Quenbrook.Platform;

/// <summary>The provider of rewarded videos and interstitials.</summary>
public interface IAdMediation
{
    event Action<AdEvent>? Reported;

    event Action<AdImpression>? ImpressionRecorded;

    string Name { get; }

    string AdvertiserId { get; }

    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    void Initialise(AdSetup setup);

    void ShowRewardedVideo(string placement);

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    void OnApplicationPause(bool paused);
}
