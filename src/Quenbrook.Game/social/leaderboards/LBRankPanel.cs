namespace Quenbrook;

/// <summary>A row of the world's or the country's board. Its clan opens at once, and loads in the popup.</summary>
internal sealed class LBRankPanel : PlayerRow
{
    protected override void OpenClan() => ClanPopups.Open(eGamePopups.CLAN_INFO_POPUP, new ClanInfo(ClanId, Item!.ClanName));
}
