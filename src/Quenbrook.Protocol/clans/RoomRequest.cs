namespace Quenbrook.Protocol;

/// <summary>Asks for a room's messages after the one of that id, having first posted <paramref name="Text"/> where the route does.</summary>
public sealed record RoomRequest(string RoomId = "", string AfterId = "", string Text = "");
