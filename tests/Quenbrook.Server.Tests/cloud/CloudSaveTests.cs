/*
 * Checks that concurrent uploads to one player's save are merged without loss, and that an
 * acknowledged upload survives a killed server. For the latter the server runs as a separate
 * process, whose data folder is then opened in this one.
 */
using System.Diagnostics;

namespace Quenbrook.Server.Tests;

public sealed class CloudSaveTests
{
    [Fact]
    public async Task Uploads_are_merged_by_key_and_a_refused_one_spoils_none_beside_it()
    {
        await using var server = await ServerUnderTest.Start();
        var player = await server.NewPlayer();
        Assert.Empty(await player.Save());
        await player.Upload(("kept", "1"), ("changed", "1"));

        // The twenty even numbers add a key each and also write changed; the twenty odd ones name
        // another player's id and are refused. With kept and changed that makes 22 keys.
        var uploads = Enumerable.Range(0, 40).Select(n => n % 2 == 0
            ? player.Upload(($"key{n}", "v"), ("changed", "2"))
            : Player.AssertRefused(player.Call("SetProtectedPlayerStat", player.Id + 1, "alias", "x")));
        await Task.WhenAll(uploads);

        var save = await player.Save();
        Assert.Equal((22, "1", "2"), (save.Count, save["kept"], save["changed"]));
    }

    [Fact]
    public async Task What_was_acknowledged_is_there_after_the_process_is_killed()
    {
        await using var server = await ServerUnderTest.Start();
        var folder = Path.Combine(server.Options.DataFolder, "other");
        string[] arguments = [typeof(QuenbrookServer).Assembly.Location, "--data", folder, "--urls", "http://127.0.0.1:0"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        Uri address;
        Player player;
        try
        {
            // Port 0 lets the system choose a free port, so the address is read from the last word
            // of the first line printed.
            address = new Uri((await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1]);
            player = await Player.Guest(() => address);
            Assert.True(await player.Upload(("CoinsCount", "900")));
        }
        finally
        {
            // Kill leaves no orderly shutdown in which unsaved data could still be written.
            process.Kill();
            await process.WaitForExitAsync();
        }

        await using var again = await QuenbrookServer.StartAsync(new ServerOptions(folder));
        // The player was given a function that reads this variable, so its calls now go to the new
        // server.
        address = again.Address;
        Assert.Equal("900", (await player.Save())["CoinsCount"]);
    }
}
