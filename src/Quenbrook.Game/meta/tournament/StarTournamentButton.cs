/*
 * Shows or hides the home screen's tournament icon from the manager's latest answer and picks the
 * popup that a tap opens. A refresh asks the manager, whose callback may come much later, and then
 * fills in the badge and timer. When the time runs out, the icon says so and the stored tournament
 * is cleared.
 */
namespace Quenbrook;

/// <summary>The tournament's icon on the home screen, with the player's rank and the time left.</summary>
internal sealed class StarTournamentButton(HomeIcon icon) : Behaviour
{
    private static StarTournamentManager Manager => StarTournamentManager.Instance;

    /// <param name="gameLaunch">A player who has not joined yet is then told what the tournament is.</param>
    public void UpdateStartTournamentDetails(bool gameLaunch)
    {
        var minLevel = LoadedGameConfigurations.Instance.MiscellaneousConfigs.StartTournamentMinLevel;
        if (LocalDataManager.Instance.UserData.CurrentMatchThreeLevel >= minLevel)
            Manager.GetStarTournamentDetails(() => Show(gameLaunch));
    }

    protected override void OnCreate() => icon.Clicked += OnStarTournamentIcon;

    /// <summary>
    /// With no current tournament the middle pattern fails too, so the standings popup opens and
    /// fetches for itself.
    /// </summary>
    private static void OnStarTournamentIcon()
    {
        if (!StarTournamentManager.IsOnline)
            TextFeedbackManager.Instance.Init("strNoInternet");
        else if (Manager.CurrentTournament is { GroupData: null or { Players: [] } })
            PopupManager.Instance.OpenPopup(eGamePopups.STAR_TOURNAMENT_INTRO_POPUP);
        else
            PopupManager.Instance.OpenPopup(eGamePopups.STAR_TOURNAMENT_POPUP);
    }

    private void Show(bool gameLaunch)
    {
        // The answer is awaited, so the button may have been destroyed in the meantime.
        if (IsDestroyed)
            return;
        // The popup reads this data by position: first whether the tournament is running, then the
        // tournament.
        if (Manager.OldTournamentData is { } finished)
            PopupManager.Instance.OpenPopup(eGamePopups.STAR_TOURNAMENT_POPUP, [false, finished]);
        icon.Active = Manager.CurrentTournament is not null;
        if (Manager.CurrentTournament is not { } running)
            return;

        icon.Badge.ShowCount(running.Rank);
        if (running.GroupData is null && gameLaunch)
            PopupManager.Instance.OpenPopup(eGamePopups.STAR_TOURNAMENT_INTRO_POPUP);
        icon.Timer.AddListner(StarTournamentTimeup);
        icon.Timer.SetTime(running.SecondsLeft);
        // A tournament that is already past its end goes down the same path as one that ends on
        // screen. The listener has to be added before this call to hear it.
        if (running.SecondsLeft <= 0)
            icon.Timer.TimeUpCall();
    }

    private void StarTournamentTimeup()
    {
        icon.Caption.Text = LanguageManager.Text("strFinished");
        Manager.ClearTorunamentData();
    }
}
