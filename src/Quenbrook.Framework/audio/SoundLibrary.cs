using System.Collections.Concurrent;

namespace Quenbrook.Framework;

/// <summary>The recipes in the resources, each rendered once and never on the thread that asks for it.</summary>
public sealed class SoundLibrary(ResourceFolder resources, GameLog log)
{
    // Start-up is still busy while the effects are rendered, and what it and they leave would pile up until the end.
    // Each collection holds the game up for 10-20 ms, once a second or so.
    private const int EffectsBetweenCollections = 30;

    private readonly ConcurrentDictionary<AudioClip, bool> known = new();
    private readonly ConcurrentDictionary<AudioClip, Lazy<Task<Sound>>> rendered = new();
    private readonly Lazy<Synthesiser> synthesiser = new(() => new Synthesiser(resources.LoadText("sounds/instruments") ?? ""));

    /// <summary>Every clip that has a recipe, the effects first.</summary>
    public IEnumerable<AudioClip> Clips => Effects.Concat(Music);

    private IEnumerable<AudioClip> Effects => Names(AudioClip.EffectsFolder).Select(AudioClip.Effect);

    private IEnumerable<AudioClip> Music => Names(AudioClip.MusicFolder).Select(AudioClip.Music);

    public bool Contains(AudioClip clip) =>
        known.GetOrAdd(clip, static (clip, library) => library.FileOf(clip) is not null, this);

    /// <summary>The clip, ready to be played. A recipe that cannot be read is logged and gives silence.</summary>
    public Task<Sound> Load(AudioClip clip) => rendered.GetOrAdd(clip, StartRendering).Value;

    /// <summary>Renders everything ahead of need, one clip at a time so as to leave the other cores to the game.</summary>
    internal async Task LoadAll()
    {
        // The music goes first, since the title plays it, and what it leaves is given back before the effects are rendered: a game
        // that hardly allocates would otherwise hold on to it for good.
        foreach (var clip in Music)
            await Load(clip).ConfigureAwait(false);
        ReleaseScratch();
        foreach (var (index, clip) in Effects.Index())
        {
            await Load(clip).ConfigureAwait(false);
            if (index % EffectsBetweenCollections == EffectsBetweenCollections - 1)
                GiveBackMemory();
        }

        ReleaseScratch();
    }

    private void ReleaseScratch()
    {
        if (synthesiser.IsValueCreated)
            synthesiser.Value.ReleaseScratch();
        GiveBackMemory();
    }

    private static void GiveBackMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private Lazy<Task<Sound>> StartRendering(AudioClip clip) => new(() => Task.Run(() => Render(clip)));

    private Sound Render(AudioClip clip)
    {
        try
        {
            var file = FileOf(clip) ?? throw new FileNotFoundException("it has no recipe");
            return synthesiser.Value.Prepare(File.ReadAllText(file));
        }
        catch (Exception fault) when (fault is FormatException or IOException)
        {
            log.Error($"The sound \"{clip.Path}\" cannot be played: {fault.Message}");
            return new Waveform([]);
        }
    }

    private string? FileOf(AudioClip clip) => resources.Find(clip.Path, AudioClip.Extension);

    private IEnumerable<string> Names(string folder) =>
        resources.List(folder, AudioClip.Extension).Select(path => path[(folder.Length + 1)..]);
}
