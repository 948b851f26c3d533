/*
 * Shows the tier bar, rewards and countdown of the running event. InitData reads the optional flag
 * and sets the starting tier; if the flag is set, OnPopupOpenComplete slides the bar up to the
 * current one. Until that slide ends, showTierChange also blocks closing. The countdown follows
 * the manager's tick.
 */
namespace Quenbrook;

/// <summary>Explains the event and shows the player's tier. Opened with true, it climbs there from the one below.</summary>
internal sealed class PowerRushPopup(PowerRushView view) : BasePopup
{
    private const float ClimbSeconds = 0.5f;

    private readonly PowerRushEventManager rush = PowerRushEventManager.Instance;
    private int currentTier;
    private bool showTierChange;

    public static PopupRow Row =>
        PopupRow.Of(eGamePopups.POWER_RUSH_EVENT, (PowerRushView view) => new PowerRushPopup(view))
            with
        { CloseOnDarkLayer = true };

    public override void ClosePopup(bool playSound)
    {
        // Requests to close are ignored during the climb, whether from the button or the dark
        // layer.
        if (!showTierChange)
            base.ClosePopup(playSound);
    }

    public override void OnDarkLayerClicked() => ClosePopup(playSound: true);

    public override void OnPopupOpenComplete()
    {
        if (!showTierChange)
            return;
        // The new tier is selected only when the bar arrives, and clearing the flag then lets the
        // popup close.
        view.Bar.SlideTo(PowerRushView.BarValueOf(currentTier), ClimbSeconds).OnComplete(() =>
        {
            view.OnTierSelection(currentTier);
            showTierChange = false;
        });
    }

    protected override void OnCreate()
    {
        if (!ClaimSingleInstance<PowerRushPopup>())
            return;
        view.Continue.Clicked += () => ClosePopup(playSound: false);
        rush.EventUpdate += TimeUpdate;
        Destroyed += () => rush.EventUpdate -= TimeUpdate;
        // Fills the timer at once, since the next tick may be up to a second away.
        TimeUpdate();
    }

    /// <summary>
    /// An ended event closes through the base method, because the override would refuse while
    /// showTierChange is set.
    /// </summary>
    protected override void InitData()
    {
        (showTierChange, currentTier) = (Data<bool>(0), rush.CurrentTier);

        // An event can end while its popup waits in the queue.
        if (rush.EventData is null)
            base.ClosePopup(playSound: false);
        view.ShowRewards(rush.RewardsOf);
        // With the flag set, a player now at tier 2 first sees tier 1, and the climb covers the
        // difference.
        UpdateUI(showTierChange ? currentTier - 1 : currentTier);
    }

    private void UpdateUI(int tier)
    {
        view.Bar.Value = PowerRushView.BarValueOf(tier);
        view.OnTierSelection(tier);
    }

    private void TimeUpdate()
    {
        if (rush.EventData is not null)
            view.Timer.Text = rush.TimeLeft;
    }
}
