namespace Quenbrook;

/// <summary>
/// Everything that the scene "game" shows: the backdrop, the board, the HUD, the banners and the panels over them.
/// </summary>
internal sealed class LevelScene : Node
{
    public const string SceneName = "game";

    private readonly LevelManager manager;
    private readonly Node level;
    private readonly BoardFraming framing = new();

    private LevelScene()
    {
        manager = new LevelManager(this);
        manager.TargetsInitialized += () => Hud.ShowGoals(manager);
        var shaker = new Node("Board") { manager.GameField };
        FieldAnim = shaker.Add(new GameFieldAnim(manager.GameField, manager.State, manager.Tuning));
        level = new Node("Level") { shaker, Effects, new Canvas { SortingLayer = SortingLayers.UI }.With(Hud), Banners };

        Add(new Node(nameof(LevelManager)) { new AI(), manager, framing });
        FreeOffers = Add(new FreeBoosterAdPanel(Hud));
        Add(Background);
        Add(level);
        Add(APFtueManager.Create());
        Add(PlayScreen);
        var tapToReturn = LevelPanels.TapToReturn();
        Buttons = Add(new GUIEvents(this, tapToReturn));
        Add(CanvasGlobal.With([.. LevelPanels.Create(), tapToReturn]));
        PopupManager.AddTo(this, LevelPopups.Rows).SceneTakesBack = () => CanPause || IsPanelShown || PlayScreen.Active;
    }

    public GameFieldAnim FieldAnim { get; }
    public LevelEffects Effects { get; } = new();
    public Background Background { get; } = new();

    public LevelHud Hud { get; } = new();
    public GUIEvents Buttons { get; }
    public FreeBoosterAdPanel FreeOffers { get; }

    public LevelBanners Banners { get; } = new();

    /// <summary>What shows in place of the level while none is under way.</summary>
    public Canvas PlayScreen { get; } = new() { Name = nameof(PlayScreen), Active = false };

    /// <summary>Holds the level's panels, each inactive until it is shown by name.</summary>
    public Canvas CanvasGlobal { get; } = new(sortingOrder: 1) { Name = nameof(CanvasGlobal) };

    /// <summary>A panel, such as the pause menu, lies over the board.</summary>
    public bool IsPanelShown => CanvasGlobal.Children.Any(static panel => panel.Active);

    public bool CanPause => manager.GameStatus == GameState.Playing && Hud.CanPause && !IsPanelShown;

    public static void Build(Scene scene) => scene.Add(new LevelScene());

    /// <summary>Switches between the play screen (true) and the level, and clears the board away either way.</summary>
    public void EnableMapOrPlayScreen(bool enable)
    {
        PlayScreen.Active = enable;
        level.Active = !enable;
        manager.GameField.DestroyChildren();
        Effects.Clear();
        Banners.HideAll();
    }

    /// <summary>Fits a newly built board to the screen and slides it in.</summary>
    public void Present()
    {
        (manager.GameField.Active, Hud.Alpha) = (true, 1);
        framing.Fit(manager);
        FieldAnim.AnimateField();
    }

    public void HideBoard()
    {
        manager.GameField.Active = false;
        Hud.FadeTo(0, 0.3f);
    }

    /// <summary>Shows the panel of that name, and gives it, if the scene has one.</summary>
    public Node? ShowPanel(string name)
    {
        var panel = CanvasGlobal.Children.FirstOrDefault(child => child.Name == name) ?? StandaloneMenus.Create(name);
        panel?.SetParent(CanvasGlobal);
        panel?.Active = true;
        return panel;
    }

    public void HidePanels()
    {
        foreach (var panel in CanvasGlobal.Children)
            panel.Active = false;
    }
}
