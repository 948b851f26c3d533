namespace Quenbrook;

/// <summary>A row of the chat whose look changes while its message stays.</summary>
internal interface IChatRow
{
    void UpdatePanel(ChatMessageInfo message);
}
