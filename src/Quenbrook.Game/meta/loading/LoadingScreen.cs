/*
 * Runs each change between menu and level as a chain of callbacks. LoadingAction makes sure that
 * the loading scene exists and calls Begin, which blocks touches and starts the covering clip. The
 * end of that clip starts SwapScenes, which unloads the old scene, loads the new one and triggers
 * the uncovering clip, whose end frees the screen and runs what was waiting. The view's touch
 * receiver doubles as the busy flag, so one transition runs at a time.
 */
using System.Collections.Immutable;
using static Quenbrook.Protocol.BoostType;

namespace Quenbrook;

/// <summary>The one way between the menu and a level. It covers the screen, swaps the scenes under it, and uncovers it.</summary>
internal sealed class LoadingScreen(LoadingView view) : Behaviour
{
    /// <summary>
    /// The least time in seconds between Begin and the moment when the new scene may activate.
    /// </summary>
    private const float LoadingTime = 1.1f;

    private static readonly ImmutableArray<BoostType> PregameBoostersList = [Stripes, Rainbow, Stripes_Explosive];
    private static readonly ImmutableArray<BoostType> IngameBoostersList = [Shovel, Hand, ClearRowLR, ClearColTB, MeteorShower];

    /// <summary>
    /// Runs on real time, so the curtain can still move when a paused level has stopped game time.
    /// </summary>
    private readonly ClipPlayer animator = new() { RealTime = true };
    private int pregameBoosterCount;
    private int ingameBoosterCount;
    private bool loadingMetaScreen;
    private float startedAt;
    /// <summary>
    /// Null from Begin until the new scene starts to load, which lets Begin tell whether that scene
    /// has arrived.
    /// </summary>
    private SceneLoad? asyncLoad;
    /// <summary>
    /// Direction of a transition asked for during the uncovering, or null if there is none.
    /// </summary>
    private bool? nextDirection;

    public static LoadingScreen Instance => GameHost.Current.Get<LoadingScreen>();

    public static LoadingScreen? Current => GameHost.Current.Find<LoadingScreen>();

    /// <summary>Runs once, when the next transition has uncovered the screen.</summary>
    public Action? TransOutCompleteCb { private get; set; }

    public bool IsBusy => view.TouchReciever.Active;

    public static void Build(Scene scene)
    {
        var view = scene.Add(new LoadingView());
        view.Add(new LoadingScreen(view));
    }

    /// <summary>Loads the scene "Loading" if it is missing.</summary>
    public static void Ensure(Action? then = null)
    {
        if (Current is null)
            GameHost.Current.Scenes.LoadAdditive(SceneNames.Loading).Completed += then;
        else
            then?.Invoke();
    }

    public static void LoadingAction(bool toMenu) => Ensure(() => Instance.Begin(toMenu));

    /// <summary>
    /// Null means that the scene was not loaded; SwapScenes uses this to find out which scene is
    /// being left.
    /// </summary>
    public SceneLoad? UnloadSceneAsync(string sceneName) => Host.Scenes.IsLoaded(sceneName) ? Host.Scenes.Unload(sceneName) : null;

    protected override void OnCreate()
    {
        if (!ClaimSingleInstance<LoadingScreen>())
            return;

        animator.Add(view.Covering().At(0, PlaySFxSound).AtEnd(ActionOnLoad));
        animator.Add(view.Uncovering().AtEnd(TrasnOutComplete));
        Node.Add(animator);
    }

    private void Begin(bool toMenu)
    {
        if (IsBusy)
        {
            // Only the scene that has just arrived may ask for more, as a level does that cannot be played.
            if (asyncLoad is { IsDone: true })
                nextDirection = toMenu;
            return;
        }

        (loadingMetaScreen, startedAt, asyncLoad) = (toMenu, Time.RealElapsed, null);
        view.TouchReciever.Active = true;
        ShowHint();
        animator.SetTrigger(LoadingView.TransIn);
    }

    private void PlaySFxSound() => SoundBase.PlayOneShot(Sounds.loadingStrip, maxConcurrent: 1);

    private void ShowHint()
    {
        // Each list has its own counter, so hints take turns across transitions: with three
        // pregame boosters, counts 0, 1, 2 and 3 give entries 0, 1, 2 and 0 again.
        var kind = loadingMetaScreen
            ? PregameBoostersList[pregameBoosterCount++ % PregameBoostersList.Length]
            : IngameBoostersList[ingameBoosterCount++ % IngameBoostersList.Length];
        // A player on level 1 gets no hint, and neither does a booster that is missing from the
        // configuration.
        var isBeginner = LocalDataManager.Instance.UserData.CurrentMatchThreeLevel == 1;
        view.ShowHint(!isBeginner && LoadedGameConfigurations.Instance.BoosterConfig.Find(kind) is { } booster ? new(booster) : null);
    }

    private void ActionOnLoad() => StartRoutine(SwapScenes());

    private IEnumerator<Wait> SwapScenes()
    {
        if (UnloadSceneAsync(LevelScene.SceneName) is { } leavingLevel)
            yield return Wait.For(leavingLevel);
        else if (UnloadSceneAsync(SceneNames.Menu) is not null)
            MetaIngameDataBridge.ClearItemsCollectionData();
        else
            UnloadSceneAsync(SceneNames.Title);

        // A level can be left while it is paused.
        Time.Scale = 1;
        var name = loadingMetaScreen ? SceneNames.Menu : LevelScene.SceneName;
        asyncLoad = Host.Scenes.LoadAdditive(name);
        // Holds the loaded scene back until the minimum time has passed.
        asyncLoad.AllowActivation = false;
        // Time already spent on covering and unloading counts: begun at 10.0 and reached at 10.4,
        // this waits 0.7 seconds. After a slow unload the result can be zero or less.
        yield return Wait.RealSeconds(startedAt + LoadingTime - Time.RealElapsed);
        asyncLoad.AllowActivation = true;
        // If the scene cannot be found by name, the active scene stays as it is.
        asyncLoad.Completed += () => Host.Scenes.Active = Host.Scenes.Get(name) ?? Host.Scenes.Active;
        yield return Wait.For(asyncLoad);
        animator.SetTrigger(LoadingView.TransOut);
    }

    private void TrasnOutComplete()
    {
        // Must come first, because it clears IsBusy; otherwise the Begin below would be turned
        // away.
        view.TouchReciever.Active = false;
        // Both are copied and cleared before the callback runs, so whatever the callback sets for
        // the following transition is not wiped.
        var (arrived, next) = (TransOutCompleteCb, nextDirection);
        (TransOutCompleteCb, nextDirection) = (null, null);
        arrived?.Invoke();
        if (next is { } toMenu)
            Begin(toMenu);
    }
}
