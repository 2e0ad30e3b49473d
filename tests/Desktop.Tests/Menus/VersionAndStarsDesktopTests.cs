/*
 * Tests the update check's windows and the menu's version and stars against a data folder prepared
 * for each run. Session writes the check's address and an optional first-launch record before the
 * program starts, and a local server names the published version. The tests then wait with IsOpen,
 * compare pictures through CheckLook, and look at the record file to see what the program noted.
 * That record decides whether the release notes appear again on a later start.
 */
using System.Diagnostics;
using MenuScripts.Main.Currency.Saving;
using Quorvale.Core;
using Quorvale.Desktop.Tests.References;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Ui;
using Quorvale.Menu;
using Quorvale.Tests.Setup.Versioning;
using Quorvale.UI.Guides;
using Quorvale.UI.MainMenu;

namespace Quorvale.Desktop.Tests.Menus;

/// <summary>The update check's windows over the menu, with the release page served by the test on 127.0.0.1, and
/// the version and the stars of the main menu.</summary>
public sealed class VersionAndStarsDesktopTests
{
    /// <summary>
    /// Has to equal the address the program opens from the new version window, character for
    /// character.
    /// </summary>
    private const string StoreAddress = "https://quorvale.example/store";

    /// <summary>
    /// Returns a session that is not started yet, so a test can still add files before StartToMenu.
    /// A null address writes no configuration file, and a null record leaves the folder as on a
    /// first launch.
    /// </summary>
    private static MenuSession Session(string? checkAddress, bool confirmed, byte[]? record = null)
    {
        var session = new MenuSession();
        session.Desktop.ConfirmsReleaseNotes = confirmed;
        string root = session.Desktop.Platform.Data.Root;
        Directory.CreateDirectory(root);
        // The JSON is put together by hand with a single key, so the address must contain no
        // quotes or backslashes.
        if (checkAddress is not null)
            File.WriteAllText(Path.Combine(root, ApplicationConfiguration.FileName), $"{{\"{VersioningModel.AddressKey}\":\"{checkAddress}\"}}");
        if (record is not null)
        {
            Directory.CreateDirectory(Path.Combine(root, VersioningModel.LogsFolder));
            File.WriteAllBytes(RecordPath(session), record);
        }
        return session;
    }

    private static string RecordPath(MenuSession session) =>
        Path.Combine(session.Desktop.Platform.Data.Root, VersioningModel.LogsFolder, Constants.Logs.FirstLaunchFileName);

    /// <summary>
    /// A window sliding out is still active in the hierarchy, hence the IsClosing test. One sliding
    /// in already counts as open, so pictures need Settle first.
    /// </summary>
    private static bool IsOpen(Quorvale.UI.Window window) => window.GameObject.ActiveInHierarchy && !window.IsClosing;

    /// <summary>Leaves the windows' half-second slides time to end, in frames and in real time.</summary>
    private static void Settle(MenuSession session)
    {
        // Both bounds must be met. If 45 frames take 0.3 seconds, the loop draws on until 0.8; if
        // they take 1.5 seconds, it adds none.
        var settling = Stopwatch.StartNew();
        session.Desktop.RunFrames(45);
        while (settling.Elapsed < TimeSpan.FromSeconds(0.8))
            session.Desktop.RunFrames(1);
    }

    /// <summary>Takes the screen and compares it with its reference image.</summary>
    private static void CheckLook(MenuSession session, string name)
    {
        // Parks the pointer in a corner, so that no button is highlighted in the picture after an
        // earlier click.
        session.MoveMouse(new System.Numerics.Vector2(1270f, 710f));
        Settle(session);
        // Capture has to come first, because Check reads the screenshot file stored under the same
        // name. Check returns null on success and otherwise the failure text.
        session.Capture(name);
        Assert.Null(ReferenceImages.FromEnvironment().Check(name, session.Desktop.ScreenshotPath(name)));
    }

    [Fact]
    public void A_higher_published_version_shows_the_new_version_window_whose_button_opens_the_store_page()
    {
        using var server = LocalReleaseServer.Naming("99.0.0");
        using var session = Session(server.Address, confirmed: false);
        session.StartToMenu();

        var window = session.Find<NewVersionWindow>();
        session.Desktop.RunUntil(() => IsOpen(window));
        CheckLook(session, "new-version-window");
        Assert.False(IsOpen(session.Find<ReleaseNotesWindow>()));

        // The button is reached by object names from the presenter down; renaming any of them ends
        // the test with a null reference.
        session.Click(session.Find<VersionNoticePresenter>().GameObject.FindChild("NewVersionWindow")!.FindChild("Body")!.FindChild("Button")!.GetComponent<Button>()!);
        session.Desktop.RunFrames(5);

        Assert.Equal([StoreAddress], ((RecordingUrlOpener)session.Desktop.Platform.Urls).OpenedUrls);
        // Offering a newer version leaves no record behind.
        Assert.False(File.Exists(RecordPath(session)));
    }

    [Fact]
    public void An_equal_version_without_a_record_shows_the_notes_got_it_closes_them_and_a_restart_shows_nothing()
    {
        using var server = LocalReleaseServer.Naming(DesktopSession.ApplicationVersion);
        byte[] record;
        // The first session ends with this block, so the record is carried out as bytes and
        // planted in the second session's folder.
        using (var first = Session(server.Address, confirmed: false))
        {
            first.StartToMenu();
            var notes = first.Find<ReleaseNotesWindow>();
            first.Desktop.RunUntil(() => IsOpen(notes));
            CheckLook(first, "release-notes-window");

            first.Click(notes.GameObject.FindChild("Body")!.FindChild("Button")!.GetComponent<Button>()!);
            // Waits for the window to be inactive, not merely closing as IsOpen would accept, so
            // the slide has ended before the record is read.
            first.Desktop.RunUntil(() => !notes.GameObject.ActiveInHierarchy);
            record = File.ReadAllBytes(RecordPath(first));
        }

        using var second = Session(server.Address, confirmed: false, record);
        second.StartToMenu();
        // The server counts over both sessions: the first start makes request 1, the restart
        // request 2. Without this wait the checks below could pass merely because no answer had
        // arrived yet, and Settle then gives a window time to appear.
        second.Desktop.RunUntil(() => server.Requests == 2);
        Settle(second);

        Assert.False(IsOpen(second.Find<ReleaseNotesWindow>()));
        Assert.False(IsOpen(second.Find<NewVersionWindow>()));
        // The restart must leave the record unchanged, byte for byte.
        Assert.Equal(record, File.ReadAllBytes(RecordPath(second)));
    }

    [Fact]
    public void With_nothing_listening_the_menu_starts_at_once_and_the_notes_follow_the_record()
    {
        // The check cannot connect here, so the notes depend on the record alone, and there is
        // none yet.
        using var session = Session(LocalReleaseServer.ClosedAddress(), confirmed: false);
        session.StartToMenu();

        var notes = session.Find<ReleaseNotesWindow>();
        session.Desktop.RunUntil(() => IsOpen(notes));
        Assert.False(IsOpen(session.Find<NewVersionWindow>()));
        // The record already exists while the notes are open, before any click closes them.
        Assert.True(File.Exists(RecordPath(session)));
    }

    [Fact]
    public void The_menu_shows_the_version_and_the_prepared_stars_whose_button_opens_the_guides_at_the_stars()
    {
        using var session = Session(checkAddress: null, confirmed: true);
        var platform = session.Desktop.Platform;
        // Encrypted with the secret from the session's own configuration, so that the program can
        // read it back. The 125 saved here is the number expected in the menu and again in the
        // guides.
        new CurrencySaveSystem(Path.Combine(platform.Data.Root, CurrencySaveManager.CurrencyFolder), AesSecret.FromConfiguration(platform.Configuration))
            .Save(new CurrencyData(125, 0));
        session.StartToMenu();
        Settle(session);

        var version = session.Find<GameVersionText>();
        // A literal, so it has to be changed along with the application's version.
        Assert.Equal("0.1.0 (beta)", version.Label!.Text);
        var stars = session.Find<StarsView>();
        Assert.Equal("125", stars.GameObject.FindChild("Count")!.GetComponent<TextLabel>()!.Text);
        var shot = session.Capture("main-menu-stars");
        Assert.True(shot.BrightPixels(ScreenPlace.Rect(stars), above: 170) > 60, "the stars count is not drawn");

        session.Click(stars);
        session.Desktop.RunFrames(30);

        var guides = session.Find<GuidesView>();
        Assert.True(guides.GameObject.ActiveInHierarchy, "the stars button opens the guides");
        var description = session.Find<GuidesCurrencyStarsDesc>();
        Assert.True(description.GameObject.ActiveInHierarchy, "the guides open at the stars");
        // Only the number is looked for, so the wording around it may change.
        Assert.Contains("125", description.GetComponent<TextLabel>()!.Text);
        CheckLook(session, "guides-stars");
    }
}
