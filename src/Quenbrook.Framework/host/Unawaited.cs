namespace Quenbrook.Framework;

/// <summary>For tasks that nobody awaits.</summary>
public static class Unawaited
{
    /// <summary>Lets the task run on; if it fails, the exception is logged.</summary>
    public static async void Forget(this Task task)
    {
        var log = GameHost.Current.Log;
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Being cancelled is a way of finishing.
        }
        catch (Exception exception)
        {
            log.Exception(exception);
        }
    }
}
