namespace Quenbrook;

/// <summary>The settings of the live events: the last ones that the server sent, otherwise the built-in ones.</summary>
internal sealed class GamesparksConfigManager
{
    public const string Key = "GAME_EVENTS_CONFIG";

    private GameEventsData? settings;

    /// <summary>
    /// Read once in a run, so that an event does not change under the player; newer settings wait for the next start.
    /// </summary>
    public static GameEventsData? GameEventsData =>
        GameHost.Current.Own<GamesparksConfigManager>().settings ??=
            Read(Prefs.GetString(Key)) ?? Read(ConfigManager.BuiltInText("GamesparksConfigs/" + Key));

    private static GameEventsData? Read(string? text) => Json.TryDeserialize<GameEventsData>(text, out var read) ? read : null;
}
