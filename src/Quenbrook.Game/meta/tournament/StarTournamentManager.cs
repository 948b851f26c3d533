namespace Quenbrook;

/// <summary>The player's part in the Star Tournament.</summary>
internal sealed class StarTournamentManager
{
    public static StarTournamentManager Instance => GameHost.Current.Own<StarTournamentManager>();

    public void UpdateTournamentStars(int level, int starsCollected) =>
        BeamableServerAPIHandler.Instance.UpdateStarTournamentScore(BeamableManager.Instance.UserId, starsCollected).Forget();

    public void ClearTorunamentData() => Prefs.DeleteKey("LocalStarCurrentTournament");
}
