/*
 * Sends the game's requests to the service and settles what a caller gets when one is refused or
 * fails. A public method typically wraps its endpoint in a lambda and hands it to a helper: Value
 * for a typed result, Text for a string, Complete for a task to await, Send for a call nobody
 * waits for. The helpers ask CheckforAPIThreshold first, so the lambda runs only once the guard
 * has let the call pass and ApiUsage has counted it. Score reports that carry an id use a client
 * made by Once instead of the shared one.
 */
using System.Runtime.CompilerServices;

namespace Quenbrook;

/// <summary>
/// The one door to the game service. An operation with a value gives its default when the call guard refuses it or the
/// request fails. One without a value ends at once when refused, but throws a <see cref="BackendException"/> when the request
/// fails. Nothing is retried, and nothing may poll through here: see <see cref="CallGuard"/>.
/// </summary>
internal sealed class BeamableServerAPIHandler(GameHost host) : IDisposable
{
    private readonly IBackend backend = host.Get<IBackend>();
    private readonly QBGameServiceClient client = new(host.Get<IBackend>());
    private readonly CallGuard guard = new(host.Clock);
    private readonly ApiUsage usage = new(host.Preferences);

    /// <summary>
    /// Building the instance reads IBackend from the host, so the backend has to be installed
    /// before the first use.
    /// </summary>
    public static BeamableServerAPIHandler Instance => GameHost.Current.Own(() => new BeamableServerAPIHandler(GameHost.Current));

    /// <summary>Counts a call, and gives true when it must not be made.</summary>
    public bool CheckforAPIThreshold(string apiName)
    {
        // The guard comes first, so a refused call does not enter the usage counts. As passing
        // also counts the call, ask just once for each request.
        if (!guard.TryPass())
            return true;
        usage.Count(apiName);
        return false;
    }

    /// <summary>Reports the usage that the last run left behind. Any thread may call this.</summary>
    public void SDKInitialized() => host.Post(usage.SendPreviousSessionData);

    /// <summary>
    /// Sends this run's counts and clears them, so the next start finds only what was counted and
    /// saved after the last pause.
    /// </summary>
    public void OnPause() => usage.SendApiUsageData();

    /// <summary>
    /// PlayerMove gives the login up on null, just as on an answer without success.
    /// </summary>
    public Task<MigratedUserLoginResponse?> LoginMigration(MigratedUserLoginRequest request) =>
        Value(() => client.LoginMigration(request));

    /// <summary>
    /// Null means that no answer came, which differs from a row whose beamableUserId is 0.
    /// PlayerMove stops the login on the first and goes the normal way on the second.
    /// </summary>
    public Task<UserThirdPartyIDMap?> GetThirdPartyMigratedUserId(string userId) =>
        Value(() => client.GetThirdPartyMigratedUserId(userId));

    /// <summary>
    /// A refused or failed call gives 0, which looks the same as an answer of 0. Use
    /// FindBeamableUserId where the two must be told apart.
    /// </summary>
    public Task<long> GetBeamableUserId(string userId) => Value(() => client.GetBeamableUserId(userId));

    /// <summary>As <see cref="GetBeamableUserId"/>, but none when the call was refused or failed rather than answered.</summary>
    public Task<long?> FindBeamableUserId(string userId) =>
        Value<long?>(async () => await client.GetBeamableUserId(userId), nameof(GetBeamableUserId));

    /// <summary>
    /// Gives an empty text rather than null when there is no answer; LinkedIdentities parses
    /// whatever comes.
    /// </summary>
    public Task<string> GetAccountInfo() => Text(() => client.GetAccountInfo());

    public Task<bool> IsQBThirdPartyLinked(string party) => Value(() => client.IsQBThirdPartyLinked(party));

    /// <summary>
    /// On false, AccountRemoval reports the failure and leaves the identity's local records as they
    /// are.
    /// </summary>
    public Task<bool> UnlinkThirdPartyV2(string thirdParty) => Value(() => client.UnlinkThirdPartyV2(thirdParty));

    /// <summary>
    /// AccountRemoval wipes the device only on true, so a refused or failed call leaves the local
    /// progress in place.
    /// </summary>
    public Task<bool> ResetPlayerProgression() => Value(() => client.ResetPlayerProgression());

    public void ImportFBFriends(string token) => Send(() => client.ImportFBFriends(token));

    /// <summary>
    /// A failed request surfaces in the returned task, so a caller that does not await it has to
    /// deal with that, as AccountRemoval does with IgnoreFailure.
    /// </summary>
    public Task RemoveFBFriends() => Complete(() => client.RemoveFBFriends());

    public Task<PlayerCloudData?> GetPlayerCloudData() => Value(() => client.GetPlayerCloudData());

    public Task<bool> UpdatePlayerCloudData(PlayerCloudData data) => Value(() => client.UpdatePlayerCloudData(data));

    /// <summary>
    /// Gives 0 when refused or failed, so a caller must not take 0 for a time.
    /// </summary>
    public Task<long> GetServerTime() => Value(() => client.GetServerTime());

    public Task<string> GetProtectedPlayerStat(long userId, string key) =>
        Text(() => client.GetProtectedPlayerStat(userId, key));

    /// <summary>
    /// A refused call completes like a successful one: the end of the task does not prove that the
    /// value was stored.
    /// </summary>
    public Task SetProtectedPlayerStat(long userId, string key, string value) =>
        Complete(() => client.SetProtectedPlayerStat(userId, key, value));

    public Task SetProtectedPlayerStats(long userId, Dictionary<string, string> stats) =>
        Complete(() => client.SetProtectedPlayerStats(userId, stats));

    public Task<ContentResponse?> LoadContent(
        string appUpdateContentId, string powerrushEventContentId, string downloadableContentId) =>
        Value(() => client.LoadContent(appUpdateContentId, powerrushEventContentId, downloadableContentId));

    public Task<List<NewsData>?> GetNews(string platform) => Value(() => client.GetNews(platform));

    public Task<GetOffersResponse?> GetOffers(
        long userId, int currentLevel, string spenderBracket, string playTime, string sessionLength, string playerCountry,
        string playerSegment, bool getPlayerSpecificOffer, bool getUniversalOffer) =>
        Value(() => client.GetOffers(
            userId, currentLevel, spenderBracket, playTime, sessionLength, playerCountry, playerSegment,
            getPlayerSpecificOffer, getUniversalOffer));

    /// <summary>
    /// Null also comes from a refused or failed call, so it is not by itself a verdict on the
    /// receipt.
    /// </summary>
    public Task<string?> VerifyReceipt(string paymentProvider, string receipt) =>
        Value(() => client.VerifyReceipt(paymentProvider, receipt));

    public Task<PowerupRushEventData?> GetRunningPowerupEventData(long userId) =>
        Value(() => client.GetRunningPowerupEventData(userId));

    public Task CheckStarTournament() => Complete(() => client.CheckStarTournament());

    public Task<StarTournamentDataResponse?> GetStarTournamentRunningData(long userId) =>
        Value(() => client.GetStarTournamentRunningData(userId));

    /// <param name="reportId">The same for every send of one report: the server counts it once.</param>
    public Task<bool> UpdateStarTournamentScore(long userId, int stars, string reportId) =>
        Value(() => Once(reportId).UpdateStarTournamentScore(userId, stars));

    /// <summary>
    /// Completes without an error when refused, so the caller cannot conclude that the server knows
    /// of the collection.
    /// </summary>
    public Task StarTournamentRewardCollected(string TournamentId, string StarTournamentGroupId) =>
        Complete(() => client.StarTournamentRewardCollected(TournamentId, StarTournamentGroupId));

    public Task<GroupCreateResponse?> CreateClan(
        string clanName, string clanType, int requiredLevel, int maxMemberCount, ClanData data) =>
        Value(() => client.CreateClan(clanName, clanType, requiredLevel, maxMemberCount, data));

    public Task<bool> UpdateClanData(long clanID, string clanDesc, string clanType, int requiredLevel) =>
        Value(() => client.UpdateClanData(clanID, clanDesc, clanType, requiredLevel));

    public Task<ClanDataResponse?> GetClanData(long clanID) => Value(() => client.GetClanData(clanID));

    public Task<ClanDetailsResponse?> GetClanDetails(long clanId) => Value(() => client.GetClanDetails(clanId));

    public Task<SearchClanResponse?> SearchClan(string nameFilter, string country, int level) =>
        Value(() => client.SearchClan(nameFilter, country, level));

    public Task<bool> JoinOpenClan(long clanId, long playerId) => Value(() => client.JoinOpenClan(clanId, playerId));

    public Task<bool> JoinCloseClanRequest(long clanId, long clanOwner, long playerId, string message) =>
        Value(() => client.JoinCloseClanRequest(clanId, clanOwner, playerId, message));

    public Task<bool> AcceptClanJoinRequest(
        long clanId, long clanOwner, long playerId, string deleteMessage, string joinedMessage) =>
        Value(() => client.AcceptClanJoinRequest(clanId, clanOwner, playerId, deleteMessage, joinedMessage));

    public Task<bool> KickClanMember(long clanId, long clanOwner, long playerId, string roomId, string deleteAskLife) =>
        Value(() => client.KickClanMember(clanId, clanOwner, playerId, roomId, deleteAskLife));

    public Task<bool> LeaveClan(
        long clanId, long clanOwner, long playerId, string clanLBId, string roomId, string deleteAskLife) =>
        Value(() => client.LeaveClan(clanId, clanOwner, playerId, clanLBId, roomId, deleteAskLife));

    public Task<ClanChestEventDataResponse?> GetCurrentClanChestEventData(long userId) =>
        Value(() => client.GetCurrentClanChestEventData(userId));

    /// <summary>False when the guard refuses the call: the stars have then not been sent.</summary>
    /// <param name="reportId">The same for every send of one report: the server counts it once.</param>
    public async Task<bool> UpdateClanChestStars(long userId, long groupId, int stars, string reportId)
    {
        // Asks the guard itself because Complete would hide a refusal. The caller can meet three
        // outcomes: false for not sent, true for a request that succeeded, and a BackendException
        // for one that failed.
        if (CheckforAPIThreshold(nameof(UpdateClanChestStars)))
            return false;
        await Once(reportId).UpdateClanChestStars(userId, groupId, stars);
        return true;
    }

    public Task SetScore(
        string globalLBId, string country, string clanLBId, string clanId, long clanOwner, string alias, int totalStars,
        int currentLevel, string clanName, string clanBadge, int championsLeaguesWon, string fbId) =>
        Complete(() => client.SetScore(
            globalLBId, country, clanLBId, clanId, clanOwner, alias, totalStars, currentLevel, clanName, clanBadge,
            championsLeaguesWon, fbId));

    public Task<LeaderboardDataResponse?> GetLeaderboard(long userId, string globalLBId, string countryLBId, string clanLBId) =>
        Value(() => client.GetLeaderboard(userId, globalLBId, countryLBId, clanLBId));

    /// <summary>
    /// Returns before the request ends, and neither a refusal nor a failed request is reported to
    /// the caller.
    /// </summary>
    public void AskLife(long userId, string roomId, string deleteMessageIds) =>
        Send(() => client.AskLife(userId, roomId, deleteMessageIds));

    public Task<bool> SendLife(long playerId, string playerName, string roomId, string messageId, long clanId, int weekId) =>
        Value(() => client.SendLife(playerId, playerName, roomId, messageId, clanId, weekId));

    public Task<LifeInventoryResponse?> GetLifeInventory(long userId) => Value(() => client.GetLifeInventory(userId));

    public Task<bool> RemoveLifeFromInventory(string lifeId) => Value(() => client.RemoveLifeFromInventory(lifeId));

    public void Dispose() => guard.Dispose();

    /// <summary>The endpoints, called under a report's id.</summary>
    private QBGameServiceClient Once(string reportId) => new(backend, reportId);

    /// <summary>
    /// CallerMemberName fills in the public method's name, so usage is counted by operation. The
    /// default follows T: false for bool, 0 for long, null for long? and for classes.
    /// </summary>
    private async Task<T?> Value<T>(Func<Task<T>> call, [CallerMemberName] string apiName = "")
    {
        try
        {
            // The await has to stay inside the try: if the task were handed back unawaited, its
            // BackendException would pass the catch by. Exceptions of other types still reach the
            // caller.
            return CheckforAPIThreshold(apiName) ? default : await call();
        }
        catch (BackendException)
        {
            return default;
        }
    }

    /// <summary>
    /// Passes apiName on, or Value would count the call under the name Text. A null from the
    /// endpoint becomes empty as well.
    /// </summary>
    private async Task<string> Text(Func<Task<string?>> call, [CallerMemberName] string apiName = "") =>
        await Value(call, apiName) ?? "";

    /// <summary>
    /// Hands back the call's own task with no catch, which is how a failed request reaches whoever
    /// awaits it.
    /// </summary>
    private Task Complete(Func<Task> call, [CallerMemberName] string apiName = "") =>
        CheckforAPIThreshold(apiName) ? Task.CompletedTask : call();

    /// <summary>
    /// Hands apiName on so that the count goes to the operation, not to Send.
    /// </summary>
    private void Send(Func<Task> call, [CallerMemberName] string apiName = "") => Complete(call, apiName).IgnoreFailure().Forget();
}
