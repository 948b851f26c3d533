namespace Quenbrook.Framework;

/// <summary>One game's sound. Until a device connects, plays are only checked and reported, and nothing is rendered.</summary>
public sealed class AudioSystem
{
    private readonly GameLog log;
    private Mixer? mixer;
    private bool renderingAhead;

    private AudioSystem(GameHost host) => (log, Library) = (host.Log, new SoundLibrary(host.Resources, host.Log));

    /// <summary>Raised for every clip that starts, whether or not it can be heard.</summary>
    public event Action<AudioClip>? Played;

    public SoundLibrary Library { get; }

    public static AudioSystem Of(GameHost host) => host.Own(() => new AudioSystem(host));

    /// <summary>Makes what is played from now on audible, through the mixer that a device reads.</summary>
    /// <param name="renderAhead">Whether to start <see cref="RenderAhead"/> at once.</param>
    public void Connect(Mixer output, bool renderAhead = true)
    {
        mixer = output;
        if (renderAhead)
            RenderAhead();
    }

    /// <summary>
    /// Renders every sound in the background, ahead of need, if a device is connected. Until then each is rendered when it
    /// is first played.
    /// </summary>
    public void RenderAhead()
    {
        if (mixer is null || renderingAhead)
            return;
        renderingAhead = true;
        Task.Run(Library.LoadAll).Forget();
    }

    internal Voice? Start(AudioSource source, AudioClip clip, float scale, bool loops)
    {
        if (!Library.Contains(clip))
        {
            log.Error($"Missing sound \"{clip.Path}\".");
            return null;
        }

        Played?.Invoke(clip);
        if (mixer is null)
            return null;

        var voice = new Voice(source, Library.Load(clip), scale, loops);
        mixer.Add(voice);
        return voice;
    }
}
