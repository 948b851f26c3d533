namespace Quenbrook;

/// <summary>What is measured about the player: ads seen, and time played in seconds.</summary>
internal sealed class PlayHabits(CustomDataManager store)
{
    public Stored<int> VideosSeen { get; } = store.IntField("RewardedVideoSeen");

    public Stored<int> InterstitialsSeen { get; } = store.IntField("InterstitialSeen");

    public Stored<float> DailyPlayTime { get; } = store.FloatField("AvgDailyPlayTime", UserData.DEF_AVG_PLAYTIME_SECS);

    public Stored<float> SessionLength { get; } = store.FloatField("AvgSessionLength", UserData.DEF_AVG_SESSION_LEN_SECS);
}
