namespace Quenbrook;

/// <summary>One thing in a reward, with the picture and the words that stand for it.</summary>
/// <param name="Amount">Gems, boosters, supplies or seconds.</param>
internal sealed record RewardLine(RewardKind Kind, int Amount, Sprite Picture, string Caption)
{
    public static RewardLine Gems(int count) => new(RewardKind.Coins, count, GemPicture(count), Util.FormatUI("{0:N0}", count));

    /// <summary>A booster that the configuration does not know is shown as a wrapped gift.</summary>
    public static RewardLine Booster(BoostType type, int count) => new(
        RewardKind.Boosters,
        count,
        LoadedGameConfigurations.Instance.BoosterConfig.Find(type)?.SpritePathPreGame ?? "art/kit/event-gift",
        Util.Format("x{0}", count));

    public static RewardLine Supplies(int count) =>
        new(RewardKind.Supplies, count, "art/pieces/blocker-crate", Util.ToString(count));

    public static RewardLine InfiniteLives(int seconds) =>
        new(RewardKind.InfiniteLives, seconds, "art/rewards/infinite-lives", Utility.FormatTimeToRound(seconds));

    private static string GemPicture(int count) => count switch
    {
        < 20 => "art/pieces/icon-gem",
        < 100 => "art/rewards/gems-1",
        < 500 => "art/rewards/gems-2",
        _ => "art/rewards/gems-3",
    };
}
