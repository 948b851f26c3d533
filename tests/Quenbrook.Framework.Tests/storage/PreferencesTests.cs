/*
 * Checks that preferences survive a save that fails halfway and a file that cannot be parsed, by
 * planting files beside the real one and reading back through a second Preferences on the same
 * path.
 */
namespace Quenbrook.Framework.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly Rig rig = new();

    private string FilePath => Path.Combine(rig.Folder, "preferences.json");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_write_that_never_finishes_leaves_the_last_save_and_does_not_block_the_next()
    {
        Prefs.SetFloat("volume", 0.5f);
        Prefs.Save();
        // A folder at the temporary path makes the write fail, so 0.5 stays on disk while 1 is
        // held in memory until the quit.
        Directory.CreateDirectory(FilePath + ".tmp");
        Prefs.SetFloat("volume", 1);
        Prefs.Save();
        Assert.Single(rig.Errors);
        rig.Errors.Clear();
        Assert.Equal(0.5f, Reopen().GetFloat("volume"));

        Directory.Delete(FilePath + ".tmp");
        File.WriteAllText(FilePath + ".tmp", "{ \"volume\": \"0.");
        rig.Host.Quit();
        Assert.Equal(1, Reopen().GetFloat("volume"));
    }

    [Fact]
    public void An_unreadable_file_is_set_aside()
    {
        File.WriteAllText(FilePath, "{ \"volume");

        Assert.Equal(3, Prefs.GetInt("volume", 3));
        Assert.Equal("{ \"volume", File.ReadAllText(FilePath + ".damaged"));
        Assert.Single(rig.Errors);
        rig.Errors.Clear();
    }

    private Preferences Reopen() => new(FilePath, rig.Host.Log);
}
