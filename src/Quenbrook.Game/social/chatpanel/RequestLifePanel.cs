/*
 * Joins a life request to its row: Row builds the view, attaches this behaviour and fills in the
 * asker, and a click on Help runs HelpBtnDelegate. That books the help against an hourly quota in
 * the player's store, sends the life, and pays the gems with their animation. UpdatePanel stands
 * apart and moves only the bar of lives received.
 */
namespace Quenbrook;

/// <summary>A member's ask for lives. Each of the others can answer it once, and earns gems for it.</summary>
internal sealed class RequestLifePanel(RequestLifeView view, ChatMessageInfo ask) : Behaviour, IChatRow
{
    private const string HourKey = "HelpCurrentHr";
    private const string CountKey = "HelpCount";
    private const int Reward = ClanManager.LIVES_HELP_REWARD;

    private static UserData Player => LocalDataManager.Instance.UserData;

    public static RequestLifeView Row(ChatMessageInfo ask)
    {
        var view = new RequestLifeView();
        view.Add(new RequestLifePanel(view, ask)).FillDetail();
        return view;
    }

    public void FillDetail()
    {
        var clans = ClanManager.Instance;
        view.ShowAsker(ask.SenderId, ask.SenderName, isOwn: ask.SenderId == clans.PlayerId);
        view.Help.Active = ask.SenderId != clans.PlayerId;
        // A request whose id is in LifeSendToList has been answered, so a rebuilt row keeps its
        // button disabled.
        view.Help.Interactable = !clans.LifeSendToList.Contains(ask.MessageID);
    }

    public void UpdatePanel(ChatMessageInfo message) =>
        view.Received.Show(message.LifeReceivedMsgIdList.Count, ClanManager.ASK_LIVES_LIMIT);

    public void HelpBtnDelegate()
    {
        // The clan is tested first because TryCountHelp uses up quota when it succeeds; the other
        // way round, a player without a clan would lose a help for nothing.
        if (ClanManager.Instance.MyClan is null || !TryCountHelp())
            return;

        ClanManager.Instance.SendLife(ask);
        view.Help.Interactable = false;
        view.PlayHelp(Reward);
        Player.AddCoins(Reward, dontUpdateMainUI: true, forceSync: true);
        TopHudManager.Instance.PlayCoinsAnimation(view.Help, randomCoinGen: false, cb: null, Reward);
        ClanReports.SendForMyClan("life_sent", ClanReports.ResponseDuration(ask), new("gems_earned", Reward));
    }

    protected override void OnCreate() => view.Help.Clicked += HelpBtnDelegate;

    /// <summary>Books one help of this clock hour, or says how long it is until the next.</summary>
    private static bool TryCountHelp()
    {
        var (store, now) = (CustomDataManager.Instance, ServerTime.Instance.GetServerUTCTime());

        // Saves hold the hour without leading zeros.
        var hour = Util.Format("{0}{1}{2}{3}", now.Year, now.Month, now.Day, now.Hour);
        // A count stored under a different hour is read as zero, so the quota renews itself
        // without a reset step.
        var count = store.GetString(HourKey) == hour ? store.GetInt(CountKey) : 0;
        if (count >= ClanManager.MAX_HELP_PER_HR)
        {
            // At 45 minutes past the hour this announces a wait of 15 minutes.
            TextFeedbackManager.Instance.Init("strHelpWaitTime", 60 - now.Minute);
            return false;
        }

        store.SetString(HourKey, hour);
        store.SetInt(CountKey, count + 1);
        return true;
    }
}
