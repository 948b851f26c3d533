/*
 * Rebuilds its row of icons on each Show; the caller's count function supplies the number for each
 * goal, so LevelGoalsView passes the full count and MenuFailed passes what is left.
 */
namespace Quenbrook;

/// <summary>A level's goals side by side, on a panel.</summary>
internal sealed class GoalsWell : Widget
{
    private readonly Row row = new(Theme.Gap);

    public GoalsWell()
    {
        Stretch = Axes.X;
        Add(Kit.Well(row).Padded(24, 26, 24, 58));
    }

    public void Show(IReadOnlyList<TargetData> goals, Func<TargetData, int> count)
    {
        var crowded = goals.Count > 3;
        row.Gap = crowded ? Theme.Gap : 2.4f * Theme.Gap;
        row.DestroyChildren();
        // The icons start one after another: the third waits 0.1 + 0.06 * 2 = 0.22 s.
        for (var i = 0; i < goals.Count; i++)
            row.Add(new GoalIcon(goals[i].type, count(goals[i]), crowded ? 144 : 164)).PopIn(delay: 0.1f + 0.06f * i);
    }
}
