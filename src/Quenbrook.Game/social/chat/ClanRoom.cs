using static Quenbrook.eClanMessageType;
using static Quenbrook.Protocol.ClanMessageConstants;

namespace Quenbrook;

/// <summary>The clan's chat as the player sees it: built from the room's history, and kept current from live messages.</summary>
internal sealed class ClanRoom(string id, ClanManager clans, ClanFeed feed)
{
    private readonly HashSet<string> seen = [];
    private string lastFetchedId = "";

    public string Id => id;

    public List<ChatMessageInfo> Messages { get; } = [];

    /// <summary>The ids of the asks that the player has answered.</summary>
    public List<string> LifeSendToList { get; } = [];

    /// <summary>How many lives the room has seen sent to the player.</summary>
    public int GiftsReceived { get; private set; }

    /// <summary>The asks that the player could answer, and, for the leader, the requests to join.</summary>
    public int NotificationCount => Messages.Count(message => message.MessageType == JoinRequest
        || (message.MessageType == AskLives && message.SenderId != clans.PlayerId && !LifeSendToList.Contains(message.MessageID)));

    /// <summary>Reads the history, none of which counts as having just happened.</summary>
    public async Task LoadAsync()
    {
        foreach (var message in Noted(await feed.GetMessagesAsync(id)).Select(Read).OfType<ChatMessageInfo>())
            Apply(message);
        DeleteFullAsks();
    }

    /// <summary>Takes in a live message, unless it has come by another way already.</summary>
    public void Room_OnMessageReceived(RoomMessage received)
    {
        if (received.RoomId != id || Read(received) is not { } message)
            return;

        var ask = message.MessageType == SendLife ? Find(message.Tail) : null;
        Apply(message);
        DeleteFullAsks();
        clans.OnLiveMessage(message, ask);
    }

    public void SendMessage(string text) => Exchange(feed.SendAsync(id, lastFetchedId, text)).Forget();

    /// <summary>Fetches what the player's own request has caused, so that it shows even while the pushes are down.</summary>
    public Task CatchUpAsync() => Exchange(feed.GetMessagesAsync(id, lastFetchedId));

    public void DeleteMessage(string msgId, bool deleteFromServer)
    {
        Messages.RemoveAll(message => message.MessageID == msgId);
        if (deleteFromServer)
            SendMessage(DELETE_MSG + msgId);
    }

    /// <summary>The ids of a member's messages of that kind, as a bare list. Several leave the list at once.</summary>
    public string GetDeleteAskMessagesIdsByUser(string userId, eClanMessageType messageType)
    {
        var found = Messages.FindAll(message => message.SenderId == userId && message.MessageType == messageType);
        if (found.Count > 1)
            Messages.RemoveAll(found.Contains);
        return IdList([.. found.Select(message => message.MessageID)]);
    }

    private ChatMessageInfo? Find(string messageId) => Messages.Find(message => message.MessageID == messageId);

    private ChatMessageInfo? Read(RoomMessage message) =>
        seen.Add(message.Id) && message.Content.Length > 0 ? new(message, clans.GetClanMemberName(message.SenderId)) : null;

    private List<RoomMessage> Noted(List<RoomMessage> fetched)
    {
        lastFetchedId = fetched.LastOrDefault()?.Id ?? lastFetchedId;
        return fetched;
    }

    private async Task Exchange(Task<List<RoomMessage>> request)
    {
        try
        {
            Noted(await request).ForEach(Room_OnMessageReceived);
        }
        catch (BackendException failure)
        {
            // Once started, the game keeps no informational lines, and this is all that is left of the text.
            Log.Warning("SendMessage() error=" + failure.Message);
        }
    }

    // The server posts the tombstones of superseded asks and requests and of a leaver's asks, so they need no rule here.
    private void Apply(ChatMessageInfo message)
    {
        switch (message.MessageType)
        {
            case SendLife:
                var ask = Find(message.Tail);
                ask?.LifeReceivedMsgIdList.Add(message.MessageID);
                GiftsReceived += ask?.SenderId == clans.PlayerId ? 1 : 0;
                if (message.SenderId == clans.PlayerId)
                    LifeSendToList.Add(message.Tail);
                break;
            case eClanMessageType.DeleteMessage:
                var ids = IdsIn(message.Message);
                Messages.RemoveAll(filed => ids.Contains(filed.MessageID));
                break;
            case JoinRequest when !clans.IsLeader:
                break;
            default:
                Messages.Add(message);
                break;
        }
    }

    private void DeleteFullAsks()
    {
        foreach (var full in Messages.FindAll(message => message.LifeReceivedMsgIdList.Count >= ClanManager.ASK_LIVES_LIMIT))
            DeleteMessage(full.MessageID, deleteFromServer: true);
    }
}
