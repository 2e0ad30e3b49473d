using Quorvale.Core;
using Quorvale.Engine.Platform;
using Quorvale.Menu;

namespace Quorvale.Tests.Support;

/// <summary>
/// Records that the release notes of the running version were confirmed, so that they stay closed over the menu of
/// tests about other things; the tests of the update check start without a record.
/// </summary>
public static class ReleaseNotesRecord
{
    public static void Confirm(PlatformServices platform)
    {
        var system = platform.System;
        string now = FirstLaunchData.FormatTime(system.Now);
        new InternalLogger(Path.Combine(platform.Data.Root, VersioningModel.LogsFolder)).WriteFirstLaunchData(new FirstLaunchData(
            true, system.SystemLanguage, system.DeviceModel, now, system.ApplicationVersion,
            system.SystemLanguage, system.DeviceModel, now, system.ApplicationVersion));
    }
}
