namespace Quenbrook;

/// <summary>A weighted draw of one booster. Each count is a weight in percent, and they should add up to 100.</summary>
internal sealed class BoosterRewardConfig
{
    public List<BoostersCountData> BoosterProbabilities = [];

    public BoostType GenerateReward() => RewardFor(Chance.Range(0, 100));

    /// <summary>
    /// The draw among only the kinds that the player can be given here, the others' weight shared out among them in
    /// proportion. None when no weighted kind is among them.
    /// </summary>
    public BoostType GenerateReward(IReadOnlyCollection<BoostType> among)
    {
        var weighted = BoosterProbabilities.Where(entry => entry.Count > 0).ToList();
        var left = weighted.FindAll(entry => among.Contains(entry.BoosterType));
        if (left.Count == weighted.Count)
            return GenerateReward();
        if (left.Count == 0)
            return BoostType.None;

        var roll = Chance.Range(0, left.Sum(entry => entry.Count));
        return left.First(entry => (roll -= entry.Count) < 0).BoosterType;
    }

    /// <summary>Whether a draw among these kinds can give anything.</summary>
    public bool CanDrawAmong(IReadOnlyCollection<BoostType> among) =>
        BoosterProbabilities.Exists(entry => entry.Count > 0 && among.Contains(entry.BoosterType));

    /// <summary>
    /// The booster for a roll from 0 to 99. The bounds are inclusive, which gives the first entry one chance more.
    /// </summary>
    public BoostType RewardFor(int roll)
    {
        var bound = 0;
        foreach (var entry in BoosterProbabilities)
        {
            bound += entry.Count;
            if (entry.Count > 0 && roll <= bound)
                return entry.BoosterType;
        }

        return BoostType.ExtraMoves;
    }
}
