namespace Quenbrook;

/// <summary>A request that waits for the open popups to close.</summary>
internal sealed record PopupQueueData(eGamePopups Popup, object?[]? AdditionalData, bool OnTopFtue);
