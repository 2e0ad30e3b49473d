using System.Runtime.InteropServices;

namespace Quorvale.Engine.Raylib;

/// <summary>
/// Gives memory the C heap holds free back to the system. Drawing a whole map-sized render texture makes the GL
/// driver allocate and free tens of megabytes of scratch memory, which the C library keeps for later unless asked;
/// the process would carry it for the rest of the run. Only the GNU C library on Linux is asked; elsewhere, or where
/// the call is missing, this does nothing.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _unavailable = !OperatingSystem.IsLinux();

    public static void ReturnFreeMemory()
    {
        if (_unavailable)
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
