namespace Quenbrook;

/// <summary>The home icon that offers the day's login reward. It goes by the server's date, so it stays hidden offline.</summary>
internal sealed class DailyRewardButton(HomeIcon icon) : Behaviour
{
    private bool awaitsClock;

    private static UserData Player => LocalDataManager.Instance.UserData;

    /// <summary>A quick launch reaches the menu before the server has told the time, so the answer may come a little later.</summary>
    public void ShowIfDue()
    {
        awaitsClock = !Player.IsFtueRunning();
        OnUpdate();
    }

    public void Open()
    {
        var popups = PopupManager.Instance;
        if (icon.Active && !popups.IsPopupOpenedOrOpening() && !popups.IsPopupOpened(eGamePopups.DAILY_BONUS))
            popups.OpenPopup(eGamePopups.DAILY_BONUS, [FileTime.Of(ServerTime.Instance.GetServerUTCTime())]);
    }

    public void Hide() => icon.Active = false;

    protected override void OnUpdate()
    {
        if (!awaitsClock || ServerTime.Current is not { IsServerTimeReady: true } clock)
            return;

        awaitsClock = false;
        if (Player.DailyBonusData.StreakDay <= 0)
            Player.ResetDailyBonusStreak();
        icon.Active = FileTime.ReadLocal(Player.DailyBonusData.LastCollectedTime)?.Date != clock.GetServerTime().Date;
        icon.Badge.Active = true;
    }
}
