namespace Quenbrook;

/// <summary>
/// The frame around the board. Above: the limit, the goals and the score, with the bonus counter in the goals' place after
/// a win. Below: the boosters and the pause button.
/// </summary>
internal sealed class LevelHud : SafeArea
{
    public const string BonusIcon = "art/pieces/icon-gem";
    private const float GoalsWidth = 410;

    private readonly TextQuenbrook limitCaption = new(Theme.HeadingOn(Tone.Secondary, 44));
    private readonly Label limit = new Label(Theme.HeadingOn(Tone.Secondary, 96)).Named("Limit").Sized(290, 130);
    private readonly Pill goalsCaption = Kit.Pill("strGoals", Tone.Primary);
    private readonly Widget offers = new();
    private readonly Row targetsRoot = new Row(12).Named("Targets");
    private readonly Row bonusRoot = new Row(Theme.SmallGap)
    {
        Kit.Icon(BonusIcon, 104),
        Counted(Kit.Number(size: 76), "countBonus"),
    }.Hidden();

    public LevelHud()
    {
        var levelTag = Kit.Pill();
        Counted(levelTag.Label, "Level");
        limit.Add(new LimitCounter(limit));
        var top = new Image("art/hud/top-panel")
        {
            Place(limitCaption.Sized(190, 60), 144, 78),
            Place(limit, 144, 174),
            Place(new Widget { targetsRoot, bonusRoot }.Sized(GoalsWidth, 140), 494, 148),
            Place(goalsCaption, 494, 56),
            Place(Counted(new Label(Theme.Title with { Size = 46 }).Sized(250, 60), "Score"), 877, 124),
            Place(ScoreBar, 870, 184),
            Place(levelTag, 877, 56),
            Place(offers, 150, 274),
            Place(HelpButton, 1026, 262),
        };
        var bottom = new Image("art/hud/bottom-bar")
        {
            BoosterRoom.Pinned(Anchors.BottomLeft, 434, 114),
            PauseButton.Pinned(Anchors.BottomRight, -124, 110),
        };
        this.With(top.At(Anchors.Top), bottom.At(Anchors.Bottom), new UniversalUISystem(this));
    }

    /// <summary>The way from an offer's place to the limit counter.</summary>
    public static Vector2 LimitFromOffer => new(-6, 100);

    public ProgressBarScript ScoreBar { get; } = new(width: 246);

    /// <summary>The part of the bottom bar that holds the booster panel.</summary>
    public Widget BoosterRoom { get; } = new Widget().Sized(800, 190);

    public KitButton PauseButton { get; } = Kit.IconButton("art/hud/button-pause", 176).Named("Pause");

    public KitButton HelpButton { get; } = Kit.RoundButton("art/kit/glyph-help", size: 80).Named("HelpButton");

    /// <summary>Whether the pause button and the back key answer.</summary>
    public bool CanPause
    {
        get => PauseButton.Interactable;
        set => PauseButton.Interactable = HelpButton.Interactable = value;
    }

    /// <summary>Where the limit counter is, in the board's world.</summary>
    public Vector2 LimitPosition => InWorld(limit);

    /// <summary>Where the bonus counter is, in the board's world.</summary>
    public Vector2 BonusPosition => InWorld(bonusRoot);

    /// <summary>Where a widget is, in the board's world.</summary>
    public static Vector2 InWorld(Node widget) => Camera.Main.ScreenToWorld(widget.WorldPosition);

    public T AddOffer<T>(T offer) where T : Widget => offers.Add(offer);

    public void Reset()
    {
        targetsRoot.Active = bonusRoot.Active = false;
        goalsCaption.Label.Show("strGoals");
    }

    /// <summary>Sets the limit's caption and the star markers for a level that has just been read.</summary>
    public void ShowLevel(LevelConfig level)
    {
        limitCaption.Show(level.limitType == LIMIT.TIME ? "strTime" : "strMoves");
        ScoreBar.InitBar(level);
    }

    public void ShowGoals(LevelManager level)
    {
        var goals = level.LC.targets;
        var size = Math.Min(108, GoalsWidth / goals.Count - targetsRoot.Gap);
        targetsRoot.DestroyChildren();
        foreach (var goal in goals)
        {
            var icon = targetsRoot.Add(new GoalIcon(goal.type, goal.count, size).Margined(left: size - 90, right: size - 90));
            icon.Add(new GoalCounter(icon, goal, level.Tuning));
            goal.transIcon = icon;
        }
        targetsRoot.Active = true;
        targetsRoot.PopIn();
    }

    public IEnumerator<Wait> SwapGoalsForBonus()
    {
        (targetsRoot.Active, bonusRoot.Active) = (false, true);
        goalsCaption.Label.Show("strBonus");
        yield return Wait.For(bonusRoot.PopIn());
    }

    public void PulseBonus() => bonusRoot.Bump();

    // The buttons are locked only while the board is dealt, which is too short a time to be worth showing.
    protected override void OnCreate() => PauseButton.Face.GreysOut = HelpButton.Face.GreysOut = false;

    private static Label Counted(Label label, string name) => label.Named(name).With(new Counter_(label));

    /// <summary>Centres a widget on a point of the top panel's picture, measured from its top left corner.</summary>
    private static Widget Place(Widget widget, float x, float y) => widget.Pinned(Anchors.TopLeft, x, -y);
}
