namespace Quenbrook;

/// <summary>The player's clan.</summary>
internal sealed class ClanManager
{
    public static ClanManager Instance => GameHost.Current.Own<ClanManager>();

    /// <summary>Null while the player is in no clan.</summary>
    public ClanInfo? m_myClan { get; set; }

    /// <summary>Forgets the clan; the next use of <see cref="Instance"/> starts afresh.</summary>
    public void ClanReset() => GameHost.Current.Withdraw<ClanManager>();

    public void LoadMyClanDetail(Action<bool> callback) => callback(false);
}
