using System.ComponentModel;
using System.Diagnostics;

namespace Quorvale.Engine.Platform;

/// <summary>Starts programs with <see cref="Process.Start(ProcessStartInfo)"/> and does not wait for them.</summary>
public sealed class SystemProcessLauncher : IProcessLauncher
{
    public bool TryStart(ProcessStartInfo startInfo)
    {
        ArgumentNullException.ThrowIfNull(startInfo);
        try
        {
            // Disposing the handle leaves the started program running.
            using var process = Process.Start(startInfo);
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
        catch (PlatformNotSupportedException)
        {
            return false;
        }
    }
}
