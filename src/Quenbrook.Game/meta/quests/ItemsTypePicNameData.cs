namespace Quenbrook;

/// <summary>The name and picture of a power-up.</summary>
internal sealed record ItemsTypePicNameData(ItemsTypes Item, string StringID) : PicNameData(StringID, ItemArt.Special(Item));
