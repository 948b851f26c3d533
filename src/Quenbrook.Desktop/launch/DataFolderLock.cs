namespace Quenbrook.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private readonly FileStream held;

    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (IsHeldByAnother(failure))
        {
            throw new LaunchException($"Another copy of Quenbrook is using '{folder}'. Close it, or use --data.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot write to the data folder '{folder}': {failure.Message}");
        }
    }

    public void Dispose() => held.Dispose();

    // A sharing violation on Windows; EWOULDBLOCK on macOS and on Linux.
    private static bool IsHeldByAnother(IOException failure) =>
        failure.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);
}
