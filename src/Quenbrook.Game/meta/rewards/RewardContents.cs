namespace Quenbrook;

/// <summary>Lists what a reward holds, for the screen and for analytics.</summary>
internal static class RewardContents
{
    extension(GenericRewardData reward)
    {
        /// <summary>Its boosters. A reward that was read from a file or a server may have no list at all.</summary>
        public IReadOnlyList<BoostersCountData> BoosterEntries => reward.Boosters ?? [];

        public IEnumerable<RewardLine> Lines(bool withSupplies = false)
        {
            if (reward.CoinReward > 0)
                yield return RewardLine.Gems(reward.CoinReward);
            foreach (var booster in reward.BoosterEntries)
                yield return RewardLine.Booster(booster.BoosterType, booster.Count);
            if (withSupplies && reward.SuppliesReward > 0)
                yield return RewardLine.Supplies(reward.SuppliesReward);
            if (reward.InfiniteLivesDuration > 0)
                yield return RewardLine.InfiniteLives(reward.InfiniteLivesDuration);
        }

        /// <summary>The gems under the given name, then the name and count of each booster, numbered from 1.</summary>
        public List<AnalyticsParameter> AnalyticsParameters(string gemsName)
        {
            List<AnalyticsParameter> parameters = [new(gemsName, reward.CoinReward)];
            foreach (var (index, booster) in reward.BoosterEntries.Index())
            {
                parameters.Add(new($"booster_name_{index + 1}", booster.BoosterType.ToString()));
                parameters.Add(new($"booster_count_{index + 1}", booster.Count));
            }
            return parameters;
        }
    }
}
