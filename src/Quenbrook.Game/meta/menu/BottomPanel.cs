/*
 * Connects the tabs of the bottom bar to their screens. OnCreate puts the tabs in one group and
 * listens to each, so that a change of tab reaches Switch for the tab that is left and for the one
 * that is chosen. Other screens are activated and deactivated, but home is only faded, together
 * with the play button.
 */
namespace Quenbrook;

/// <summary>Shows the screen of the chosen tab, and starts the current level from the play button.</summary>
internal sealed class BottomPanel(BottomBarView view, IReadOnlyList<BaseScreen> screens) : Behaviour
{
    private const float PlayFadeSeconds = 0.1f;

    public void OnPlayClick() => HomeScreen.Instance.PlayCurrentLevel();

    /// <summary>The home screen stays active under the other tabs, so that its countdowns go on.</summary>
    public void HomeToggleDelegate(bool status)
    {
        var (home, play) = (HomeScreen.Instance, view.PlayGroup);
        (home.Node.Alpha, home.IsHomeScreenModeActive) = (status ? 1 : 0, status);
        // The group must be active to be seen fading in. Stopping the earlier fade keeps its end
        // from hiding the button after a quick return to home.
        play.Active = true;
        play.StopTweens();
        play.FadeTo(status ? 1 : 0, PlayFadeSeconds).OnComplete(() => play.Active = status);
    }

    protected override void OnCreate()
    {
        var group = new ToggleGroup();
        // Set before the handlers are attached, so the first choice doesn't run Switch; the loop
        // over the screens below sets their starting state instead.
        view.Tabs[eGameScreens.HOME].IsOn = true;
        foreach (var (id, tab) in view.Tabs)
        {
            tab.Group = group;
            tab.Changed += chosen => Switch(id, chosen);
        }

        foreach (var screen in screens)
            screen.Node.Active = screen.GameScreen == eGameScreens.HOME;
        view.Play.Clicked += OnPlayClick;
    }

    private void Switch(eGameScreens id, bool chosen)
    {
        // A tab without a screen in the list changes nothing here.
        if (screens.FirstOrDefault(candidate => candidate.GameScreen == id) is not { } screen)
            return;

        // A screen is told that it is being left while it is still active, and that it is selected
        // only once it has been made active.
        if (!chosen)
            screen.OnScreenLeft();
        if (id == eGameScreens.HOME)
            HomeToggleDelegate(chosen);
        else
            screen.Node.Active = chosen;
        if (chosen)
        {
            screen.OnScreenSelected();
            (screen.Node as IArrivingPage)?.Arrive();
        }
    }
}
