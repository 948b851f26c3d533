namespace Quenbrook;

/// <summary>The one way in which the game changes its account.</summary>
internal static class AccountSwitch
{
    public static void ApplyToken(this IBackend backend, TokenResponse token)
    {
        backend.SwitchTo(token);
        ClanManager.Instance.ClanReset();
    }
}
