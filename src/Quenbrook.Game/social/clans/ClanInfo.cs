namespace Quenbrook;

/// <summary>A clan.</summary>
internal sealed class ClanInfo
{
    public string m_clanId { get; set; } = "";

    public string m_clanName { get; set; } = "";
}
