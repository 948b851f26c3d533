/*
 * Translates a pre-level booster into the single specials it puts on the board. PreLevelBoosters
 * walks the pairs from GetBoostSubcount and passes each one to BoosterPlacement, whose own mapping
 * covers only the five single kinds.
 */
using static Quenbrook.Protocol.BoostType;

namespace Quenbrook;

/// <summary>What one pre-level booster puts on the board: how many of which specials.</summary>
internal sealed record BoostProduct(BoostType type, params IReadOnlyList<(BoostType Special, int Count)> subItemCount)
{
    /// <summary>
    /// A combined kind needs a row here to place anything: Firecracker_Stripe, for example, yields
    /// one Firecrackers and one Stripes. The first row with a matching type wins, so a second row
    /// for the same kind would be ignored.
    /// </summary>
    private static readonly BoostProduct[] boostProducts =
    [
        new(Explosive, (Explosive, 1)),
        new(Stripes, (Stripes, 1)),
        new(Rainbow, (Rainbow, 1)),
        new(Firecrackers, (Firecrackers, 1)),
        new(TNTs, (TNTs, 1)),
        new(Firecracker_Stripe, (Firecrackers, 1), (Stripes, 1)),
        new(Firecracker_Explosive, (Firecrackers, 1), (Explosive, 1)),
        new(Firecracker_Rainbow, (Firecrackers, 1), (Rainbow, 1)),
        new(Firecracker_TNT, (Firecrackers, 1), (TNTs, 1)),
        new(Stripes_Explosive, (Stripes, 1), (Explosive, 1)),
        new(Stripes_Rainbow, (Stripes, 1), (Rainbow, 1)),
        new(Stripes_TNT, (Stripes, 1), (TNTs, 1)),
        new(Explosive_Rainbow, (Explosive, 1), (Rainbow, 1)),
        new(Explosive_TNT, (Explosive, 1), (TNTs, 1)),
    ];

    /// <summary>Empty for a kind that has no special of its own.</summary>
    public static IReadOnlyList<(BoostType Special, int Count)> GetBoostSubcount(BoostType type) =>
        Array.Find(boostProducts, product => product.type == type)?.subItemCount ?? [];
}
