namespace Quenbrook.Server;

/// <summary>
/// How many requests one client address may make in each window to the routes that need no token. A real player makes a
/// few in a day; what goes beyond these is somebody making accounts or guessing passwords.
/// </summary>
/// <param name="Accounts">New guests and sign-ins together. A sign-in costs a password hash.</param>
/// <param name="Files">Files and sign-in pictures together.</param>
public sealed record PublicLimits(int Accounts = 30, int Files = 600)
{
    public TimeSpan Window { get; init; } = TimeSpan.FromMinutes(1);

    /// <summary>For tests and tools that make players far faster than people do.</summary>
    public static PublicLimits Raised { get; } = new(int.MaxValue, int.MaxValue);
}
