namespace Quenbrook;

/// <summary>A quiet line that says who has come or gone.</summary>
internal sealed class ChatNoticeView : Widget
{
    public ChatNoticeView(string textId, string playerName)
    {
        (Stretch, Padding) = (Axes.X, new Insets(Theme.Gap, 8));
        Add(Kit.Small().Named("JoinLeaveClanMessage")).Show(textId, Markup.Escape(playerName));
    }
}
