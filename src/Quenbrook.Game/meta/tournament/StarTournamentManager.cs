namespace Quenbrook;

/// <summary>The player's part in the Star Tournament: the standings, unreported stars, and the result still to show.</summary>
internal sealed class StarTournamentManager
{
    public const string CACHED_STARS = "StarTournamentCacheStars";
    public const string LAST_TOURNAMENT_COLLECTED = "StarTournamentLastCollected";

    /// <summary>The <see cref="StarReport"/> that the server may not have yet.</summary>
    public const string PENDING_REPORT = "StarTournamentReport";

    private bool isReporting;

    public static StarTournamentManager Instance => GameHost.Current.Own<StarTournamentManager>();

    /// <summary>Stars won since the last report, and in none yet.</summary>
    public static int CachedStars { get => Prefs.GetInt(CACHED_STARS); private set => Prefs.SetInt(CACHED_STARS, value); }

    public static StarReport? PendingReport => StarReport.Read(Prefs.GetString(PENDING_REPORT));

    public static bool IsOnline => Utility.CheckInternet && Backend.HasConnectivity;

    public StarTournamentData? CurrentTournament { get; private set; }

    /// <summary>The finished tournament whose result the player has yet to see.</summary>
    public StarTournamentData? OldTournamentData { get; private set; }

    private static BeamableManager Backend => BeamableManager.Instance;

    private static BeamableServerAPIHandler Api => BeamableServerAPIHandler.Instance;

    /// <summary>Refreshes both tournaments and calls back. Without an answer the current one is the stored copy.</summary>
    public void GetStarTournamentDetails(Action callback)
    {
        Fetch().Forget();

        async Task Fetch()
        {
            if (IsOnline && await Ask() is { } reply)
                Take(reply);
            else
                CurrentTournament = StarTournamentData.GenerateFromSave();
            callback();
        }
    }

    /// <summary>Reports new stars, after any that could not be reported before.</summary>
    public void UpdateTournamentStars(int starsCollected)
    {
        if (CurrentTournament is null)
        {
            Log.Info("Current Tournamant is null");
            return;
        }

        CachedStars = Math.Max(CachedStars, 0) + starsCollected;
        Prefs.Save();
        if (Backend.HasConnectivity)
            Report().Forget();
    }

    /// <summary>Marks a finished tournament as dealt with. False if it already was, here or on another device.</summary>
    public bool Settle(StarTournamentData finished)
    {
        var (store, id) = (CustomDataManager.Instance, finished.TournamentId ?? "");
        var isNew = store.GetString(LAST_TOURNAMENT_COLLECTED) != id;
        store.SetString(LAST_TOURNAMENT_COLLECTED, id);
        Api.StarTournamentRewardCollected(id, finished.GroupId ?? "").IgnoreFailure().Forget();
        ClearOldTournamentData();
        return isNew;
    }

    public void ClearTorunamentData()
    {
        CurrentTournament = OldTournamentData = null;
        Prefs.DeleteKey(CACHED_STARS);
        Prefs.DeleteKey(PENDING_REPORT);
        StarTournamentData.ClearLocalCurrentTournament();
    }

    public void ClearOldTournamentData() => OldTournamentData = null;

    private static async Task<StarTournamentDataResponse?> Ask()
    {
        var reply = await Api.GetStarTournamentRunningData(Backend.UserId);
        Log.Info(
            reply is null ? "GetStarTournamentRunningData Error" : "GetStarTournamentRunningData : " + Json.Serialize(reply));
        return reply;
    }

    // One report at a time, each sent until it arrives: a new one of the same stars could count them twice.
    private async Task Report()
    {
        if (isReporting)
            return;
        isReporting = true;
        try
        {
            while (NextReport() is { } report)
            {
                var arrived = await Api.UpdateStarTournamentScore(Backend.UserId, report.Stars, report.Id);
                Log.Info($"Client UpdateStarTournamentScore : {arrived}");
                if (!arrived)
                    return;
                if (PendingReport == report)
                    Prefs.DeleteKey(PENDING_REPORT);
            }
        }
        finally
        {
            isReporting = false;
        }
    }

    /// <summary>The report that may not have arrived, or else a new one of the stars won since.</summary>
    private static StarReport? NextReport()
    {
        if (PendingReport is { } waiting)
            return waiting;
        if (CachedStars <= 0)
            return null;

        var report = StarReport.New(CachedStars);
        Prefs.SetString(PENDING_REPORT, report.Text);
        Prefs.DeleteKey(CACHED_STARS);
        Prefs.Save();
        return report;
    }

    private static StarTournamentData? Ranked(string? id, RunningStarTournamentData? running, TournamentGroupData? group)
    {
        if (running is null || string.IsNullOrEmpty(id))
            return null;
        var tournament = StarTournamentData.GenerateFromRunningData(running, group);
        tournament.TournamentId = id;
        tournament.RankGroup(Backend.UserID);
        return tournament;
    }

    private void Take(StarTournamentDataResponse reply)
    {
        CurrentTournament = Ranked(reply.currentTournamentId, reply.currentTournament, reply.currentGroup);
        if (CurrentTournament is null)
            ClearTorunamentData();
        else
            StarTournamentData.SaveLocalCurrentTournament(CurrentTournament);

        OldTournamentData = Ranked(reply.oldTournamentId, reply.oldTournament, reply.oldGroup);
        if (OldTournamentData is not { } finished)
            return;
        finished.GroupId = string.IsNullOrEmpty(reply.oldGroupId) ? null : reply.oldGroupId;
        if (CustomDataManager.Instance.GetString(LAST_TOURNAMENT_COLLECTED) == finished.TournamentId)
            Settle(finished);
    }
}
