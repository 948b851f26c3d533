namespace Quenbrook;

/// <summary>A weighted draw of one booster. Each count is a weight in percent, and they should add up to 100.</summary>
internal sealed class BoosterRewardConfig
{
    public List<BoostersCountData> BoosterProbabilities = [];

    public BoostType GenerateReward() => RewardFor(Chance.Range(0, 100));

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
