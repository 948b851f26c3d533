namespace Quenbrook;

/// <summary>
/// A popup before an attempt, in which boosters are chosen, bought or won for a video. Nothing is spent here: the choice
/// waits in <see cref="MetaIngameDataBridge"/> for the level.
/// </summary>
internal abstract class BoosterChoicePopup(BoosterChoiceView view) : BasePopup
{
    private List<BoosterSlot> slots = [];

    protected static UserData Player => LocalDataManager.Instance.UserData;

    private static BoostersList BoosterTable => LoadedGameConfigurations.Instance.BoosterConfig;

    private static BoosterRewardConfig FreeBoosterDraw => LoadedGameConfigurations.Instance.RewardConfig.FreePreBoosterConfig;

    private static BoostType FreeBooster
    {
        get => MetaIngameDataBridge.FreeBooster;
        set => MetaIngameDataBridge.FreeBooster = value;
    }

    public abstract void OnPlay();

    /// <summary>Asks first if that would lose a booster that a video has won.</summary>
    public override void ClosePopup(bool playSound)
    {
        if (view.Frozen)
            return;
        if (FreeBooster != BoostType.None)
        {
            WarnOfLosingFreeBooster();
            return;
        }
        MetaIngameDataBridge.ClearPregameBoosterList();
        base.ClosePopup(playSound: true);
        OnDeclined();
    }

    public override void OnDarkLayerClicked() => ClosePopup(playSound: true);

    public void UpdateUI()
    {
        foreach (var slot in slots)
        {
            var kind = slot.Kind;
            slot.Show(Player.BoosterQuantity(kind), MetaIngameDataBridge.PreGameBoosterContains(kind), kind == FreeBooster);
        }
    }

    public void SelectBooster(BoostType boost, bool isFree)
    {
        if (isFree)
            FreeBooster = boost;
        else if (boost == FreeBooster)
            return;
        if (isFree || !MetaIngameDataBridge.AddPreGameBooster(boost))
            MetaIngameDataBridge.RemovePreGameBooster(boost);
        UpdateUI();
        SoundBase.PlayPreLevelBoosterSelectSound();
    }

    public void BuyBoost(BoostType boost)
    {
        if (boost == FreeBooster)
            return;
        ButtonFace.PlayClick();
        var bought = () => SelectBooster(boost, isFree: false);
        PopupManager.Instance.OpenPopup(
            eGamePopups.BOOST_BUY_POPUP, [boost, this as LevelGoalsPopup, this as LevelRetryPopup, bought], forceOpen: true);
    }

    public void OnBoosterAd()
    {
        view.AdsPanel.Interactable = false;
        AdsManager.Current?.ShowRewardedAd(AdCallback, AdsManager.FreeBooster);
    }

    protected override void OnCreate()
    {
        view.Play.Clicked += OnPlay;
        view.AdsPanel.Clicked += OnBoosterAd;
    }

    /// <summary>Fills in what both popups show, and gives the level that it is about.</summary>
    protected LevelPreview ShowLevel()
    {
        var level = LevelPreview.LoadDataFromLocal(MetaIngameDataBridge.LevelToPlay);
        view.Title.LoadFormattedString(MetaIngameDataBridge.LevelToPlay);

        var offered = level.BoostsAvailable.Where(kind => !LevelManager.IsInGameBoostType(kind));
        slots = view.ShowSlots([.. offered.Select(BoosterTable.Find).OfType<BoosterData>()]);
        foreach (var slot in slots)
            slot.Clicked += () => OnSlot(slot.Kind);

        // The video wins one of the boosters that this level offers, so a level that offers none has no video either.
        if (!Player.IsFtueRunning() && Player.CanGetFreeBoosterAd() && FreeBoosterDraw.CanDrawAmong(OfferedKinds)
            && AdsManager.Current?.isRewardedVideoAvailable() == true)
            EnableAds();
        UpdateUI();
        return level;
    }

    protected virtual void EnableAds() => view.AdsPanel.Active = true;

    /// <summary>The player has closed the popup instead of playing.</summary>
    protected virtual void OnDeclined()
    {
    }

    /// <summary>Closes without a sound or a question, and leaves the choice for the level.</summary>
    protected void CloseForPlay() => base.ClosePopup(playSound: false);

    private List<BoostType> OfferedKinds => slots.ConvertAll(slot => slot.Kind);

    private void OnSlot(BoostType kind)
    {
        if (Player.BoosterQuantity(kind) > 0)
            SelectBooster(kind, isFree: false);
        else
            BuyBoost(kind);
    }

    private void AdCallback(bool error)
    {
        DisableAds();
        if (error)
            return;
        var kind = FreeBoosterDraw.GenerateReward(OfferedKinds);
        SelectBooster(kind, isFree: true);
        Player.UpdateFreeBoosterAdWatch();
        AdReports.Watched(AdsManager.FreeBooster, new AnalyticsParameter("booster_earned", kind.ToString()));
    }

    private void DisableAds() => view.AdsPanel.Active = false;

    private void WarnOfLosingFreeBooster() => OneButtonImagePopup.AskIfSure(
        "strBoosterLooseMsg",
        BoosterTable.Find(FreeBooster)?.SpritePathPreGame,
        () =>
        {
            FreeBooster = BoostType.None;
            ClosePopup(playSound: true);
        });
}
