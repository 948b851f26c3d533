using System.Collections.Immutable;
using static Quenbrook.Protocol.ClanMessageConstants;

namespace Quenbrook;

/// <summary>A message of the clan chat, with its kind read from its marker.</summary>
internal sealed class ChatMessageInfo
{
    // The first that a text contains decides.
    private static readonly ImmutableArray<(string Marker, eClanMessageType Kind)> Kinds =
    [
        (ASK_LIVES, eClanMessageType.AskLives),
        (SEND_LIFE, eClanMessageType.SendLife),
        (JOIN_REQUEST, eClanMessageType.JoinRequest),
        (JOINED_CLAN, eClanMessageType.JoinedClan),
        (LEFT_CLAN, eClanMessageType.LeftClan),
        (KICKED_CLAN_MEMBER, eClanMessageType.LeftClan),
        (ANNOUNCEMENT, eClanMessageType.Announcement),
        (DELETE_MSG, eClanMessageType.DeleteMessage),
    ];

    /// <param name="memberName">The sender's name in the clan; empty for someone who is not in it.</param>
    public ChatMessageInfo(RoomMessage message, string memberName)
    {
        (MessageID, SenderId, Message) = (message.Id, Util.ToString(message.SenderId), message.Content);
        SendTime = QBUtil.UnixTimeStampMIlisToDateTime(message.SentAt);
        MessageType = Kinds.FirstOrDefault(kind => Message.Contains(kind.Marker, StringComparison.Ordinal)).Kind;

        // Only a control message ends in a name.
        var namedByTail = MessageType == eClanMessageType.JoinRequest || (memberName.Length == 0 && MessageType != eClanMessageType.TextMsg);
        SenderName = namedByTail ? Tail : memberName;
    }

    public string MessageID { get; }

    public string SenderId { get; }

    /// <summary>Empty for the text of someone who has left.</summary>
    public string SenderName { get; set; }

    public string Message { get; }

    public DateTime SendTime { get; }

    public eClanMessageType MessageType { get; }

    /// <summary>For an ask, the ids of the messages that have answered it with a life.</summary>
    public List<string> LifeReceivedMsgIdList { get; } = [];

    public string Tail => TailOf(Message);

    public bool IsKick => Message.Contains(KICKED_CLAN_MEMBER, StringComparison.Ordinal);

    /// <summary>For a join request, who wants to join.</summary>
    public string RequesterId => Message.Split('#').ElementAtOrDefault(2) ?? "";
}
