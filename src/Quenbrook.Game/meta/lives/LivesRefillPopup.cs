/*
 * Sells a full set of lives for gems or gives one life for a watched video. OnCreate wires the
 * buttons and listens to LivesManager, whose updates keep the countdown and count current;
 * InitData sets the price and decides whether the video is offered. Both ways change the lives
 * through LivesManager, then play a sound, log and close the popup.
 */
namespace Quenbrook;

/// <summary>Offers a full set of lives for gems, or one for a video.</summary>
internal sealed class LivesRefillPopup(LivesRefillView view) : BasePopup
{
    public static PopupRow Row =>
        PopupRow.Of(eGamePopups.LIVES_REFILL, (LivesRefillView view) => new LivesRefillPopup(view)) with { CloseOnDarkLayer = true };

    private static int Cost => LoadedGameConfigurations.Instance.MiscellaneousConfigs.MaxLivesCost;

    private static LivesManager Lives => LivesManager.Instance;

    private static UserData Player => LocalDataManager.Instance.UserData;

    public void UpdateUI()
    {
        view.LiveTimer.Text = Lives.IsLivesFull ? LanguageManager.Text("strLivesFull") : Lives.LivesTimeLeft;
        view.LiveCount.Text = Util.ToString(Lives.LivesCount);
    }

    /// <summary>
    /// The cases are tried in order: lives already full, enough gems, then the shop. At a cost of
    /// 100, a player with exactly 100 gems gets the refill and one with 99 is sent to the shop.
    /// </summary>
    public void OnRefill()
    {
        if (Lives.IsLivesFull)
        {
            TextFeedbackManager.Instance.Init("strFullLife");
        }
        else if (Player.CoinsCount >= Cost)
        {
            Lives.CompleteLives();
            Player.AddCoins(-Cost, forceSync: true);
            SoundBase.PlayOneShot(Sounds.lifeGained);
            CustomAnalyticsEvent.LogEvent("event_lives_purchased", [new("gems_spent", Cost), new("lives_gained", 1)]);
        }
        else if (LevelManager.Current is not null)
        {
            PopupManager.Instance.OpenPopup(eGamePopups.SHOP_INGAME, forceOpen: true);
            // Inside a level the shop opens as another popup and this one is not closed. From the
            // menu, the player moves to the shop screen and this popup closes.
            return;
        }
        else
        {
            MainUI.Current?.RiderctToScreen(eGameScreens.SHOP);
        }

        ClosePopup(playSound: true);
    }

    public void OnAdButton() => AdsManager.Current?.ShowRewardedAd(OnVideoEnded, AdsManager.LivesRefill);

    protected override void OnCreate()
    {
        view.Refill.Clicked += OnRefill;
        view.AdsButton.Clicked += OnAdButton;
        // The local keeps the same manager for both subscribing and unsubscribing, so closing
        // needs no new lookup. Without the unsubscribe, the manager would go on calling a
        // destroyed popup.
        var lives = Lives;
        lives.LivesUIUpdate += UpdateUI;
        Destroyed += () => lives.LivesUIUpdate -= UpdateUI;
    }

    protected override void InitData()
    {
        view.Refill.Caption.Show("strCoinValue", Cost);
        // Without an AdsManager the comparison with true gives false, and the video offer stays
        // hidden.
        view.AdsDetails.Active = AdsManager.Current?.CanShowRewardedAd() == true;
        UpdateUI();
    }

    private void OnVideoEnded(bool failed)
    {
        if (failed)
            return;

        Lives.AddSingleLife();
        SoundBase.PlayOneShot(Sounds.lifeGained);
        CustomAnalyticsEvent.LogEvent("event_lives_purchased", [new("ad_watch", 1), new("lives_gained", 1)]);
        AdReports.Watched("FreeLives", new AnalyticsParameter("lives_gained", 1));
        ClosePopup(playSound: true);
    }
}
