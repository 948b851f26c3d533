namespace Quenbrook;

/// <summary>The picture of something that a quest counts, and the text id of its name.</summary>
internal abstract record PicNameData(string StringID, Sprite? Sprite);
