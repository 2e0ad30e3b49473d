/*
 * Decides at start-up which window, if any, the menu should open. Initialize must run first, since
 * it opens the launch record's store before handing Init to the runner. Init posts the new-version
 * notice and stops there when the page names a later version; with no address, a failed request or
 * no later version it goes on to CheckLaunchLogs. That method compares the stored record with the
 * running version, and the notice's callback later writes the player's confirmation into the same
 * record.
 */
using System.Collections;
using System.Text.Json;
using Quorvale.Booting;
using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;

namespace Quorvale.Menu;

/// <summary>
/// The update check. It runs on the project's routine runner, so it outlives the start-up scene, and posts its
/// outcome (the new-version window or the release notes) for the menu to open. It never holds up the start: the
/// request is polled once per frame, and a page that cannot be reached leads to the release-notes logic.
/// </summary>
public sealed class VersioningModel : Boot
{
    public const string AddressKey = "releaseInfoUrl";
    public const string LogsFolder = "Logs";

    [SerializeField] private string? _url;

    [Inject] private CoroutineRunner? _runner;
    [Inject] private PlatformServices? _platform;
    [Inject] private VersionNotices? _notices;

    private InternalLogger? _logger;

    /// <summary>The release-information page; by default the application configuration's, where none means no request.</summary>
    public string? URL { get => _url; set => _url = value; }

    public override void Initialize()
    {
        var platform = Platform;
        // An address already set through URL or the serialised field wins; the configuration is
        // asked only when it is null.
        _url ??= platform.Configuration.GetWebAddress(AddressKey);
        _logger = new InternalLogger(platform.Data.GetSubfolder(LogsFolder, create: false));
        var runner = _runner ?? throw new InvalidOperationException("The update check has no routine runner.");
        runner.Run(Init());
    }

    public IEnumerator Init()
    {
        if (_url is null)
        {
            CheckLaunchLogs();
            yield break;
        }
        using var request = Platform.Web.Get(_url);
        while (!request.IsDone)
            yield return null;
        if (request.IsSuccess)
        {
            OnCheckSuccess(request.Text);
        }
        else
        {
            Log.Error("Failed to connect to server " + _url);
            CheckLaunchLogs();
        }
    }

    /// <summary>
    /// A missing or unreadable record counts as a first launch. If the record says 1.2.0 and 1.3.0
    /// is running, the latest fields are rewritten and the notes posted; at the next start of 1.3.0
    /// the versions match and the flag alone decides.
    /// </summary>
    public void CheckLaunchLogs()
    {
        var logger = Logger;
        var system = Platform.System;
        var record = logger.LoadFirstLaunchData();
        if (record is null)
        {
            string now = FirstLaunchData.FormatTime(system.Now);
            record = new FirstLaunchData(false, system.SystemLanguage, system.DeviceModel, now, system.ApplicationVersion,
                system.SystemLanguage, system.DeviceModel, now, system.ApplicationVersion);
            logger.WriteFirstLaunchData(record);
            ShowReleaseNotes();
        }
        else if (record.latestVersion == system.ApplicationVersion)
        {
            if (!record.isReadReleaseNotes)
                ShowReleaseNotes();
        }
        else
        {
            record.UpdateLatest(system.SystemLanguage, system.DeviceModel, system.Now, system.ApplicationVersion);
            logger.WriteFirstLaunchData(record);
            ShowReleaseNotes();
        }
    }

    public void ShowReleaseNotes()
    {
        var logger = Logger;
        Notices.Post(new VersionNotice(VersionNoticeKind.ReleaseNotes, () =>
        {
            // Read again on confirmation, which may come long after the post, so the flag goes
            // into the record as it then stands.
            var record = logger.LoadFirstLaunchData();
            if (record is null)
                return;
            record.isReadReleaseNotes = true;
            logger.WriteFirstLaunchData(record);
        }));
    }

    private void OnCheckSuccess(string text)
    {
        LatestReleaseJson? page;
        try
        {
            page = JsonSerializer.Deserialize<LatestReleaseJson>(text, SavedJson.Options);
            // The text "null" parses to a null page without an exception; throwing here sends it
            // to the same handler as malformed JSON, which ends the check without a notice.
            if (page?.version is null)
                throw new JsonException("The release information has no version.");
        }
        catch (JsonException exception)
        {
            Log.Exception(exception, "Release information from " + _url);
            return;
        }
        // Both names must convert and the own order must be strictly lower. This branch returns
        // before CheckLaunchLogs, so the launch record is left as it was.
        if (Calculate.Versioning.TryConvertVersionNameToOrder(page.version, out int latestOrder)
            && Calculate.Versioning.TryConvertVersionNameToOrder(Platform.System.ApplicationVersion, out int ownOrder)
            && ownOrder < latestOrder)
        {
            Notices.Post(new VersionNotice(VersionNoticeKind.NewVersion));
            return;
        }
        CheckLaunchLogs();
    }

    private PlatformServices Platform => _platform ?? throw new InvalidOperationException("The update check has no platform.");

    private VersionNotices Notices => _notices ?? throw new InvalidOperationException("The update check has no notice board.");

    private InternalLogger Logger => _logger ?? throw new InvalidOperationException("The update check was not initialised.");
}
