namespace Quenbrook.Platform;

/// <summary>What the game uses of Facebook. Its requests fail with a <see cref="BackendException"/>.</summary>
public interface IFacebook
{
    bool IsInitialized { get; }

    /// <summary>Who is logged in, which outlasts a restart.</summary>
    SignedInUser? User { get; }

    /// <summary>What that user has allowed the game to read.</summary>
    IReadOnlyList<string> Permissions { get; }

    /// <summary>The link that opened the game, and the one that led to its installation, where there are any.</summary>
    IReadOnlyList<string> AppLinks { get; }

    /// <param name="gameShown">Gets false when a login screen covers the game, and true when it has gone.</param>
    void Initialize(Action initialized, Action<bool> gameShown);

    void ActivateApp();

    Task<FacebookLoginResult> LogInAsync(params string[] readPermissions);

    void LogOut();

    Task<List<string>> GetFriendIdsAsync();

    Task<byte[]> GetPictureAsync(string userId);

    void SetUserProperties(string userId, IReadOnlyDictionary<string, string> properties);
}
