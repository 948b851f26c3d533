namespace Quenbrook.Protocol;

/// <summary>One message of a chat room. Its time is in Unix milliseconds.</summary>
public sealed record RoomMessage(string Id, string RoomId, long SenderId, string Content, long SentAt);
