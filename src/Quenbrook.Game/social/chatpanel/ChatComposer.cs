namespace Quenbrook;

/// <summary>Sends what the player types and the stickers that they pick.</summary>
/// <param name="messages">Kept at its end while the drawer takes room from it.</param>
internal sealed class ChatComposer(ChatBarView view, ScrollView messages) : Behaviour
{
    private const float DrawerSpeed = 6000;

    private bool stickersVisible;

    public void ChatBtnDelegate()
    {
        HideStickersPanelImmidately();
        view.ShowInput(true);
        view.Input.Focus();
    }

    public void StickersBtnDelegate() => stickersVisible = !stickersVisible;

    public void SelectStickerDelegate(string name)
    {
        SendChatMessage(name);
        HideStickersPanel();
    }

    public void HideStickersPanel() => stickersVisible = false;

    protected override void OnCreate()
    {
        view.Chat.Clicked += ChatBtnDelegate;
        view.Stickers.Clicked += StickersBtnDelegate;

        // The send button needs no listener: pressing it takes the keyboard from the input, like any press elsewhere.
        view.Input.EditEnded += SendTyped;

        // The back key walks away from the draft: it stays in the input for the next time, and nobody gets it.
        view.Input.Abandoned += _ => view.ShowInput(false);
        foreach (var button in view.StickerButtons)
            button.Clicked += () => SelectStickerDelegate(button.Name);
    }

    protected override void OnUpdate()
    {
        var step = (stickersVisible ? DrawerSpeed : -DrawerSpeed) * Time.Delta;
        var opening = Math.Clamp(view.DrawerOpening + step, 0, ChatBarView.DrawerHeight);
        if (opening == view.DrawerOpening)
            return;

        view.DrawerOpening = opening;
        messages.ScrollToEnd();
    }

    protected override void OnDisable() => HideStickersPanelImmidately();

    private static void SendChatMessage(string text)
    {
        if (NameRules.ShowsNothing(text))
            return;

        SoundBase.PlayOneShot(Sounds.chatSend);
        ClanManager.Instance.SendMessage(text);
    }

    private void HideStickersPanelImmidately() => (stickersVisible, view.DrawerOpening) = (false, 0);

    private void SendTyped(string text)
    {
        view.Input.Text = "";
        view.ShowInput(false);

        // Only the markers of control messages may hold this sign.
        SendChatMessage(text.Replace("¤", "", StringComparison.Ordinal).Trim());
    }
}
