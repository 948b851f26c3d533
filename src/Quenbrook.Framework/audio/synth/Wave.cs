namespace Quenbrook.Framework;

/// <summary>The raw signal of one layer of an instrument.</summary>
internal enum Wave
{
    /// <summary>A pure tone.</summary>
    Sine,

    /// <summary>Noise in a band around the pitch.</summary>
    Hiss,

    /// <summary>Noise below the pitch.</summary>
    Rumble,

    /// <summary>Scattered ticks that ring around the pitch.</summary>
    Crackle,
}
