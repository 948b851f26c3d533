namespace Quenbrook.Framework;

/// <summary>A pitch in hertz that is held for some seconds, sliding to its end pitch meanwhile.</summary>
internal readonly record struct Note(float Pitch, float EndPitch, float Length);
