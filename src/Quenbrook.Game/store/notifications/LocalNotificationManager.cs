namespace Quenbrook;

/// <summary>The game's side of the device's notification centre.</summary>
internal static class LocalNotificationManager
{
    public static void Init()
    {
    }

    public static void CheckStatus()
    {
    }

    public static void CancelAll()
    {
    }
}
