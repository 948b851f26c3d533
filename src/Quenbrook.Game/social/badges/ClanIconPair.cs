namespace Quenbrook;

/// <summary>A badge's name, as clans store it, and its picture.</summary>
internal sealed record ClanIconPair(string ImageName, Sprite Sprite);
