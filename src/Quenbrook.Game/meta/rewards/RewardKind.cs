namespace Quenbrook;

/// <summary>The kinds of thing that a reward holds, in the order in which they are shown.</summary>
internal enum RewardKind
{
    Coins,
    Boosters,
    Supplies,
    InfiniteLives,
}
