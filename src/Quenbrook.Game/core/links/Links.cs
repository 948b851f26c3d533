namespace Quenbrook;

/// <summary>Opens pages and mails outside the game, and says so when it cannot.</summary>
internal static class Links
{
    public static Addresses Addresses => GameHost.Current.Get<GameOptions>().Addresses;

    /// <summary>Only web and mail addresses are opened: the system's handler would also run a program.</summary>
    public static void Open(string address)
    {
        if (address.Length == 0)
            TextFeedbackManager.Instance.Init("strNoAddress");
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)
            || uri.Scheme is not ("http" or "https" or "mailto")
            || GameHost.Current.Find<ILinkOpener>()?.Open(uri) != true)
            TextFeedbackManager.Instance.Init("strCannotOpenLink");
    }

    public static void OpenStorePage(string packageId) =>
        Open(Addresses.StorePages.Length == 0 ? "" : Addresses.StorePages + Uri.EscapeDataString(packageId));

    /// <summary>Opens another game's store page. Without a store, the player can pretend to install it.</summary>
    public static void OfferInstall(string packageId, string gameName, Action pretended)
    {
        if (Addresses.StorePages.Length > 0)
        {
            OpenStorePage(packageId);
            return;
        }

        Action install = () =>
        {
            GameHost.Current.Get<Device>().MarkInstalled(packageId);
            pretended();
        };
        PopupManager.Instance.OpenPopup(
            eGamePopups.ONE_ACTION_IMAGE_POPUP,
            ["strInstall", "strPretendInstall", "strInstall", (Sprite)"art/kit/event-gift", false, install, null, gameName]);
    }

    public static void Mail(string recipients, string subject, string body) =>
        Open(recipients.Length == 0 ? "" : $"mailto:{recipients}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
}
