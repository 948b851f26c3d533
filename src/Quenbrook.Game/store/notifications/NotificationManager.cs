namespace Quenbrook;

/// <summary>Schedules the player's reminders when the game goes to the background.</summary>
internal sealed class NotificationManager : Behaviour, IRefreshData
{
    public static NotificationManager? Current => GameHost.Current.Find<NotificationManager>();

    public static void Init()
    {
        if (Current is null)
            GameHost.Current.Scenes.Keep(nameof(NotificationManager), new NotificationManager());
    }

    public void OnRefreshData() => Node.Destroy();

    protected override void OnCreate() => ClaimSingleInstance<NotificationManager>();
}
