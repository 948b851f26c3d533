namespace Quenbrook.Framework;

/// <summary>The current game's frame clock and calendar.</summary>
public static class Time
{
    /// <inheritdoc cref="FrameClock.Scale"/>
    public static float Scale
    {
        get => GameHost.Current.Time.Scale;
        set => GameHost.Current.Time.Scale = value;
    }

    public static long Frame => GameHost.Current.Time.Frame;

    /// <summary>Seconds of game time in this frame.</summary>
    public static float Delta => GameHost.Current.Time.Delta;

    /// <summary>Seconds in this frame, whatever the time scale.</summary>
    public static float RealDelta => GameHost.Current.Time.RealDelta;

    /// <summary>Seconds of game time since the start.</summary>
    public static float Elapsed => (float)GameHost.Current.Time.Elapsed;

    /// <summary>Seconds of frames since the start, whatever the time scale.</summary>
    public static float RealElapsed => (float)GameHost.Current.Time.RealElapsed;

    public static DateTime UtcNow => GameHost.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// The player's wall clock. Convert it with <see cref="ToUtc"/>: the conversions of <see cref="DateTime"/> itself
    /// use the machine's time zone, which need not be the game's.
    /// </summary>
    public static DateTime LocalNow => GameHost.Current.Clock.GetLocalNow().DateTime;

    public static DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone), DateTimeKind.Unspecified);

    public static DateTime ToUtc(DateTime local)
    {
        var offset = Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return new DateTime(Math.Clamp(local.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    private static TimeZoneInfo Zone => GameHost.Current.Clock.LocalTimeZone;
}
