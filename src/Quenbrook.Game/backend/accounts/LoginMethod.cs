namespace Quenbrook;

/// <summary>How the player last logged in. While it is empty, the title waits for them to choose.</summary>
internal static class LoginMethod
{
    public static string Current { get => Prefs.GetString("LoginMethod"); set => Prefs.SetString("LoginMethod", value); }
}
