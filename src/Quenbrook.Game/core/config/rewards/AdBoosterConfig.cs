namespace Quenbrook;

/// <summary>The free booster and the free power-up that a video earns during a level.</summary>
internal sealed class AdBoosterConfig
{
    /// <summary>Videos per day; a negative value turns the offer off.</summary>
    public int NumBoosterAdInDay;

    /// <summary>Makes the offer only to a player who owns none of the level's boosters.</summary>
    public bool AllBoostersZero;

    /// <summary>Entry n - 1 serves a level in which n boosters are available.</summary>
    public List<BoosterRewardConfig> BoosterRewardsList = [];
    public FreePowerUpConfig FreePowerupData = new();
}
