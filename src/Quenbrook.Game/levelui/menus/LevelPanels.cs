/*
 * Builds the level scene's panels up front, each a view node that carries its panel's name and the
 * behaviour that drives it.
 */
namespace Quenbrook;

/// <summary>Makes the panels that wait, inactive, over the level.</summary>
internal static class LevelPanels
{
    public static Node[] Create() =>
    [
        Panel(MenuPauseNew.PanelName, (PauseView view) => new MenuPauseNew(view)),
        Panel(HelpPanel.PanelName, (HelpPanelView view) => new HelpPanel(view)),
        Panel(LevelRewardPopup.PanelName, (LevelRewardView view) => new LevelRewardPopup(view)),
    ];

    /// <summary>A clear button over the whole screen.</summary>
    public static Button TapToReturn() =>
        new Button { Kit.Pill("strTapToReturn", Tone.Secondary, 84).At(Anchors.Bottom, 0, 200) }
            .Named(nameof(TapToReturn)).Stretched().Hidden();

    private static TView Panel<TView>(string name, Func<TView, Behaviour> behaviour) where TView : Node, new()
    {
        // The view is inactive before its behaviour is attached, because an IngameBasePopup starts
        // its opening clip as soon as it is enabled.
        var view = new TView { Name = name, Active = false };
        return view.With(behaviour(view));
    }
}
