/*
 * Judges from the operating system and the environment whether a display is available, and throws
 * NoDisplayException when none is.
 */
namespace Quorvale.Engine.Raylib;

/// <summary>Refuses to open a window where no display server is reachable: the native library would crash.</summary>
public static class DisplayCheck
{
    public static bool IsDisplayAvailable()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return true;
        // Either variable is enough, and an empty one counts as unset; no connection is tried.
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
               || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }

    public static void EnsureDisplayAvailable()
    {
        if (!IsDisplayAvailable())
            throw new NoDisplayException();
    }
}

/// <summary>
/// Being an InvalidOperationException, it is also caught by handlers of that type.
/// </summary>
public sealed class NoDisplayException() : InvalidOperationException(
    "No display is available: DISPLAY (or WAYLAND_DISPLAY) is not set. Run the game from a desktop session, " +
    "or under a virtual screen such as `xvfb-run -a`.");
