namespace Quenbrook;

/// <summary>The badges that the game ships. A name comes from other players, so it is only ever looked up here.</summary>
internal static class ClanIconsSO
{
    public static Sprite Empty { get; } = new("art/clans/badge-empty");

    /// <summary>Entry N - 1 is the badge numbered N.</summary>
    public static IReadOnlyList<ClanIconPair> ClanIcons { get; } =
    [
        .. Enumerable.Range(1, ClanRules.Badges)
            .Select(number => new ClanIconPair(ClanRules.BadgeName(number), new Sprite($"art/clans/badge-{number}"))),
    ];

    public static Sprite? Find(string? name) => ClanIcons.FirstOrDefault(icon => icon.ImageName == name)?.Sprite;
}
