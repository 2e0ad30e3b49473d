/*
 * Answers system queries from settable properties instead of the machine, so results stay the same
 * until a caller assigns new values.
 */
namespace Quorvale.Engine.Platform;

/// <summary>System information with values set by hand, for headless runs and tests.</summary>
public sealed class FixedSystemInfo : ISystemInfo
{
    public string SystemLanguage { get; set; } = "English";

    public string SystemCultureName { get; set; } = "en-US";

    public string DeviceModel { get; set; } = "Test device";

    public string ApplicationVersion { get; set; } = "1.0.0";

    public string ApplicationIdentifier { get; set; } = DesktopSystemInfo.DefaultApplicationIdentifier;

    /// <summary>
    /// Time stands still here: reads return noon on 1 January 2000 until a caller assigns another
    /// moment.
    /// </summary>
    public DateTime Now { get; set; } = new(2000, 1, 1, 12, 0, 0, DateTimeKind.Local);

    public IReadOnlyList<ScreenResolution> Resolutions { get; set; } = [];
}
