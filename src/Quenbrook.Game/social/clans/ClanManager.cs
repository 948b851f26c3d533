using static Quenbrook.Protocol.ClanMessageConstants;

namespace Quenbrook;

/// <summary>
/// The player's clan and its chat, and everything that can be done with clans. One refresh at a time fetches membership, details
/// and history; it always ends, also when the server does not answer, so nothing that waits for it can hang.
/// </summary>
internal sealed class ClanManager : IDisposable
{
    public const int CLAN_UNLOCK_LEVEL = ClanRules.UnlockLevel;
    public const int MAX_MEMBER_COUNT = ClanRules.MaxMembers;
    public const int CREATE_COST = 250;
    public const int JOIN_BOUNS = 250;
    public const int ASK_LIFE_WAIT_TIME = ClanRules.SecondsBetweenAsks;
    public const int ASK_LIVES_LIMIT = ClanRules.LivesPerAsk;
    public const int LIVES_HELP_REWARD = 10;
    public const int MAX_HELP_PER_HR = ClanRules.HelpsPerHour;

    private readonly List<RoomMessage> heldMessages = [];
    private ClanRoom? room;
    private long clanId;
    private Task? refresh;
    private Task? detailsLoad;
    private bool refreshAgain;
    private bool refreshFailed;
    private bool detailsAgain;
    private bool listening;
    private bool disposed;

    public ClanManager()
    {
        Feed = new ClanFeed(GameHost.Current, GameHost.Current.Get<IBackend>());
        Feed.Stale += () => Refresh().Forget();
        Feed.MessageReceived += OnPushed;
        Backend.OnUserConnected += Connect;
        GameHost.Current.Post(Connect);
    }

    /// <summary>The clan's details have been loaded anew, or the player has entered or lost a clan.</summary>
    public event Action? ClanChanged;

    public event Action? MessagesChanged;

    public static ClanManager Instance => GameHost.Current.Own<ClanManager>();

    public static ClanManager? Current => GameHost.Current.Find<ClanManager>();

    public ClanFeed Feed { get; }

    /// <summary>The server has said at least once whether the player has a clan.</summary>
    public bool IsDataLoaded { get; private set; }

    public bool IsRefreshing => refresh is not null;

    public ClanInfo? MyClan { get; private set; }

    public string PlayerId => Backend.UserID;

    public bool IsLeader => MyClan?.OwnerId == PlayerId;

    public string ChatRoomId => room?.Id ?? "";

    public IReadOnlyList<ChatMessageInfo> MessageList => room?.Messages ?? [];

    public IReadOnlyList<string> LifeSendToList => room?.LifeSendToList ?? [];

    public int ClanNotificationCount => room?.NotificationCount ?? 0;

    /// <summary>By the server's clock; 0 or less once the player may ask again.</summary>
    public double SecondsUntilNextAsk =>
        ASK_LIFE_WAIT_TIME - (ServerTime.Instance.GetServerUTCTime() - (MyClan?.LastAskLivesTime ?? default)).TotalSeconds;

    public bool MayAskForLives => SecondsUntilNextAsk <= 0 && LivesManager.Instance.InventoryLivesCount < ASK_LIVES_LIMIT;

    private static BeamableManager Backend => BeamableManager.Instance;

    private static BeamableServerAPIHandler Server => BeamableServerAPIHandler.Instance;

    private static UserData Player => LocalDataManager.Instance.UserData;

    private long LeaderId => QBUtil.ParseLong(MyClan?.OwnerId);

    /// <summary>Brings <see cref="MyClan"/> up to date, and then calls back, always with true.</summary>
    public void LoadMyClanDetail(Action<bool>? callback) => Then(LoadMyClan(), () => callback?.Invoke(true));

    public async Task<bool> GetClanDetail(string clanId, Action<ClanInfo?> callback)
    {
        var clan = ClanInfo.From(await Server.GetClanDetails(QBUtil.ParseLong(clanId)));
        callback(clan);
        return clan is not null;
    }

    public void CreateClan(string clanName, string clanBadge, string clanDesc, string clanType, int requiredLevel, Action<bool, string> callback)
    {
        var data = new ClanData
        {
            clanName = clanName,
            clanDesc = clanDesc,
            clanBadge = clanBadge,
            clanType = clanType,
            requirementLevel = requiredLevel,
            score = Player.CurrentMatchThreeLevel - 1,
            country = Backend.PlayerCountry,
        };
        PublishLevel();
        Then(Server.CreateClan(clanName, clanType, 0, MAX_MEMBER_COUNT, data), reply =>
        {
            if (reply is not null)
            {
                Refresh().Forget();
                CustomAnalyticsEvent.SetUserProperty("team_name", clanName);
            }

            callback(reply is not null, "");
        });
    }

    public void EditClan(string clanDesc, string clanType, int requiredLevel, Action<bool> callback) =>
        Then(Server.UpdateClanData(clanId, clanDesc, clanType, requiredLevel), edited =>
        {
            if (edited && MyClan is { } clan)
                (clan.ClanDesc, clan.ClanType, clan.RequiredLevel) = (clanDesc, ClanInfo.TypeOf(clanType), requiredLevel);
            callback(edited);
        });

    /// <param name="callback">Gets null when nothing was found.</param>
    public void SearchClanAsync(string nameFilter, Action<List<ClanInfo>?> callback) => Then(
        Server.SearchClan(nameFilter, Backend.PlayerCountry, Player.CurrentMatchThreeLevel),
        reply => callback(reply is { clans.Count: > 0 } ? [.. reply.clans.Select(found => new ClanInfo(found.group, found.clanData))] : null));

    /// <summary>Joins an open clan, or asks the leader of a closed one.</summary>
    public void JoinClan(long clanId, string ownerId, eClanType clanType, Action<bool, string> callback)
    {
        Backend.ShowProcessingPanel = true;
        PublishLevel();
        var request = clanType == eClanType.Open
            ? Server.JoinOpenClan(clanId, Backend.UserId)
            : Server.JoinCloseClanRequest(clanId, QBUtil.ParseLong(ownerId), Backend.UserId, $"{JOIN_REQUEST}{PlayerId}#{Player.PlayerName}");
        Then(request, done =>
        {
            Backend.ShowProcessingPanel = false;
            if (done && clanType == eClanType.Open)
                Refresh().Forget();
            callback(done, "");
        });
    }

    public void AcceptJoinClanRequest(string playerId, string msgId)
    {
        CatchUpAfter(Server.AcceptClanJoinRequest(clanId, LeaderId, QBUtil.ParseLong(playerId), DELETE_MSG + msgId, JOINED_CLAN));
        DeleteMessage(msgId, deleteFromServer: false);
    }

    public void KickClanMember(string playerId, Action callback)
    {
        var member = QBUtil.ParseLong(playerId);
        CustomAnalyticsEvent.LogEvent(
            "event_kick_member", [new("leader", MyClan?.OwnerId ?? ""), new("clan", Util.ToString(clanId)), new("member", member)]);
        Then(Server.KickClanMember(clanId, LeaderId, member, ChatRoomId, GetDeleteAskMessagesByUser(playerId)), kicked =>
        {
            if (kicked)
                MyClan?.RemoveMember(playerId);
            room?.CatchUpAsync().Forget();
            callback();
        });
    }

    public void LeaveClan(Action<bool, string> callback) => Then(
        Server.LeaveClan(clanId, LeaderId, Backend.UserId, BoardIds.Clans, ChatRoomId, GetDeleteAskMessagesByUser(PlayerId)),
        left =>
        {
            if (left)
                KickedByLeader();
            else
                Log.Info($"LeaveClan() error {clanId}");
            callback(left, "");
        });

    /// <summary>Forgets the clan on this device.</summary>
    public void KickedByLeader()
    {
        (MyClan, room, clanId) = (null, null, 0);
        CustomAnalyticsEvent.SetUserProperty("team_name", "NA");
        Announce(ClanChanged);
    }

    /// <summary>Drops this instance with all its subscriptions; the next one starts from nothing.</summary>
    public void ClanReset()
    {
        Dispose();
        GameHost.Current.Withdraw<ClanManager>();
    }

    public string GetClanMemberName(long userId) => MyClan?.Members.Find(member => member.Id == userId)?.Name ?? "";

    public string GetDeleteAskMessagesByUser(string userId) => AskIdsOf(userId) is { Length: > 0 } ids ? DELETE_MSG + ids : "";

    public void SendMessage(string text) => room?.SendMessage(text);

    public void DeleteMessage(string msgId, bool deleteFromServer)
    {
        room?.DeleteMessage(msgId, deleteFromServer);
        Announce(MessagesChanged);
    }

    public void AskLife()
    {
        Server.AskLife(Backend.UserId, ChatRoomId, AskIdsOf(PlayerId));
        MyClan?.LastAskLivesTime = ServerTime.Instance.GetServerUTCTime();
        room?.CatchUpAsync().Forget();
    }

    public void SendLife(ChatMessageInfo ask) => CatchUpAfter(
        Server.SendLife(QBUtil.ParseLong(ask.SenderId), Player.PlayerName, ChatRoomId, ask.MessageID, clanId, Backend.WeekID));

    /// <summary>Follows up a message that the room has just taken in.</summary>
    /// <param name="ask">For a sent life, the ask that it answers, if that was still shown.</param>
    public void OnLiveMessage(ChatMessageInfo message, ChatMessageInfo? ask)
    {
        if (message.IsKick && message.SenderId == PlayerId)
        {
            KickedByLeader();
            return;
        }

        if (ask is not null)
            CountGift(ask);
        if (message.MessageType == eClanMessageType.LeftClan)
            MyClan?.RemoveMember(message.SenderId);

        // A new leader has the requests to join still to see, which only the history holds.
        if (message.MessageType == eClanMessageType.Announcement && message.SenderId == PlayerId)
            Refresh().Forget();
        else if (message.MessageType is eClanMessageType.SendLife or eClanMessageType.JoinedClan or eClanMessageType.LeftClan)
            LoadMyClan().Forget();
        Announce(MessagesChanged);
    }

    public void Dispose()
    {
        disposed = true;
        (MyClan, room, ClanChanged, MessagesChanged) = (null, null, null, null);
        BeamableManager.Current?.OnUserConnected -= Connect;
        Feed.Dispose();
    }

    /// <summary>The server judges a founder or an applicant by these, and they are otherwise uploaded only at the start.</summary>
    private static void PublishLevel() => StatsManager.Instance.SetStats(new Dictionary<string, string>
    {
        ["alias"] = Player.PlayerName,
        ["CurrentLevel"] = Util.ToString(Player.CurrentMatchThreeLevel),
        ["TotalStars"] = Util.ToString(Player.TotalStars),
    });

    private string AskIdsOf(string userId) => room?.GetDeleteAskMessagesIdsByUser(userId, eClanMessageType.AskLives) ?? "";

    private void CountGift(ChatMessageInfo ask)
    {
        MyClan?.AddWeeklyHelp(ask.SenderId);
        if (ask.SenderId != PlayerId || LivesManager.Current is not { } lives)
            return;

        lives.InventoryLivesCount++;
        MainUI.Current?.UpdateInboxLivesIndicator();
    }

    private void Connect()
    {
        if (disposed || listening || !Backend.IsReady || !Utility.CheckInternet)
            return;

        listening = true;
        Feed.RunAsync().Forget();
        Refresh().Forget();
    }

    private void OnPushed(RoomMessage message)
    {
        if (IsRefreshing)
            heldMessages.Add(message);
        else
            room?.Room_OnMessageReceived(message);
    }

    private Task LoadMyClan()
    {
        Connect();

        // While the connection stands, nothing else would make up for a refresh that got no answer.
        if (refresh is null && refreshFailed)
            return Refresh();
        if (refresh is not null || clanId == 0)
            return refresh ?? Task.CompletedTask;

        // However many messages ask for it, one load runs and at most one follows, which keeps clear of the call guard.
        detailsAgain = true;
        return detailsLoad ??= LoadDetails();
    }

    private async Task LoadDetails()
    {
        await Task.Yield();
        while (detailsAgain && !disposed)
        {
            detailsAgain = false;
            await FetchDetails();
        }

        detailsLoad = null;
        Announce(ClanChanged);
    }

    // The player may have left the clan by the time that the answer comes.
    private async Task FetchDetails()
    {
        if (ClanInfo.From(await Server.GetClanDetails(clanId)) is { } clan && clan.ClanID == clanId && !disposed)
            MyClan = clan;
    }

    private Task Refresh()
    {
        refreshAgain = true;
        return refresh ??= RefreshUntilCurrent();
    }

    private async Task RefreshUntilCurrent()
    {
        await Task.Yield();
        while (refreshAgain && !disposed)
        {
            refreshAgain = false;
            try
            {
                await FetchAll();
                refreshFailed = clanId != 0 && room is null;
            }
            catch (BackendException failure)
            {
                refreshFailed = true;
                Log.Info("Room Subscribe Error " + failure.Message);
            }
        }

        refresh = null;
        RoomMessage[] held = [.. heldMessages];
        heldMessages.Clear();
        Array.ForEach(held, OnPushed);
        Announce(ClanChanged + MessagesChanged);
    }

    private async Task FetchAll()
    {
        var membership = await Feed.GetMembershipAsync();
        if (membership.GroupId != clanId)
            (MyClan, room, clanId) = (null, null, membership.GroupId);
        if (clanId != 0)
            await FetchDetails();
        IsDataLoaded = clanId == 0 || MyClan is not null;
        if (MyClan is null || !membership.RoomId.StartsWith(RoomPrefix, StringComparison.Ordinal))
            return;

        var rebuilt = new ClanRoom(membership.RoomId, this, Feed);
        await rebuilt.LoadAsync();
        if (MyClan is null)
            return;

        var giftsCame = rebuilt.GiftsReceived > room?.GiftsReceived;
        room = rebuilt;
        if (giftsCame && LivesManager.Current is { } lives)
        {
            lives.InventoryLivesCount = lives.LivesInventoryList.Count + 1;
            lives.LoadLivesInventory(() => MainUI.Current?.UpdateInboxLivesIndicator());
        }
    }

    private void CatchUpAfter(Task request) => Then(request, () => room?.CatchUpAsync().Forget());

    private void Announce(Action? listeners)
    {
        if (disposed)
            return;

        GameHost.Current.Guard(listeners);
        MainUI.Current?.UpdateClanNotificationIndicator();
    }

    private void Then<T>(Task<T> request, Action<T> next) => Then(request, () => next(request.Result));

    private void Then(Task request, Action next)
    {
        Run().Forget();

        async Task Run()
        {
            await request;
            if (!disposed)
                next();
        }
    }
}
