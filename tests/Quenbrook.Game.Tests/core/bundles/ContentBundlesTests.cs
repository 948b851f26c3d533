/*
 * Checks that settings and levels from a downloaded bundle replace the built-in ones, and that a
 * bad bundle changes nothing. Publish zips texts into the server's files folder and returns the
 * record that describes them; Offer hands such records to ContentBundles and waits for the
 * settings. The player's segment is set in the constructor because it decides which bundle is
 * fetched.
 */
using System.IO.Compression;

namespace Quenbrook.Tests;

public sealed class ContentBundlesTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly TestGame game;

    public ContentBundlesTests()
    {
        game = TestGame.AtLevel(5, new() { Server = server });
        game.Player.UserSegment = eUserSegment.SEGMENT_B;
    }

    private static LoadedGameConfigurations Config => LoadedGameConfigurations.Instance;

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_segments_bundle_gives_settings_and_levels_and_later_serves_offline()
    {
        Offer(
            Publish("config_segment_a", ("MISCELLANEOUS_CONFIG.json", """{"MaxLives": 3}""")),
            Publish("config_segment_b", ("MISCELLANEOUS_CONFIG.json", """{"MaxLives": 8}"""), ("levels/37.txt", "thirty-seven")));
        Assert.Empty(game.Network.Sent("config_segment_a.zip"));
        // The bundle carries no booster settings, so these must still come from the game itself.
        Assert.NotEmpty(Config.BoosterConfig.BoosterList);
        Assert.Equal(8, Config.MiscellaneousConfigs.MaxLives);

        // The new setup names no server, so after the restart the values can only come from what
        // was kept on the device.
        game.Setup = new();
        game.Restart().WithCoreServices();
        Assert.Equal(8, Config.MiscellaneousConfigs.MaxLives);
        Assert.Equal("thirty-seven", LocalDataManager.Instance.GetLevelTextAsset(37));
        // Levels do not fall back one by one as settings do: this bundle has only level 37, so
        // level 1 is null.
        Assert.Null(LocalDataManager.Instance.GetLevelTextAsset(1));
    }

    /// <summary>
    /// Rows with a null error are bundles that are passed over without an error in the log.
    /// </summary>
    [Theory]
    [InlineData("checksum", "checksum is wrong")]
    [InlineData("date", "cannot be used")]
    [InlineData("text", "MISCELLANEOUS_CONFIG is not valid")]
    [InlineData("gap", "MISCELLANEOUS_CONFIG is not valid")]
    [InlineData("version", null)]
    [InlineData("address", null)]
    public void A_bundle_that_cannot_be_used_leaves_the_built_in_settings(string fault, string? error)
    {
        // The gap row is well-formed JSON with a null inside a list, so it gets past the parser
        // and must be caught by a later check.
        var record = Publish("config_segment_b", ("MISCELLANEOUS_CONFIG.json", fault switch
        {
            "text" => "{MaxLives",
            "gap" => """{"MaxLives": 8, "OffersPlacementCooldown": [null]}""",
            _ => """{"MaxLives": 8}""",
        }));
        switch (fault)
        {
            // Flipping one bit makes the checksum differ from the true one whatever its value.
            case "checksum": record.checksum ^= 1; break;
            case "date": record.lastModified = 0; break;
            case "version": record.version = "0.0.1"; break;
            case "address": record.url = "/files/gone.zip"; break;
        }

        if (error is not null)
            game.ExpectError(error);
        Offer(record);
        // Built in is 5 and the bundle says 8, so 5 shows that nothing of it was used.
        Assert.Equal(5, Config.MiscellaneousConfigs.MaxLives);
    }

    /// <summary>
    /// CBF43926 is the published check value of CRC-32 for these nine digits.
    /// </summary>
    [Fact]
    public void The_checksum_is_the_standard_one() => Assert.Equal(0xCBF43926, Crc32.Of("123456789"u8));

    private void Offer(params AssetBundleData[] records)
    {
        game.Host.MakeCurrent();
        // Cleared first, or the wait below would end at once on the settings loaded at the start.
        // It also ends for a bad bundle, since loading must finish either way.
        ConfigManager.Instance.ConfigLoaded = false;
        var listed = new ABConfig { assetBundleList = [.. records] };
        ContentBundles.Instance.Accept(new() { downloadableContent = Json.Serialize(listed) });
        game.Until(() => ConfigManager.Instance.ConfigLoaded);
    }

    private AssetBundleData Publish(string name, params (string File, string Text)[] texts)
    {
        using var zip = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must close before
        // the bytes are taken.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var (file, text) in texts)
            {
                // An archive being created allows one open entry at a time, so each writer is
                // closed before the next begins.
                using var writer = new StreamWriter(archive.CreateEntry(file).Open());
                writer.Write(text);
            }
        }

        AtomicFile.Write(Path.Combine(server.Options.DataFolder, "files", name + ".zip"), zip.ToArray());
        return new AssetBundleData
        {
            name = name,
            version = AppInfo.Version,
            checksum = Crc32.Of(zip.ToArray()),
            url = $"/files/{name}.zip",
            lastModified = game.Setup.Date.ToUnixTimeMilliseconds(),
        };
    }
}
