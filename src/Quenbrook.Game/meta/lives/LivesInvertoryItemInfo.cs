namespace Quenbrook;

/// <summary>A life that a clan mate has sent, waiting in the inbox.</summary>
internal sealed record LivesInvertoryItemInfo(string ID, string SenderName);
