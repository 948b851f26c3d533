namespace Quenbrook;

/// <summary>
/// The menus with which the level scene can run a game by itself, from its play screen. The map and the popups do that job
/// in normal play, so each of these is only made when it is asked for by name.
/// </summary>
internal static class StandaloneMenus
{
    /// <returns>An inactive panel, or null if there is none of that name.</returns>
    public static Node? Create(string name)
    {
        if (Recipe(name) is not var (title, behaviour))
            return null;
        var view = new StandaloneView(title) { Name = name, Active = false };
        return view.With(behaviour(view));
    }

    private static (string TitleId, Func<StandaloneView, StandaloneMenu> Behaviour)? Recipe(string name) => name switch
    {
        nameof(MenuPlay) => ("strLevelTitle", view => new MenuPlay(view)),
        nameof(PrePlay) => ("strGoals", view => new PrePlay(view)),
        nameof(MenuComplete) => ("strLevelComplete", view => new MenuComplete(view)),
        nameof(PreFailed) => ("strKeepPlaying", view => new PreFailed(view)),
        nameof(MenuPreGameOver) => ("strKeepPlaying", view => new MenuPreGameOver(view)),
        nameof(MenuFailed) or MenuPreGameOver.Sequel => ("strLevelFailed", view => new MenuFailed(view)),
        nameof(LiveShop) => ("strMoreLives", view => new LiveShop(view)),
        SettingsMenu.PanelName => ("strSettings", view => new SettingsMenu(view)),
        nameof(BoostShop) => ("strShop", view => new BoostShop(view)),
        nameof(BoostInfo) => ("strHelp", view => new BoostInfo(view)),
        TutorialMenu.PanelName => ("strHelp", view => new TutorialMenu(view)),
        RewardMenu.PanelName => ("strYourReward", view => new RewardMenu(view)),
        RateMenu.PanelName => ("strRateTitle", view => new RateMenu(view)),
        _ => null,
    };
}
