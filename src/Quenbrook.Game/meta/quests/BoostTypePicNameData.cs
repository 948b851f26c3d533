namespace Quenbrook;

/// <summary>The name and picture of a booster.</summary>
internal sealed record BoostTypePicNameData(BoostType Booster, string StringID, Sprite? Sprite) : PicNameData(StringID, Sprite);
