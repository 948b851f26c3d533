/*
 * Turns the configuration texts into typed records that other code reads through the shared
 * instance. LoadConfigs asks the ConfigManager for each text by its enum name, passes it through
 * Parse and swaps in the new record, then sets ConfigsLoaded and raises the event. Since a load
 * replaces the objects instead of updating them, a reference kept across a reload still shows the
 * old values.
 */
using System.Text.Json;

namespace Quenbrook;

/// <summary>The parsed configuration. Its records are empty until it is loaded, and each load replaces them all.</summary>
internal sealed class LoadedGameConfigurations
{
    private Action? loaded;

    /// <summary>Raised at the end of every load.</summary>
    public static event Action? LoadedConfigs
    {
        add => Instance.loaded += value;
        remove => Instance.loaded -= value;
    }

    public static LoadedGameConfigurations Instance => GameHost.Current.Own<LoadedGameConfigurations>();

    public MiscellaneousData MiscellaneousConfigs { get; private set; } = new();

    public RewardsData RewardConfig { get; private set; } = new();

    public BoostersList BoosterConfig { get; private set; } = new();

    public StoreIAPData StoreIAPConfig { get; private set; } = new();

    public FTUEScriptData FtueConfig { get; private set; } = new();

    public APFTUEScriptData APFtueConfig { get; private set; } = new();

    public QuestConfigData QuestConfig { get; private set; } = new();

    public HelpConfigData HelpConfig { get; private set; } = new();

    public bool ConfigsLoaded { get; private set; }

    /// <summary>Reads a configuration text. One that is not valid is logged, and the built-in text takes its place.</summary>
    public static T? Parse<T>(eGameConfigurations name, string? text)
        where T : class
    {
        try
        {
            // A null result is thrown as a JsonException, so that it takes the same route to the
            // built-in text as malformed JSON.
            return Json.DeserializeWithoutGaps<T>(text) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            Log.Error($"The configuration text {name} is not valid: {error.Message}");
            // If the built-in text cannot be read either, the result is null, and LoadConfigs puts
            // an empty record in its place.
            return Json.TryDeserialize<T>(ConfigManager.BuiltInText(name.ToString()), out var builtIn) ? builtIn : null;
        }
    }

    public void LoadConfigs(ConfigManager configManager)
    {
        FtueConfig = Load<FTUEScriptData>(eGameConfigurations.FTUE_SCRIPT_CONFIG);
        APFtueConfig = Load<APFTUEScriptData>(eGameConfigurations.APFTUE_SCRIPT_CONFIG);
        MiscellaneousConfigs = Load<MiscellaneousData>(eGameConfigurations.MISCELLANEOUS_CONFIG);
        RewardConfig = Load<RewardsData>(eGameConfigurations.REWARDS_BOX_CONFIG);
        BoosterConfig = Load<BoostersList>(eGameConfigurations.BOOSTERS_CONFIG);
        StoreIAPConfig = Load<StoreIAPData>(eGameConfigurations.STORE_IAP_CONFIG);
        QuestConfig = Load<QuestConfigData>(eGameConfigurations.QUEST_CONFIG);
        HelpConfig = Load<HelpConfigData>(eGameConfigurations.HELP_CONFIG);
        ConfigsLoaded = true;
        // This comes after the records and the flag are set, so that a handler sees the complete
        // new configuration.
        GameHost.Current.Guard(loaded);

        T Load<T>(eGameConfigurations name) where T : class, new() =>
            Parse<T>(name, configManager.ConfigStringData(name.ToString())) ?? new T();
    }
}
