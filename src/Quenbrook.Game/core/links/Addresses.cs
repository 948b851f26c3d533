namespace Quenbrook;

/// <summary>Where the game sends a player who wants to write, read or rate. Each is a setting, and empty when it is not set.</summary>
/// <param name="SupportMail">One mail address, or several parted by commas.</param>
/// <param name="StorePages">What an app's package id is appended to.</param>
public sealed record Addresses(string SupportMail = "", string PrivacyPage = "", string StorePages = "")
{
    public static Addresses FromEnvironment() =>
        new(Setting("QUENBROOK_SUPPORT_MAIL"), Setting("QUENBROOK_PRIVACY_URL"), Setting("QUENBROOK_STORE_URL"));

    private static string Setting(string name) => Environment.GetEnvironmentVariable(name)?.Trim() ?? "";
}
