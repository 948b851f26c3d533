namespace Quenbrook.Platform;

/// <summary>What the ad provider reports, on the main thread.</summary>
public enum AdEvent
{
    RewardedAvailabilityChanged,
    RewardedOpened,

    /// <summary>The video was watched to its end. It comes before <see cref="RewardedClosed"/>.</summary>
    Rewarded,
    RewardedClosed,
    RewardedShowFailed,
    InterstitialOpened,
    InterstitialClosed,
}
