/*
 * Checks where DataFolder puts its files and when it touches the disk. Subfolders are made when
 * they are asked for, unless create is false, and constructing a DataFolder makes nothing. The
 * default root is tested once against the real environment, by comparing paths only, and then
 * against invented environments passed to DefaultRootFor as a lookup function.
 */
using Quorvale.Engine.Platform;
using Quorvale.Engine.Tests.Support;

namespace Quorvale.Engine.Tests.Platform;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_subfolder_is_created_on_first_use_and_reused_afterwards()
    {
        var data = new DataFolder(Path.Combine(_folder.Path, "data"));
        string expected = Path.Combine(_folder.Path, "data", "Saves");

        Assert.False(Directory.Exists(expected));
        Assert.Equal(expected, data.GetSubfolder("Saves"));
        Assert.True(Directory.Exists(expected));

        // A file placed between the two calls shows that asking again returns the existing folder
        // without emptying or recreating it.
        File.WriteAllText(Path.Combine(expected, "kept.qvl"), "x");
        Assert.Equal(expected, data.GetSubfolder("Saves"));
        Assert.True(File.Exists(Path.Combine(expected, "kept.qvl")));
    }

    [Fact]
    public void Asking_without_create_names_the_subfolder_but_leaves_the_disk_alone()
    {
        var data = new DataFolder(_folder.Path);

        string settings = data.GetSubfolder("Settings", create: false);

        Assert.Equal(Path.Combine(_folder.Path, "Settings"), settings);
        Assert.False(Directory.Exists(settings));
    }

    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("../Saves")]
    [InlineData("Saves/Old")]
    [InlineData("Saves\\Old")]
    public void Subfolder_names_must_be_plain_names(string name)
    {
        // The root does not exist yet, so the last assertion shows that a bad name is refused
        // before even the root is created.
        var data = new DataFolder(Path.Combine(_folder.Path, "data"));

        Assert.Throws<ArgumentException>(() => data.GetSubfolder(name));
        Assert.False(Directory.Exists(data.Root));
    }

    [Fact]
    public void The_default_root_is_the_application_folder_under_local_application_data()
    {
        string local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);

        Assert.Equal(Path.Combine(local, "Quorvale"), DataFolder.DefaultRoot);
    }

    // The environments below are fakes rooted in a temporary folder: the real home is never touched.
    public static TheoryData<string, string?, string> PerUserFolders => new()
    {
        { "home without .local/share", null, Path.Combine("home", ".local", "share") },
        { "data home that does not exist yet", "/xdg/data", Path.Combine("xdg", "data") },
        { "relative data home, which the rule ignores", "relative/data", Path.Combine("home", ".local", "share") },
        { "empty data home", "", Path.Combine("home", ".local", "share") },
    };

    [Theory]
    [MemberData(nameof(PerUserFolders))]
    public void The_default_root_creates_a_missing_per_user_folder_instead_of_falling_back_to_the_working_directory(
        string situation, string? dataHome, string expectedPerUser)
    {
        string home = Path.Combine(_folder.Path, "home");
        Directory.CreateDirectory(home);
        // An absolute data home is moved under the temporary folder, so /xdg/data becomes a path
        // inside it. The strings are joined with +, because Path.Combine would drop the first part
        // when the second is rooted. Null, empty and relative values are passed on as they are.
        string? xdg = dataHome is { Length: > 0 } && dataHome[0] == '/' ? _folder.Path + dataHome : dataHome;
        var environment = new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = xdg };

        // GetValueOrDefault answers null for any other variable, just as an unset one would read.
        string root = DataFolder.DefaultRootFor(name => environment.GetValueOrDefault(name));

        string perUser = Path.Combine(_folder.Path, expectedPerUser);
        Assert.True(Path.IsPathRooted(root), situation);
        Assert.Equal(Path.Combine(perUser, "Quorvale"), root);
        // The xdg/data or .local/share folder did not exist before the call, so DefaultRootFor
        // must have created it, parents included.
        Assert.True(Directory.Exists(perUser), situation);
        Assert.False(Directory.Exists(root), "only the per-user folder is made; the data folder comes with its first file");
    }
}
