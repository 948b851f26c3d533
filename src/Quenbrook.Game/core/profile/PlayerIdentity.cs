/*
 * Keeps the name and the linked account ids in the local store and lets them change through its
 * methods alone. A new name or Facebook id is also published as a statistic, while Google and
 * Apple ids are not. Country is read once, at construction.
 */
namespace Quenbrook;

/// <summary>Who the player is: name, country and the accounts that are linked.</summary>
internal sealed class PlayerIdentity(CustomDataManager store)
{
    private readonly Stored<string> name = store.TextField("PlayerName");
    private readonly Stored<string> googleId = store.TextField("GoogleUserId");
    private readonly Stored<string> appleId = store.TextField("AppleUserId");
    private readonly Stored<string> facebookId = store.TextField("FacebookId");

    public string Country { get; } = store.GetString("PlayerCountry", "");

    public string Name => name.Value;

    public string GoogleId => googleId.Value;

    public string AppleId => appleId.Value;

    public string FacebookId => facebookId.Value;

    public void Rename(string newName)
    {
        name.Value = newName;
        Publish("alias", newName);
    }

    public void LinkGoogle(string? id) => Link(googleId, id);

    public void LinkApple(string? id) => Link(appleId, id);

    public void LinkFacebook(string? id)
    {
        // Must precede the publishing, which reads FacebookId back after a null id has become an
        // empty string.
        Link(facebookId, id);
        Publish("FacebookId", FacebookId);
    }

    private static void Publish(string stat, string value)
    {
        StatsManager.Instance.SetStats(stat, value);
        // Forced but not awaited, and its failure is ignored, so the caller neither waits for the
        // sync nor learns how it ended.
        StatsManager.Instance.SyncStatsAsync(force: true).IgnoreFailure().Forget();
    }

    private void Link(Stored<string> account, string? id)
    {
        // A null id unlinks the account by storing empty text. The sync follows the assignment so
        // that it can include the new value.
        account.Value = id ?? "";
        store.SyncPendingData();
    }
}
