namespace Quenbrook.Framework;

/// <summary>A clip made ready to be played: either every sample of it, or what renders its samples as they are played.</summary>
public abstract class Sound
{
    /// <summary>Starts a play from the first sample. A play that loops goes on until it is dropped.</summary>
    internal abstract SoundReader Open(bool loops);
}
