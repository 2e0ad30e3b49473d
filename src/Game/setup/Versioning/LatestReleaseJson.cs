namespace Quorvale.Menu;

/// <summary>The release-information page: the latest published version as major.minor.patch.</summary>
public sealed class LatestReleaseJson
{
    public string? version;
    public string? bundle_version_code;
}
