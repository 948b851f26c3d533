namespace Quenbrook;

/// <summary>The boosters that the player owns.</summary>
internal sealed class BoosterStock
{
    public BoosterStock()
    {
        Load(UserData.DEF_PREGAME_BOOSTERS, BoostType.Stripes_Explosive, BoostType.Stripes, BoostType.Rainbow);
        Load(
            UserData.DEF_INGAME_BOOSTERS,
            BoostType.Shovel, BoostType.Hand, BoostType.ClearColTB, BoostType.ClearRowLR, BoostType.MeteorShower);
    }

    public List<BoostersCountData> Owned { get; } = [];

    public BoostersCountData? Find(BoostType type) => Owned.Find(entry => entry.BoosterType == type);

    /// <summary>Adds to a count or takes from it. It may go below zero: a booster already in play is still charged for.</summary>
    public void Change(BoostType type, int count)
    {
        var entry = Find(type);
        if (entry is null)
            Owned.Add(entry = new BoostersCountData(type, 0));

        entry.Count += count;
        entry.Save();
    }

    private void Load(int startingCount, params ReadOnlySpan<BoostType> types)
    {
        foreach (var type in types)
        {
            var entry = new BoostersCountData { BoosterType = type };
            entry.Load(startingCount);
            Owned.Add(entry);
        }
    }
}
