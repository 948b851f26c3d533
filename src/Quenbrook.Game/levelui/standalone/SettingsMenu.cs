/*
 * Builds the two switches as fields during construction, so both off marks exist by the time
 * OnEnable hands them to AnimationManager.ShowOffMarks, which refreshes them on each activation.
 * The help button opens the tutorial panel first and then closes this one.
 */
namespace Quenbrook;

/// <summary>The standalone music and sound switches.</summary>
internal sealed class SettingsMenu(StandaloneView view) : StandaloneMenu(view)
{
    public const string PanelName = "Settings";

    private readonly Image musicOff = view.AddSwitch("art/hud/glyph-music", "strMusic", AnimationManager.MusicOff);
    private readonly Image soundOff = view.AddSwitch("art/hud/glyph-sound", "strSound", AnimationManager.SoundOff);

    public void Info()
    {
        Level.Scene.ShowPanel(TutorialMenu.PanelName);
        CloseMenu();
    }

    protected override void OnCreate() => View.AddButton("strHelp", Info, Tone.Secondary);

    protected override void OnEnable()
    {
        base.OnEnable();
        AnimationManager.ShowOffMarks(musicOff, soundOff);
    }
}
