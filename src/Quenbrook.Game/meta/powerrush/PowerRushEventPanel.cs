/*
 * Ties the home icon to the event manager's one-second tick, which decides whether the icon shows
 * and what time it displays; without a manager at start, only the click is wired.
 */
namespace Quenbrook;

/// <summary>Shows the event's countdown while one runs, and opens its popup.</summary>
internal sealed class PowerRushEventPanel(HomeIcon panel) : Behaviour
{
    public static void OnPowerRushClick()
    {
        PopupManager.Instance.OpenPopup(eGamePopups.POWER_RUSH_EVENT);
        SoundBase.PlayOneShot(Sounds.popupOpen);
    }

    protected override void OnStart()
    {
        panel.Clicked += OnPowerRushClick;
        if (PowerRushEventManager.Current is not { } rush)
            return;
        rush.EventUpdate += Show;
        // Unsubscribes with the panel, or the manager would go on calling into a destroyed icon.
        Destroyed += () => rush.EventUpdate -= Show;

        void Show()
        {
            panel.Active = rush is { EventData: not null, IsLocked: false };
            panel.Caption.Text = panel.Active ? rush.TimeLeft : "FETCHING";
        }
    }
}
