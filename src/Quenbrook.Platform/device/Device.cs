using System.Globalization;

namespace Quenbrook.Platform;

/// <summary>What the game asks of the machine that it runs on.</summary>
public sealed class Device(string dataFolder)
{
    private const string InstalledAppsFile = "installed-apps.txt";

    public CultureInfo Culture { get; init; } = CultureInfo.CurrentUICulture;

    /// <summary>Made once for each data folder, and kept in a file of its own so that it outlasts the preferences.</summary>
    public string UniqueId => field ??= LoadOrCreateId();

    /// <summary>
    /// A desktop has no package manager, so the packages listed in a file in the data folder count as installed.
    /// </summary>
    public bool IsAppInstalled(string packageName)
    {
        try
        {
            return File.ReadLines(Path.Combine(dataFolder, InstalledAppsFile)).Contains(packageName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void MarkInstalled(string packageName) => File.AppendAllLines(Path.Combine(dataFolder, InstalledAppsFile), [packageName]);

    private string LoadOrCreateId()
    {
        var path = Path.Combine(dataFolder, "device-id.txt");
        if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
            return stored.ToString("N");

        var id = Guid.NewGuid().ToString("N");
        AtomicFile.Write(path, System.Text.Encoding.ASCII.GetBytes(id));
        return id;
    }
}
