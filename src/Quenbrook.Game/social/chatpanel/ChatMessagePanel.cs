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
        if (ChatStickers.Find(message.Message) is { } sticker)
            view.ShowSticker(sticker);
        else
            view.ShowText(message.Message);
    }

    public void UpdatePanel(ChatMessageInfo message)
    {
        // A newcomer's first words can arrive before the member list that holds their name.
        if (message.SenderName.Length == 0)
            message.SenderName = ClanManager.Instance.GetClanMemberName(QBUtil.ParseLong(message.SenderId));
        view.Sender.Text = message.SenderName.Length > 0 ? message.SenderName : LanguageManager.Text("strFormerMember");

        var age = (long)(Time.UtcNow - message.SendTime).TotalSeconds;
        view.Age.SetTime(Math.Max(0, age), LanguageManager.Text("strChatMessageTimer"));
    }
}
