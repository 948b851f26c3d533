namespace Quenbrook;

/// <summary>Plays the short sounds of <see cref="Sounds"/>. Until its scene has loaded, every play is ignored.</summary>
internal sealed class SoundBase : Behaviour
{
    public const string SceneName = "SoundBase";
    public const string VolumeKey = "Sound";

    private const float concurrentPlayDelay = 0.1f;

    private readonly AudioSource aSrc = new(AudioSystem.Of(GameHost.Current));
    private readonly AudioSource aSrcLooping = new(AudioSystem.Of(GameHost.Current));
    private readonly Dictionary<string, int> currentlyPlaying = [];
    private readonly Dictionary<AudioClip, ClipVol> clipToClipVol = SoundTables.clipVols.ToDictionary(entry => entry.clip);

    private readonly Dictionary<TargetType, TargetCollectSnd> mapTypeToTargetSnd =
        SoundTables.targetCollectSounds.ToDictionary(entry => entry.targetType);

    private readonly Dictionary<SquareTypes, SquareDestroySnd> mapTypeToSquareSnd =
        SoundTables.sqDestroySounds.ToDictionary(entry => entry.sqType);

    public static SoundBase? Instance => GameHost.Current.Find<SoundBase>();

    /// <summary>Setting it does not store the preference; the settings screens do that.</summary>
    public static float Volume
    {
        get => Run.Volume;
        set
        {
            Run.Volume = value;
            Instance?.SetSourceVolumes(value);
        }
    }

    private static RunState Run => GameHost.Current.Own<RunState>();

    /// <summary>Starts loading the player's scene, once in a run.</summary>
    public static void Init()
    {
        if (Run.LoadingStarted)
            return;

        Run.LoadingStarted = true;
        var scenes = GameHost.Current.Scenes;
        scenes.Register(SceneName, _ => scenes.Keep(SceneName, new SoundBase()));
        scenes.LoadAdditive(SceneName);
    }

    /// <param name="maxConcurrent">
    /// How many plays of the clip may start within a tenth of a second, or 0 for any number. That is game time, so a sound
    /// that must repeat while a level is paused takes no limit.
    /// </param>
    public static void PlayOneShot(AudioClip? ac, int maxConcurrent = 0, float delay = 0)
    {
        if (ac is null || Instance is not { } player)
            return;

        if (delay > 0)
            player.After(delay, () => player.PlayClip(ac, maxConcurrent));
        else
            player.PlayClip(ac, maxConcurrent);
    }

    public static void PlayComboSound(int combo) =>
        PlayOneShot(Sounds.comboSnds[Math.Max(combo, 0) % Sounds.comboSnds.Length], 1);

    public static void PlayTargetCollectSnd(TargetType type) =>
        PlayOneShot(Instance?.mapTypeToTargetSnd.GetValueOrDefault(type)?.clip, 1);

    public static void PlaySquareDestroySnd(SquareTypes type, int layerIndx) =>
        PlayOneShot(Instance?.mapTypeToSquareSnd.GetValueOrDefault(type)?.clips.ElementAtOrDefault(layerIndx), 1);

    public static void PlayPreLevelBoosterSelectSound() => PlayOneShot(Sounds.preLevelBoosterSelectSnd, 1);

    /// <summary>Loops the clip, and after that much game time stops whatever is looping by then.</summary>
    public static void PlayLoop(AudioClip? ac, float duration)
    {
        if (ac is null || Instance is not { } player)
            return;

        player.aSrcLooping.PlayLoop(ac);
        player.After(duration, player.aSrcLooping.Stop);
    }

    public static void PlayLoopContinuous(AudioClip? ac)
    {
        if (ac is not null)
            Instance?.aSrcLooping.PlayLoop(ac);
    }

    public static void StopLoopContinuous() => Instance?.aSrcLooping.Stop();

    public void Mute() => SetSourceVolumes(0);

    public void UnMute() => SetSourceVolumes(StoredVolume());

    public float GetClipVol(AudioClip ac) => clipToClipVol.GetValueOrDefault(ac)?.vol ?? 1;

    protected override void OnCreate()
    {
        if (ClaimSingleInstance<SoundBase>())
            Volume = StoredVolume();
    }

    protected override void OnDestroy() => aSrcLooping.Stop();

    private static float StoredVolume()
    {
        if (!Prefs.HasKey(VolumeKey))
            Prefs.SetFloat(VolumeKey, 1);
        return Prefs.GetFloat(VolumeKey);
    }

    private void SetSourceVolumes(float volume) => aSrc.Volume = aSrcLooping.Volume = volume;

    private void PlayClip(AudioClip ac, int maxConcurrent)
    {
        if (maxConcurrent > 0)
        {
            var count = currentlyPlaying.GetValueOrDefault(ac.Name);
            if (count >= maxConcurrent)
                return;

            currentlyPlaying[ac.Name] = count + 1;
            CountOffLater(ac.Name);
        }

        aSrc.PlayOneShot(ac, GetClipVol(ac));
    }

    private void CountOffLater(string name) => After(concurrentPlayDelay, () => currentlyPlaying[name]--);

    /// <summary>What a run remembers even while there is no player.</summary>
    private sealed class RunState
    {
        public float Volume { get; set; } = 1;

        public bool LoadingStarted { get; set; }
    }
}
