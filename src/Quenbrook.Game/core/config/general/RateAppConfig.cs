namespace Quenbrook;

/// <summary>When, and how many times at most, the player is asked for a rating.</summary>
internal sealed class RateAppConfig
{
    public int StartLevel;
    public int LevelInterval;
    public int MaxCap;
}
