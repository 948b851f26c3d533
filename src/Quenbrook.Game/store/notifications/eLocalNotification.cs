namespace Quenbrook;

/// <summary>The reminders. Each value is the notification's id on the device.</summary>
internal enum eLocalNotification
{
    NONE,
    LIVES_FULL,
    GOT_LIFE,
    INFINITE_LIFE,
    CRAFT_OVER,
    NEW_ORDER_GEN,
    DAILY_BONUS,
    DISENGAGE_15MIN,
    DISENGAGE_1HR,
    DISENGAGE_12HR,
}
