namespace Quenbrook;

/// <summary>The waits for the server that start-up makes. Each has a limit, so that no start can hang.</summary>
internal static class StartupWaits
{
    private const float BackendLimit = 8;
    private const float ProfileLimit = 15;
    private const float ConfigLimit = 5;

    public static bool IsOnline => BeamableManager.Instance is { IsInternetReachable: true, IsReady: true };

    public static Wait Backend() => Wait.For(AtMost(BackendLimit, () => BeamableManager.Instance.IsReady));

    /// <summary>The time that the player takes to choose between two saves does not count against the limit.</summary>
    public static Wait Profile() =>
        Wait.For(AtMost(ProfileLimit, () => BeamableManager.Instance.IsProfileLoaded, IsPlayerChoosing));

    public static Wait Config() => Wait.For(AtMost(ConfigLimit, () => ConfigManager.Instance.ConfigLoaded));

    /// <summary>A piece of work whose failure, like its delay, only costs a line in the log.</summary>
    public static Wait For(Task work)
    {
        work.Forget();
        return Wait.For(AtMost(ProfileLimit, () => work.IsCompleted, IsPlayerChoosing));
    }

    /// <summary>Falls back on the last bundle, or the built-in texts, if the configuration has not come.</summary>
    public static IEnumerator<Wait> CachedConfig()
    {
        if (ConfigManager.Instance.ConfigLoaded)
            yield break;

        ContentBundles.Instance.LoadCacheBundle();
        yield return Config();
    }

    private static bool IsPlayerChoosing() => ChoosePlayerProgressionPopup.Instance.IsShowing;

    private static IEnumerator<Wait> AtMost(float seconds, Func<bool> isOver, Func<bool>? isHeld = null)
    {
        for (var left = seconds; left > 0 && !isOver(); left = isHeld?.Invoke() == true ? seconds : left - Time.RealDelta)
            yield return Wait.EndOfFrame;
    }
}
