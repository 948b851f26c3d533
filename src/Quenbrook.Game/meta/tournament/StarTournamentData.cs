namespace Quenbrook;

/// <summary>One Star Tournament with the player's group in it. The times are Unix milliseconds.</summary>
internal sealed class StarTournamentData
{
    private const string SaveKey = "LocalStarCurrentTournament";

    public string? TournamentId;
    public string? StartTime;
    public string? EndTime;
    public int PoolSize;
    public List<int> PoolRange = [];
    public List<GenericRewardData> Rewards = [];

    /// <summary>Null until the player's first star has been reported.</summary>
    public TournamentGroupData? GroupData;
    public string? GroupId;

    /// <summary>From 1; it is 0 when the player is not in the group.</summary>
    public int Rank;

    /// <summary>By the server's clock.</summary>
    public long SecondsLeft =>
        (long)((QBUtil.ParseLong(EndTime) - Util.ConvertToTimestamp(ServerTime.Instance.GetServerUTCTime())) / 1000);

    public static StarTournamentData? GenerateFromSave() =>
        Json.TryDeserialize(Prefs.GetString(SaveKey), out StarTournamentData? saved) ? saved : null;

    public static void SaveLocalCurrentTournament(StarTournamentData data) => Prefs.SetString(SaveKey, Json.Serialize(data));

    public static void ClearLocalCurrentTournament() => Prefs.DeleteKey(SaveKey);

    public static StarTournamentData GenerateFromRunningData(
        RunningStarTournamentData running, TournamentGroupData? group) => new()
        {
            TournamentId = running.TournamentId,
            StartTime = Util.ToString(running.StartTime),
            EndTime = Util.ToString(running.EndTime),
            PoolSize = running.PoolSize,
            Rewards = running.Rewards.ConvertAll(reward => new GenericRewardData(reward)),
            GroupData = group,
            GroupId = running.GroupId,
            Rank = running.Rank,
        };

    public GenericRewardData? RewardOf(int rank) => Rewards.ElementAtOrDefault(rank - 1);

    /// <summary>Most stars first; of two equals, the one who joined earlier.</summary>
    public void RankGroup(string playerId)
    {
        if (string.IsNullOrEmpty(GroupData?.GroupID))
            return;
        GroupData.Players =
            [.. GroupData.Players.OrderByDescending(player => player.StarCount).ThenBy(player => player.EntryNumber)];
        Rank = GroupData.Players.FindIndex(player => player.PlayerId == playerId) + 1;
    }
}
