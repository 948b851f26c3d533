/*
 * Fills QuestView from the running DailyQuestManager and the cross promotion. UpdateUI runs a
 * frame after the page is enabled and when the app resumes, and refreshes both; UpdateQuests and
 * ShowCrossPromo can also run alone. Both end in CheckActivePanels, since the banner depends on
 * hasOpenQuests and the promotion together. At midnight TimerOverQuest removes the manager and
 * leaves the page in its day-over state.
 */
namespace Quenbrook;

/// <summary>The inbox's page of daily quests, with the countdown to midnight.</summary>
internal sealed class QuestScreen(QuestView view) : Behaviour
{
    private const string DAILY_QUEST_COMPLETE = "strDailyQuestComplete";
    private const string DAILY_QUEST_INCOMPLETE = "strDailyQuestIncomplete";
    private const float LessonDelay = 0.1f;
    private const float LoginDelay = 0.1f;

    /// <summary>
    /// The index is the slot, matching the order of CurrentRunningQuest.
    /// </summary>
    private readonly List<QuestPanelHandler> panels = [];
    /// <summary>
    /// Recomputed by UpdateQuests, and read by the banner check and by the countdown text.
    /// </summary>
    private bool hasOpenQuests;
    private GamePromoConfig? promoData;

    private static QuestConfigData Config => LoadedGameConfigurations.Instance.QuestConfig;

    private static UserData Player => LocalDataManager.Instance.UserData;

    public void UpdateUI()
    {
        // The call from OnEnable arrives a frame late, when the screen may be gone.
        if (!IsLive)
            return;

        UpdateQuests();
        view.FbLoginPanel.Active = false;
        UpdateCrossPromo();
        if (!Player.IsUnforcedFtueEventComplete(eUnforcedFtueEvent.OnQuestScreenVisit) && FtueManager.Current is { } tutorial)
            StartRoutine(tutorial.InitUnforcedEvent(eUnforcedFtueEvent.OnQuestScreenVisit, LessonDelay));
    }

    public void UpdateQuests()
    {
        var (quests, table) = (DailyQuestManager.Current?.CurrentRunningQuest, GameItemsNamePics.ItemsPicAndName);
        hasOpenQuests = false;
        // The |= makes each panel update even after an open quest was found. Without a manager
        // each gets null and hides.
        foreach (var (slot, panel) in panels.Index())
            hasOpenQuests |= panel.UpdateStatusOfQuest(quests?.ElementAtOrDefault(slot), table, this);

        // Without a manager there are two cases. If the quest panel is active the feature is still
        // locked; if TimerOverQuest has hidden it, the day-over text must stay.
        if (quests is not null)
        {
            view.ExplainAllDone();
            view.Timer.SetTime(Time.LocalNow.Date.AddDays(1), TimerFormatter);
            view.Timer.AddListner(TimerOverQuest);
            MainUI.Instance.UpdateInboxLivesIndicator();
        }
        else if (view.DailyQuestPanel.Active)
        {
            view.ExplainLocked();
            view.TimerText.Text = LanguageManager.Text("strDailyQuestUnlock", Config.MinLevelReq);
        }

        CheckActivePanels();
    }

    public void TimerOverQuest()
    {
        // Removing the manager makes UpdateQuests find no quests and hide the cards.
        DailyQuestManager.Current?.OnRefreshData();
        // Must come before UpdateQuests, which would otherwise take its locked branch and replace
        // the day-over text.
        view.DailyQuestPanel.Active = false;
        view.ExplainDayOver();
        UpdateQuests();
        MainUI.Instance.UpdateInboxLivesIndicator();
    }

    public void UpdateCrossPromo()
    {
        if (CrossPromoManager.Instance is not { } promotion)
            return;

        // Removing first keeps a single subscription however often the page is refreshed; removing
        // a handler that is not there does nothing.
        promotion.UpdateCrossPromoUI -= ShowCrossPromo;
        promotion.UpdateCrossPromoUI += ShowCrossPromo;
        promotion.CheckPromoData();
        // Shows what is known now; the event calls the same method again when there is news.
        ShowCrossPromo();
    }

    public void OnPromoButton()
    {
        if (promoData is not { } game)
            return;

        CustomAnalyticsEvent.LogEvent("event_crosspromo_clicked", [new("gamename_clicked", game.GameName)]);
        Links.OfferInstall(game.AndroidBundleId, game.GameName, UpdateCrossPromo);
    }

    public void OnFbLogin()
    {
        // Pending data is synced before the login starts, which follows after a short delay.
        CustomDataManager.Instance.SyncPendingData();
        After(LoginDelay, () => FacebookLogin.Start(error => ReportLogin(failed: error.Length > 0), result =>
        {
            BeamableManager.Instance.ShowProcessingPanel = false;
            ReportLogin(failed: !result.Cancelled);
        }));
    }

    protected override void OnCreate()
    {
        view.FbLogin.Clicked += OnFbLogin;
        view.CrossPromoPanel.Clicked += OnPromoButton;
        // Otherwise the manager's event would keep the destroyed screen in memory and call into
        // it.
        Destroyed += () => CrossPromoManager.Instance?.UpdateCrossPromoUI -= ShowCrossPromo;
        // Cards and handlers are added in slot order, which UpdateQuests relies on to match quests
        // to panels.
        for (var slot = 0; slot < Config.QuestSlots; slot++)
        {
            var card = view.AddSlot(slot);
            panels.Add(new QuestPanelHandler(card));
            // The handler is looked up now, not on the click, so the changing loop variable does
            // no harm.
            card.Reward.Clicked += panels[slot].OnRewardBttn;
        }
    }

    // The inbox is active for a moment while the menu is being built, before there are any quests.
    protected override void OnEnable() => After(Wait.NextFrame, UpdateUI);

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            UpdateUI();
    }

    private static void ReportLogin(bool failed)
    {
        if (failed)
            PopupManager.Instance.OpenPopup(eGamePopups.NO_INTERNET_POPUP);
    }

    /// <summary>
    /// Reads hasOpenQuests when it is called, so the wording follows once the last reward is
    /// collected.
    /// </summary>
    private string TimerFormatter(string timeLeft) =>
        LanguageManager.Text(hasOpenQuests ? DAILY_QUEST_INCOMPLETE : DAILY_QUEST_COMPLETE, timeLeft);

    // Checking again from here would never end while offline, where a download calls back at once.
    private void ShowCrossPromo()
    {
        // Kept for OnPromoButton, so a click leads to the game that is on show; null hides the
        // panel.
        promoData = CrossPromoManager.Instance?.GetCrossPromoGame();
        view.CrossPromoPanel.Active = promoData is not null;
        if (promoData is not null)
            view.CrossPromoPanel.Show(Util.GetSprFromPath(CrossPromoManager.PicturePath(promoData)), CrossPromoManager.RewardForInstall());
        CheckActivePanels();
    }

    /// <summary>
    /// Shown when neither a quest nor a promotion fills the page, so an active promotion suppresses
    /// it even if all quests are done.
    /// </summary>
    private void CheckActivePanels() => view.NoTaskBanner.Active = !hasOpenQuests && !view.CrossPromoPanel.Active;
}
