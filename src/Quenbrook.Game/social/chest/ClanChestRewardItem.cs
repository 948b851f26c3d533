namespace Quenbrook;

/// <summary>One of the things in a clan chest.</summary>
/// <param name="RewardType"><see cref="Gems"/>, a booster's name, or empty for an unused place.</param>
internal sealed record ClanChestRewardItem(string RewardType, int Quantity)
{
    public const string Gems = "Coin";
}
