namespace Quenbrook;

/// <summary>A row of a leaderboard. A tap on one that belongs to a clan offers to show that clan.</summary>
internal abstract class BoardRow<TItem> : RankRow where TItem : class
{
    protected BoardRow(string scoreIcon) : base(scoreIcon) => Clicked += ViewClanDelegate;

    public TItem? Item { get; private set; }

    protected abstract string ClanId { get; }

    public void Show(TItem item)
    {
        Item = item;
        Fill(item);
    }

    protected abstract void Fill(TItem item);

    protected virtual void OpenClan() => ClanManager.Instance.GetClanDetail(ClanId, clan =>
    {
        if (clan is not null && !IsDestroyed)
            ClanPopups.Open(eGamePopups.CLAN_INFO_POPUP, clan);
    }).Forget();

    private void ViewClanDelegate()
    {
        if (ClanId.Length > 0)
            LeaderboardsScreen.Instance.OfferClan(WorldPosition, OpenClan);
    }
}
