namespace Quenbrook.Framework;

/// <summary>Chance for things that are only seen, so that adding an effect never changes how a seeded game plays.</summary>
public sealed class Cosmetic
{
    private readonly RandomGenerator generator = new(GameHost.Current.Options.Seed + 1);

    public static RandomGenerator Random => GameHost.Current.Own<Cosmetic>().generator;
}
