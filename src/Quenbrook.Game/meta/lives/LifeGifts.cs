namespace Quenbrook;

/// <summary>The lives that clan mates have sent and the player has not yet collected, as the server last listed them.</summary>
internal sealed class LifeGifts
{
    private readonly List<LivesInvertoryItemInfo> inventory = [];

    public IReadOnlyList<LivesInvertoryItemInfo> List => inventory;

    /// <summary>How many gifts are believed to wait. When it differs from the list, the list is stale.</summary>
    public int ExpectedCount { get; set; } = -1;

    private static BeamableManager Backend => BeamableManager.Instance;

    public void Replace(IEnumerable<LifeInventoryEntry> entries)
    {
        inventory.Clear();
        inventory.AddRange(entries.Select(gift => new LivesInvertoryItemInfo(gift.lifeId ?? "", gift.senderName ?? "")));
        ExpectedCount = inventory.Count;
    }

    /// <summary>Fetches the list again if it is stale.</summary>
    public async Task RefreshIfStale()
    {
        if (ExpectedCount != inventory.Count && Backend.HasConnectivity)
            Replace((await BeamableServerAPIHandler.Instance.GetLifeInventory(Backend.UserId))?.lives ?? []);
    }

    /// <summary>Takes a collected gift off the list here and on the server.</summary>
    public void Remove(string id)
    {
        if (inventory.Find(gift => gift.ID == id) is not { } collected)
            return;

        inventory.Remove(collected);
        ExpectedCount--;
        if (Backend.HasConnectivity)
            BeamableServerAPIHandler.Instance.RemoveLifeFromInventory(id).Forget();
    }
}
