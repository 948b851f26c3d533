namespace Quenbrook;

/// <summary>
/// The chest that a clan fills with stars together. Stars wait in the store until the server has confirmed them, and go in
/// one <see cref="StarReport"/> at a time, which is sent again under its id until it arrives.
/// </summary>
internal sealed class ClanChestEventManager
{
    private StarReport? inFlight;

    public static ClanChestEventManager Instance => GameHost.Current.Own<ClanChestEventManager>();

    /// <summary>Null while no event is known.</summary>
    public ClanChestEventInfo? EventInfo { get; set; }

    /// <summary>The stored stars that belong to the known event and are not on their way already.</summary>
    public int StarsToPost =>
        Store.GetString(ClanChestKeys.EventId) == EventInfo?.EventId ? WaitingStars - (inFlight?.Stars ?? 0) : 0;

    /// <summary>The stars of <see cref="ClanChestKeys.WaitingStars"/> that were sent and may not have arrived.</summary>
    public static StarReport? PendingReport => StarReport.Read(Store.GetString(ClanChestKeys.PendingReport));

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

    /// <summary>
    /// Posts stars that wait in the store, and takes them out of it when that has succeeded. A report that may not have
    /// arrived goes first, as it stands; while one is on its way, the stars wait for the report after it.
    /// </summary>
    public void Contribute(ClanChestEventInfo chest, ClanInfo clan, int stars, Action? posted = null)
    {
        if (inFlight is not null || (PendingReport ?? (stars > 0 ? Begin(stars) : null)) is not { } report)
            return;
        inFlight = report;
        Post(QBUtil.ParseLong(clan.ClanId), report, arrived =>
        {
            inFlight = null;
            if (!arrived)
                return;
            Settle(report);
            CustomAnalyticsEvent.LogEvent(
                "team_giftbox_star_contribution",
                [.. chest.Describe(clan.ClanName), new("team_stars_contributed", report.Stars)]);
            posted?.Invoke();
            if (StarsToPost > 0 && EventInfo is { IsEventRunning: true, IsTargetAchieved: false } current)
                Contribute(current, clan, StarsToPost);
        }).Forget();
    }

    /// <param name="callback">Runs only once the server has the stars.</param>
    public void UpdateClanChestStars(string clanId, int starsCollected, Action callback) =>
        Post(QBUtil.ParseLong(clanId), StarReport.New(starsCollected), arrived =>
        {
            if (arrived)
                callback();
        }).Forget();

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

    // On disk before it is sent: a report made again after a crash would count its stars a second time.
    private static StarReport Begin(int stars)
    {
        var report = StarReport.New(stars);
        Store.SetString(ClanChestKeys.PendingReport, report.Text);
        Store.Save();
        return report;
    }

    // A new week may have dropped the report and its stars meanwhile.
    private static void Settle(StarReport report)
    {
        if (PendingReport != report)
            return;
        Store.SetString(ClanChestKeys.PendingReport, "");
        WaitingStars -= report.Stars;
    }

    private static async Task Post(long clanId, StarReport report, Action<bool> done)
    {
        var arrived = false;
        try
        {
            arrived = await Server.UpdateClanChestStars(UserId, clanId, report.Stars, report.Id);
        }
        catch (BackendException error)
        {
            Log.Info(error.Message);
        }
        done(arrived);
    }
}
