namespace Quenbrook;

/// <summary>The leaderboards, and the player's place on them.</summary>
internal sealed class LeaderboardDBManager
{
    public static LeaderboardDBManager Instance => GameHost.Current.Own<LeaderboardDBManager>();

    /// <summary>The player's score has changed since the boards were last told of it.</summary>
    public bool IsScoreStale { get; private set; }

    public void PushScore() => IsScoreStale = true;
}
