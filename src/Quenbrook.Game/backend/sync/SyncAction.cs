namespace Quenbrook;

/// <summary>How the progress on this device and the server's copy are brought together.</summary>
internal enum SyncAction
{
    PushAll,
    PushPending,
    TakeServer,
    Ask,
}
