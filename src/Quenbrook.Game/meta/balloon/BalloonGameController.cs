/*
 * Runs one balloon game at a time, from ActivateGameMode to Finish. A routine adds waves to the
 * view, and each balloon's controller reports back through OnPopped and DestroyBalloon. The game
 * ends when the wave time is used up and no balloon is left, or at once when the player skips.
 * Finish then sets how long the next game has to wait. That waiting time belongs to the GameHost,
 * not to this behaviour.
 */
namespace Quenbrook;

/// <summary>The balloon mini-game: when it is due, its waves, and what popping pays.</summary>
internal sealed class BalloonGameController(BalloonGameView view) : Behaviour
{
    private const string FinishTimeKey = "BalloonMGFinishTime";
    private const int PopsToFinish = 5;
    private const int LargestWave = 3;
    private const float FirstWaveDelay = 1;
    private const float BalloonSpacing = 0.2f;

    /// <summary>
    /// A popped balloon stays listed until its scraps are gone, so the game does not end during a
    /// burst.
    /// </summary>
    private readonly List<BalloonController> activeBalloons = [];
    /// <summary>
    /// What is left of the wave time. Above zero it means that more waves may come, which holds
    /// back the end.
    /// </summary>
    private float gameTime;

    public static BalloonGameController Instance => GameHost.Current.Get<BalloonGameController>();

    /// <summary>The seconds of game time that count towards the next game.</summary>
    public static float CurrentTime { get => State.Seconds; set => State.Seconds = value; }

    /// <summary>The seconds that <see cref="CurrentTime"/> must reach; 0 until the menu first opens.</summary>
    public static float ActivateTime { get => State.Needed; private set => State.Needed = value; }

    public static bool IsDue => Player.CurrentMatchThreeLevel >= Config.UnlockLevel && CurrentTime >= ActivateTime;

    public eBalloonMode CurrentMode { get; private set; }

    public int PopingCount { get; private set; }

    public int TotalReward { get; private set; }

    private static Waiting State => GameHost.Current.Own<Waiting>();

    private static BalloonMiniGameConfig Config => LoadedGameConfigurations.Instance.MiscellaneousConfigs.BalloonMGConfigData;

    private static UserData Player => LocalDataManager.Instance.UserData;

    public void ActivateGameMode()
    {
        (CurrentMode, PopingCount) = (eBalloonMode.Active, 0);
        view.Open();
        TextFeedbackManager.Instance.Init("strPopBalloonInfo");
        StartRoutine(GenerateBolloons());
    }

    public void SkipModeDelegate()
    {
        if (CurrentMode != eBalloonMode.Active)
            return;

        // The routine must stop first, or it would go on adding balloons after the finish.
        StopAllRoutines();
        gameTime = 0;
        // Nodes are destroyed directly because DestroyBalloon would change the list during this
        // loop and could finish the game a second time.
        activeBalloons.ForEach(balloon => balloon.Node.Destroy());
        activeBalloons.Clear();
        Finish();
    }

    /// <summary>Counts a pop, which may pay.</summary>
    public void OnPopped(Node balloon)
    {
        if (CurrentMode != eBalloonMode.Active)
            return;

        PopingCount++;

        // The draw starts at 1, so a chance of 1 never pays.
        if (Chance.Range(1, 100) >= Config.BalloonRewardProvability)
            return;

        Player.AddCoins(Config.BalloonGemsReward, dontUpdateMainUI: true);
        TopHudManager.Instance.PlayCoinsAnimation(balloon, false, null, Config.BalloonGemsReward);
        TotalReward += Config.BalloonGemsReward;
    }

    public void DestroyBalloon(BalloonController balloon)
    {
        balloon.Node.Destroy();
        // Only a balloon that was still listed triggers the check, so a repeated call cannot end
        // the game twice.
        if (activeBalloons.Remove(balloon))
            CheckGameEnd();
    }

    protected override void OnCreate()
    {
        RegisterAs<BalloonGameController>();
        view.Skip.Clicked += SkipModeDelegate;
        // A wait that is already set outlives this behaviour, so reopening the menu does not draw
        // a new one.
        if (ActivateTime > 0)
            return;

        ActivateTime = RandomWait();
        // The longer wait wins. With a rest of 3600 seconds and a game finished 600 seconds ago,
        // 3000 remain, which replaces a drawn wait of 1200. Once the rest is no longer than the
        // draw, the saved time has served its purpose and is deleted.
        if (RestLeft() is var rest && rest > ActivateTime)
            ActivateTime = rest;
        else
            Prefs.DeleteKey(FinishTimeKey);
    }

    private static int RandomWait() => Chance.Range(Config.ActivationMinTime, Config.ActivationMaxTime);

    /// <summary>What an earlier run left of the rest after a finished game. A clock that was put back does not add to it.</summary>
    private static long RestLeft() => long.TryParse(Prefs.GetString(FinishTimeKey), out var ticks) && ticks >= 0
        ? Config.RepeatActualTime - Math.Max(0, (Time.LocalNow.Ticks - ticks) / TimeSpan.TicksPerSecond)
        : 0;

    private IEnumerator<Wait> GenerateBolloons()
    {
        yield return Wait.Seconds(FirstWaveDelay);
        // Only the delay between waves is counted, not the spacing within one. A play time of 10
        // with a delay of 4 gives waves at 10, 6 and 2, so three in all.
        for (gameTime = Config.GamePlayTime; gameTime > 0; gameTime -= Config.NextWaveDelay)
        {
            // Each wave takes its points from a fresh list and removes those used, so no two of
            // its balloons start at the same place. LargestWave must therefore not exceed the
            // number of points.
            var points = BalloonGameView.Points.ToList();
            for (var left = Chance.Range(1, LargestWave + 1); left > 0; left--)
            {
                var point = Chance.Pick(points);
                points.Remove(point);
                var balloon = view.AddBalloon(point);
                activeBalloons.Add(balloon.Add(new BalloonController(balloon, this)));
                yield return Wait.Seconds(BalloonSpacing);
            }

            yield return Wait.Seconds(Config.NextWaveDelay);
        }

        // Needed when the last balloon went during the final delay, while gameTime was still above
        // zero. Otherwise the last DestroyBalloon ends the game.
        CheckGameEnd();
    }

    private void CheckGameEnd()
    {
        if (activeBalloons.Count > 0 || gameTime > 0)
            return;

        TextFeedbackManager.Instance.Init(PopingCount >= PopsToFinish ? "strPopBalloonFinish" : "strPopBalloonMissed");
        Finish();
    }

    private void Finish()
    {
        CurrentMode = eBalloonMode.None;
        view.Close();
        HomeScreen.Instance.BalloonMiniGameFinished();

        // Skipping also comes through here, so a player who skips after five pops still gets the
        // long rest. That rest is saved to outlast the run, while the shorter random wait is not.
        var finished = PopingCount >= PopsToFinish;
        if (finished)
            Prefs.SetString(FinishTimeKey, Util.ToString(Time.LocalNow.Ticks));
        (CurrentTime, ActivateTime) = (0, finished ? Config.RepeatActualTime : RandomWait());

        if (TotalReward > 0)
        {
            // Adds no coins. The pops have already paid, and this call forces one sync for the
            // whole game.
            Player.AddCoins(0, dontUpdateMainUI: true, forceSync: true);
            CustomAnalyticsEvent.LogEvent("event_balloon_game", [new("gems_earned", TotalReward)]);
            TotalReward = 0;
        }
    }

    private sealed class Waiting
    {
        public float Seconds { get; set; }

        public float Needed { get; set; }
    }
}
