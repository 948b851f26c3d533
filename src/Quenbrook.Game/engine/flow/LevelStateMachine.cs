namespace Quenbrook;

/// <summary>Holds the level's <see cref="GameState"/> and runs the entry action of each state that is set.</summary>
internal sealed class LevelStateMachine(LevelManager level)
{
    private const string OpenLevelTestKey = "OpenLevelTest";

    public GameState GameStatus { get; private set; }

    /// <summary>Setting a state runs its entry action, even if the level is in that state already.</summary>
    public GameState gameStatus
    {
        get => GameStatus;
        set
        {
            var previous = GameStatus;
            GameStatus = value;
            Enter(value, previous);
        }
    }

    /// <summary>How many times a level has been prepared in this scene.</summary>
    public int passLevelCounter { get; private set; }

    /// <summary>The state between levels. The map is a scene of its own, so this is always the play screen.</summary>
    public static GameState GetStateMapOrPlayScreen() => IsUsingMap() ? GameState.Map : GameState.PlayScreen;

    public static bool IsUsingMap() => false;

    public void RestartLevel() => gameStatus = GameState.PrepareGame;

    private void Enter(GameState state, GameState previous)
    {
        switch (state)
        {
            case GameState.PrepareGame:
                passLevelCounter++;
                MusicBase.RestartLevelMusic();
                level.Loader.PrepareGame();
                break;
            case GameState.WaitForPopup:
                level.Loader.InitLevel();
                LevelEvents.Current.Loaded?.Invoke();
                break;
            case GameState.Playing:
                EnterPlaying(previous);
                break;
            case GameState.Pause:
                Time.Scale = 0;
                break;
            case GameState.PreWinAnimations:
                level.Bonus.Begin();
                break;
            case GameState.Win:
                level.Result.OnWin();
                break;
            case GameState.PreFailed:
                level.Result.OnPreFailed();
                break;
            case GameState.GameOver:
                gameStatus = GameState.PlayScreen;
                LevelEvents.Current.Lose?.Invoke();
                break;
            case GameState.PlayScreen:
                EnterPlayScreen();
                break;
        }
    }

    private void EnterPlaying(GameState previous)
    {
        if (previous == GameState.Pause)
            Time.Scale = 1;

        // A cascade that ends outside Playing, as before a continue, leaves hints off, and the reshuffle with them.
        if (!level.Activity.bFallDownInProgress)
            AI.THIS.allowShowTip = true;
        AI.THIS.StartCoroutine_CheckPossibleCombine();

        // Only a level in play is judged, so a move that came to rest just as play was suspended still waits for its verdict.
        if (previous is GameState.Pause or GameState.NPCPlaneAnim && level.Activity.IsAtRest)
            level.Clock.CheckWinLose();
    }

    private void EnterPlayScreen()
    {
        if (Prefs.GetInt(OpenLevelTestKey) > 0)
        {
            gameStatus = GameState.PrepareGame;
            Prefs.SetInt(OpenLevelTestKey, 0);
            Prefs.Save();
        }
        else
        {
            MusicBase.RestartLevelMusic();
            level.Scene.EnableMapOrPlayScreen(true);
        }

        var rateEvery = InitScript.Instance.ShowRateEvery;
        if (passLevelCounter > 0 && rateEvery > 0 && passLevelCounter % rateEvery == 0 && Prefs.GetInt(RateMenu.RatedKey) == 0)
            InitScript.ShowRate();
    }
}
