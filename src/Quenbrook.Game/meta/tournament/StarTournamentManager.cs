namespace Quenbrook;

/// <summary>The player's part in the Star Tournament.</summary>
internal sealed class StarTournamentManager
{
    public static StarTournamentManager Instance => GameHost.Current.Own<StarTournamentManager>();

    /// <summary>Null while there is none.</summary>
    public TournamentGroupData? m_currentTournament { get; set; }

    public void UpdateTournamentStars(int level, int starsCollected) =>
        BeamableServerAPIHandler.Instance.UpdateStarTournamentScore(BeamableManager.Instance.UserId, starsCollected).Forget();

    public void ClearTorunamentData() => Prefs.DeleteKey("LocalStarCurrentTournament");
}
