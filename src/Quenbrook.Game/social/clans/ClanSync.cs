using static Quenbrook.Protocol.ClanMessageConstants;

namespace Quenbrook;

/// <summary>
/// Keeps the player's clan and its room in step with the server. One refresh at a time fetches membership, details and
/// history, and live messages wait for it; it always ends, also when the server does not answer, so nothing that waits for
/// it can hang.
/// </summary>
internal sealed class ClanSync
{
    private readonly ClanManager clans;
    private readonly ClanFeed feed;
    private readonly List<RoomMessage> heldMessages = [];
    private readonly CoalescedRun refresh;
    private readonly CoalescedRun details;
    private bool refreshFailed;
    private bool stopped;

    /// <param name="detailsLoaded">Called after a load of the clan's details alone.</param>
    /// <param name="refreshed">Called after a whole refresh, once the messages that waited for it are taken in.</param>
    public ClanSync(ClanManager clans, ClanFeed feed, Action detailsLoaded, Action refreshed)
    {
        (this.clans, this.feed) = (clans, feed);
        refresh = new CoalescedRun(FetchAllOrNote, () => stopped, () =>
        {
            RoomMessage[] held = [.. heldMessages];
            heldMessages.Clear();
            Array.ForEach(held, OnPushed);
            refreshed();
        });
        details = new CoalescedRun(FetchDetails, () => stopped, detailsLoaded);
    }

    public long ClanId { get; private set; }

    public ClanInfo? Clan { get; private set; }

    public ClanRoom? Room { get; private set; }

    /// <summary>The server has said at least once whether the player has a clan.</summary>
    public bool IsDataLoaded { get; private set; }

    public bool IsRefreshing => refresh.IsRunning;

    private static BeamableServerAPIHandler Server => BeamableServerAPIHandler.Instance;

    public Task Refresh() => refresh.Request();

    /// <summary>Loads the clan's details anew, or refreshes everything if the last refresh got no answer.</summary>
    public Task LoadClan()
    {
        // While the connection stands, nothing else would make up for a refresh that got no answer.
        if (!refresh.IsRunning && refreshFailed)
            return Refresh();
        if (refresh.IsRunning || ClanId == 0)
            return refresh.Current;

        // However many messages ask for it, one load runs and at most one follows, which keeps clear of the call guard.
        return details.Request();
    }

    /// <summary>Takes in a live message, or holds it until the refresh that is going on has rebuilt the room.</summary>
    public void OnPushed(RoomMessage message)
    {
        if (IsRefreshing)
            heldMessages.Add(message);
        else
            Room?.Room_OnMessageReceived(message);
    }

    /// <summary>Forgets the clan on this device.</summary>
    public void Forget() => (Clan, Room, ClanId) = (null, null, 0);

    public void Stop()
    {
        stopped = true;
        (Clan, Room) = (null, null);
    }

    private async Task FetchAllOrNote()
    {
        try
        {
            await FetchAll();
            refreshFailed = ClanId != 0 && Room is null;
        }
        catch (BackendException failure)
        {
            refreshFailed = true;
            Log.Info("Room Subscribe Error " + failure.Message);
        }
    }

    // The player may have left the clan by the time that the answer comes.
    private async Task FetchDetails()
    {
        if (ClanInfo.From(await Server.GetClanDetails(ClanId)) is { } clan && clan.ClanID == ClanId && !stopped)
            Clan = clan;
    }

    private async Task FetchAll()
    {
        var membership = await feed.GetMembershipAsync();
        if (membership.GroupId != ClanId)
            (Clan, Room, ClanId) = (null, null, membership.GroupId);
        if (ClanId != 0)
            await FetchDetails();
        IsDataLoaded = ClanId == 0 || Clan is not null;
        if (Clan is null || !membership.RoomId.StartsWith(RoomPrefix, StringComparison.Ordinal))
            return;

        var rebuilt = new ClanRoom(membership.RoomId, clans, feed);
        await rebuilt.LoadAsync();
        if (Clan is null)
            return;

        var giftsCame = rebuilt.GiftsReceived > Room?.GiftsReceived;
        Room = rebuilt;
        if (giftsCame && LivesManager.Current is { } lives)
        {
            lives.InventoryLivesCount = lives.LivesInventoryList.Count + 1;
            lives.LoadLivesInventory(() => MainUI.Current?.UpdateInboxLivesIndicator());
        }
    }
}
