namespace Quenbrook;

/// <summary>Keeps a label showing one of the level's figures, which the label's name chooses.</summary>
/// <param name="targetIndx">The goal that a description is about.</param>
internal sealed class Counter_(Label txt, int targetIndx = 0) : Behaviour
{
    private static LevelManager Level => LevelManager.Instance;

    private int shownScore = -1;

    protected override void OnLateUpdate()
    {
        if (Read() is { } text)
            txt.Text = text;
    }

    private string? Read() => txt.Name switch
    {
        "Score" => ScoreText(),
        "TargetScore" => Util.ToString(Level.LC.star1),
        "countBonus" => Util.ToString(Level.Bonus.bonusCount),
        "TargetBlocks" => Util.ToString(Level.TargetBlocks),
        "Level" when Level.GameStatus == GameState.PrepareGame => LanguageManager.Text("strLevelTitle", LevelLoader.FetchCurrentLevel()),
        "TargetDescription1" => GameData.Describe(Level.LC.targets[targetIndx]),
        "Gems" => Util.ToString(InitScript.Gems),
        "Lifes" => Util.ToString(InitScript.GetLife()),
        "BestScore" => Util.Format("Best score:{0}", Prefs.GetInt(Util.Format("Score{0}", Level.currentLevel))),
        _ => null,
    };

    /// <summary>Formats the score only when it changes, so that a waiting board makes no garbage.</summary>
    private string? ScoreText()
    {
        if (LevelManager.Score == shownScore)
            return null;
        shownScore = LevelManager.Score;
        return Util.FormatUI("{0:N0}", shownScore);
    }
}
