/*
 * Runs the win screen from booking to exit. InitRewards books the win first, then starts the
 * celebration and schedules the video offer, so the rewards do not depend on which button the
 * player presses. Collect leaves at once, while a tap on the dimmer plays the closing clip first;
 * both end in ExitComplete. The gem count and the ad flag are kept in fields because the ad
 * callback and the exit come later.
 */
namespace Quenbrook;

/// <summary>Books a win and celebrates it, offers a video that multiplies its gems, and leads back to the menu.</summary>
internal sealed class LevelRewardPopup(LevelRewardView view) : Behaviour
{
    public const string PanelName = "MetaRewardPopup";
    private const float VideoOfferDelay = 2.5f;

    private readonly ClipPlayer animator = view.Add(new ClipPlayer());
    /// <summary>
    /// Set by a video watched to the end without error; ExitComplete passes it on so that no
    /// interstitial follows that video.
    /// </summary>
    private bool shouldSkipInterstitialAd;
    private int coinsCollected;

    private static UserData Player => LocalDataManager.Instance.UserData;

    private static AdsConfigs Ads => LoadedGameConfigurations.Instance.MiscellaneousConfigs.AdsConfig;

    private static bool IsVideoReady => AdsManager.Current?.isRewardedVideoAvailable() == true;

    public void InitRewards()
    {
        var level = LevelManager.Instance;
        // A win counts as one star at least, even if the level recorded none. PlayStarSfx and the
        // timing in Celebrate rely on a number from 1.
        var starsCollected = Math.Max(1, level.stars);
        coinsCollected = level.Bonus.bonusCount;
        WinBooking.Book(starsCollected, LevelManager.Score, coinsCollected);
        CountTutorialStage();

        view.Title.LoadFormattedString(MetaIngameDataBridge.LevelToPlay);
        SoundBase.PlayOneShot(Sounds.LevelRewardBg);
        // OnCreate turned skipping off; it becomes possible when this clip ends.
        animator.Play(view.Celebrate(starsCollected, LevelManager.Score, coinsCollected, PlayStarSfx)
            .AtEnd(() => SkipFuncSetActive(true)));
        After(VideoOfferDelay, EnableVideoAdButton);
    }

    public void CoinMultiplierAdButtonClicked()
    {
        if (!IsVideoReady)
            return;
        // Hidden before the ad starts, so a second tap cannot ask for another one.
        view.VideoButton.Active = false;
        AdsManager.Current!.ShowRewardedAd(AdCallback, AdsManager.LevelWinRewardMultiplier);
    }

    public void OnLike() => Rate(liked: true);

    public void OnDislike() => Rate(liked: false);

    public void OnCollectButton() => ExitComplete();

    public void OnSkipBtn()
    {
        // The dimmer is switched off and the view frozen before the closing clip, so no other tap
        // can start a second exit while it plays.
        SkipFuncSetActive(false);
        view.Frozen = true;
        animator.Play(view.Closing("Exit").AtEnd(ExitComplete));
    }

    protected override void OnCreate()
    {
        view.Collect.Clicked += OnCollectButton;
        view.Dimmer.Clicked += OnSkipBtn;
        view.VideoButton.Clicked += CoinMultiplierAdButtonClicked;
        view.Like.Clicked += OnLike;
        view.Dislike.Clicked += OnDislike;
        SkipFuncSetActive(false);
    }

    /// <summary>
    /// Stars are numbered from 1, the sounds from 0.
    /// </summary>
    private static void PlayStarSfx(int starNum) => SoundBase.PlayOneShot(Sounds.star[starNum - 1]);

    private static void CountTutorialStage()
    {
        if (!Player.IsFtueRunning())
            return;
        Player.UpdateFtueStageProgress(Player.FtueStagesCompleted + 1);
        // Asked again after the progress is stored: the starter pack is set up only by the win
        // that ends the tutorial.
        if (!Player.IsFtueRunning())
            Player.InitStarterPack();
    }

    /// <summary>
    /// ShowSkipText returns its argument, so the hint and the dimmer's response to taps change
    /// together.
    /// </summary>
    private void SkipFuncSetActive(bool active) => view.Dimmer.Interactable = view.ShowSkipText(active);

    private void EnableVideoAdButton()
    {
        // With an unlock level of 10, the current level must be 11 or higher.
        if (IsVideoReady && Player.CurrentMatchThreeLevel - 1 >= Ads.LevelEndCoinsRewardMultiplerUnlockLevel)
            view.OfferVideo(LanguageManager.Text("strVideoMultiplier", Ads.LevelEndCoinsRewardMultipler));
    }

    private void AdCallback(bool error)
    {
        if (error)
            return;
        shouldSkipInterstitialAd = true;
        // WinBooking has already paid the plain amount, so only the difference is added: 40 gems
        // at a multiplier of 3 give 80 extra, and the view shows 120.
        var extra = coinsCollected * (Ads.LevelEndCoinsRewardMultipler - 1);
        view.RaiseCoins(coinsCollected + extra);
        MetaIngameDataBridge.LevelRewardCoins += extra;
        Player.AddCoins(extra, forceSync: true);
        AdReports.Watched(AdsManager.LevelWinRewardMultiplier, new AnalyticsParameter("gems_earned", extra));
    }

    private void Rate(bool liked)
    {
        MetaIngameDataBridge.LevelRating = liked ? 1 : 0;
        view.ShowRating(liked);
    }

    private void ExitComplete()
    {
        view.Frozen = true;
        AnimationManager.GotoMetaMainScreen(shouldSkipInterstitialAd);
    }
}
