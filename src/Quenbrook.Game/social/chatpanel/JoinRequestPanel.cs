/*
 * Ties the two buttons of a join request to ClanManager. Either answer goes to the manager first
 * and then through Answered, which removes the row, refreshes the menu's indicator and reports the
 * event with the response time.
 */
namespace Quenbrook;

/// <summary>Somebody's wish to join, which only the leader sees and answers.</summary>
internal sealed class JoinRequestPanel(JoinRequestView view, ChatMessageInfo request, ClanChatPanel chatPanel) : Behaviour
{
    public static JoinRequestView Row(ChatMessageInfo request, ClanChatPanel chatPanel)
    {
        // For a join request, SenderName is the name at the end of the message, not a clan
        // member's name.
        var view = new JoinRequestView(request.RequesterId, request.SenderName);
        return view.With(new JoinRequestPanel(view, request, chatPanel));
    }

    public void YesBtnDelegate()
    {
        ClanManager.Instance.AcceptJoinClanRequest(request.RequesterId, request.MessageID);

        // The reports know the event by this spelling.
        Answered("join_request_accepeted");
    }

    public void NoBtnDelegate()
    {
        // Rejecting is nothing more than deleting the request, on the server as well.
        ClanManager.Instance.DeleteMessage(request.MessageID, deleteFromServer: true);
        Answered("join_request_rejected");
    }

    protected override void OnCreate()
    {
        view.Yes.Clicked += YesBtnDelegate;
        view.No.Clicked += NoBtnDelegate;
    }

    private void Answered(string eventName)
    {
        chatPanel.DeleteChatItem(request.MessageID);
        MainUI.Instance.UpdateClanNotificationIndicator();
        ClanReports.SendForMyClan(eventName, ClanReports.ResponseDuration(request));
    }
}
