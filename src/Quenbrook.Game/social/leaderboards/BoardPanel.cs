namespace Quenbrook;

/// <summary>Fills one leaderboard's page whenever it is turned to, and when the boards arrive while it shows.</summary>
internal abstract class BoardPanel : Behaviour
{
    protected static LeaderboardDBManager Boards => LeaderboardDBManager.Instance;

    public abstract void UpdateLB();

    /// <summary>Null until the server has answered.</summary>
    protected static IReadOnlyList<T>? OnceLoaded<T>(IReadOnlyList<T> rows) => Boards.DataLoaded ? rows : null;

    protected override void OnEnable() => UpdateLB();
}
