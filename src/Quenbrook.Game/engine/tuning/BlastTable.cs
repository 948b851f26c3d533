namespace Quenbrook;

/// <summary>How every kind of blast travels and shakes.</summary>
internal static class BlastTable
{
    public static IReadOnlyList<BlastData> Create() => [.. Enum.GetValues<eBlastType>().Except([eBlastType.none]).Select(For)];

    private static BlastData For(eBlastType type) => type switch
    {
        eBlastType.neighbour => Wave(type, speed: 30, push: 0) with { blastDislodgeWait = 0 },
        eBlastType.FireCracker or eBlastType.FireCracker_FireCracker => Wave(type, speed: 16, push: 7),
        eBlastType.Explosive or eBlastType.TNT or eBlastType.FireCracker_Explosive => Wave(type, speed: 17, push: 10),
        eBlastType.Explosive_Explosive => Wave(type, speed: 17, push: 12),
        eBlastType.Rainbow_Rainbow => Wave(type, speed: 11, push: 12),

        // The rest run along lines, with a dart at their front that the items must not outlast.
        _ => Wave(type, speed: 22, push: 4) with { blastDislodgeWait = 0.02f },
    };

    private static BlastData Wave(eBlastType type, float speed, float push) => new(type)
    {
        speed = speed,
        intensity = push,
        intensityDecay = push / 20,
        springK = 200,
        dampingK = 14,
        dislodgePeriod = 0.3f,
        blastDislodgeWait = 0.08f,
    };
}
