/*
 * Shows one chest info, taken in InitData and kept in a field, as filling, ready to open, opened
 * or failed. UpdateTimer derives the visible state from that info and is also the countdown's
 * listener; the member rows follow once the popup has finished opening. Opening the chest marks it
 * as collected through the manager, swaps this popup for the reward popup and, if the week is
 * over, drops the info and turns to the home screen for the next one.
 */
namespace Quenbrook;

/// <summary>How full the clan's chest is and who filled it, with the button that opens it once it is full.</summary>
internal sealed class ClanChestEventPopup(ClanChestEventView view) : BasePopup
{
    private ClanChestEventInfo chest = null!;

    public static PopupRow Row => PopupRow.Of(eGamePopups.CLAN_CHEST_EVENT_POPUP, (ClanChestEventView view) => new ClanChestEventPopup(view));

    private static ClanChestEventManager Manager => ClanChestEventManager.Instance;

    public override void OnPopupOpenComplete() => AddMembers();

    protected override void OnCreate()
    {
        var tooltip = view.Tooltip.Add(new RewardTooltipPanel(view.TooltipRewards));
        // The handler reads the field at each tap, so it shows the chest that InitData set last.
        view.Chest.Clicked += () => tooltip.Show(chest.Contents());
        view.Open.Clicked += OpenChestDelegate;
    }

    protected override void InitData()
    {
        // The fallback from the store has no target and no members, so it can show a countdown but
        // never the open button.
        chest = Manager.EventInfo ?? new ClanChestEventInfo();
        view.ClanName.Text = chest.ClanName;
        view.Badge.Show(ClanManager.Instance.MyClan?.ClanBadge);
        view.StarsBar.Show(chest.CurrentStars, chest.TargetStars);
        UpdateTimer();
    }

    /// <summary>The new week has begun already, and the next level's stars belong to it.</summary>
    private static void LoadNextChest()
    {
        Manager.EventInfo = null;
        HomeScreen.Instance.ClanChestEventInfo();
    }

    private void UpdateTimer()
    {
        // Exactly one of the three is active, since the first two need opposite values of
        // IsTargetAchieved and the third takes the rest. With 40 of 100 stars in a running week
        // the timer shows; with 100 of 100 the button shows until the chest is opened.
        view.Timer.Active = chest is { IsEventRunning: true, IsTargetAchieved: false };
        view.Open.Active = chest is { IsTargetAchieved: true, IsRewardCollected: false };
        view.Finished.Active = !view.Timer.Active && !view.Open.Active;
        view.ShowChest(opened: chest.IsRewardCollected, glowing: view.Open.Active);
        view.Status.Show(StatusId(), chest.TargetStars);
        if (!view.Timer.Active)
            return;
        view.Countdown.AddListner(UpdateTimer);
        view.Countdown.SetTime(chest.TimeLeft);
    }

    /// <summary>
    /// The order counts: an opened chest that is full matches the second and the third case, and
    /// must be reported as opened.
    /// </summary>
    private string StatusId() => chest switch
    {
        { IsTargetAchieved: false, IsEventRunning: false } => "strClanChestFailed",
        { IsRewardCollected: true } => "strAlreadyOpenedClanChest",
        { IsTargetAchieved: true } => "strClanChestTargetAchieved",
        _ => "strCollectStarsToOpenClanChest",
    };

    private void AddMembers()
    {
        foreach (var member in chest.Members)
            view.Members.Content.Add(new ClanChestMemberPanel()).FillDetail(member);
        view.Members.Alpha = 0;
        view.Members.FadeTo(1, 0.2f).InRealTime();
    }

    private void OpenChestDelegate()
    {
        // A second tap while the popup is closing would otherwise bring up the rewards again.
        if (chest.IsRewardCollected)
            return;
        var contents = chest.Contents();
        // A load may have replaced the manager's info since this popup opened.
        Manager.EventInfo = chest;
        Manager.ClanChestRewardCollected();
        ClosePopup(playSound: false);
        PopupManager.Instance.OpenPopup(eGamePopups.GOLD_CHEST_BOX_REWARD, [contents]);
        HomeScreen.Instance.UpdateClanChestEventIcon();
        if (!chest.IsEventRunning)
            LoadNextChest();
        Report(chest.RewardList);
    }

    /// <summary>
    /// Indexing three rewards relies on an info from the server, which is the only kind that can
    /// reach its target and so show the open button.
    /// </summary>
    private void Report(IReadOnlyList<ClanChestRewardItem> rewards) => CustomAnalyticsEvent.LogEvent("team_giftbox_open",
    [
        .. chest.Describe(ClanManager.Instance.MyClan?.ClanName ?? ""),
        new("gems_earned", rewards[0].Quantity),
        new("booster_name_1", rewards[1].RewardType),
        new("booster_count_1", rewards[1].Quantity),
        new("booster_name_2", rewards[2].RewardType),
        new("booster_count_2", rewards[2].Quantity),
    ]);
}
