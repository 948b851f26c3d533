/*
 * Holds two views of the current account's social identities: a set of flags that
 * UpdateLoginStatus changes at once, and the list in the last account info from the server.
 * LoadThirdPartyLinkInfo replaces the list and then overwrites the flags from it, so a flag set by
 * a login lasts only until the next load ends.
 */
namespace Quenbrook;

/// <summary>Which identities the current account has. A login says so at once, and the server has the last word.</summary>
internal sealed class LinkedIdentities
{
    private static readonly Authentication_Type[] Social =
        [Authentication_Type.FACEBOOK, Authentication_Type.GOOGLE, Authentication_Type.APPLE];

    private readonly HashSet<Authentication_Type> loggedIn = [];
    private List<ThirdParty> thirdPartiesJson = [];

    public bool IsLoggedIn(Authentication_Type type) => loggedIn.Contains(type);

    public bool IsThirdPartyLinkedJson(Authentication_Type type) => thirdPartiesJson.Exists(party => party?.name == type.KindName());

    /// <summary><see cref="Authentication_Type.USERNAME"/> clears all three flags.</summary>
    public void UpdateLoginStatus(Authentication_Type type, bool isLoggedIn)
    {
        if (type == Authentication_Type.USERNAME)
            loggedIn.Clear();
        else if (isLoggedIn)
            loggedIn.Add(type);
        else
            loggedIn.Remove(type);
    }

    public async Task LoadThirdPartyLinkInfo()
    {
        var answer = await BeamableServerAPIHandler.Instance.GetAccountInfo();
        // An answer that does not parse gives an empty list, and the loop then clears all three
        // flags.
        thirdPartiesJson = Json.TryDeserialize<AccountResponse>(answer, out var info) ? info.account.thirdParties : [];
        foreach (var type in Social)
            UpdateLoginStatus(type, IsThirdPartyLinkedJson(type));
        Log.Info($"Link : FB {IsLoggedIn(Social[0])}    Google {IsLoggedIn(Social[1])}   Apple {IsLoggedIn(Social[2])}");
    }
}
