namespace Quenbrook.Framework;

/// <summary>One play's way through a sound, read by the mixer on the device's thread.</summary>
internal abstract class SoundReader
{
    /// <summary>Whether a play that does not loop has handed out its last sample.</summary>
    public abstract bool Finished { get; }

    /// <summary>
    /// The next whole frames, at most <paramref name="most"/> samples of them. It is empty once the play is finished, or while
    /// its start is not ready yet.
    /// </summary>
    public abstract ReadOnlySpan<short> Next(int most);
}
