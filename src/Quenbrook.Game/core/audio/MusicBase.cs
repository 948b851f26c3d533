using System.Collections.Immutable;

namespace Quenbrook;

/// <summary>Plays the background music, and changes tracks with a second of fading out and a second of fading in.</summary>
internal sealed class MusicBase(Action? loadedCb) : Behaviour
{
    public const string SceneName = "MusicBase";
    public const string VolumeKey = "Music";

    /// <summary>The volume when music is switched on. It keeps the music below the effects.</summary>
    public const float MaxVolume = 0.6f;

    /// <summary>The track of the title and the menu.</summary>
    public static readonly AudioClip ExternalBg = AudioClip.Music("brookside");

    /// <summary>The first is the level track.</summary>
    public static readonly ImmutableArray<AudioClip> music = [AudioClip.Music("stepping-stones")];

    private float musicVolume;
    private bool isInTransition;

    public static MusicBase? Instance => GameHost.Current.Find<MusicBase>();

    public AudioSource audioSource { get; } = new(AudioSystem.Of(GameHost.Current));

    /// <summary>Setting it also stores the preference.</summary>
    public float MusicVolume
    {
        get => musicVolume;
        set
        {
            audioSource.Volume = value;
            musicVolume = audioSource.Volume;
            Prefs.SetFloat(VolumeKey, musicVolume);
        }
    }

    /// <summary>Starts loading the player's scene. Only the first call of a run counts, and only its callback runs.</summary>
    public static void Init(Action? cb)
    {
        var run = GameHost.Current.Own<RunState>();
        if (run.LoadingStarted)
            return;

        run.LoadingStarted = true;
        var scenes = GameHost.Current.Scenes;
        scenes.Register(SceneName, _ => scenes.Keep(SceneName, new MusicBase(cb)));
        scenes.LoadAdditive(SceneName);
    }

    /// <summary>Starts the level track from its beginning without a fade, first loading the player if there is none.</summary>
    public static void RestartLevelMusic()
    {
        if (Instance is { } player)
            player.audioSource.PlayLoop(music[0]);
        else
            Init(RestartLevelMusic);
    }

    /// <summary>Fades over to the clip, unless a fade is already running.</summary>
    public void Play(AudioClip clip)
    {
        if (isInTransition)
            return;

        isInTransition = true;
        StartRoutine(FadeOver(clip));
    }

    public void Mute() => audioSource.Volume = 0;

    public void UnMute() => audioSource.Volume = musicVolume;

    protected override void OnCreate()
    {
        if (ClaimSingleInstance<MusicBase>())
            MusicVolume = Prefs.GetFloat(VolumeKey, MaxVolume);
    }

    protected override void OnStart() => loadedCb?.Invoke();

    protected override void OnDestroy() => audioSource.Stop();

    private IEnumerator<Wait> FadeOver(AudioClip clip)
    {
        while (audioSource.IsPlaying && audioSource.Volume > 0)
        {
            audioSource.Volume -= Time.Delta * musicVolume;
            yield return Wait.EndOfFrame;
        }

        audioSource.Volume = 0;
        audioSource.PlayLoop(clip);
        while (audioSource.Volume < musicVolume)
        {
            yield return Wait.EndOfFrame;
            audioSource.Volume = MathF.Min(audioSource.Volume + Time.Delta * musicVolume, musicVolume);
        }

        isInTransition = false;
    }

    /// <summary>What a run remembers even while there is no player.</summary>
    private sealed class RunState
    {
        public bool LoadingStarted { get; set; }
    }
}
