using System.Globalization;

namespace Quorvale.Core;

/// <summary>When, where and in which version the application first ran, and the same for the latest new version.
/// The field order is the key order of the file.</summary>
public sealed class FirstLaunchData
{
    public bool isReadReleaseNotes;
    public string latestSystemLanguage = string.Empty;
    public string latestDeviceModel = string.Empty;
    public string latestLaunchTime = string.Empty;
    public string latestVersion = string.Empty;
    public string firstSystemLanguage = string.Empty;
    public string firstDeviceModel = string.Empty;
    public string firstLaunchTime = string.Empty;
    public string firstVersion = string.Empty;

    public FirstLaunchData()
    {
    }

    public FirstLaunchData(bool isReadReleaseNotes, string latestSystemLanguage, string latestDeviceModel, string latestLaunchTime,
        string latestVersion, string firstSystemLanguage, string firstDeviceModel, string firstLaunchTime, string firstVersion)
    {
        this.isReadReleaseNotes = isReadReleaseNotes;
        this.latestSystemLanguage = latestSystemLanguage;
        this.latestDeviceModel = latestDeviceModel;
        this.latestLaunchTime = latestLaunchTime;
        this.latestVersion = latestVersion;
        this.firstSystemLanguage = firstSystemLanguage;
        this.firstDeviceModel = firstDeviceModel;
        this.firstLaunchTime = firstLaunchTime;
        this.firstVersion = firstVersion;
    }

    public static string FormatTime(DateTime time) => time.ToString(Constants.Logs.DateFormat, CultureInfo.InvariantCulture);

    /// <summary>Sets the latest launch; the confirmation flag and the first launch keep their values.</summary>
    public void UpdateLatest(string latestSystemLanguage, string latestDeviceModel, DateTime latestLaunchTime, string latestVersion)
    {
        this.latestSystemLanguage = latestSystemLanguage;
        this.latestDeviceModel = latestDeviceModel;
        this.latestLaunchTime = FormatTime(latestLaunchTime);
        this.latestVersion = latestVersion;
    }
}
