namespace Quenbrook.Playtest;

/// <summary>One picture of the gallery: its name, and the script that brings a fresh game to what it shows.</summary>
internal sealed record Shot(string Name, Action<TestGame> Stage)
{
    /// <summary>The player's level, with no scene loaded yet. At 0 there is no player, and the game starts from its logo.</summary>
    public int Level { get; init; } = 12;

    /// <summary>Gives the game a server of its own, in <c>game.Setup.Server</c>.</summary>
    public bool Online { get; init; }
}
