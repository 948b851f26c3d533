namespace Quenbrook;

/// <summary>The standalone start menu: what the level asks for, the best stars so far, and play.</summary>
internal sealed class MenuPlay(StandaloneView view) : StandaloneMenu(view)
{
    private readonly Image[] stars = view.AddStars();
    private readonly TextQuenbrook description = view.AddText();

    public void Play()
    {
        if (!TakeLife())
        {
            BuyLifeShop();
            return;
        }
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
        foreach (var (index, star) in stars.Index())
            star.Active = index < best && best <= stars.Length;
    }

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
