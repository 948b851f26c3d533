namespace Quenbrook.Playtest;

/// <summary>One account of a <see cref="Population"/>.</summary>
/// <param name="ClanId">0 without a clan.</param>
internal sealed record Resident(long Id, string Token, string Country, int Level, int Stars, long ClanId)
{
    /// <summary>The account with which the player signs in, if they have one.</summary>
    public SignInRequest? SignIn { get; init; }

    public string Name => $"Player {Id}";

    public string RoomId => $"{ClanMessageConstants.RoomPrefix}{ClanId}";
}
