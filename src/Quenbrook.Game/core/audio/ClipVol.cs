namespace Quenbrook;

/// <summary>Scales the volume of one clip's one-shot plays.</summary>
internal sealed record ClipVol(AudioClip clip, float vol);
