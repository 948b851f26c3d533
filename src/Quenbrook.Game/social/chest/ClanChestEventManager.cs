namespace Quenbrook;

/// <summary>The chest that a clan fills with stars together. Stars wait in the store until the server has confirmed them.</summary>
internal sealed class ClanChestEventManager
{
    private int starsInFlight;

    public static ClanChestEventManager Instance => GameHost.Current.Own<ClanChestEventManager>();

    /// <summary>Null while no event is known.</summary>
    public ClanChestEventInfo? EventInfo { get; set; }

    /// <summary>The stored stars that belong to the known event and are not on their way already.</summary>
    public int StarsToPost => Store.GetString(ClanChestKeys.EventId) == EventInfo?.EventId ? WaitingStars - starsInFlight : 0;

    private static CustomDataManager Store => CustomDataManager.Instance;

    private static BeamableServerAPIHandler Server => BeamableServerAPIHandler.Instance;

    private static long UserId => BeamableManager.Instance.UserId;

    private static int WaitingStars
    {
        get => Store.GetInt(ClanChestKeys.WaitingStars);
        set => Store.SetInt(ClanChestKeys.WaitingStars, Math.Max(value, 0));
    }

    /// <summary>Replaces <see cref="EventInfo"/>, from the store if the server does not answer, and then calls back.</summary>
    public void GetCurrentClanChestEventDetail(Action callback) => Load(callback).Forget();

    /// <summary>Takes the new stars of a won level.</summary>
    public void AddStars(int earned)
    {
        var clan = Utility.CheckInternet ? ClanManager.Instance.MyClan : null;
        if (EventInfo is not { IsEventRunning: true } chest || (clan is not null && chest.IsTargetAchieved))
            return;
        WaitingStars += earned;
        // An info from the store cannot tell whether the stars of earlier levels belong to the week that runs now.
        var stars = Math.Max(StarsToPost, earned);
        if (clan is not null && stars > 0)
            Contribute(chest, clan, stars);
    }

    /// <summary>Posts stars that wait in the store, and takes them out of it when that has succeeded.</summary>
    public void Contribute(ClanChestEventInfo chest, ClanInfo clan, int stars, Action? posted = null) =>
        UpdateClanChestStars(clan.ClanId, stars, () =>
        {
            WaitingStars -= stars;
            CustomAnalyticsEvent.LogEvent(
                "team_giftbox_star_contribution", [.. chest.Describe(clan.ClanName), new("team_stars_contributed", stars)]);
            posted?.Invoke();
        });

    /// <param name="callback">Runs only once the server has the stars.</param>
    public void UpdateClanChestStars(string clanId, int starsCollected, Action callback) =>
        Post(QBUtil.ParseLong(clanId), starsCollected, callback).Forget();

    /// <summary>Marks the week's chest as opened, here and for the player's other devices.</summary>
    public void ClanChestRewardCollected()
    {
        if (EventInfo is not { } chest)
            return;
        chest.IsRewardCollected = true;
        ReportOpened(chest.EventWeekId).Forget();
    }

    private static Task ReportOpened(string weekId) =>
        Server.SetProtectedPlayerStat(UserId, ClanChestKeys.OpenedWeekId, weekId).IgnoreFailure();

    // A server that has missed the opening of a chest would go on showing it in place of the next week's.
    private static async Task<ClanChestEventDataResponse?> Fetch()
    {
        var reply = await Server.GetCurrentClanChestEventData(UserId);
        var opened = Store.GetString(ClanChestKeys.OpenedWeekId);
        if (opened.Length == 0 || reply?.WeekId != opened || reply.ClanChestRewardCollectedWeekId == opened)
            return reply;
        await ReportOpened(opened);
        return await Server.GetCurrentClanChestEventData(UserId) ?? reply;
    }

    private async Task Load(Action callback)
    {
        var reply = Utility.CheckInternet ? await Fetch() : null;
        EventInfo = reply switch
        {
            null => new ClanChestEventInfo(),
            { EventId: null or "" } => new ClanChestEventInfo { HideIcon = true },
            _ => new ClanChestEventInfo(reply),
        };
        if (reply is not null)
            Store.SetInt(ClanChestKeys.Hidden, EventInfo.HideIcon ? 1 : 0);
        callback();
    }

    private async Task Post(long clanId, int stars, Action posted)
    {
        var arrived = false;
        starsInFlight += stars;
        try
        {
            arrived = await Server.UpdateClanChestStars(UserId, clanId, stars);
        }
        catch (BackendException error)
        {
            Log.Info(error.Message);
        }
        starsInFlight -= stars;
        if (arrived)
            posted();
    }
}
