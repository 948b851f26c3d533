namespace Quenbrook.Server;

/// <summary>One access token, and the player whom it names.</summary>
internal sealed record Session(long Id, long PlayerId)
{
    /// <summary>The caller of a public route.</summary>
    public static Session Nobody { get; } = new(0, 0);
}
