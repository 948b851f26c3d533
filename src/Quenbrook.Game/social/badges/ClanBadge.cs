namespace Quenbrook;

/// <summary>A clan's badge. It is a blank shield until it is given one, and is then named after it.</summary>
internal sealed class ClanBadge : Image
{
    public ClanBadge(float size) : base(ClanIconsSO.Empty) => Size = new Vector2(size);

    /// <summary>An unknown name changes nothing.</summary>
    public void Show(string? badgeName)
    {
        if (ClanIconsSO.Find(badgeName) is { } picture)
            (Sprite, Name) = (picture, badgeName!);
    }
}
