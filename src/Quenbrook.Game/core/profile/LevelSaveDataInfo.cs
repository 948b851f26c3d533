namespace Quenbrook;

/// <summary>What is kept of one level: the best stars, and the player's skill points after the last attempt.</summary>
internal sealed class LevelSaveDataInfo
{
    public int Stars;
    public int SkillPoints;
}
