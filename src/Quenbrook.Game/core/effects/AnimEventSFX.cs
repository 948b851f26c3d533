namespace Quenbrook;

/// <summary>Plays a clip event's sound, one at a time.</summary>
internal static class AnimEventSFX
{
    public static void Play(AudioClip clip) => SoundBase.PlayOneShot(clip, 1);
}
