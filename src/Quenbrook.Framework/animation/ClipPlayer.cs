namespace Quenbrook.Framework;

/// <summary>Plays one of its clips at a time, by name or by trigger, which is the name of the clip.</summary>
public sealed class ClipPlayer(params Clip[] initial) : Behaviour
{
    private readonly List<Clip> clips = [.. initial];
    private ClipPlayback? playback;

    /// <summary>Whether its clips go on at time scale 0.</summary>
    public bool RealTime { get; init; }

    /// <summary>A clip that is played whenever the player becomes enabled.</summary>
    public string? AutoPlay { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>The clip that is playing, or that was played last.</summary>
    public Clip? Current => playback?.Clip;

    public bool IsPlaying => playback is { IsDone: false };

    public Clip this[string name] => Find(name) ?? throw new KeyNotFoundException($"{this} has no clip \"{name}\".");

    public bool Has(string name) => Find(name) is not null;

    public Clip Add(Clip clip)
    {
        clips.Add(clip);
        return clip;
    }

    /// <summary>Shows the clip's first frame at once and plays it from the start. The clip before it fires no more events.</summary>
    public Playback Play(string name) => Play(this[name]);

    /// <summary>Plays a clip that was made for the occasion, and need not be one of its own.</summary>
    public Playback Play(Clip clip)
    {
        Stop();
        clip.Sample(0);
        return playback = new ClipPlayback(this, clip) { UsesRealTime = RealTime };
    }

    /// <summary>
    /// Plays a clip again without making a new <see cref="Playback"/>, if it was the last one played and has ended: for a
    /// clip that is played often. A caller that kept the playing of before sees it go on again.
    /// </summary>
    public void Replay(Clip clip)
    {
        if (playback is not { IsDone: true } ended || ended.Clip != clip)
        {
            Play(clip);
            return;
        }

        clip.Sample(0);
        ended.UsesRealTime = RealTime;
        ended.Restart();
    }

    /// <summary>Plays the trigger's clip, unless that is playing already.</summary>
    public void SetTrigger(string trigger)
    {
        if (!IsPlaying || Current!.Name != trigger)
            Play(trigger);
    }

    public void ShowFirstFrame(string name)
    {
        Stop();
        this[name].Sample(0);
    }

    public void Stop() => playback?.Stop();

    protected override void OnEnable()
    {
        if (AutoPlay is not null)
            Play(AutoPlay);
    }

    private Clip? Find(string name) => clips.Find(clip => clip.Name == name);
}
