namespace Quenbrook.Framework;

/// <summary>Plays any number of one-shots and at most one loop, all under one volume.</summary>
/// <remarks>Its state does not depend on there being a device, so a game runs the same with and without one.</remarks>
public sealed class AudioSource(AudioSystem audio)
{
    private Voice? loop;

    /// <summary>From 0 to 1. It also changes what is already sounding.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The clip that is looping, if any.</summary>
    public AudioClip? Clip { get; private set; }

    public bool IsPlaying => Clip is not null;

    public void PlayOneShot(AudioClip clip, float volumeScale = 1) => audio.Start(this, clip, volumeScale, loops: false);

    /// <summary>Loops the clip from its beginning, in place of the current loop.</summary>
    public void PlayLoop(AudioClip clip)
    {
        Stop();
        Clip = clip;
        loop = audio.Start(this, clip, 1, loops: true);
    }

    /// <summary>Ends the loop. One-shots ring out.</summary>
    public void Stop()
    {
        loop?.Stop();
        (loop, Clip) = (null, null);
    }
}
