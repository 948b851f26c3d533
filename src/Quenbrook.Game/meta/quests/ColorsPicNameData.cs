namespace Quenbrook;

/// <summary>The name and picture of a plain colour.</summary>
internal sealed record ColorsPicNameData(int ColorId, string StringID) : PicNameData(StringID, ItemArt.Plain(ColorId));
