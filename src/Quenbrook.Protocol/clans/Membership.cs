namespace Quenbrook.Protocol;

/// <summary>The caller's clan and its room; a group id of 0 for none.</summary>
public sealed record Membership(long GroupId = 0, string RoomId = "");
