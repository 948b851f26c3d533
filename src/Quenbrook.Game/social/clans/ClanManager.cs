/*
 * Offers the game's clan actions and the current state of the player's clan. Requests go to the
 * server handler and their replies come back through Then, which drops them once the manager is
 * disposed. Clan and room live in ClanSync, so most properties just read from it and fall back to
 * empty values when there is none. Live messages travel from the feed to ClanSync and its room,
 * and OnLiveMessage then applies their side effects. Screens learn of changes through ClanChanged
 * and MessagesChanged, which are raised through Announce.
 */
using static Quenbrook.Protocol.ClanMessageConstants;

namespace Quenbrook;

/// <summary>
/// The player's clan and its chat, and everything that can be done with clans. <see cref="ClanSync"/> keeps the clan and its
/// room current; this class turns the player's requests into calls to the server.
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

    private readonly ClanSync sync;
    /// <summary>
    /// Set by the first Connect that gets through, so that the feed loop is started once although
    /// several paths call Connect.
    /// </summary>
    private bool listening;
    private bool disposed;

    public ClanManager()
    {
        Feed = new ClanFeed(GameHost.Current, GameHost.Current.Get<IBackend>());
        // The lambdas read the events at the time of each call, so listeners that subscribe later
        // are reached too. A load of the details alone leaves the messages as they were and
        // announces just the clan.
        sync = new ClanSync(
            this, Feed, detailsLoaded: () => Announce(ClanChanged), refreshed: () => Announce(ClanChanged + MessagesChanged));
        Feed.Stale += () => sync.Refresh().Forget();
        Feed.MessageReceived += sync.OnPushed;
        Backend.OnUserConnected += Connect;
        // The user may have connected before the subscription above, so one attempt is posted as
        // well. If the backend is not ready then, the event brings the next attempt.
        GameHost.Current.Post(Connect);
    }

    /// <summary>The clan's details have been loaded anew, or the player has entered or lost a clan.</summary>
    public event Action? ClanChanged;

    public event Action? MessagesChanged;

    public static ClanManager Instance => GameHost.Current.Own<ClanManager>();

    public static ClanManager? Current => GameHost.Current.Find<ClanManager>();

    public ClanFeed Feed { get; }

    /// <inheritdoc cref="ClanSync.IsDataLoaded"/>
    public bool IsDataLoaded => sync.IsDataLoaded;

    public bool IsRefreshing => sync.IsRefreshing;

    public ClanInfo? MyClan => sync.Clan;

    public string PlayerId => Backend.UserID;

    public bool IsLeader => MyClan?.OwnerId == PlayerId;

    public string ChatRoomId => Room?.Id ?? "";

    public IReadOnlyList<ChatMessageInfo> MessageList => Room?.Messages ?? [];

    public IReadOnlyList<string> LifeSendToList => Room?.LifeSendToList ?? [];

    public int ClanNotificationCount => Room?.NotificationCount ?? 0;

    /// <summary>By the server's clock; 0 or less once the player may ask again.</summary>
    public double SecondsUntilNextAsk =>
        ASK_LIFE_WAIT_TIME - (ServerTime.Instance.GetServerUTCTime() - (MyClan?.LastAskLivesTime ?? default)).TotalSeconds;

    /// <summary>
    /// Without a clan the last ask counts as the year 1, so the wait is long over and the inventory
    /// alone decides. A true result therefore does not mean that the player has a clan.
    /// </summary>
    public bool MayAskForLives => SecondsUntilNextAsk <= 0 && LivesManager.Instance.InventoryLivesCount < ASK_LIVES_LIMIT;

    private static BeamableManager Backend => BeamableManager.Instance;

    private static BeamableServerAPIHandler Server => BeamableServerAPIHandler.Instance;

    private static UserData Player => LocalDataManager.Instance.UserData;

    private long ClanId => sync.ClanId;

    private ClanRoom? Room => sync.Room;

    private long LeaderId => QBUtil.ParseLong(MyClan?.OwnerId);

    /// <summary>Brings <see cref="MyClan"/> up to date, and then calls back, always with true.</summary>
    public void LoadMyClanDetail(Action<bool>? callback) => Then(LoadMyClan(), () => callback?.Invoke(true));

    /// <summary>
    /// Awaits the request directly and not through Then, so the callback also runs after disposal,
    /// and a failure reaches the caller through the task. A reply without members gives null and
    /// false.
    /// </summary>
    public async Task<bool> GetClanDetail(string clanId, Action<ClanInfo?> callback)
    {
        var clan = ClanInfo.From(await Server.GetClanDetails(QBUtil.ParseLong(clanId)));
        callback(clan);
        return clan is not null;
    }

    public void CreateClan(string clanName, string clanBadge, string clanDesc, string clanType, int requiredLevel, Action<bool, string> callback)
    {
        // The founder's finished levels become the first score: a player now at level 40 starts
        // the clan with 39.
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
                sync.Refresh().Forget();
                CustomAnalyticsEvent.SetUserProperty("team_name", clanName);
            }

            // Does not wait for the refresh started above, so MyClan may still be null when the
            // callback runs. The text argument is empty in either case.
            callback(reply is not null, "");
        });
    }

    public void EditClan(string clanDesc, string clanType, int requiredLevel, Action<bool> callback) =>
        Then(Server.UpdateClanData(ClanId, clanDesc, clanType, requiredLevel), edited =>
        {
            // Copies the accepted values into the loaded clan, which saves a reload. The clan may
            // have been lost while the request was under way, hence the check.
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
        // The request to a leader carries the applicant in its text: the prefix, the player id, a
        // # and the name, so id 42 and name Ann end in 42#Ann.
        var request = clanType == eClanType.Open
            ? Server.JoinOpenClan(clanId, Backend.UserId)
            : Server.JoinCloseClanRequest(clanId, QBUtil.ParseLong(ownerId), Backend.UserId, $"{JOIN_REQUEST}{PlayerId}#{Player.PlayerName}");
        Then(request, done =>
        {
            Backend.ShowProcessingPanel = false;
            // Only an open clan makes the player a member at once. For a closed one, done means
            // that the request was sent, so there is no new clan to fetch yet.
            if (done && clanType == eClanType.Open)
                sync.Refresh().Forget();
            callback(done, "");
        });
    }

    public void AcceptJoinClanRequest(string playerId, string msgId)
    {
        CatchUpAfter(Server.AcceptClanJoinRequest(ClanId, LeaderId, QBUtil.ParseLong(playerId), DELETE_MSG + msgId, JOINED_CLAN));
        // Removed just from the local room, because the server call above already carries the
        // deletion of this message.
        DeleteMessage(msgId, deleteFromServer: false);
    }

    public void KickClanMember(string playerId, Action callback)
    {
        var member = QBUtil.ParseLong(playerId);
        CustomAnalyticsEvent.LogEvent(
            "event_kick_member", [new("leader", MyClan?.OwnerId ?? ""), new("clan", Util.ToString(ClanId)), new("member", member)]);
        // The ids of the member's open asks for lives go along with the kick. Catching up and the
        // callback follow even when the server refuses, and the callback is not told which it was.
        Then(Server.KickClanMember(ClanId, LeaderId, member, ChatRoomId, GetDeleteAskMessagesByUser(playerId)), kicked =>
        {
            if (kicked)
                MyClan?.RemoveMember(playerId);
            Room?.CatchUpAsync().Forget();
            callback();
        });
    }

    /// <summary>
    /// The room id and the ask ids are read while the request is being built, which has to come
    /// before KickedByLeader, since that clears the room.
    /// </summary>
    public void LeaveClan(Action<bool, string> callback) => Then(
        Server.LeaveClan(ClanId, LeaderId, Backend.UserId, BoardIds.Clans, ChatRoomId, GetDeleteAskMessagesByUser(PlayerId)),
        left =>
        {
            if (left)
                KickedByLeader();
            else
                Log.Info($"LeaveClan() error {ClanId}");
            callback(left, "");
        });

    /// <summary>Forgets the clan on this device.</summary>
    public void KickedByLeader()
    {
        // Cleared before the announcement, so that listeners already find MyClan null. A player
        // who leaves of their own accord comes through here too.
        sync.Forget();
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

    /// <summary>
    /// Gives an empty text when there are no asks, so that the deletion prefix is not sent without
    /// ids.
    /// </summary>
    public string GetDeleteAskMessagesByUser(string userId) => AskIdsOf(userId) is { Length: > 0 } ids ? DELETE_MSG + ids : "";

    public void SendMessage(string text) => Room?.SendMessage(text);

    public void DeleteMessage(string msgId, bool deleteFromServer)
    {
        Room?.DeleteMessage(msgId, deleteFromServer);
        Announce(MessagesChanged);
    }

    public void AskLife()
    {
        Server.AskLife(Backend.UserId, ChatRoomId, AskIdsOf(PlayerId));
        // Stamped at once, without waiting for the reply, so that the countdown starts with the
        // tap and a second ask is held back.
        MyClan?.LastAskLivesTime = ServerTime.Instance.GetServerUTCTime();
        Room?.CatchUpAsync().Forget();
    }

    public void SendLife(ChatMessageInfo ask) => CatchUpAfter(
        Server.SendLife(QBUtil.ParseLong(ask.SenderId), Player.PlayerName, ChatRoomId, ask.MessageID, ClanId, Backend.WeekID));

    /// <summary>Follows up a message that the room has just taken in.</summary>
    /// <param name="ask">For a sent life, the ask that it answers, if that was still shown.</param>
    public void OnLiveMessage(ChatMessageInfo message, ChatMessageInfo? ask)
    {
        // A kick names the kicked player as its sender. Once it is the player's own, there is no
        // clan left to update, so the rest is skipped.
        if (message.IsKick && message.SenderId == PlayerId)
        {
            KickedByLeader();
            return;
        }

        // The count is raised locally first, so it shows before the load further down replaces the
        // clan with the server's figures.
        if (ask is not null)
            CountGift(ask);
        if (message.MessageType == eClanMessageType.LeftClan)
            MyClan?.RemoveMember(message.SenderId);

        // A new leader has the requests to join still to see, which only the history holds.
        if (message.MessageType == eClanMessageType.Announcement && message.SenderId == PlayerId)
            sync.Refresh().Forget();
        else if (message.MessageType is eClanMessageType.SendLife or eClanMessageType.JoinedClan or eClanMessageType.LeftClan)
            LoadMyClan().Forget();
        Announce(MessagesChanged);
    }

    public void Dispose()
    {
        // Comes first, so that replies still under way find the flag set and do nothing.
        disposed = true;
        sync.Stop();
        (ClanChanged, MessagesChanged) = (null, null);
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

    private string AskIdsOf(string userId) => Room?.GetDeleteAskMessagesIdsByUser(userId, eClanMessageType.AskLives) ?? "";

    private void CountGift(ChatMessageInfo ask)
    {
        // The help is booked on the member who asked, not on the giver. If player 7's ask is
        // answered, 7's count and the clan's each rise by one, and on 7's own device a life is
        // added to the inventory.
        MyClan?.AddWeeklyHelp(ask.SenderId);
        if (ask.SenderId != PlayerId || LivesManager.Current is not { } lives)
            return;

        lives.InventoryLivesCount++;
        MainUI.Current?.UpdateInboxLivesIndicator();
    }

    private void Connect()
    {
        // A failed condition leaves listening unset, so a later call can try again.
        if (disposed || listening || !Backend.IsReady || !Utility.CheckInternet)
            return;

        listening = true;
        Feed.RunAsync().Forget();
        sync.Refresh().Forget();
    }

    private Task LoadMyClan()
    {
        // Gives a start that failed earlier another chance. If this sets off a refresh, LoadClan
        // hands back that run instead of loading the details as well.
        Connect();
        return sync.LoadClan();
    }

    private void CatchUpAfter(Task request) => Then(request, () => Room?.CatchUpAsync().Forget());

    private void Announce(Action? listeners)
    {
        if (disposed)
            return;

        GameHost.Current.Guard(listeners);
        MainUI.Current?.UpdateClanNotificationIndicator();
    }

    /// <summary>
    /// Result is read after the other overload has awaited the request, so it does not block.
    /// </summary>
    private void Then<T>(Task<T> request, Action<T> next) => Then(request, () => next(request.Result));

    private void Then(Task request, Action next)
    {
        Run().Forget();

        async Task Run()
        {
            // If the request throws, next is not run and the exception goes to Forget. The flag is
            // checked after the wait, because the manager may have been disposed meanwhile;
            // callers must not count on their callback in either case.
            await request;
            if (!disposed)
                next();
        }
    }
}
