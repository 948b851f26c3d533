/*
 * Keeps one row per message id in step with ClanManager's message list. Enabling the panel
 * subscribes to MessagesChanged and refreshes at once, so changes made while it was disabled are
 * caught up. Each change runs through OnMessagesChanged to UpdatePanel, which redraws the header,
 * syncs the rows, and gives the joining bonus if it is still due. The rows dictionary and the
 * children of the list must change together, because a message counts as shown only if its id is
 * in rows.
 */
namespace Quenbrook;

/// <summary>The clan's chat: its messages as rows, and the ways to add one. It owns none of the data that it shows.</summary>
internal sealed class ClanChatPanel(ClanChatView view) : Behaviour
{
    private const float BonusDelay = 1;

    private static readonly TimeSpan NoticeLifetime = TimeSpan.FromMinutes(60);

    private readonly Dictionary<string, Widget> rows = [];
    private readonly ChatComposer composer = view.Bar.Add(new ChatComposer(view.Bar, view.List));

    private static UserData Player => LocalDataManager.Instance.UserData;

    public void UpdatePanel()
    {
        if (ClanManager.Instance.MyClan is not { } clan)
            return;

        view.Header.Show(clan);
        var online = clan.Members.Count(member => member.IsOnline);
        view.Header.Detail.Show("strOnlinePlayerCount", online, ClanManager.MAX_MEMBER_COUNT);
        UpdateChatList();
        GiveJoiningBonus();
        MainUI.Instance.UpdateClanNotificationIndicator();
    }

    /// <summary>Brings the rows in line with the clan's messages, and leaves those alone that are there already.</summary>
    public void UpdateChatList()
    {
        if (!IsLive)
            return;

        var messages = ClanManager.Instance.MessageList;
        // The list is copied because DeleteChatItem removes from rows while the ids are being
        // walked. With rows a, b, c and messages b, c, d, gone is a, kept is 2, and the loop below
        // brings rows to 3.
        var gone = rows.Keys.Except(messages.Select(message => message.MessageID)).ToList();
        gone.ForEach(DeleteChatItem);
        var kept = rows.Count;
        // The order matters for rows added in the same pass; a row that exists already is
        // refreshed where it stands.
        foreach (var message in messages.OrderBy(message => message.SendTime))
            Show(message);

        // A pass that only refreshes existing rows leaves the scroll position alone.
        if (gone.Count > 0 || rows.Count > kept)
            After(Wait.EndOfFrame, view.List.ScrollToEnd);
        view.Empty.Active = rows.Count == 0;
        UpdateAskButton();
    }

    public void DeleteChatItem(string messageId)
    {
        // An unknown id does nothing, so a row may be deleted here first and its message leave the
        // list later, or the other way round.
        if (rows.Remove(messageId, out var row))
            row.Hidden().Destroy();
        view.Empty.Active = rows.Count == 0;
    }

    public void DeleteList()
    {
        rows.Clear();
        view.List.Content.DestroyChildren();
    }

    public void AskLivesBtnDelegate()
    {
        // The same limit decides when ClanRoom deletes an ask as fully answered.
        if (LivesManager.Instance.InventoryLivesCount >= ClanManager.ASK_LIVES_LIMIT)
        {
            TextFeedbackManager.Instance.Init("strInboxFull", ClanManager.ASK_LIVES_LIMIT);
            return;
        }

        ClanManager.Instance.AskLife();
        UpdateAskButton();
        composer.HideStickersPanel();
        MainUI.Instance.UpdateClanNotificationIndicator();
        ClanReports.SendForMyClan("lives_request_sent");
    }

    protected override void OnCreate() => view.Bar.Ask.Clicked += AskLivesBtnDelegate;

    protected override void OnEnable()
    {
        ClanManager.Instance.MessagesChanged += OnMessagesChanged;
        UpdatePanel();
    }

    /// <summary>
    /// Current may be null here, in which case there is nothing to unsubscribe from.
    /// </summary>
    protected override void OnDisable() => ClanManager.Current?.MessagesChanged -= OnMessagesChanged;

    private static void GiveJoiningBonus()
    {
        if (Player.UserDataBooleans.JoinClanBonusGiven)
            return;

        // The flag is set before the coins are added, so a refresh set off by the payment would
        // not pay again. The popup that follows only announces coins already given.
        Player.JoinClanBonusGiven();
        Player.AddCoins(ClanManager.JOIN_BOUNS, dontUpdateMainUI: true, forceSync: true);

        // The menu keeps the appointment, since the player may have left this panel by then.
        MainUI.Instance.After(BonusDelay, ShowBonus);
    }

    private static void ShowBonus() => PopupManager.Instance.OpenPopup(
        eGamePopups.GENERIC_PREMIUM_REWARD, [ClanManager.JOIN_BOUNS, LanguageManager.Text("strJoiningReward")]);

    /// <summary>
    /// Age is measured by the server's clock. A notice 59 minutes old gets a row and one of 61 gets
    /// null, but a row already built stays when it passes the limit.
    /// </summary>
    private static ChatNoticeView? Notice(string textId, ChatMessageInfo message) =>
        ServerTime.Instance.GetServerUTCTime() - message.SendTime < NoticeLifetime
            ? new ChatNoticeView(textId, message.SenderName)
            : null;

    private void OnMessagesChanged()
    {
        var clans = ClanManager.Instance;
        // This check must come before UpdatePanel, which gives the newest message its row. Once it
        // has one, further changes make no sound for it.
        if (clans.MessageList is [.., { MessageType: eClanMessageType.TextMsg } newest]
            && newest.SenderId != clans.PlayerId && !rows.ContainsKey(newest.MessageID))
        {
            SoundBase.PlayOneShot(Sounds.chatReceive, maxConcurrent: 1);
        }

        UpdatePanel();
    }

    private void Show(ChatMessageInfo message)
    {
        if (!rows.TryGetValue(message.MessageID, out var row))
        {
            // A null leaves no entry in rows, so an expired notice is tried again, and dropped
            // again, on each pass.
            if (BuildRow(message) is not { } built)
                return;
            row = rows[message.MessageID] = view.List.Content.Add(built);
            row.PopIn();
        }

        // New rows pass through here too, which is how a chat message first gets its sender and
        // age. Notices and announcements have no IChatRow and are skipped.
        row.Get<IChatRow>()?.UpdatePanel(message);
    }

    private Widget? BuildRow(ChatMessageInfo message) => message.MessageType switch
    {
        eClanMessageType.AskLives => RequestLifePanel.Row(message),
        eClanMessageType.JoinRequest => JoinRequestPanel.Row(message, this),
        eClanMessageType.JoinedClan => Notice("strJoinedClanMessage", message),
        eClanMessageType.LeftClan => Notice("strLeftClanMessage", message),
        eClanMessageType.Announcement => new ClanAnnouncementPanel(message.Tail),
        _ => ChatMessagePanel.Row(message),
    };

    private void UpdateAskButton()
    {
        // Rounding up keeps the button disabled for the last fraction: 0.2 seconds left gives 1,
        // while zero or less lets the player ask.
        var wait = (long)Math.Ceiling(ClanManager.Instance.SecondsUntilNextAsk);
        view.Bar.ShowCanAsk(wait <= 0);
        view.Bar.AskTimer.AddListner(AskLifeWaitTimeUp);
        view.Bar.AskTimer.SetTime(wait);
    }

    private void AskLifeWaitTimeUp() => view.Bar.ShowCanAsk(true);
}
