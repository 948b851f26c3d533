/*
 * Turns the server's replies about a clan into the object that the screens and ClanManager share.
 * From builds the full form out of a details reply, search results stop at the group constructor,
 * whose members still lack names and scores, and the shell has just an id and a name. Between
 * loads, RemoveMember and AddWeeklyHelp patch the loaded object and keep its WeeklyHelp total in
 * step.
 */
namespace Quenbrook;

/// <summary>A clan as the player sees it. Every load of its details makes a new one.</summary>
internal sealed class ClanInfo
{
    public ClanInfo(Group group, ClanData clanData)
    {
        (ClanID, ClanName, ClanBadge, ClanDesc) = (group.id, clanData.clanName, clanData.clanBadge, clanData.clanDesc);
        (RequiredLevel, Score, WeeklyHelp) = (clanData.requirementLevel, clanData.score, clanData.lastWeekHelp);
        ClanType = TypeOf(clanData.clanType);
        // Without a member in the leader's role this is null; OwnerId is then empty and no member
        // is marked as owner.
        var leader = group.members.Find(member => member.role == ClanRules.LeaderRole);
        OwnerId = leader is null ? "" : Util.ToString(leader.playerId);
        Members = [.. group.members.Select(member => new ClanMemberInfo(member) { IsOwner = member == leader })];
    }

    /// <summary>A shell, from which the details can be loaded.</summary>
    public ClanInfo(string id, string name) => (ClanID, ClanName) = (QBUtil.ParseLong(id), name);

    public long ClanID { get; }

    public string ClanId => Util.ToString(ClanID);

    public string ClanName { get; }

    public string ClanBadge { get; } = "";

    public string ClanDesc { get; set; } = "";

    public eClanType ClanType { get; set; }

    public int RequiredLevel { get; set; }

    public int Score { get; set; }

    public int WeeklyHelp { get; set; }

    public string OwnerId { get; } = "";

    public List<ClanMemberInfo> Members { get; } = [];

    public int MemberCount => Members.Count;

    /// <summary>When the player last asked for lives, in UTC.</summary>
    public DateTime LastAskLivesTime { get; set; }

    /// <summary>
    /// Any text but the open one, null included, counts as closed, so an unknown type leads to a
    /// request and not to a direct join.
    /// </summary>
    public static eClanType TypeOf(string text) => text == ClanRules.Open ? eClanType.Open : eClanType.Close;

    /// <summary>The clan with its members filled in and ranked; null for a reply without members.</summary>
    public static ClanInfo? From(ClanDetailsResponse? details)
    {
        if (details is not { group: { } group, clanData: { } data, clanMembers.Count: > 0 })
            return null;

        var clan = new ClanInfo(group, data) { LastAskLivesTime = AskTime(details.playerLastAskTime) };
        // Rows are matched by player id. A row without a member is ignored, and a member without a
        // row keeps level 1 and an empty name.
        foreach (var row in details.clanMembers)
            clan.Members.Find(member => member.Id == row.PlayerId)?.UpdateInfo(row);
        // Comparing second with first puts the most stars on top, with the level breaking ties: 50
        // stars, 80 at level 7 and 80 at level 9 become 80/9, 80/7, 50, ranked 1 to 3.
        clan.Members.Sort((first, second) => second.CompareTo(first));
        for (var i = 0; i < clan.Members.Count; i++)
            clan.Members[i].Rank = i + 1;
        return clan;
    }

    public void RemoveMember(string id)
    {
        Members.RemoveAll(member => member.ID == id);
        // Summed anew from those who stay: with helps of 3, 5 and 2, removing the second member
        // leaves 5.
        WeeklyHelp = Members.Sum(member => member.WeeklyHelp);
    }

    public void AddWeeklyHelp(string id)
    {
        if (Members.Find(member => member.ID == id) is not { } helped)
            return;

        helped.WeeklyHelp++;
        WeeklyHelp++;
    }

    private static DateTime AskTime(long milliseconds) =>
        milliseconds >= 0 && milliseconds <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()
            ? QBUtil.UnixTimeStampMIlisToDateTime(milliseconds)
            : Time.UtcNow.AddDays(-1);
}
