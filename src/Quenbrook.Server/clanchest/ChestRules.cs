namespace Quenbrook.Server;

/// <summary>The calendar, target and contents of the clan chest. Each week begins as the last ends.</summary>
internal sealed class ChestRules
{
    /// <summary>An instant at which a week begins; all others follow from it, in both directions.</summary>
    public DateTimeOffset AnyStart { get; init; }

    public int TargetStars { get; init; }

    public ClanChestRewards Rewards { get; init; } = new();

    public static IEnumerable<string> Faults(ChestRules rules)
    {
        if (rules.TargetStars < 1)
            yield return "TargetStars must be at least 1.";
        if (rules.Rewards is not { reward1_id: "Coin", reward1_qty: > 0 })
            yield return "The first reward must be some \"Coin\".";
        if (!IsBoosterOrNothing(rules.Rewards.reward2_id, rules.Rewards.reward2_qty)
            || !IsBoosterOrNothing(rules.Rewards.reward3_id, rules.Rewards.reward3_qty))
            yield return "The second and third rewards must each be some of a booster, or be left out.";
    }

    public ChestWeek WeekAt(DateTimeOffset now) => new(AnyStart + ChestWeek.Length * Math.Floor((now - AnyStart) / ChestWeek.Length));

    private static bool IsBoosterOrNothing(string? id, int quantity) =>
        string.IsNullOrEmpty(id) || (quantity > 0 && Enum.IsDefined(typeof(BoostType), id));
}
