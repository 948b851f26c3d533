/*
 * Tests when the key-value store sends its entries to the server, when it writes them to disk and
 * how it marks them as synced. Connected gives a game whose earlier changes are already uploaded,
 * so a test counts and inspects only what it causes itself. Faults are set on the upload call
 * alone, which keeps the rest of the connection working. Steps matter, because a request runs over
 * several frames after SyncPendingData or a full batch has started it.
 */
namespace Quenbrook.Tests;

public sealed class CustomDataManagerTests
{
    private const string Upload = "UpdatePlayerCloudData";

    private static CustomDataManager Store => CustomDataManager.Instance;

    [Fact]
    public void The_fifteenth_change_sends_what_is_unsynced()
    {
        using var server = new TestServer();
        using var game = Connected(server);
        // Uploads made while connecting are left out of the count.
        var before = game.Network.Sent(Upload).Count;
        for (var change = 1; change < 15; change++)
        {
            Store.SetInt("Counter", change);
            // Setting the same value again must not count as a change: the loop makes 28 calls but
            // only 14 changes.
            Store.SetInt("Counter", change);
        }

        Assert.Equal(before, game.Step(5).Network.Sent(Upload).Count);

        Store.SetInt("Counter", 15);
        var sent = Assert.Single(game.Step(5).Network.Sent(Upload).Skip(before));
        Assert.Contains("Counter", sent);
        Assert.Contains(game.Host.Get<Device>().UniqueId, sent);
        // UserSegment went up while connecting, so a batch holding it would be sending synced
        // entries again.
        Assert.DoesNotContain("UserSegment", sent);
        Assert.All(Store.Entries, entry => Assert.True(entry.IsSync));
    }

    [Theory]
    [InlineData(NetworkFault.Down)]
    [InlineData(NetworkFault.ServerError)]
    [InlineData(NetworkFault.AnswerLost)]
    internal void A_batch_that_does_not_arrive_goes_with_the_next(NetworkFault fault)
    {
        using var server = new TestServer();
        using var game = Connected(server);
        game.Network.Break(fault, Upload);
        Store.SetInt("Lost", 1);
        Store.SyncPendingData();
        game.Step(5).Network.Mend();

        Store.SetInt("Later", 1);
        Store.SyncPendingData();
        // The last upload must hold both keys. With AnswerLost the server may already have the
        // first, but without an answer the entry stays unsynced and goes again.
        var sent = game.Step(5).Network.Sent(Upload)[^1];
        Assert.Contains("Lost", sent);
        Assert.Contains("Later", sent);
    }

    [Fact]
    public void An_upload_cut_off_by_quitting_is_saved_as_unsynced()
    {
        using var server = new TestServer();
        using var game = Connected(server);
        game.Network.Break(NetworkFault.Stall, Upload);
        Store.SetInt("Last", 1);
        Store.SyncPendingData();

        // The step lets the request set off, and the restart then saves while it is still without
        // an answer.
        game.Step().Restart().WithCoreServices();
        Assert.False(Store.Entries.Single(entry => entry.DataKey == "Last").IsSync);
    }

    [Fact]
    public void Offline_a_full_batch_is_saved_at_every_change_and_stays_unsynced()
    {
        using var game = TestGame.Empty().WithCoreServices();
        for (var change = 1; change <= 17; change++)
            Store.SetInt("Counter", change);

        // A kill does not save, so reading 17 proves that changes after the fifteenth were written
        // at once and not only at the next full batch.
        game.Kill().Restart().WithCoreServices();
        Assert.Equal(17, Store.GetInt("Counter"));
        Assert.All(Store.Entries, entry => Assert.False(entry.IsSync));
    }

    [Fact]
    public void The_servers_copy_replaces_everything()
    {
        using var game = TestGame.AtLevel(9);
        var player = game.Player;
        Store.LoadData(new QBData(new Dictionary<string, object?> { ["CoinsCount"] = "900", ["TotalIAPAmount"] = 0.5 }));
        // Only the server's two entries remain, already marked as synced, so they are not sent
        // back.
        Assert.Equal([true, true], Store.Entries.Select(entry => entry.IsSync));

        LocalDataManager.Instance.Init();
        // Gems arrive as text and the amount as a number, and both are read. The level is missing
        // from the copy, so it falls back from 9 to 1.
        Assert.Equal((900, 0.5f, 1), (player.CoinsCount, player.TotalIAPAmount, player.CurrentMatchThreeLevel));
    }

    private static TestGame Connected(TestServer server)
    {
        // A sync before the profile is loaded would come too early, hence the wait. The sync below
        // then empties the batch, and the change count starts from zero.
        var game = TestGame.Empty(new() { Server = server }).WithCoreServices()
            .Until(() => BeamableManager.Instance.IsProfileLoaded).Run(2);
        Store.SyncPendingData();
        return game.Run(2);
    }
}
