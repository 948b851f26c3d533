namespace Quenbrook;

/// <summary>What is known of both saves when the server has one that some device uploaded.</summary>
/// <param name="UploadedHere">This device made the last upload.</param>
/// <param name="UserSwitch">A login has made another account current, so the local progress is not that account's.</param>
internal sealed record SyncComparison(SaveSummary Local, SaveSummary Server, bool UploadedHere, bool UserSwitch)
{
    public SyncAction Action => this switch
    {
        _ when Local == SaveSummary.NewPlayer => SyncAction.TakeServer,
        { UserSwitch: false, UploadedHere: true } => SyncAction.PushAll,
        _ when Local != Server => SyncAction.Ask,
        { UserSwitch: true } => SyncAction.TakeServer,
        _ => SyncAction.PushPending,
    };
}
