namespace Quenbrook.Server;

/// <summary>The names under which a player's values are kept.</summary>
internal static class StoredKeys
{
    /// <summary>A name that a tool reading the database can show and look up: not empty, and without a NUL.</summary>
    public static bool IsSound(string key) => key.Length > 0 && !key.Contains('\0', StringComparison.Ordinal);
}
