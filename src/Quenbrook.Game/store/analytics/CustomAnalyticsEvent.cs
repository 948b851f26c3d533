namespace Quenbrook;

/// <summary>The game's one way to the analytics service. Until the service has been found ready, every call is dropped.</summary>
internal sealed class CustomAnalyticsEvent
{
    private IAnalytics? readyService;

    public static bool DependenciesClear => Service is not null;

    private static CustomAnalyticsEvent State => GameHost.Current.Own<CustomAnalyticsEvent>();

    private static IAnalytics? Service => State.readyService;

    private static UserData? Player => LocalDataManager.Current?.UserData;

    /// <param name="callback">Runs only if the service is available.</param>
    public static void CheckDependencies(Action? callback)
    {
        var service = GameHost.Current.Get<IAnalytics>();
        if (service.CheckDependencies() != DependencyStatus.Available)
            service.FixDependencies();

        var status = service.CheckDependencies();
        State.readyService = status == DependencyStatus.Available ? service : null;
        if (DependenciesClear)
            callback?.Invoke();
        else
            Log.Error($"Analytics are off for this run. Dependency status: {status}");
    }

    public static void SetUserId(string playerId) => Service?.SetUserId(playerId);

    public static void SetUserProperty(string name, string value) => Service?.SetUserProperty(name, value);

    public static void SetCurrentScreen(string screenName, string screenClass) => SetUserProperty(screenName, screenClass);

    public static void LogEvent(string eventName) => Service?.LogEvent(eventName, []);

    /// <summary>Logs an event with the player's attributes in front of its own parameters.</summary>
    /// <param name="forceMini">Sends the short list of attributes, whatever <paramref name="includeCommon"/> says.</param>
    public static void LogEvent(
        string eventName, IReadOnlyList<AnalyticsParameter> parameters, bool includeCommon = true, bool forceMini = false)
    {
        var common = forceMini ? PrepareCommonAttributesMiniList() : includeCommon ? PrepareCommonAttributesList() : [];
        Service?.LogEvent(eventName, [.. common, .. parameters]);
    }

    /// <summary>Logs the end of an attempt at a level, and the events that follow from it.</summary>
    public static void LogEvent(string eventName, EventLevelOverEventArgs attempt, bool includeCommon = true)
    {
        if (Service is { } service)
            new LevelOverReport(service, attempt).Send(eventName, includeCommon ? PrepareCommonAttributesList() : []);
    }

    public static List<AnalyticsParameter> PrepareCommonAttributesList() => [.. Attributes().Select(entry => entry.Attribute)];

    public static List<AnalyticsParameter> PrepareCommonAttributesMiniList() =>
        [.. Attributes().Where(entry => entry.InMini).Select(entry => entry.Attribute)];

    public static Dictionary<string, string> CommonAttributionParams() => Player is not { } player
        ? []
        : new()
        {
            ["user_segment"] = player.UserSegment.ToString(),
            ["user_name"] = player.PlayerName,
            ["spender_bracket"] = player.GetSpenderBracket(),
        };

    // The booster attributes keep the names that the reports know them by, which are not the boosters' own.
    private static (AnalyticsParameter Attribute, bool InMini)[] Attributes() => Player is not { } player
        ? []
        :
        [
            (new("cm_player_name", player.PlayerName), false),
            (new("cm_current_match3_level", player.CurrentMatchThreeLevel), true),
            (new("cm_lives_balance", player.Lives.LivesCount), true),
            (new("cm_gems_balance", player.CoinsCount), true),
            (new("cm_boost_stripespackage_balance", player.BoosterQuantity(BoostType.Explosive)), true),
            (new("cm_boost_stripes_balance", player.BoosterQuantity(BoostType.Stripes)), true),
            (new("cm_boost_bomb_balance", player.BoosterQuantity(BoostType.Rainbow)), true),
            (new("cm_boost_shovel_balance", player.BoosterQuantity(BoostType.Shovel)), true),
            (new("cm_boost_hand_balance", player.BoosterQuantity(BoostType.Hand)), false),
            (new("cm_boost_clrrow_balance", player.BoosterQuantity(BoostType.ClearRowLR)), false),
            (new("cm_boost_clrcolumn_balance", player.BoosterQuantity(BoostType.ClearColTB)), false),
            (new("cm_boost_meteorshower_balance", player.BoosterQuantity(BoostType.MeteorShower)), false),
            (new("cm_total_stars", player.TotalStars), false),
            (new("cm_consecutive_losscount", Prefs.GetInt("ConsecutiveLossCount")), true),
            (new("cm_bundle_version", Prefs.GetString("AssetBundleVersion", "default")), true),
        ];
}
