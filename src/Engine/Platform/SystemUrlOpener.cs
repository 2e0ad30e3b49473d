using System.Diagnostics;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Platform;

/// <summary>
/// Opens addresses with the desktop's opener program ("xdg-open" on Linux, "open" on macOS, "explorer.exe" on
/// Windows). No shell is involved: the address is checked by <see cref="WebAddress"/> and passed as the single
/// argument of the program.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    private readonly IProcessLauncher _launcher;

    public SystemUrlOpener()
        : this(new SystemProcessLauncher())
    {
    }

    public SystemUrlOpener(IProcessLauncher launcher, string? openCommand = null)
    {
        ArgumentNullException.ThrowIfNull(launcher);
        _launcher = launcher;
        OpenCommand = string.IsNullOrWhiteSpace(openCommand) ? DefaultOpenCommand : openCommand;
    }

    /// <summary>The opener program of the running operating system.</summary>
    public static string DefaultOpenCommand =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    /// <summary>The program started with the address.</summary>
    public string OpenCommand { get; }

    public bool TryOpen(string url)
    {
        if (!WebAddress.IsOpenable(url))
        {
            // The refused text is not echoed: it may be anything, including control characters.
            Log.Warning("Refused to open a web address that is not a plain absolute http or https address.");
            return false;
        }

        var startInfo = new ProcessStartInfo(OpenCommand) { UseShellExecute = false };
        startInfo.ArgumentList.Add(url);
        if (_launcher.TryStart(startInfo))
            return true;
        Log.Warning($"Could not start {OpenCommand} to open a web address.");
        return false;
    }
}
