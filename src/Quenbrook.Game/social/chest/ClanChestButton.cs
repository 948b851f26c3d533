/*
 * Keeps the home screen's chest icon in step with the event that ClanChestEventManager holds.
 * Refresh draws the icon if that event belongs to the player's present clan, and otherwise loads
 * it. A load redraws the icon and then runs its follow-up, which is OnLoaded after a refresh and
 * OpenChestPopup after a tap. OnLoaded posts waiting stars and may announce the week. From the
 * first Refresh at the unlock level on, a change of clan runs Refresh again.
 */
namespace Quenbrook;

/// <summary>The chest's icon on the home screen. It loads the event, announces it once a week, and posts waiting stars.</summary>
internal sealed class ClanChestButton(HomeIcon icon) : Behaviour
{
    public const int UnlockLevel = 16;

    private bool cameFromWin;
    private bool followsClan;
    private bool isLoading;
    private bool hasPosted;

    private static ClanChestEventManager Manager => ClanChestEventManager.Instance;

    private static ClanInfo? MyClan => ClanManager.Current?.MyClan;

    /// <summary>Draws the icon, having loaded the event if it is not known for the player's clan.</summary>
    public void Refresh()
    {
        if (LocalDataManager.Instance.UserData.CurrentMatchThreeLevel < UnlockLevel)
            return;
        FollowClan();
        // Having no clan is compared as an empty id, which is also what the info holds for such a
        // player. A null EventInfo equals neither, so it leads to a load.
        if (Manager.EventInfo?.ClanId == (MyClan?.ClanId ?? ""))
            UpdateClanChestEventIcon();
        else if (!isLoading)
            Load(OnLoaded);
    }

    public void UpdateClanChestEventIcon()
    {
        icon.Active = Manager.EventInfo is { HideIcon: false };
        if (Manager.EventInfo is not { HideIcon: false } chest)
            return;
        var isFilling = chest is { IsEventRunning: true, IsTargetAchieved: false };
        // Set before the caption below, which reads the badge to choose between open and finished.
        icon.Badge.Active = chest is { IsTargetAchieved: true, IsRewardCollected: false };
        // The countdown gets this same method as its listener, so the icon can change from time
        // left to a caption. A chest that is full or over gets no listener and a time of zero.
        icon.Timer.AddListner(isFilling ? UpdateClanChestEventIcon : null);
        icon.Caption.Text = "";
        icon.Timer.SetTime(isFilling ? chest.TimeLeft : 0);
        if (!isFilling)
            icon.Captioned(icon.Badge.Active ? "strOpen" : "strFinished");
    }

    protected override void OnCreate()
    {
        // Dropping the known event makes the next Refresh load it instead of reusing what an
        // earlier screen left.
        Manager.EventInfo = null;
        cameFromWin = MetaIngameDataBridge.LevelCompleted;
        icon.Clicked += ClanChestDelegate;
    }

    private static void OpenChestPopup()
    {
        if (Manager.EventInfo is { ClanId.Length: > 0, EventId.Length: > 0 })
            ClanPopups.Open(eGamePopups.CLAN_CHEST_EVENT_POPUP);
    }

    private static void AnnounceOnce(ClanChestEventInfo chest)
    {
        var store = CustomDataManager.Instance;
        if (chest.EventId.Length == 0 || store.GetString(ClanChestKeys.AnnouncedWeekId) == chest.EventWeekId)
            return;
        PopupManager.Instance.OpenPopup(chest.ClanId.Length > 0 ? eGamePopups.CLAN_CHEST_EVENT_POPUP : eGamePopups.JOIN_CLAN_OPEN_CHEST_POPUP);
        store.SetString(ClanChestKeys.AnnouncedWeekId, chest.EventWeekId);
    }

    private void FollowClan()
    {
        if (followsClan)
            return;
        followsClan = true;
        var clans = ClanManager.Instance;
        clans.ClanChanged += Refresh;
        // Without this the clan manager would keep a reference to the destroyed button and go on
        // calling its Refresh.
        Destroyed += () => clans.ClanChanged -= Refresh;
    }

    private void Load(Action? then = null)
    {
        isLoading = true;
        Manager.GetCurrentClanChestEventDetail(() =>
        {
            // Cleared before the follow-up runs, and even if the button is gone, so that a later
            // refresh or tap can load again.
            isLoading = false;
            if (IsDestroyed)
                return;
            UpdateClanChestEventIcon();
            then?.Invoke();
        });
    }

    private void OnLoaded()
    {
        if (Manager.EventInfo is not { IsEventRunning: true } chest)
            return;
        // A player without a clan comes by here again on joining one.
        if (MyClan is { } clan && !hasPosted)
            PostStarsCollectedOffline(chest, clan);
        // After a win the popup is held back. The week is not stored as announced either, so a
        // later visit can still announce it.
        if (!cameFromWin)
            AnnounceOnce(chest);
    }

    private void PostStarsCollectedOffline(ClanChestEventInfo chest, ClanInfo clan)
    {
        // Stays false when there was nothing to post, which leaves the chance open for a later
        // load.
        hasPosted = Manager.StarsToPost > 0 && !chest.IsTargetAchieved;
        // The reload after a successful post fetches the new total. It has no follow-up, so it
        // neither posts nor announces.
        if (hasPosted)
            Manager.Contribute(chest, clan, Manager.StarsToPost, () => Load());
    }

    private void ClanChestDelegate()
    {
        if (!Utility.CheckInternet)
            TextFeedbackManager.Instance.Init("strNoInternet");
        else if (MyClan is null)
            ClanPopups.Open(eGamePopups.JOIN_CLAN_OPEN_CHEST_POPUP);
        else if (Manager.EventInfo is { EventId.Length: > 0, ClanId.Length: > 0 })
            OpenChestPopup();
        else if (!isLoading)
            Load(OpenChestPopup);
    }
}
