/*
 * Puts a GoalsWell under the title and fills it when the popup calls ShowGoals; the Power Rush
 * icon is added on request.
 */
namespace Quenbrook;

/// <summary>The looks of <see cref="LevelGoalsPopup"/>.</summary>
internal sealed class LevelGoalsView : BoosterChoiceView
{
    private readonly GoalsWell goals;

    public LevelGoalsView(bool hard) : this(hard, new GoalsWell())
    {
    }

    /// <summary>
    /// The well comes in as a parameter because the base constructor needs it inside the content
    /// before this.goals can be assigned.
    /// </summary>
    private LevelGoalsView(bool hard, GoalsWell goals)
        : base(hard, "strPlay", new Column(Theme.SmallGap) { Kit.Title("strGoals"), goals }.Wide())
    {
        this.goals = goals;
        Hero = Otter();
    }

    public void ShowGoals(IReadOnlyList<TargetData> targets) => goals.Show(targets, goal => goal.count);

    /// <summary>
    /// Adds a new icon on each call and replaces none; the popup calls it for a tier above 0.
    /// </summary>
    public void ShowPowerRush(int tier) => Board
        .Add(Kit.Icon(PowerRushEventManager.TierIcon(tier), 190).Named("PowerRush").Pinned(Anchors.TopLeft, 50, -110))
        .Pulse();
}
