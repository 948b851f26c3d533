namespace Quenbrook;

/// <summary>The portraits of players. The player is the otter; everybody else keeps one animal, chosen by their id.</summary>
internal static class Avatars
{
    private static readonly string[] Animals = ["fox", "frog", "hare", "owl", "duck", "mouse"];

    public static Sprite Of(string playerId, bool isPlayer = false) =>
        $"art/kit/avatar-{(isPlayer ? "otter" : Animals[playerId.Sum(digit => digit) % Animals.Length])}";
}
