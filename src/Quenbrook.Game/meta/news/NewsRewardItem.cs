namespace Quenbrook;

/// <summary>One reward of a news topic: gems, or a booster by name.</summary>
internal sealed record NewsRewardItem(string RewardType, int Quantity)
{
    public bool IsGems => RewardType == NewsData.Gems;

    /// <summary>Null for gems, and for a booster that this version of the game does not have.</summary>
    public BoostType? Booster
    {
        get
        {
            try
            {
                var type = IsGems ? BoostType.None : Util.GetBoostTypeFromStr(RewardType);
                return LoadedGameConfigurations.Instance.BoosterConfig.Find(type) is null ? null : type;
            }
            catch (Exception error) when (error is ArgumentException or OverflowException)
            {
                return null;
            }
        }
    }

    public RewardLine Line => IsGems ? RewardLine.Gems(Quantity) : RewardLine.Booster(Booster ?? BoostType.None, Quantity);
}
