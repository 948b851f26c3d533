namespace Quenbrook.Server;

/// <summary>How one server runs.</summary>
/// <param name="DataFolder">Holds the database, and any data file that is to replace its default.</param>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>Addresses separated by semicolons. The default is a free loopback port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Realm Realm { get; init; } = EnvironmentSettings.Realm;

    public string WebClientId { get; init; } = EnvironmentSettings.WebClientId;

    public Secret? MovedAccountPassword { get; init; } = EnvironmentSettings.MovedAccountPassword;

    /// <summary>The work that goes into each new password hash.</summary>
    public int PasswordIterations { get; init; } = 210_000;

    public PublicLimits PublicLimits { get; init; } = new();

    public Action<ILoggingBuilder>? ConfigureLogging { get; init; }
}
