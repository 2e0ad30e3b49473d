/*
 * Checks JSONSettingsSaveSystem directly on a temporary folder: saving, loading and deleting, the
 * refusal of unsuitable file names and the removal of temporary files left behind by interrupted
 * writes. Constructing the store creates no folder; that happens at the first save. Construction
 * does clear leftovers if the folder exists, which is why one test builds a second store after
 * placing them.
 */
using Quorvale.Core;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Support;
using Quorvale.UI.Settings;

namespace Quorvale.Tests.Setup.Settings;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly TemporaryFolder _data = new();
    private readonly JSONSettingsSaveSystem _store;

    public SettingsStoreTests() => _store = new JSONSettingsSaveSystem(_data.PathOf("Settings"));

    public void Dispose() => _data.Dispose();

    [Fact]
    public void The_folder_is_made_at_the_first_write_and_a_later_write_replaces_the_whole_file()
    {
        Assert.False(_store.IsDefaultFileExist);
        Assert.False(_store.IsDefaultOrCustomExist);

        _store.SaveDefault(new SettingsData { locale = "ru", soundVolume = 0.25f });
        // The second record leaves the volume at its default, so reading 1 and not 0.25 below
        // shows that the file was replaced, not merged.
        _store.SaveDefault(new SettingsData { locale = "pt" });

        Assert.True(_store.IsDefaultFileExist);
        var reread = _store.LoadDefault();
        Assert.Equal("pt", reread.locale);
        Assert.Equal(1f, reread.soundVolume);
        Assert.Equal(new[] { "Default.qvl" }, Directory.GetFiles(_store.DirectoryPath).Select(Path.GetFileName));
    }

    [Fact]
    public void A_custom_file_counts_for_the_folder_but_not_as_the_default()
    {
        _store.Save(new SettingsData(), "Custom.qvl");

        // Any settings file satisfies this check, while the next one asks for the default name
        // only.
        Assert.True(_store.IsDefaultOrCustomExist);
        Assert.False(_store.IsDefaultFileExist);
    }

    [Theory]
    [InlineData("../Default.qvl")]
    [InlineData("sub/Default.qvl")]
    [InlineData("sub\\Default.qvl")]
    [InlineData("..")]
    [InlineData("")]
    public void Names_that_leave_the_folder_are_refused_before_any_file_is_touched(string fileName)
    {
        // Save, Load and Delete must each check the name for themselves. The backslash case is
        // refused too, although it separates folders only on Windows.
        Assert.Throws<ArgumentException>(() => _store.Save(new SettingsData(), fileName));
        Assert.Throws<ArgumentException>(() => _store.Load(fileName));
        Assert.Throws<ArgumentException>(() => _store.Delete(fileName));
        Assert.False(Directory.Exists(_store.DirectoryPath));
        // The parent folder is inspected as well, since "../Default.qvl" would have landed there.
        Assert.Empty(Directory.GetFileSystemEntries(_data.Path));
    }

    [Fact]
    public void Deleting_removes_the_file_and_a_missing_file_is_only_reported()
    {
        _store.SaveDefault(new SettingsData());
        _store.Delete("Default.qvl");
        Assert.False(_store.IsDefaultFileExist);

        using var log = Log.Capture();
        // Deleting a missing file must not throw; the only trace is a warning with the full path.
        _store.Delete("Default.qvl");

        string path = Path.Combine(_store.DirectoryPath, "Default.qvl");
        Assert.True(log.Contains(LogLevel.Warning, "The file at path " + path + " does not exist"));
    }

    [Fact]
    public void Leftovers_of_interrupted_writes_are_removed_when_the_store_starts_and_before_a_write()
    {
        // Two naming patterns for temporary files, both starting with a dot and ending in .tmp;
        // each must be recognized.
        const string older = ".Default.qvl.0123456789abcdef0123456789abcdef.tmp";
        const string current = ".qv0123456789abcdef.tmp";
        _data.Write("Settings/" + older, "killed mid-write");
        _data.Write("Settings/" + current, "killed mid-write");
        _data.Write("Settings/Default.qvl.bad", "a copy the player may want");

        // The field's store was constructed before these files existed, so a new one is needed to
        // show the cleanup at the start.
        var store = new JSONSettingsSaveSystem(_store.DirectoryPath);
        Assert.Equal(new[] { "Default.qvl.bad" }, FileNames(store));

        // Placed after construction, so only the cleanup that belongs to the write can remove it.
        _data.Write("Settings/" + older, "killed mid-write again");
        store.SaveDefault(new SettingsData());
        Assert.Equal(new[] { "Default.qvl", "Default.qvl.bad" }, FileNames(store));
    }

    /// <summary>
    /// Directory.GetFiles promises no order, so the names are sorted ordinally, which puts
    /// Default.qvl before Default.qvl.bad.
    /// </summary>
    private static string[] FileNames(SettingsSaveSystem store) =>
        Directory.GetFiles(store.DirectoryPath).Select(p => Path.GetFileName(p)!).Order(StringComparer.Ordinal).ToArray();
}
