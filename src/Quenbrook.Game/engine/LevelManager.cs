/*
 * Builds the parts of a running level, connects them, and then mostly forwards calls and
 * properties to them, so that other code needs only one object. The state of play lives in the
 * parts, and a property here reads or writes theirs. The engine's hooks drive the rest: start
 * opens the level through the loader, and each update adds to the play time and hands the input to
 * the board. The static events belong to the current LevelEvents and not to this object.
 */
namespace Quenbrook;

/// <summary>
/// The controller of the level scene: the board, together with the collaborators that make it playable. It wires them up,
/// passes on the scene's hooks, and is the one door through which items, squares and elements reach them.
/// </summary>
internal sealed class LevelManager : LevelView
{
    private readonly BoardInput input;

    /// <summary>
    /// The order matters. A part can be passed on only once it is assigned, and a part that
    /// receives the manager still finds null in the properties assigned further down. Goals takes
    /// Scoring, Clock takes Goals, and Cascade takes Clock, Falls, Supply and Thriving. A new part
    /// goes below what it takes and above what takes it.
    /// </summary>
    public LevelManager(LevelScene scene)
    {
        Scene = scene;
        // Takes GameField as it stands now, before OnCreate has called Initialize.
        BreakEffects = new BreakEffects(GameField);
        State = new LevelStateMachine(this);
        Activity = new BoardActivity(this, State, Tuning);
        Queries = new BoardQueries(this);
        Skill = new PlayerSkill(this, Tuning);
        Scoring = new ScoreKeeper(this, Tuning, scene);
        Goals = new GoalTracker(this, Tuning, Scoring);
        AutoSpecials = new AutoSpecials(this);
        Clock = new MoveClock(this, State, Activity, Goals, AutoSpecials);
        Collector = new GoalCollector(this, Tuning, State, Activity, Goals, Scoring, Clock, scene);
        Supply = new ItemSupply(this, State, Activity, Queries, AutoSpecials);
        Difficulty = new DifficultyDirector(this, Tuning, Activity, Queries, Clock, Goals, AutoSpecials);
        Falls = new FallPlanner(this, Supply, Difficulty, AutoSpecials);
        Thriving = new ThrivingSpread(this, Goals);
        var combineManager = new CombineManager(this);
        Cascade = new Cascade(this, Tuning, State, Activity, Clock, combineManager, Falls, Supply, Thriving, scene.Banners);
        Boosters = new LevelBoosters(this);
        Shuffler = new BoardShuffler(this, Tuning, State, Activity, Queries, Supply, Cascade, Boosters, Stats, scene);
        Bonus = new PreWinBonus(this, Tuning, State, Activity, Queries, Clock, Scoring, Cascade, Skill, scene);
        Ledger = new ItemLedger(State, Activity, Supply, Stats, Bonus);
        Result = new LevelResult(this, Clock, Scoring, Goals, Skill, Bonus, Stats, scene);
        Loader = new LevelLoader(this, new StartBoard(this, Tuning, Activity, Queries, Supply, Cascade, Boosters, scene));
        input = new BoardInput(this);
    }

    /// <summary>
    /// Adding and removing each look up LevelEvents.Current at that moment, so a handler comes off
    /// only while the object it was added to is still the current one. The same holds for the
    /// events below.
    /// </summary>
    public static event GameStateEvents OnMapState { add => Events.MapState += value; remove => Events.MapState -= value; }
    public static event GameStateEvents OnEnterGame { add => Events.EnterGame += value; remove => Events.EnterGame -= value; }
    public static event GameStateEvents OnLevelLoaded { add => Events.Loaded += value; remove => Events.Loaded -= value; }
    public static event GameStateEvents OnMenuPlay { add => Events.MenuPlay += value; remove => Events.MenuPlay -= value; }
    public static event GameStateEvents OnMenuComplete { add => Events.Complete += value; remove => Events.Complete -= value; }
    public static event GameStateEvents OnStartPlay { add => Events.StartPlay += value; remove => Events.StartPlay -= value; }
    public static event GameStateEvents OnWin { add => Events.Win += value; remove => Events.Win -= value; }
    public static event GameStateEvents OnLose { add => Events.Lose += value; remove => Events.Lose -= value; }

    /// <summary>The running level's controller, for code that only runs inside a level.</summary>
    public static LevelManager Instance => GameHost.Current.Get<LevelManager>();

    /// <summary>The running level's controller, or null outside the level scene.</summary>
    public static LevelManager? Current => GameHost.Current.Find<LevelManager>();

    /// <inheritdoc cref="Current"/>
    public static LevelManager? THIS => Current;

    public static int Score => Current?.Scoring.Score ?? 0;

    /// <summary>
    /// Like Stats, this has an initializer, so it exists before the constructor body hands it to
    /// the parts.
    /// </summary>
    public LevelTuning Tuning { get; } = new();
    public BreakEffects BreakEffects { get; }
    public AttemptStats Stats { get; } = new();
    public LevelScene Scene { get; }
    public LevelStateMachine State { get; }
    public LevelLoader Loader { get; }
    public BoardActivity Activity { get; }
    public BoardQueries Queries { get; }
    public PlayerSkill Skill { get; }
    public ScoreKeeper Scoring { get; }
    public GoalTracker Goals { get; }
    public GoalCollector Collector { get; }
    public MoveClock Clock { get; }
    public AutoSpecials AutoSpecials { get; }
    public ItemSupply Supply { get; }
    public ItemLedger Ledger { get; }
    public DifficultyDirector Difficulty { get; }
    public FallPlanner Falls { get; }
    public ThrivingSpread Thriving { get; }
    public Cascade Cascade { get; }
    public LevelBoosters Boosters { get; }
    public BoardShuffler Shuffler { get; }
    public PreWinBonus Bonus { get; }
    public LevelResult Result { get; }

    // The state of play
    public GameState GameStatus => State.GameStatus;
    public GameState gameStatus { get => State.gameStatus; set => State.gameStatus = value; }
    public int currentLevel => Loader.currentLevel;
    public int ColorLimit => LC.colorLimit;
    public int Limit { get => Clock.Limit; set => Clock.Limit = value; }
    public int moveID => Clock.moveID;
    /// <summary>
    /// When a cascade settles under a different value than the last one did, the items update their
    /// colour changer layers, once for each value. At 0 or below they are told not to change
    /// colour.
    /// </summary>
    public int playerOpID { get => Clock.playerOpID; set => Clock.playerOpID = value; }
    public int stars => Scoring.stars;
    /// <summary>
    /// Counts the rounds of matches since the board last settled. A swap's own match makes it 1,
    /// two more rounds during the fall make it 3, and settling sets it back to 0.
    /// </summary>
    public int combo => Activity.combo;
    public bool dragBlocked { get => Activity.dragBlocked; set => Activity.dragBlocked = value; }
    public bool DragBlocked => Activity.DragBlocked;
    /// <summary>
    /// Stays true from the first step of a cascade until it has settled, pauses between rounds
    /// included. A delayed start that is still waiting shows in bWaitingToStartFall instead.
    /// </summary>
    public bool bFallDownInProgress => Activity.bFallDownInProgress;
    public bool bWaitingToStartFall => Activity.bWaitingToStartFall;
    public int nItemsWaitingDestroy { get => Activity.nItemsWaitingDestroy; set => Activity.nItemsWaitingDestroy = value; }
    public int nSquaresWaitingDestroy { get => Activity.nSquaresWaitingDestroy; set => Activity.nSquaresWaitingDestroy = value; }
    public int TargetBlocks { get => Goals.TargetBlocks; set => Goals.TargetBlocks = value; }
    public bool thrivingBlockDestroyed { get => Thriving.thrivingBlockDestroyed; set => Thriving.thrivingBlockDestroyed = value; }
    /// <summary>
    /// If this or lastSwitchedItem is about to turn into a special, the next cascade waits for that
    /// and then sets both to null. Otherwise they keep their items, which may be destroyed by then,
    /// so check that they exist.
    /// </summary>
    public Item? lastDraggedItem { get => Cascade.lastDraggedItem; set => Cascade.lastDraggedItem = value; }
    public Item? lastSwitchedItem { get => Cascade.lastSwitchedItem; set => Cascade.lastSwitchedItem = value; }

    private static LevelEvents Events => LevelEvents.Current;

    public static void MenuPlayEvent() => Events.MenuPlay?.Invoke();

    /// <summary>
    /// The range goes by the order of the enum, both ends included, so a member placed between
    /// ClearRowLR and ClearColBT counts as an in-game booster too.
    /// </summary>
    public static bool IsInGameBoostType(BoostType bt) =>
        bt is BoostType.Shovel or BoostType.Hand or (>= BoostType.ClearRowLR and <= BoostType.ClearColBT)
            or BoostType.MeteorShower;

    // The level as it was read
    public Square[] GetSquaresArray() => LC.squaresArray;
    public List<TargetData> GetTargets() => LC.targets;
    public LevelDifficulty GetLevelDifficulty() => LC.levelDifficulty;
    public string GetHelpPrefabName() => LC.strHelpPrefabName;
    public bool ShowHelpOnStart() => LC.bShowHelpOnStart;

    // Moves and cascades
    public void OnMove(bool bDecrementLimit) => Clock.OnMove(bDecrementLimit);
    /// <summary>
    /// Bursts one round of matches and starts no fall; FindMatches does that.
    /// </summary>
    public void CombineAndDestroy() => Cascade.CombineAndDestroy();
    /// <summary>
    /// Returns at once, as the cascade runs as a routine over many frames. The call does nothing
    /// while a cascade is running or once the state is Win.
    /// </summary>
    public void FindMatches() => Cascade.FindMatches();
    /// <summary>
    /// Waits for the delay, then until the hits have landed, then for the end of the frame, and
    /// only then calls FindMatches.
    /// </summary>
    public void FindMatchesPostAllDestroy(float delay) => Cascade.FindMatchesPostAllDestroy(delay);
    public void NoMatches() => Shuffler.NoMatches();
    public bool IsAllDestoyFinished() => Activity.IsAllDestoyFinished();
    public bool IsCollectableFlying() => Activity.IsCollectableFlying();
    public int GetRowForTopmostSquareInCol(int col) => Falls.GetRowForTopmostSquareInCol(col);
    public List<Item> GetItemsAtRow(int row) => Queries.GetItemsAtRow(row);
    /// <summary>
    /// A partition, an obstacle and an item generator all end in the same call, since the planner
    /// is told only that a way has opened.
    /// </summary>
    public void OnPartitionDestroyed() => Falls.OnWayOpened();
    public void OnObstacleDestroyed() => Falls.OnWayOpened();
    public void OnItemGeneratorDestroyed() => Falls.OnWayOpened();
    public bool HaveAllItemsFinishedProcessingFallPathStepId(int id) => Falls.HaveAllItemsFinishedProcessingFallPathStepId(id);
    public void ReturnFallPath(FallPath path) => FallPlanner.ReturnFallPath(path);

    // New and destroyed items
    public int GetColBasedOnItemGenConfig(List<int>? excludedCols) => Supply.GetColBasedOnItemGenConfig(excludedCols);
    public int GetColProbBasedOnItemGenConfig(int color) => Queries.GetColProbBasedOnItemGenConfig(color);
    public void RemoveColorsAboveOccuranceThreshold(List<int> colors) => Supply.RemoveColorsAboveOccuranceThreshold(colors);
    public bool CanGenerateIngredientAtCol(TargetData goal, int col) => Supply.CanGenerateIngredientAtCol(goal, col);
    public ItemsTypes GetPowerupFallback(ItemsTypes type) => Supply.GetPowerupFallback(type);
    public int GetMostCommonColor() => Supply.GetMostCommonColor();
    public void OnItemGenerated(int color, ItemsTypes type) => Ledger.OnItemGenerated(color, type);
    public void OnItemDestroyed(int color, ItemsTypes type, Square sq) => Ledger.OnItemDestroyed(color, type, sq);
    public void OnPowerupComboDetonated() => Ledger.OnPowerupComboDetonated();

    // Score and goals
    public void PopupScore(int value, Vector2 position, int color = -1) => Scoring.PopupScore(value, position, color);
    public TargetData? GetTarget(TargetType type) => Goals.GetTarget(type);
    public int GetTargetIndx(TargetType type) => Goals.GetTargetIndx(type);
    public bool CheckCollectedTarget(Item itm) => Collector.CheckCollectedTarget(itm);

    /// <summary>
    /// Searches in list order, so the first entry wins if two share a type.
    /// </summary>
    public BlastData? GetBlastDataFromType(eBlastType type) => Tuning.blastData.FirstOrDefault(data => data.type == type);

    /// <summary>Hides the play screen and opens the level's start menu.</summary>
    public void OnPlayScreen_Play()
    {
        Scene.PlayScreen.Active = false;
        InitScript.ShowMenuPlay();
    }

    /// <summary>Starts loading the menu in the background. It opens when the load is allowed to activate.</summary>
    public SceneLoad LoadMetaScene()
    {
        var load = Host.Scenes.Load("mainui");
        // Set before the caller gets the handle. The caller has to set it to true when the menu
        // may take over.
        load.AllowActivation = false;
        return load;
    }

    /// <summary>For developers: drops whatever is going on and starts the level again.</summary>
    public void dbgReloadLevel()
    {
        Scene.HidePanels();
        // The time scale outlives the restart, so a pause left at 0 would carry over into the new
        // attempt.
        Time.Scale = 1;
        State.RestartLevel();
    }

    protected override void OnCreate()
    {
        Initialize();
        RegisterAs<LevelManager>();
    }

    protected override void OnStart()
    {
        Host.Scenes.Active = Node.Scene!;
        MemoryCleanUp();
        Loader.Open();
    }

    protected override void OnUpdate()
    {
        // Runs in every state, while the second total leaves out the bonus before a win: 60
        // seconds of play and 5 of bonus give 65 here and 60 there.
        Stats.levelTimeSpent += Time.Delta;
        if (GameStatus != GameState.PreWinAnimations)
            Stats.levelTimeSpentExPreWin += Time.Delta;
        input.Update(Host.Input);
    }

    protected override void OnAppFocus(bool focused)
    {
        // The two branches work as a pair: the time saved on leaving is what the return is
        // measured from. Before the first start of a level there is no attempt to adjust, so the
        // return is ignored.
        if (!focused)
            PlayerSkill.SaveLastPlayedTime();
        else if (Result.nCurrLevelStarts > 0)
            Skill.ProcessLastUnplayedTime();
    }

    protected override void OnAppQuit() => PlayerSkill.SaveLastPlayedTime();

    /// <summary>
    /// Changing scenes need not cost the app its focus, so the time is saved here too. One exit can
    /// pass through several of these hooks and save more than once.
    /// </summary>
    protected override void OnDisable() => PlayerSkill.SaveLastPlayedTime();

    /// <summary>
    /// Clears the menu's leftovers while the loading screen hides the pause, so that they cost no frame in play.
    /// </summary>
    private void MemoryCleanUp()
    {
        // Collects all generations and blocks meanwhile, which is why it comes before Loader.Open.
        // A headless run has no frames to protect and skips it.
        if (!Host.Options.Headless)
            GC.Collect();
    }
}
