namespace Quenbrook.Framework.Tests;

/// <summary>A bare host on a temporary folder, with a record of what happened in it.</summary>
internal sealed class Rig : IDisposable
{
    public Rig(int seed = 0)
    {
        Host = new GameHost(new HostOptions { DataFolder = Folder, Clock = Clock, Seed = seed, Headless = true });
        Host.Log.Written += entry =>
        {
            if (entry.Severity >= Severity.Error)
                Errors.Add(entry.Message);
        };
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("quenbrook-").FullName;

    public ManualClock Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.Zero));

    public GameHost Host { get; }

    public List<string> Errors { get; } = [];

    public List<string> Notes { get; } = [];

    public T Add<T>(T node) where T : Node => Host.Scenes.Persistent.Add(node);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Host.Step();
    }

    /// <summary>The notes since the last call, in one line.</summary>
    public string TakeNotes()
    {
        var line = string.Join(' ', Notes);
        Notes.Clear();
        return line;
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(Errors);
    }
}
