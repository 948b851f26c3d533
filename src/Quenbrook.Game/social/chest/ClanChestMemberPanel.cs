namespace Quenbrook;

/// <summary>A member, and the stars that they put into the chest.</summary>
internal sealed class ClanChestMemberPanel : RankRow
{
    public void FillDetail(ClanMemberInfo member)
    {
        ShowRank(member.Rank);
        ShowPlayer(member.ID, member.Name.Length > 0 ? member.Name : ClanManager.Instance.GetClanMemberName(member.Id));
        ShowScore(member.TotalStars);
    }
}
