/*
 * Joins the home view to the helpers that run its icons, and gives other code one place to reach
 * them through Instance or Current. OnCreate attaches the helpers and click handlers, and OnStart
 * schedules an Arrival, which greets the player and calls back into this screen. Levels start
 * through Play, which reads the chosen level from MetaIngameDataBridge, so callers set that first.
 * The balloon game and the full screen mode each clear the screen and restore it by a matching
 * pair of calls.
 */
namespace Quenbrook;

/// <summary>The screen behind the home tab: the way into a level, the star box, and the icons around the map.</summary>
internal sealed class HomeScreen(HomeView view, BottomBarView bar) : BaseScreen(eGameScreens.HOME)
{
    private const float ArrivalDelay = 0.2f;
    private const float ModeSeconds = 0.2f;
    private const float FullScreenScale = 1.7f;
    /// <summary>
    /// Matches the height scale with which HomeView creates the balloon panel, so the first opening
    /// moves like the later ones.
    /// </summary>
    private const float StowedBalloonScale = 1.6f;

    private readonly SignInRewards signInRewards = new();
    private readonly DailyRewardButton dailyReward = new(view.DailyReward);
    private readonly StarTournamentButton tournament = new(view.Tournament);
    private readonly ClanChestButton clanChest = new(view.ClanChest);
    private readonly StarterPackPanel starterPack = new(view.StarterPack);
    private readonly OfferIcons offers = new(view.SalePlayer, view.SaleUniversal);
    /// <summary>
    /// Remembers the full screen mode, so that repeated calls don't move the bars again.
    /// </summary>
    private bool isShowScreenActive;

    public static HomeScreen Instance => GameHost.Current.Get<HomeScreen>();

    public static HomeScreen? Current => GameHost.Current.Find<HomeScreen>();

    /// <summary>The home tab is chosen, and no balloon game runs.</summary>
    public bool IsHomeScreenModeActive { get; set; } = true;

    /// <summary>Where collected boosters fly to.</summary>
    public Node ItemCollectionObj => bar.Play;

    public StarBoxIcon StarGiftBoxPanel => view.StarBox;

    public PowerRushIcon PowerRushIcon { get; } = new(bar.PowerRush);

    public HomeIcon StarTournamentIcon => view.Tournament;

    public HomeIcon SaleIconPlayer => view.SalePlayer;

    public HomeIcon SaleIconUniversal => view.SaleUniversal;

    private static UserData Player => LocalDataManager.Instance.UserData;

    /// <summary>A level has been chosen since the menu started, which a quick player can do before its greeting.</summary>
    public bool HasPickedLevel { get; private set; }

    private static RewardsData Rewards => LoadedGameConfigurations.Instance.RewardConfig;

    public override void OnScreenSelected() => CustomAnalyticsEvent.SetCurrentScreen("screen_home", nameof(HomeScreen));

    /// <summary>
    /// Sets the level in the bridge before Play reads it, and clears the replay flag that an
    /// earlier choice may have left.
    /// </summary>
    public void PlayCurrentLevel()
    {
        (MetaIngameDataBridge.LevelToPlay, MetaIngameDataBridge.IsLevelReplay) = (Player.CurrentMatchThreeLevel, false);
        Play();
    }

    /// <summary>Opens the goals of <see cref="MetaIngameDataBridge.LevelToPlay"/>, or says why it cannot be played.</summary>
    public void Play()
    {
        var (level, popups) = (MetaIngameDataBridge.LevelToPlay, PopupManager.Instance);
        // Set whatever popup follows, and not lowered again by this screen. Arrival reads it to
        // know that it must leave the chosen level in the bridge.
        HasPickedLevel = true;
        // The map moves to its current node only for the player's current level; a replayed level
        // leaves it where it is.
        if (level == Player.CurrentMatchThreeLevel)
            StartRoutine(view.Map.CurrentMapNodeSnap());

        var text = LocalDataManager.Instance.GetLevelTextAsset(level);
        // Lives are checked first, so a player with none is offered a refill even when the chosen
        // level doesn't exist yet. A level counts as coming soon when it has no text or lies above
        // the configured maximum. Otherwise its own text decides between the hard and the usual
        // goals.
        if (LivesManager.Instance is { LivesCount: 0, IsInfiniteActive: false })
            popups.OpenPopup(eGamePopups.LIVES_REFILL);
        else if (text is null || level > LoadedGameConfigurations.Instance.MiscellaneousConfigs.MaxLevels)
            popups.OpenPopup(eGamePopups.ONE_ACTION_POPUP, ["strComingSoon", "strMoreLevelsComing", "strClose", (Action)popups.PopFromStack]);
        else
            popups.OpenPopup(LevelDifficulties.Read(text) == LevelDifficulty.HARD ? eGamePopups.LEVEL_GOALS_HARD : eGamePopups.LEVEL_GOALS);
        SoundBase.PlayOneShot(Sounds.popupOpen);
    }

    /// <summary>
    /// Arrival keeps nothing between runs, so each one gets a new object.
    /// </summary>
    public void OnComingToHomeScreen() => new Arrival(this, view).Run();

    public void CheckForThirdPartyLoginReward()
    {
        signInRewards.ShowFacebookConnectRewardPopup();
        signInRewards.ShowGoogleConnectRewardPopup();
    }

    public void UpdateUserData() => view.StarBox.Show(Player.StarsCollected, Rewards.StarBoxStarCount, Player.StackedStarBoxes);

    public void StarBoxStarCollected() => view.StarBox.PlayStarCollected();

    public void OnStarBoxClicked()
    {
        // Without a filled box the click just tells how many stars one takes, and nothing is
        // spent.
        if (Player.StackedStarBoxes <= 0)
        {
            TextFeedbackManager.Instance.Init("strGiftBoxNotEnoughStars", Rewards.StarBoxStarCount);
            return;
        }

        // The box is spent before the reward is drawn, and the same drawn reward goes to both the
        // chest popup and the analytics.
        Player.ConsumeStarBox();
        var reward = Chance.Pick(Rewards.StarGiftBoxRewards.RewardSets);
        PopupManager.Instance.OpenPopup(eGamePopups.SILVER_CHEST_BOX_REWARD, [reward]);
        CustomAnalyticsEvent.LogEvent("event_starbox_opened", reward.AnalyticsParameters("gems_earned"));
    }

    public void ShowDailyRewardIfDue() => dailyReward.ShowIfDue();

    public void OnDailyRewardClicked() => dailyReward.Open();

    public void UpdateDailyRewardIcon() => dailyReward.Hide();

    public void UpdateStartTournamentDetails(bool gameLaunch) => tournament.UpdateStartTournamentDetails(gameLaunch);

    public void ClanChestEventInfo() => clanChest.Refresh();

    public void UpdateClanChestEventIcon() => clanChest.UpdateClanChestEventIcon();

    public void UpdatePowerRushIcon() => PowerRushIcon.UpdateTierPanel();

    public void UpdateOfferDetails() => offers.UpdateOfferDetails();

    public void InitStarterPackPopup() => starterPack.ShowPanel();

    /// <summary>
    /// Shows the balloon icon while a game is due, and leaves a screen that is no longer live
    /// alone.
    /// </summary>
    public void UpdateBalloonMGBtn()
    {
        if (IsLive)
            view.Balloon.Active = BalloonGameController.IsDue;
    }

    /// <summary>Clears the screen for the balloon game.</summary>
    public void BalloonMiniGameDelegate(BalloonGameController controller)
    {
        // A click during a running game would otherwise clear the screen and activate the game a
        // second time.
        if (controller.CurrentMode == eBalloonMode.Active)
            return;

        SetBalloonMode(true);
        MainUI.Instance.HideBottomPanel();
        TopHudManager.Instance.DeactiveButtons();
        controller.ActivateGameMode();
    }

    /// <summary>
    /// Undoes each step of BalloonMiniGameDelegate and also hides the icon, which stays hidden
    /// until UpdateBalloonMGBtn finds a game due.
    /// </summary>
    public void BalloonMiniGameFinished()
    {
        SetBalloonMode(false);
        MainUI.Instance.ShowBottomPanel();
        TopHudManager.Instance.ActiveButtons();
        view.Balloon.Active = false;
    }

    /// <summary>Hides all but the star box while stars fly into it. The icons stay active, so their countdowns go on.</summary>
    public void ShowHomeUIElements(bool value)
    {
        // The shade runs opposite to the icons: a value of false brings it to full and the icons
        // to zero.
        view.MapShade.FadeTo(value ? 0 : 1, ModeSeconds);
        foreach (var icon in view.Left.Children.Concat(view.Right.Children))
            icon.Alpha = value || icon == view.StarBox ? 1 : 0;

        // This one plays a change of tier when it is activated.
        bar.PowerRush.Active = value;
    }

    /// <summary>
    /// Switches the whole icon layer off at once, unlike FadeoutCanvas, which changes its opacity
    /// over time and leaves it active.
    /// </summary>
    public void HideUIElements() => view.Icons.Active = false;

    public void ShowUIElements() => view.Icons.Active = true;

    public void FadeoutCanvas(float time) => view.Icons.Animate(time, t => view.Icons.Alpha = 1 - t);

    public void FadeinCanvas(float time) => view.Icons.Animate(time, t => view.Icons.Alpha = t);

    /// <summary>
    /// The bar movements are passed as actions, so that SetFullScreenMode can skip them when the
    /// mode is already on.
    /// </summary>
    public void ShowFullScreenMode() => SetFullScreenMode(true, MainUI.Instance.HideBottomPanel, MainUI.Instance.HideTopPanel);

    public void HideFullScreenMode() => SetFullScreenMode(false, MainUI.Instance.ShowBottomPanel, MainUI.Instance.ShowTopPanel);

    protected override void OnCreate()
    {
        // A screen that can't become the single instance stops here, before any helper or click
        // handler is attached.
        if (!ClaimSingleInstance<HomeScreen>())
            return;

        Node.Add(signInRewards);
        Node.Add(tournament);
        Node.Add(clanChest);
        Node.Add(offers);
        Node.Add(starterPack);
        Node.Add(new PowerRushEventPanel(bar.PowerRush.Panel));
        bar.PowerRush.Add(PowerRushIcon);
        Node.Add(new FreeGemsButton(view.FreeGems));
        view.StarBox.Clicked += OnStarBoxClicked;
        Node.Add(dailyReward);
        view.DailyReward.Clicked += OnDailyRewardClicked;
        // The controller is kept by the click handler below, since no field of the screen holds
        // it.
        var balloonGame = view.BalloonPanel.Add(new BalloonGameController(view.BalloonPanel));
        view.Balloon.Clicked += () => BalloonMiniGameDelegate(balloonGame);
    }

    /// <summary>
    /// Coming back to the tab turns home mode on again and reports the screen to analytics.
    /// </summary>
    protected override void OnEnable()
    {
        IsHomeScreenModeActive = true;
        OnScreenSelected();
    }

    protected override void OnDisable() => IsHomeScreenModeActive = false;

    protected override void OnStart()
    {
        // After a completed level the greeting waits until the loading screen has gone, so that
        // its popups and the map's movement aren't hidden behind it. Otherwise it comes after 0.2
        // seconds. In either wait the player may already pick a level, which is why HasPickedLevel
        // exists.
        if (MetaIngameDataBridge.LevelCompleted && LoadingScreen.Current is { IsBusy: true } loading)
            loading.TransOutCompleteCb = OnComingToHomeScreen;
        else
            After(ArrivalDelay, OnComingToHomeScreen);

        PowerRushEventManager.Current?.EventStartedInBetweenLevel = false;
        UpdatePowerRushIcon();
        MetaIngameDataBridge.PowerRushTierBeforeLevel = 0;
        MainUI.Instance.UpdateInboxLivesIndicator();
    }

    /// <summary>
    /// Shrinks the icons to nothing while the panel settles to its true height, or the reverse.
    /// Home mode is off for as long as the game runs, although the tab is still the chosen one.
    /// </summary>
    private void SetBalloonMode(bool on)
    {
        IsHomeScreenModeActive = !on;
        view.Icons.ScaleTo(on ? 0 : 1, ModeSeconds);
        view.BalloonPanel.ScaleTo(new Vector2(1, on ? 1 : StowedBalloonScale), ModeSeconds);
    }

    private void SetFullScreenMode(bool on, Action moveBottomBar, Action moveTopBar)
    {
        // Only a real change goes on: a second call to show, or a hide without a show before it,
        // moves nothing.
        if (isShowScreenActive == on)
            return;

        isShowScreenActive = on;
        // The icons grow to 1.7 times their size about the layer, which spreads the two rails
        // outwards, and return to 1 when the mode ends.
        view.Icons.ScaleTo(on ? FullScreenScale : 1, ModeSeconds);
        moveBottomBar();
        moveTopBar();
    }
}
