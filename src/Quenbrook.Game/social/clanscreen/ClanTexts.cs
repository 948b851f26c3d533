namespace Quenbrook;

/// <summary>How a clan's facts are written on every screen.</summary>
internal static class ClanTexts
{
    public static string MemberCount(ClanInfo clan) => Util.FormatUI("{0}/{1}", clan.MemberCount, ClanManager.MAX_MEMBER_COUNT);

    public static string TypeId(eClanType type) => $"str{type}";
}
