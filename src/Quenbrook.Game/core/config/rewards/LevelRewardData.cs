namespace Quenbrook;

/// <summary>The reward for winning a level of one difficulty.</summary>
internal sealed class LevelRewardData
{
    public LevelDifficulty Difficulty;
    public GenericRewardData Reward = new();
}
