using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Quorvale.Engine.Platform;

/// <summary>
/// System information on a desktop. The language, device model and version are read once, at construction,
/// so later changes of the thread's UI culture by the game do not alter the reported system language.
/// </summary>
public sealed class DesktopSystemInfo : ISystemInfo
{
    public const string DefaultApplicationIdentifier = "com.quorvale.game";

    private readonly TimeProvider _clock;

    /// <param name="applicationIdentifier">The application's identifier.</param>
    /// <param name="versionAssembly">Where the version comes from; the entry assembly by default.</param>
    /// <param name="clock">The source of the local time; the system clock by default.</param>
    /// <param name="systemCulture">The system culture; the current UI culture by default.</param>
    public DesktopSystemInfo(
        string applicationIdentifier = DefaultApplicationIdentifier,
        Assembly? versionAssembly = null,
        TimeProvider? clock = null,
        CultureInfo? systemCulture = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(applicationIdentifier);
        ApplicationIdentifier = applicationIdentifier;
        ApplicationVersion = ApplicationVersionReader.Read(versionAssembly ?? Assembly.GetEntryAssembly());
        _clock = clock ?? TimeProvider.System;
        var culture = systemCulture ?? CultureInfo.CurrentUICulture;
        SystemCultureName = culture.Name;
        SystemLanguage = SystemLanguageName.Of(culture);
        DeviceModel = DescribeDevice();
    }

    public string SystemLanguage { get; }

    public string SystemCultureName { get; }

    public string DeviceModel { get; }

    public string ApplicationVersion { get; }

    public string ApplicationIdentifier { get; }

    public DateTime Now => _clock.GetLocalNow().DateTime;

    /// <summary>Set by the window backend once it can ask the display; until then there are no resolutions.</summary>
    public Func<IReadOnlyList<ScreenResolution>>? ResolutionSource { get; set; }

    public IReadOnlyList<ScreenResolution> Resolutions => ResolutionSource?.Invoke() ?? [];

    private static string DescribeDevice()
    {
        string machine;
        try
        {
            machine = Environment.MachineName;
        }
        catch (InvalidOperationException)
        {
            machine = "";
        }
        string system = RuntimeInformation.OSDescription.Trim();
        if (machine.Length > 0 && system.Length > 0)
            return $"{machine} ({system})";
        string either = machine + system;
        return either.Length > 0 ? either : "Unknown device";
    }
}
