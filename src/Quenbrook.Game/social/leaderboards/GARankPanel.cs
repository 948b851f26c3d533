namespace Quenbrook;

/// <summary>The player's own row, which is all that the friends' board holds after a Google sign-in: first of one, as on the podium.</summary>
internal sealed class GARankPanel : RankRow
{
    protected override void OnEnable()
    {
        base.OnEnable();
        var player = LocalDataManager.Instance.UserData;
        ShowRank(1);
        ShowPlayer(BeamableManager.Instance.UserID, player.PlayerName);
        ShowScore(player.TotalStars);
        ShowLevel(player.CurrentMatchThreeLevel);
    }
}
