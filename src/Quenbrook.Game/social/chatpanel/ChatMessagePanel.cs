namespace Quenbrook;

/// <summary>What a member wrote, or the sticker that they sent, and how long ago.</summary>
internal sealed class ChatMessagePanel(ChatMessageView view) : Behaviour, IChatRow
{
    public static ChatMessageView Row(ChatMessageInfo message)
    {
        var view = new ChatMessageView(message.SenderId, isOwn: message.SenderId == ClanManager.Instance.PlayerId);
        view.Add(new ChatMessagePanel(view)).FillDetail(message);
        return view;
    }

    public void FillDetail(ChatMessageInfo message)
    {
        view.Sender.Text = message.SenderName.Length > 0 ? message.SenderName : LanguageManager.Text("strFormerMember");
        if (ChatStickers.Find(message.Message) is { } sticker)
            view.ShowSticker(sticker);
        else
            view.ShowText(message.Message);
    }

    public void UpdatePanel(ChatMessageInfo message) => view.Age.SetTime(
        Math.Max(0, (long)(Time.UtcNow - message.SendTime).TotalSeconds), LanguageManager.Text("strChatMessageTimer"));
}
