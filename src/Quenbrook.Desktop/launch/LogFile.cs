namespace Quenbrook.Desktop;

/// <summary>The log of this run in the data folder, beside that of the run before. Any thread may write.</summary>
internal sealed class LogFile : IDisposable
{
    // An error that repeats in every frame must not fill the disk.
    private const long MaxBytes = 8 << 20;

    private readonly Lock gate = new();
    private readonly FileStream file;

    public LogFile(string folder)
    {
        Path = System.IO.Path.Combine(folder, "quenbrook.log");
        try
        {
            if (File.Exists(Path))
                File.Move(Path, System.IO.Path.ChangeExtension(Path, "previous.log"), overwrite: true);
            file = new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot write to the data folder '{folder}': {failure.Message}");
        }
    }

    public string Path { get; }

    /// <summary>Records the game's own log, and where the player goes, which is what makes an error in it traceable.</summary>
    public void Follow(GameHost host)
    {
        host.Log.Written += entry => Note(entry.ToString());
        host.Scenes.SceneLoaded += scene => Note($"Loaded the scene {scene.Name}.");
        host.PauseChanged += paused => Note(paused ? "Paused." : "Resumed.");
    }

    public void Note(string line)
    {
        lock (gate)
        {
            try
            {
                if (file.CanWrite && file.Position < MaxBytes)
                    file.Write(System.Text.Encoding.UTF8.GetBytes($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {line}\n"));
            }
            catch (IOException)
            {
                // A full disk is no reason to stop playing, and there is nowhere left to report it.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            file.Dispose();
    }
}
