using System.Runtime.InteropServices;

namespace Quenbrook.Desktop;

/// <summary>
/// Hands the free pages of the C heap back to the system, off the main thread. Skia, the graphics driver and start-up free much
/// there that the allocator would otherwise keep for good. Only the GNU C library has the call; elsewhere this does nothing.
/// </summary>
internal static partial class NativeHeap
{
    private static volatile bool unavailable = !OperatingSystem.IsLinux();

    public static void TrimInBackground()
    {
        if (!unavailable)
            Task.Run(Trim);
    }

    private static void Trim()
    {
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            unavailable = true;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
