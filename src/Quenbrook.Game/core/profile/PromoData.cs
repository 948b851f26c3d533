namespace Quenbrook;

/// <summary>The other game that is being advertised to the player, and those whose install has been paid for.</summary>
internal sealed class PromoData(CustomDataManager store)
{
    private readonly Stored<string> id = store.TextField("PromoId");
    private readonly Stored<string> start = store.TextField("PromoStartTimeStamp");
    private readonly Stored<IReadOnlyList<string>> rewarded = store.ListField("GamesInstallRewarded", '~');

    public string PromoId { get => id.Value; set => id.Value = value; }

    public string PromoStartTimeStamp { get => start.Value; set => start.Value = value; }

    public IReadOnlyList<string> GamesInstallRewarded => rewarded.Value;

    public void MarkRewarded(string promoId)
    {
        if (!GamesInstallRewarded.Contains(promoId))
            rewarded.Value = [.. GamesInstallRewarded, promoId];
    }
}
