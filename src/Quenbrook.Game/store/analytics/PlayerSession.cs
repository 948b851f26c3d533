namespace Quenbrook;

/// <summary>How much the player plays.</summary>
internal sealed class PlayerSession
{
    public static PlayerSession Instance => GameHost.Current.Own<PlayerSession>();

    public static PlayerSession? Current => GameHost.Current.Find<PlayerSession>();

    public ePlayerAvgDailyPlaytime AvgPlaytime { get; } = ePlayerAvgDailyPlaytime.Medium;

    public ePlayerAvgSessionLength AvgSessionLen { get; } = ePlayerAvgSessionLength.Medium;

    /// <param name="callback">Runs once the averages are known.</param>
    public static void Init(Action callback)
    {
        _ = Instance;
        callback();
    }
}
