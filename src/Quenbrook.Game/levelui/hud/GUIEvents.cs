/*
 * Connects the HUD's buttons to the scene's panels and keeps the continue offer while the player
 * looks at the board. ActivateTapToReturn stores which popup to reopen and its report, and shows
 * the tap button; TapToReturnDelegate uses both to open the offer again. The tap button must
 * therefore become active only through ActivateTapToReturn.
 */
namespace Quenbrook;

/// <summary>Answers the buttons of the HUD, and brings the continue offer back after a look at the board.</summary>
internal sealed class GUIEvents(LevelScene scene, Button tapToReturn) : Behaviour
{
    private EventLevelOverEventArgs? m_args;
    private eGamePopups m_prefailedPopup;

    public void Pause() => ShowWhilePlaying(MenuPauseNew.PanelName);

    public void Help() => ShowWhilePlaying(HelpPanel.PanelName);

    public void Settings() => scene.ShowPanel(SettingsMenu.PanelName);

    public static void Play() => LevelManager.Instance.OnPlayScreen_Play();

    public void ActivateTapToReturn(eGamePopups popup, EventLevelOverEventArgs? args)
    {
        (tapToReturn.Active, m_prefailedPopup, m_args) = (true, popup, args);
        foreach (var pill in tapToReturn.All<Pill>())
        {
            // Stops what may still run from an earlier look, so that old tweens do not work
            // against the new pop-in.
            pill.StopTweens();
            pill.PopIn().OnComplete(() => pill.Pulse(0.04f));
        }
    }

    public void TapToReturnDelegate()
    {
        ButtonFace.PlayClick();
        tapToReturn.Active = false;
        // Undoes the highlighting that PreFailedNew applied when it hid the offer.
        LevelManager.Instance.Boosters.Panel.NormalView();
        PopupManager.Instance.OpenPopup(m_prefailedPopup, [m_args, null]);
    }

    protected override void OnCreate()
    {
        scene.Hud.PauseButton.Clicked += Pause;
        scene.Hud.HelpButton.Clicked += Help;
        tapToReturn.Clicked += TapToReturnDelegate;
    }

    /// <summary>
    /// Pause and Help pass through this check and do nothing while the scene forbids pausing;
    /// Settings opens without it.
    /// </summary>
    private void ShowWhilePlaying(string panel)
    {
        if (scene.CanPause)
            scene.ShowPanel(panel);
    }
}
