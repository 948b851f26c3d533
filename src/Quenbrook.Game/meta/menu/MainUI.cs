/*
 * Starts the menu's services and gives other code one place to switch tabs, fold the bars, refresh
 * badges and block the pointer. OnCreate claims the single instance, starts lives and quests,
 * follows changes to the user data and asks for the clan, whose answer arrives in OnClanLoaded.
 * OnStart then offers an app update, pushes the score and starts the music. The screens themselves
 * are switched by BottomPanel, which reacts to the tabs set here.
 */
namespace Quenbrook;

/// <summary>The root of the menu scene: brings its services up to date, and switches its screens, badges and bars.</summary>
internal sealed class MainUI(MenuView view) : Behaviour
{
    private const float BarSeconds = 0.1f;
    private const float HomeFadeSeconds = 0.2f;

    public static MainUI Instance => GameHost.Current.Get<MainUI>();

    public static MainUI? Current => GameHost.Current.Find<MainUI>();

    /// <summary>Keeps the pointer from the map and the bars while it blocks; popups and tutorials lie above it.</summary>
    public Widget FadeLayer => view.FadeLayer;

    public Widget IntermediateLayer => view.IntermediateLayer;

    /// <summary>
    /// CamMoveController reads this on each fixed update and eases its node towards it.
    /// </summary>
    public float CamXValue { get; init; }

    private static UserData Player => LocalDataManager.Instance.UserData;

    /// <summary>
    /// Only turns the tab on; the screen changes through the tab's own handler in BottomPanel. The
    /// callback is called after the tab has been set.
    /// </summary>
    public void RiderctToScreen(eGameScreens screen, Action? callback = null)
    {
        view.Bottom.Tabs[screen].IsOn = true;
        callback?.Invoke();
    }

    /// <summary>
    /// One badge for three sources: 2 lives, 1 news item with a reward and 1 from the quest
    /// indicator show as 4.
    /// </summary>
    public void UpdateInboxLivesIndicator() => view.Bottom.Tabs[eGameScreens.INVENTORY].Badge.ShowCount(
        LivesManager.Instance.InventoryLivesCount + NewsManager.Instance.NewsItemCountWithRewardToCollect
        + InboxPopup.Instance.UpdateQuestIndicator());

    /// <summary>
    /// Being able to ask for lives counts as one more notification, so 3 become 4. Without a clan
    /// the count is 0.
    /// </summary>
    public void UpdateClanNotificationIndicator() => view.Bottom.Tabs[eGameScreens.CLAN].Badge.ShowCount(
        ClanManager.Current is { MyClan: not null } clans ? clans.ClanNotificationCount + (clans.MayAskForLives ? 1 : 0) : 0);

    public void OnAddLivesBtn()
    {
        var lives = LivesManager.Instance;
        // No refill is offered when there is nothing to refill. If lives are both infinite and
        // full, the message is the one for infinite lives.
        if (lives.IsInfiniteActive || lives.IsLivesFull)
        {
            TextFeedbackManager.Instance.Init(lives.IsInfiniteActive ? "strInfiniteLife" : "strFullLife");
            return;
        }

        SoundBase.PlayOneShot(Sounds.popupOpen);
        PopupManager.Instance.OpenPopup(eGamePopups.LIVES_REFILL);
    }

    public void OnAddCoinsBtn() => RiderctToScreen(eGameScreens.SHOP);

    public void HideBottomPanel() => Fold(view.Bottom, 0);

    public void ShowBottomPanel() => Fold(view.Bottom, 1);

    public void HideTopPanel() => Fold(view.Top, 0);

    public void ShowTopPanel() => Fold(view.Top, 1);

    public void HideHomeScreenUI() => HomeScreen.Instance.FadeoutCanvas(0);

    public void ShowHomeScreenUI() => HomeScreen.Instance.FadeinCanvas(HomeFadeSeconds);

    public void UpdateUIForUserData() => HomeScreen.Instance.UpdateUserData();

    protected override void OnCreate()
    {
        // A second instance stops here, before it starts services or subscribes to anything.
        if (!ClaimSingleInstance<MainUI>())
            return;

        LivesManager.Init();
        DailyQuestManager.Init();
        UpdateUIForUserData();
        // The local variable keeps this very object, so that the handler is later removed from the
        // one it was added to, even if the manager holds another UserData by then.
        var player = Player;
        player.MainUIUpdateCallback += UpdateUIForUserData;
        Destroyed += () => player.MainUIUpdateCallback -= UpdateUIForUserData;
        // Below the unlock level no clan is requested, so OnClanLoaded doesn't run from here.
        if (Player.CurrentMatchThreeLevel >= ClanManager.CLAN_UNLOCK_LEVEL)
            ClanManager.Instance.LoadMyClanDetail(OnClanLoaded);
        else
            CustomAnalyticsEvent.SetUserProperty("team_name", "NA");
    }

    protected override void OnEnable()
    {
        // Paired with OnDisable; without the removal there, each new activation would add another
        // push per connection.
        BeamableManager.Instance.OnUserConnected += LeaderboardDBManager.PushScore;

        // The curtain hides the pause. Without a window there are other games in the process, which it would stop too.
        if (!Host.Options.Headless)
            GC.Collect();
    }

    protected override void OnDisable() => BeamableManager.Instance.OnUserConnected -= LeaderboardDBManager.PushScore;

    protected override void OnStart()
    {
        OfferUpdate();
        // Coming back from a level skips this push; a connection made while the menu is enabled
        // still causes one.
        if (!MetaIngameDataBridge.LoadingMetaFromGame)
            LeaderboardDBManager.PushScore();
        LoadingScreen.Ensure();
        MusicBase.Instance?.Play(MusicBase.ExternalBg);

        // What a crash report would carry.
        Log.Info($"current_level={Player.CurrentMatchThreeLevel} user_segment={Player.UserSegment} "
            + $"user_id={CustomDataManager.Instance.GetString("UserID")}");
    }

    private void OnClanLoaded(bool loaded)
    {
        // The answer may come after the menu has been destroyed, when there is no badge left to
        // update.
        if (IsDestroyed)
            return;

        // A failed load reports "NA". A loaded clan is reported only when the menu wasn't entered
        // from a level, and a player without a clan leaves the properties as they are. The chest
        // info and the badge are refreshed in each of these cases.
        if (!loaded)
        {
            CustomAnalyticsEvent.SetUserProperty("team_name", "NA");
        }
        else if (ClanManager.Instance.MyClan is { } clan && !MetaIngameDataBridge.LoadingMetaFromGame)
        {
            CustomAnalyticsEvent.SetUserProperty("team_name", clan.ClanName);
            CustomAnalyticsEvent.SetUserProperty("member_type", ClanManager.Instance.IsLeader ? "Leader" : "Member");
        }

        HomeScreen.Instance.ClanChestEventInfo();
        UpdateClanNotificationIndicator();
    }

    /// <summary>
    /// Squeezes the bar in height only, towards its pivot: 0 folds it away and 1 restores it.
    /// </summary>
    private static void Fold(Node bar, float height) => bar.ScaleTo(new Vector2(1, height), BarSeconds, Ease.Linear);

    private static void OfferUpdate()
    {
        if (BeamableManager.Instance.LatestAppUpdateData is not { } update)
            return;

        // Drops the dots to get a number that compares with the codes of the update: "1.4.2"
        // becomes 142.
        var version = Util.ParseInt(AppInfo.Version.Replace(".", "", StringComparison.Ordinal));
        var forced = version < update.ForceAppVersionCode;
        // An optional update isn't offered on the way back from a level, but a forced one is. At
        // version 142, with a forced code of 140 and a current code of 150, the update is offered
        // and not forced.
        var offered = version < update.AppVersionCode && !MetaIngameDataBridge.LoadingMetaFromGame;
        var language = LanguageManager.Instance.CurrentLanguage.ToString();
        if ((forced || offered) && update.ReleaseNotes.Find(notes => notes.Language == language) is { } release)
            PopupManager.Instance.OpenPopup(eGamePopups.APP_UPDATE, [release.Notes, forced], forceOpen: true);
    }
}
