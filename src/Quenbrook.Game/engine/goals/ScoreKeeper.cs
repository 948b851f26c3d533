namespace Quenbrook;

/// <summary>Keeps the level's score and the stars that it has earned.</summary>
internal sealed class ScoreKeeper(LevelView board, LevelTuning tuning, LevelScene scene)
{
    public int Score { get; private set; }

    public int stars { get; private set; }

    public void Reset() => Score = stars = 0;

    /// <summary>Scores at a place in the world, with a label in an item's colour, or in gold for -1.</summary>
    public void PopupScore(int value, Vector2 position, int color = -1)
    {
        Score += value;
        UpdateBar();
        CheckStars();
        if (tuning.showPopupScores && value > 0)
            scene.Effects.ShowScore(value, position, color, tuning.popupScoreLifeSecs);
    }

    private void UpdateBar() => scene.Hud.ScoreBar.UpdateDisplay((float)Score / board.LC.star3);

    private void CheckStars()
    {
        ReadOnlySpan<int> thresholds = [board.LC.star1, board.LC.star2, board.LC.star3];
        while (stars < thresholds.Length && Score >= thresholds[stars])
        {
            SoundBase.PlayOneShot(Sounds.getStarIngr);
            scene.Hud.ScoreBar.LightStar(stars++);
        }
    }
}
