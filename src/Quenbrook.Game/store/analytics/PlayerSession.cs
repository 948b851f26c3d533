namespace Quenbrook;

/// <summary>How much the player plays.</summary>
internal sealed class PlayerSession
{
    public static PlayerSession? Current => GameHost.Current.Find<PlayerSession>();

    public ePlayerAvgDailyPlaytime AvgPlaytime { get; } = ePlayerAvgDailyPlaytime.Medium;

    public ePlayerAvgSessionLength AvgSessionLen { get; } = ePlayerAvgSessionLength.Medium;
}
