/*
 * Covers what the server does around its game calls: starting, serving files and sending events.
 * Bad data files and a database of a newer version must stop the start with a ServerStartException
 * that tells the reason. Files outside the served folder must not be found, and an event must
 * reach the player it is for, once the write that pushed it is stored.
 */
using System.Net;
using System.Net.ServerSentEvents;

namespace Quenbrook.Server.Tests;

public sealed class HostingTests
{
    [Theory]
    [InlineData("location.json", """{"DefaultCountry":""}""", "two capital letters")]
    [InlineData("app-update.json", """{"appUpdateDta":{}}""", "appUpdateDta")]
    [InlineData("bundles.json", """{"assetBundles":{"assetBundleList":[null]}}""", "null")]
    [InlineData("bundles.json", """{"assetBundles":{"assetBundleList":[{"name":"a","version":"1","url":"/a"}]}}""", "2019")]
    [InlineData("moved-players.json", """[{"PlayerId":7,"OldId":"1000001"}]""", "plain number")]
    [InlineData("moved-players.json", """[{"PlayerId":1000001,"OldId":"abc"}]""", "another account")]
    public async Task A_bad_data_file_stops_the_start_and_is_named(string file, string text, string reason)
    {
        await using var server = await ServerUnderTest.Start();
        // An account must exist before the file is read, so that the last row's PlayerId has one
        // to clash with.
        await server.NewPlayer();

        var error = await Assert.ThrowsAsync<ServerStartException>(() => server.WithFile(file, text));

        Assert.Contains(file, error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public async Task A_database_from_a_newer_server_is_left_alone()
    {
        await using var server = await ServerUnderTest.Start();
        await server.Get<Database>().Write(Session.Nobody, call => call.Execute("UPDATE schema_versions SET version = 99"));

        Assert.Contains("newer version", (await Assert.ThrowsAsync<ServerStartException>(server.Restart)).Message);
    }

    [Fact]
    public async Task Only_the_files_folder_is_served()
    {
        await using var server = await ServerUnderTest.Start();
        await server.WithFile("files/note.txt", "hello");
        var player = await server.NewPlayer();

        Assert.Equal("hello", await (await player.Send("/files/note.txt")).Content.ReadAsStringAsync());
        // The database lies one folder above files, so the last three names try to climb to it
        // with a slash or backslash, encoded or plain.
        foreach (var name in new[] { "", "missing.png", "..%2Fquenbrook.db", "..%5Cquenbrook.db", "../quenbrook.db" })
            Assert.Equal(HttpStatusCode.NotFound, (await player.Send(Routes.Files + name)).StatusCode);
    }

    [Fact]
    public async Task A_player_hears_of_their_own_stored_changes_only()
    {
        await using var server = await ServerUnderTest.Start();
        var player = await server.NewPlayer();
        var database = server.Get<Database>();
        using var response = await player.Send(Routes.Events);
        await using var events = SseParser.Create(await response.Content.ReadAsStreamAsync()).EnumerateAsync().GetAsyncEnumerator();
        // Waits for the listening event first, since a push made before the stream is open could
        // be missed.
        await events.MoveNextAsync();
        Assert.Equal(Routes.ListeningEvent, events.Current.EventType);

        await database.Write(Session.Nobody, call => call.Push(player.Id + 1, "elsewhere", 1));
        // The failed check throws inside the write, which undoes the push made just before it.
        await Assert.ThrowsAsync<RefusalException>(() => database.Write(Session.Nobody, call =>
        {
            call.Push(player.Id, "undone", 2);
            Require.Valid(false, "No.");
        }));
        await database.Write(Session.Nobody, call => call.Push(player.Id, "stored", new CommonResponse { result = "ok" }));

        // Events come in order, so stored being the next one shows that elsewhere and undone were
        // not sent, with no need to wait and see.
        await events.MoveNextAsync();
        Assert.Equal(("stored", """{"result":"ok"}"""), (events.Current.EventType, events.Current.Data));
    }
}
