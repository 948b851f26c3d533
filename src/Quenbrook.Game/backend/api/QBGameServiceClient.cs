/*
 * Turns each typed method into one request to Realm.GameService: the method's own name is the
 * endpoint, and its arguments go as a list in the order written. The methods all end in Call,
 * which picks the plain or the once-only road by whether this client was built with a request id.
 * Because nameof supplies the endpoint, renaming a method changes what is asked of the server, and
 * so does reordering its arguments. Nothing is caught here, so a failed request reaches whoever
 * awaits the task.
 */
namespace Quenbrook;

/// <summary>
/// The endpoints of the game service, typed. Only <see cref="BeamableServerAPIHandler"/> calls them. With a request id, the
/// server does each call's work once, however often it is sent.
/// </summary>
internal sealed class QBGameServiceClient(IBackend backend, string? requestId = null)
{
    /// <summary>
    /// The request object travels as one argument, not field by field: the endpoint is
    /// "LoginMigration" and the list holds one item.
    /// </summary>
    public Task<MigratedUserLoginResponse?> LoginMigration(MigratedUserLoginRequest request) =>
        Call<MigratedUserLoginResponse>(nameof(LoginMigration), request);

    public Task<UserThirdPartyIDMap?> GetThirdPartyMigratedUserId(string tpUserId) =>
        Call<UserThirdPartyIDMap>(nameof(GetThirdPartyMigratedUserId), tpUserId);

    /// <summary>
    /// T? on the unconstrained T of Call is a plain long here, not long?, so the caller has no null
    /// to test for.
    /// </summary>
    public Task<long> GetBeamableUserId(string gsUserId) => Call<long>(nameof(GetBeamableUserId), gsUserId);

    public Task<string?> GetAccountInfo() => Call<string>(nameof(GetAccountInfo));

    public Task<bool> IsQBThirdPartyLinked(string party) => Call<bool>(nameof(IsQBThirdPartyLinked), party);

    /// <summary>
    /// The V2 is part of the endpoint name that nameof sends, so it can't be dropped on this side
    /// alone.
    /// </summary>
    public Task<bool> UnlinkThirdPartyV2(string thirdParty) => Call<bool>(nameof(UnlinkThirdPartyV2), thirdParty);

    public Task<bool> ResetPlayerProgression() => Call<bool>(nameof(ResetPlayerProgression));

    /// <summary>
    /// No answer is read. Call&lt;object&gt; is handed back as a bare Task, which still lets the
    /// caller wait for the end and see a failure; the other methods that return Task work the same
    /// way.
    /// </summary>
    public Task ImportFBFriends(string token) => Call<object>(nameof(ImportFBFriends), token);

    public Task RemoveFBFriends() => Call<object>(nameof(RemoveFBFriends));

    public Task<PlayerCloudData?> GetPlayerCloudData() => Call<PlayerCloudData>(nameof(GetPlayerCloudData));

    public Task<bool> UpdatePlayerCloudData(PlayerCloudData data) => Call<bool>(nameof(UpdatePlayerCloudData), data);

    public Task<long> GetServerTime() => Call<long>(nameof(GetServerTime));

    public Task<string?> GetProtectedPlayerStat(long userId, string key) =>
        Call<string>(nameof(GetProtectedPlayerStat), userId, key);

    public Task SetProtectedPlayerStat(long userId, string key, string value) =>
        Call<object>(nameof(SetProtectedPlayerStat), userId, key, value);

    /// <summary>
    /// The dictionary counts as a single argument, so the server gets two, userId and the whole
    /// map, in one request however many stats it holds.
    /// </summary>
    public Task SetProtectedPlayerStats(long userId, Dictionary<string, string> stats) =>
        Call<object>(nameof(SetProtectedPlayerStats), userId, stats);

    public Task<ContentResponse?> LoadContent(
        string appUpdateContentId, string powerrushEventContentId, string downloadableContentId) =>
        Call<ContentResponse>(nameof(LoadContent), appUpdateContentId, powerrushEventContentId, downloadableContentId);

    public Task<List<NewsData>?> GetNews(string platform) => Call<List<NewsData>>(nameof(GetNews), platform);

    /// <summary>
    /// Nine arguments, with five strings and then two bools side by side. The compiler won't notice
    /// a swap, say of playTime and sessionLength, so keep the parameters and the list passed to
    /// Call in the same order.
    /// </summary>
    public Task<GetOffersResponse?> GetOffers(
        long userId, int currentLevel, string spenderBracket, string playTime, string sessionLength, string playerCountry,
        string playerSegment, bool getPlayerSpecificOffer, bool getUniversalOffer) =>
        Call<GetOffersResponse>(
            nameof(GetOffers), userId, currentLevel, spenderBracket, playTime, sessionLength, playerCountry, playerSegment,
            getPlayerSpecificOffer, getUniversalOffer);

    public Task<string?> VerifyReceipt(string paymentProvider, string receipt) =>
        Call<string>(nameof(VerifyReceipt), paymentProvider, receipt);

    public Task<PowerupRushEventData?> GetRunningPowerupEventData(long userId) =>
        Call<PowerupRushEventData>(nameof(GetRunningPowerupEventData), userId);

    public Task CheckStarTournament() => Call<object>(nameof(CheckStarTournament));

    public Task<StarTournamentDataResponse?> GetStarTournamentRunningData(long userId) =>
        Call<StarTournamentDataResponse>(nameof(GetStarTournamentRunningData), userId);

    /// <summary>
    /// A repeat after a lost answer must go through a client built with the same request id. A new
    /// id makes it a new request.
    /// </summary>
    public Task<bool> UpdateStarTournamentScore(long userId, int stars) =>
        Call<bool>(nameof(UpdateStarTournamentScore), userId, stars);

    /// <summary>
    /// Values are sent by position and parameter names are not, so the spelling of these two makes
    /// no difference to the request.
    /// </summary>
    public Task StarTournamentRewardCollected(string TournamentId, string StarTournamentGroupId) =>
        Call<object>(nameof(StarTournamentRewardCollected), TournamentId, StarTournamentGroupId);

    public Task<GroupCreateResponse?> CreateClan(
        string clanName, string clanType, int requiredLevel, int maxMemberCount, ClanData data) =>
        Call<GroupCreateResponse>(nameof(CreateClan), clanName, clanType, requiredLevel, maxMemberCount, data);

    /// <summary>
    /// Unlike CreateClan, this carries neither a clan name nor a member limit, so it can't change
    /// them.
    /// </summary>
    public Task<bool> UpdateClanData(long clanID, string clanDesc, string clanType, int requiredLevel) =>
        Call<bool>(nameof(UpdateClanData), clanID, clanDesc, clanType, requiredLevel);

    public Task<ClanDataResponse?> GetClanData(long clanID) => Call<ClanDataResponse>(nameof(GetClanData), clanID);

    public Task<ClanDetailsResponse?> GetClanDetails(long clanId) => Call<ClanDetailsResponse>(nameof(GetClanDetails), clanId);

    public Task<SearchClanResponse?> SearchClan(string nameFilter, string country, int level) =>
        Call<SearchClanResponse>(nameof(SearchClan), nameFilter, country, level);

    public Task<bool> JoinOpenClan(long clanId, long playerId) => Call<bool>(nameof(JoinOpenClan), clanId, playerId);

    /// <summary>
    /// Three longs stand in the order clanId, clanOwner, playerId, which the compiler can't check.
    /// AcceptClanJoinRequest, KickClanMember and LeaveClan begin with the same three.
    /// </summary>
    public Task<bool> JoinCloseClanRequest(long clanId, long clanOwner, long playerId, string message) =>
        Call<bool>(nameof(JoinCloseClanRequest), clanId, clanOwner, playerId, message);

    public Task<bool> AcceptClanJoinRequest(
        long clanId, long clanOwner, long playerId, string deleteMessage, string joinedMessage) =>
        Call<bool>(nameof(AcceptClanJoinRequest), clanId, clanOwner, playerId, deleteMessage, joinedMessage);

    public Task<bool> KickClanMember(long clanId, long clanOwner, long playerId, string roomId, string deleteAskLife) =>
        Call<bool>(nameof(KickClanMember), clanId, clanOwner, playerId, roomId, deleteAskLife);

    public Task<bool> LeaveClan(
        long clanId, long clanOwner, long playerId, string clanLBId, string roomId, string deleteAskLife) =>
        Call<bool>(nameof(LeaveClan), clanId, clanOwner, playerId, clanLBId, roomId, deleteAskLife);

    public Task<ClanChestEventDataResponse?> GetCurrentClanChestEventData(long userId) =>
        Call<ClanChestEventDataResponse>(nameof(GetCurrentClanChestEventData), userId);

    public Task UpdateClanChestStars(long userId, long groupId, int stars) =>
        Call<object>(nameof(UpdateClanChestStars), userId, groupId, stars);

    /// <summary>
    /// Twelve arguments. clanId is text here but a long in the clan methods above, so a caller that
    /// holds the number has to convert it.
    /// </summary>
    public Task SetScore(
        string globalLBId, string country, string clanLBId, string clanId, long clanOwner, string alias, int totalStars,
        int currentLevel, string clanName, string clanBadge, int championsLeaguesWon, string fbId) =>
        Call<object>(
            nameof(SetScore), globalLBId, country, clanLBId, clanId, clanOwner, alias, totalStars, currentLevel, clanName,
            clanBadge, championsLeaguesWon, fbId);

    public Task<LeaderboardDataResponse?> GetLeaderboard(long userId, string globalLBId, string countryLBId, string clanLBId) =>
        Call<LeaderboardDataResponse>(nameof(GetLeaderboard), userId, globalLBId, countryLBId, clanLBId);

    public Task AskLife(long userId, string roomId, string deleteMessageIds) =>
        Call<object>(nameof(AskLife), userId, roomId, deleteMessageIds);

    public Task<bool> SendLife(long playerId, string playerName, string roomId, string messageId, long clanId, int weekId) =>
        Call<bool>(nameof(SendLife), playerId, playerName, roomId, messageId, clanId, weekId);

    /// <summary>
    /// A null answer is possible; BeamableManager.LoadLifeInventory takes it as no lives.
    /// </summary>
    public Task<LifeInventoryResponse?> GetLifeInventory(long userId) =>
        Call<LifeInventoryResponse>(nameof(GetLifeInventory), userId);

    public Task<bool> RemoveLifeFromInventory(string lifeId) => Call<bool>(nameof(RemoveLifeFromInventory), lifeId);

    /// <summary>
    /// The id belongs to the client, not to the call, so each request made through one client
    /// carries the same id. Only null selects the plain road; an empty id would still go to
    /// CallOnceAsync. For example, GetServerTime() with no id becomes CallAsync&lt;long&gt; with
    /// "GetServerTime" and an empty list, and with the id "a1" it becomes CallOnceAsync&lt;long&gt;
    /// with "a1" in front.
    /// </summary>
    private Task<T?> Call<T>(string endpoint, params object?[] arguments) => requestId is null
        ? backend.CallAsync<T>(Realm.GameService, endpoint, arguments)
        : backend.CallOnceAsync<T>(requestId, Realm.GameService, endpoint, arguments);
}
