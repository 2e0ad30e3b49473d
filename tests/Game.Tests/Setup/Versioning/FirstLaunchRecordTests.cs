/*
 * Checks the record of the first and latest launch and the release notes window that depends on
 * it. Each test plays one or more launches on the same temporary data folder, where a new
 * VersioningRun stands for a restart, so what one launch writes is what the next one reads. The
 * tests then compare which windows are open with the JSON in the log file. No launch has an update
 * address, so the release notes logic runs without a server.
 */
using Quorvale.Core;
using Quorvale.Engine.Content;

namespace Quorvale.Tests.Setup.Versioning;

public sealed class FirstLaunchRecordTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so every case starts with an empty folder,
    /// while the launches inside one case share it.
    /// </summary>
    private readonly string _dataRoot = Directory.CreateTempSubdirectory("quorvale-first-launch-").FullName;

    public void Dispose() => Directory.Delete(_dataRoot, recursive: true);

    /// <summary>
    /// Starts the game on the shared folder and runs a further 60 frames, so that windows and the
    /// record have settled before a test looks at them. The null address makes the run delete any
    /// configuration file left in the folder.
    /// </summary>
    private VersioningRun Launch(string version)
    {
        var run = new VersioningRun(_dataRoot, version, checkAddress: null);
        run.RunASecond();
        return run;
    }

    private static FirstLaunchData Read(VersioningRun run) => SavedJson.Deserialize<FirstLaunchData>(File.ReadAllText(run.LogFile));

    [Fact]
    public void The_first_launch_writes_the_record_opens_the_notes_and_got_it_sets_the_flag()
    {
        var run = Launch("1.2.3");

        Assert.True(run.IsReleaseNotesOpen);
        var record = Read(run);
        Assert.False(record.isReadReleaseNotes);
        Assert.Equal(("English", "Test device", "2000-01-01 12:00:00.000", "1.2.3"),
            (record.latestSystemLanguage, record.latestDeviceModel, record.latestLaunchTime, record.latestVersion));
        // On a first launch the first and latest halves of the record hold the same values; they
        // part only when a later version is launched.
        Assert.Equal(("English", "Test device", "2000-01-01 12:00:00.000", "1.2.3"),
            (record.firstSystemLanguage, record.firstDeviceModel, record.firstLaunchTime, record.firstVersion));

        run.ReleaseNotes.GotIt();
        run.RunASecond();

        Assert.False(run.ReleaseNotes.GameObject.ActiveSelf);
        Assert.True(Read(run).isReadReleaseNotes);
    }

    [Fact]
    public void The_record_keeps_its_keys_in_order()
    {
        var run = Launch("1.2.3");

        // The whole text is compared, so a renamed key, another order or added white space fails
        // here even where the record would still deserialize.
        Assert.Equal(
            "{\"isReadReleaseNotes\":false,\"latestSystemLanguage\":\"English\",\"latestDeviceModel\":\"Test device\","
            + "\"latestLaunchTime\":\"2000-01-01 12:00:00.000\",\"latestVersion\":\"1.2.3\",\"firstSystemLanguage\":\"English\","
            + "\"firstDeviceModel\":\"Test device\",\"firstLaunchTime\":\"2000-01-01 12:00:00.000\",\"firstVersion\":\"1.2.3\"}",
            File.ReadAllText(run.LogFile));
    }

    [Fact]
    public void Closing_the_notes_without_got_it_shows_them_again_at_the_next_launch()
    {
        var first = Launch("1.2.3");
        // Close hides the window as GotIt does but leaves the flag false, and that flag is what
        // the next launch of the same version goes by.
        first.ReleaseNotes.Close();
        first.RunASecond();
        Assert.False(Read(first).isReadReleaseNotes);

        Assert.True(Launch("1.2.3").IsReleaseNotesOpen);
    }

    [Fact]
    public void The_same_version_after_got_it_opens_nothing_and_leaves_the_file_byte_identical()
    {
        var first = Launch("1.2.3");
        first.ReleaseNotes.GotIt();
        first.RunASecond();
        byte[] before = File.ReadAllBytes(first.LogFile);

        var second = Launch("1.2.3");

        Assert.False(second.IsReleaseNotesOpen);
        Assert.False(second.IsNewVersionOpen);
        Assert.Equal(before, File.ReadAllBytes(second.LogFile));
    }

    [Fact]
    public void A_new_version_opens_the_notes_despite_the_flag_updates_the_latest_launch_and_keeps_the_first()
    {
        var first = Launch("1.2.3");
        first.ReleaseNotes.GotIt();
        first.RunASecond();

        var second = Launch("1.3.0");

        Assert.True(second.IsReleaseNotesOpen);
        var record = Read(second);
        // The flag is still true from 1.2.3 while the notes are open, so it was the change of
        // version that opened them, and the launch did not reset the flag.
        Assert.True(record.isReadReleaseNotes);
        Assert.Equal("1.3.0", record.latestVersion);
        Assert.Equal("1.2.3", record.firstVersion);

        // Not confirmed this time, yet the flag from before still holds for this version.
        Assert.False(Launch("1.3.0").IsReleaseNotesOpen);
    }

    /// <summary>
    /// The cases include text that is not JSON, a JSON null, and a record whose flag is a string
    /// instead of a boolean.
    /// </summary>
    [Theory]
    [InlineData("not a record")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"isReadReleaseNotes\":\"yes\"}")]
    public void A_garbage_file_counts_as_a_first_launch(string content)
    {
        // No launch has run on this folder yet, so the log folder has to be made by hand before
        // the file can be planted.
        Directory.CreateDirectory(Path.Combine(_dataRoot, Quorvale.Menu.VersioningModel.LogsFolder));
        File.WriteAllText(Path.Combine(_dataRoot, Quorvale.Menu.VersioningModel.LogsFolder, Constants.Logs.FirstLaunchFileName), content);

        var run = Launch("1.2.3");

        Assert.True(run.IsReleaseNotesOpen);
        var record = Read(run);
        Assert.False(record.isReadReleaseNotes);
        Assert.Equal("1.2.3", record.firstVersion);
    }
}
