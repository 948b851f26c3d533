/*
 * Checks that a download replaces a file only when it succeeds and stays inside a picture folder,
 * and that its callback comes once whether or not the file is written.
 */
namespace Quenbrook.Tests;

public sealed class FileDownloaderTests
{
    /// <summary>
    /// The last two rows ask for a picture that exists but name a refused target: one climbs out of
    /// Offers with "..", the other merely begins with the same letters.
    /// </summary>
    [Theory]
    [InlineData("/files/sale.png", "Offers/new/sale.png", "new")]
    [InlineData("/files/gone.png", "PromoAssets/kept.png", "old")]
    [InlineData("/files/sale.png", "Offers/../kept.txt", "old")]
    [InlineData("/files/sale.png", "OffersElsewhere/kept.png", "old")]
    public void Only_a_picture_that_arrives_is_written_and_only_into_a_picture_folder(string url, string file, string expected)
    {
        using var server = new TestServer();
        using var game = TestGame.Empty(new() { Server = server });
        AtomicFile.Write(Path.Combine(server.Options.DataFolder, "files", "sale.png"), "new"u8);
        var path = Path.Combine(game.DataFolder, file);
        if (expected == "old")
            AtomicFile.Write(Path.GetFullPath(path), "old"u8);
        if (expected == "old" && url.Contains("sale"))
            game.ExpectError("not inside a picture folder");

        var calls = 0;
        FileDownloader.InitDownload(url, path, () => calls++);
        // Five more steps give a second callback time to show itself, and the downloader's node
        // time to go.
        game.Until(() => calls > 0).Step(5);

        Assert.Equal((1, expected), (calls, File.ReadAllText(Path.GetFullPath(path))));
        Assert.Null(game.Host.Scenes.Find("FileDownloader"));
    }

    [Fact]
    public void Offline_the_callback_comes_at_once()
    {
        using var game = TestGame.Empty();
        var called = false;
        FileDownloader.InitDownload("/files/sale.png", Path.Combine(game.DataFolder, "Offers", "sale.png"), () => called = true);
        // No step is run, so the callback must come from within InitDownload itself.
        Assert.True(called);
    }
}
