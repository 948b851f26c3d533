namespace Quenbrook;

/// <summary>A listener to one of the level events of <see cref="LevelManager"/>.</summary>
internal delegate void GameStateEvents();
