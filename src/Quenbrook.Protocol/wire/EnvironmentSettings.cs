namespace Quenbrook.Protocol;

/// <summary>The settings that game and server must share, read from the environment so that no build contains them.</summary>
public static class EnvironmentSettings
{
    /// <summary>The password of every moved account. Without one, moved players cannot log in by e-mail credentials.</summary>
    public static Secret? MovedAccountPassword => Read("BEAMABLE_USER_PASSWORD") is { } password ? new Secret(password) : null;

    /// <summary>The client id for which Google sign-in tokens are issued.</summary>
    public static string WebClientId => Read("QUENBROOK_WEB_CLIENT_ID") ?? "quenbrook";

    public static Realm Realm => new(Read("QUENBROOK_CUSTOMER_ID") ?? "quenbrook", Read("QUENBROOK_REALM_ID") ?? "live");

    private static string? Read(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;
}
