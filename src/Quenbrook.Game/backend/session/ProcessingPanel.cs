namespace Quenbrook;

/// <summary>Covers the game while a login, a deletion or a purchase is under way.</summary>
internal sealed class ProcessingPanel : Node
{
    public bool IsShown { get; set; }
}
