namespace Quenbrook;

/// <summary>One week's clan chest, as the server told it or as far as the store remembers it.</summary>
internal sealed class ClanChestEventInfo
{
    private bool isRunning;
    private bool isRewardCollected;

    /// <summary>From the store: enough for a countdown, but with no event id, target, rewards or members.</summary>
    public ClanChestEventInfo()
    {
        EventWeekId = Store.GetString(ClanChestKeys.WeekId);
        (ClanId, ClanName) = (Store.GetString(ClanChestKeys.ClanId), Store.GetString(ClanChestKeys.ClanName));
        var endTicks = QBUtil.ParseLong(Store.GetString(ClanChestKeys.EndTicks));
        isRunning = endTicks > 0 && endTicks <= DateTime.MaxValue.Ticks;
        EventEndDateTime = new DateTime(isRunning ? endTicks : 0, DateTimeKind.Utc);
        isRewardCollected = EventWeekId.Length > 0 && Store.GetString(ClanChestKeys.OpenedWeekId) == EventWeekId;
        HideIcon = Store.GetInt(ClanChestKeys.Hidden) != 0;
    }

    /// <summary>From the server. It also brings the store up to date.</summary>
    public ClanChestEventInfo(ClanChestEventDataResponse reply)
    {
        (isRunning, EventEndDateTime) = (reply.RunningStatus, QBUtil.UnixTimeStampMIlisToDateTime(reply.EndDt));
        (EventWeekId, EventId) = (reply.WeekId ?? "", reply.EventId ?? "");
        (ClanId, ClanName) = (reply.GroupId == 0 ? "" : Util.ToString(reply.GroupId), reply.ClanName ?? "");
        (CurrentStars, TargetStars, HideIcon) = (reply.CurrentStars, reply.TargetStars, reply.HideClanChest);
        RewardList =
        [
            new(reply.Rewards.reward1_id ?? "", reply.Rewards.reward1_qty),
            new(reply.Rewards.reward2_id ?? "", reply.Rewards.reward2_qty),
            new(reply.Rewards.reward3_id ?? "", reply.Rewards.reward3_qty),
        ];
        Members = RankMembers(reply);
        isRewardCollected =
            reply.ClanChestRewardCollectedWeekId == EventWeekId || Store.GetString(ClanChestKeys.OpenedWeekId) == EventWeekId;
        Remember();
    }

    /// <summary>By the server's clock. Once it is false it stays so.</summary>
    public bool IsEventRunning => isRunning &= TimeLeft > 0;

    public DateTime EventEndDateTime { get; }

    /// <summary>In whole seconds.</summary>
    public long TimeLeft => (long)(EventEndDateTime - ServerTime.Instance.GetServerUTCTime()).TotalSeconds;

    public string EventWeekId { get; }

    public string EventId { get; } = "";

    /// <summary>Empty for a player without a clan.</summary>
    public string ClanId { get; }

    public string ClanName { get; }

    public int CurrentStars { get; }

    public int TargetStars { get; }

    public IReadOnlyList<ClanChestRewardItem> RewardList { get; } = [];

    /// <summary>Ranked by the stars that they gave.</summary>
    public IReadOnlyList<ClanMemberInfo> Members { get; } = [];

    public bool IsTargetAchieved => TargetStars > 0 && CurrentStars >= TargetStars;

    /// <summary>Setting it to true is remembered for the week.</summary>
    public bool IsRewardCollected
    {
        get => isRewardCollected;
        set
        {
            isRewardCollected = value;
            if (value)
                Store.SetString(ClanChestKeys.OpenedWeekId, EventWeekId);
        }
    }

    public bool HideIcon { get; set; }

    private static CustomDataManager Store => CustomDataManager.Instance;

    /// <summary>Everything in the chest, as the reward popups take it.</summary>
    public GenericRewardData Contents()
    {
        var contents = new GenericRewardData();
        foreach (var (type, quantity) in RewardList)
        {
            if (type == ClanChestRewardItem.Gems)
                contents.CoinReward = quantity;
            else if (type.Length > 0)
                contents.Boosters.Add(new BoostersCountData(Util.GetBoostTypeFromStr(type), quantity));
        }
        return contents;
    }

    /// <summary>The parameters with which every analytics event about the chest begins.</summary>
    public List<AnalyticsParameter> Describe(string clanName) =>
        [new("team_chest_event_id", EventId), new("team_chest_week_id", EventWeekId), new("team_name", clanName)];

    /// <summary>Those who have left the clan take no rank, and those who gave nothing come last.</summary>
    private static List<ClanMemberInfo> RankMembers(ClanChestEventDataResponse reply)
    {
        var unranked = reply.Members.ConvertAll(member => member.playerId);
        var rows = reply.LBEntries.OrderByDescending(row => row.Stars).Where(row => unranked.Remove(row.PlayerId)).ToList();
        rows.AddRange(unranked.Select(id =>
            new ClanChestEventDataLBEntry { PlayerId = id, PlayerName = ClanManager.Current?.GetClanMemberName(id) }));
        return [.. rows.Select((row, above) => new ClanMemberInfo(row, above + 1))];
    }

    private void Remember()
    {
        if (Store.GetString(ClanChestKeys.EventId) != EventId)
        {
            Store.SetInt(ClanChestKeys.WaitingStars, 0);
            Store.SetString(ClanChestKeys.PendingReport, "");
        }
        Store.SetString(ClanChestKeys.EndTicks, Util.ToString(EventEndDateTime.Ticks));
        Store.SetString(ClanChestKeys.WeekId, EventWeekId);
        Store.SetString(ClanChestKeys.EventId, EventId);
        Store.SetString(ClanChestKeys.ClanId, ClanId);
        Store.SetString(ClanChestKeys.ClanName, ClanName);
    }
}
