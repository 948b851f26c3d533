namespace Quenbrook;

/// <summary>The occasions on which infinite lives are given away.</summary>
internal sealed class InfiniteLivesConfig
{
    public List<InfiniteLivesLevelConfig> InfiniteLivesLevelList = [];
    public List<ReturningPlayerRewardConfig> ReturningPlayerRewardList = [];

    /// <summary>Owning this many boosters earns a player without lives a weekly gift; 0 or less turns that off.</summary>
    public int BoosterCountToActivateWeeklyInfiniteLives;
    public int BoosterCountInfiniteLivesDuration;
}
