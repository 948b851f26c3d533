/*
 * Catches SIGINT, SIGTERM and SIGHUP and sets a flag that GameLoop checks before each pass, so the
 * session closes in its normal order.
 */
using System.Runtime.InteropServices;

namespace Quenbrook.Desktop;

/// <summary>Turns the system's requests to end into a flag, so that the game saves first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    /// <summary>
    /// Volatile, because the handlers run on another thread than the loop that reads it.
    /// </summary>
    private volatile bool received;

    public QuitSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, Receive),
    ];

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Receive(PosixSignalContext context)
    {
        // Without this the system's default action would end the process once the handler returns.
        context.Cancel = true;
        received = true;
    }
}
