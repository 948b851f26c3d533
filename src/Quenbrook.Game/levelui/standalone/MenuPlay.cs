/*
 * Prepares the start of a level and takes a life for it. The widgets are added once, while
 * OnEnable refreshes title, goals, stars and boosters each time the menu is enabled. Play
 * continues only if TakeLife succeeds; otherwise it opens the life shop and leaves the game status
 * alone.
 */
namespace Quenbrook;

/// <summary>The standalone start menu: what the level asks for, the best stars so far, and play.</summary>
internal sealed class MenuPlay(StandaloneView view) : StandaloneMenu(view)
{
    private readonly Image[] stars = view.AddStars();
    private readonly TextQuenbrook description = view.AddText();
    private readonly List<BoostIcon> boosts = AddBoosts(view);

    public void Play()
    {
        if (!TakeLife())
        {
            BuyLifeShop();
            return;
        }
        // CloseMenu would set PlayScreen over this status, so Play calls CloseMenu2 instead.
        Level.gameStatus = GameState.PrepareGame;
        CloseMenu2(bPlaySwish: false, bPlayClick: false);
    }

    public override void CloseMenu()
    {
        base.CloseMenu();
        Level.gameStatus = GameState.PlayScreen;
    }

    protected override void OnCreate() => View.AddButton("strPlay", Play);

    protected override void OnEnable()
    {
        base.OnEnable();
        View.Title.LoadFormattedString(Level.currentLevel);
        description.ShowPlain(Level.Goals.GetTargetsDescription());
        var best = InitScript.LevelStarsCount(Level.currentLevel);
        // With a best of 2, the images at index 0 and 1 show. A stored count above the number of
        // images shows none.
        foreach (var (index, star) in stars.Index())
            star.Active = index < best && best <= stars.Length;
        foreach (var boost in boosts)
        {
            boost.Button.Active = Level.Boosters.IsBoostAvailable(boost.type);
            boost.InitBoost();
        }
    }

    /// <summary>
    /// Static because a field initialiser calls it, and an initialiser cannot use instance methods.
    /// </summary>
    private static List<BoostIcon> AddBoosts(StandaloneView view)
    {
        var offered = LoadedGameConfigurations.Instance.BoosterConfig.BoosterList
            .Where(booster => booster.UnlockLevel > 0 && !LevelManager.IsInGameBoostType(booster.BoostType));
        return view.AddBoosters(offered).ConvertAll(button => button.Add(new BoostIcon(button)));
    }

    /// <summary>
    /// Returns whether play may start. Without a LivesManager the scene's own lives pay; with
    /// infinite lives nothing is deducted and only the cached flag is set; otherwise one life goes,
    /// or the result is false and nothing changes.
    /// </summary>
    private static bool TakeLife()
    {
        if (LivesManager.Current is not { } lives)
            return InitScript.SpendLife(1);
        if (lives.IsInfiniteActive)
            lives.IsInfiniteActiveCached = true;
        else if (LocalDataManager.Instance.UserData.Lives.LivesCount > 0)
            lives.DeductLife();
        else
            return false;
        return true;
    }
}
