namespace Quenbrook;

/// <summary>The listeners behind the static events of <see cref="LevelManager"/>. They outlive the level scene.</summary>
internal sealed class LevelEvents
{
    public static LevelEvents Current => GameHost.Current.Own<LevelEvents>();

    public GameStateEvents? MapState { get; set; }
    public GameStateEvents? EnterGame { get; set; }
    public GameStateEvents? Loaded { get; set; }
    public GameStateEvents? MenuPlay { get; set; }
    public GameStateEvents? Complete { get; set; }
    public GameStateEvents? StartPlay { get; set; }
    public GameStateEvents? Win { get; set; }
    public GameStateEvents? Lose { get; set; }
}
