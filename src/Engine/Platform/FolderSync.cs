using System.Runtime.InteropServices;

namespace Quorvale.Engine.Platform;

/// <summary>
/// Flushes a folder's entries to disk, so that a file just moved into it keeps its new name after a power cut.
/// Only Linux offers this to a program (open the folder, fsync it); elsewhere nothing is done.
/// </summary>
public static class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>True when the folder's entries were flushed; false where the platform or file system cannot, never an error.</summary>
    public static bool TryFlush(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            int descriptor = Open(folder, ReadOnly);
            if (descriptor < 0)
                return false;
            try
            {
                return Fsync(descriptor) == 0;
            }
            finally
            {
                _ = Close(descriptor);
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);
}
