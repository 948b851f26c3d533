namespace Quenbrook;

/// <summary>What a message of the clan chat is.</summary>
internal enum eClanMessageType
{
    TextMsg,
    AskLives,
    SendLife,
    JoinRequest,
    JoinedClan,
    LeftClan,
    Announcement,
    DeleteMessage,
}
