namespace Quenbrook;

/// <summary>The panel over the board: the limit, the goals and the score, with the bonus counter in the goals' place after a win.</summary>
internal sealed class LevelHud : SafeArea
{
    public const string BonusIcon = "art/pieces/icon-gem";

    private readonly TextQuenbrook limitCaption = Kit.Title(size: 36);
    private readonly Label limit = Kit.Number(size: 84).Named("Limit");
    private readonly Label score = new Label(Theme.Title).Named("Score");
    private readonly ProgressBar bar = Kit.ProgressBar(28);
    private readonly Row targetsRoot = new(Theme.SmallGap);
    private readonly List<(TargetData Goal, Label Count)> goals = [];
    private readonly Pill bonusRoot = Kit.Counter(BonusIcon).Hidden();
    private readonly Image[] stars = [.. Enumerable.Range(0, 3).Select(_ => Kit.Icon(null, 56))];

    public LevelHud() => Add(new Row(8)
    {
        Kit.Card(new Column { limitCaption, limit }).Sized(250, 220),
        Kit.Card(targetsRoot, bonusRoot).Sized(500, 220),
        Kit.Card(new Column { score, bar.Sized(220, 28), new Row().With(stars) }).Sized(290, 220),
    }.At(Anchors.Top, y: -30));

    /// <summary>Whether the pause button and the back key answer.</summary>
    public bool CanPause { get; set; } = true;

    /// <summary>Where the limit counter is, in the board's world.</summary>
    public Vector2 LimitPosition => InWorld(limit);

    /// <summary>Where the bonus counter is, in the board's world.</summary>
    public Vector2 BonusPosition => InWorld(bonusRoot);

    /// <summary>Where a widget is, in the board's world.</summary>
    public static Vector2 InWorld(Node widget) => Camera.Main.ScreenToWorld(widget.WorldPosition);

    public void Reset()
    {
        targetsRoot.Active = bonusRoot.Active = false;
        ShowProgress(0);
        Array.ForEach(stars, star => star.Sprite = "art/kit/star-empty");
    }

    public void ShowLimitIcon(LIMIT limitType) => limitCaption.Show(limitType == LIMIT.TIME ? "strTime" : "strMoves");

    public void ShowGoals(LevelView board)
    {
        targetsRoot.DestroyChildren();
        goals.Clear();
        foreach (var goal in board.LC.targets)
        {
            var count = Kit.Number(size: 48).Pinned(Anchors.BottomRight, -14, 4);
            goal.transIcon = targetsRoot.Add(Kit.Icon(board.GetTargetUIData(goal.type).icon, 100).With(count));
            goals.Add((goal, count));
        }

        targetsRoot.Active = true;
    }

    /// <summary>Fills the score bar: 1 is the third star.</summary>
    public void ShowProgress(float fraction) => bar.Value = Math.Min(fraction, 1);

    public void LightStar(int index)
    {
        stars[index].Sprite = "art/pieces/icon-star";
        stars[index].PopIn();
    }

    public IEnumerator<Wait> SwapGoalsForBonus()
    {
        (targetsRoot.Active, bonusRoot.Active) = (false, true);
        yield return Wait.For(bonusRoot.PopIn());
    }

    public void PulseBonus() => bonusRoot.Bump();

    protected override void OnLateUpdate()
    {
        var level = LevelManager.Instance;
        limit.Text = Util.ToString(Math.Max(level.Limit, 0));
        score.Text = Util.ToString(level.Scoring.Score);
        bonusRoot.Text = Util.ToString(level.Bonus.bonusCount);
        foreach (var (goal, count) in goals)
            count.Text = Util.ToString(goal.left);
    }
}
