/*
 * Checks that the content library rejects paths, folders and search patterns that aren't plain and
 * relative, throwing ArgumentException instead of reporting a missing file. The constructor places
 * one file inside the content root and one beside it, so that a refused path would often have had
 * a real file to reach.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Tests.Support;

namespace Quorvale.Engine.Tests.Content;

public sealed class ContentPathRefusalTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly ContentLibrary _library;

    public ContentPathRefusalTests()
    {
        // A file next to the content root that an escaping path would reach.
        _folder.Write("secret.txt", "outside");
        _folder.Write("content/inside.txt", "inside");
        _library = new ContentLibrary(System.IO.Path.Combine(_folder.Path, "content"));
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// In "a/../../secret.txt" the first ".." cancels "a" and the second leaves the root. Others,
    /// such as "./inside.txt", would stay inside but are refused for their form.
    /// </summary>
    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("../secret")]
    [InlineData("a/../../secret.txt")]
    [InlineData("..")]
    [InlineData("./inside.txt")]
    [InlineData("a/./inside.txt")]
    [InlineData("a//inside.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("..\\secret.txt")]
    [InlineData("C:/Windows/win.ini")]
    [InlineData("C:secret.txt")]
    [InlineData("inside.txt/")]
    [InlineData("inside.txt\0")]
    [InlineData("")]
    public void Loads_refuse_paths_that_are_not_plain_relative_paths(string path)
    {
        Assert.Throws<ArgumentException>(() => _library.LoadText(path));
        Assert.Throws<ArgumentException>(() => _library.LoadBytes(path));
        // Exists throws here too; false is kept for well-formed paths that lead to no single file.
        Assert.Throws<ArgumentException>(() => _library.Exists(path));
    }

    /// <summary>
    /// "../content" leads back to the root itself and is still refused, so the written form
    /// decides, not the place it ends at.
    /// </summary>
    [Theory]
    [InlineData("..")]
    [InlineData("../")]
    [InlineData("../content")]
    [InlineData("/tmp")]
    [InlineData("a/../..")]
    [InlineData("a\\b")]
    public void Folder_operations_refuse_escaping_folders(string folder)
    {
        Assert.Throws<ArgumentException>(() => _library.LoadAllText(folder));
        Assert.Throws<ArgumentException>(() => _library.ListFiles(folder));
    }

    [Theory]
    [InlineData("../*")]
    [InlineData("a/*.json")]
    [InlineData("..")]
    [InlineData("..\\*")]
    [InlineData("")]
    public void Listing_refuses_search_patterns_that_leave_the_folder(string pattern)
    {
        // The empty folder is valid, as the last test shows, so the exception must come from the
        // pattern.
        Assert.Throws<ArgumentException>(() => _library.ListFiles("", pattern));
    }

    [Fact]
    public void The_root_folder_may_be_named_by_the_empty_folder_path()
    {
        // An empty path is refused for a file but names the root for a folder. The file beside the
        // root doesn't appear in the listing.
        Assert.Equal(["inside.txt"], _library.ListFiles(""));
        Assert.Equal("inside", Assert.Single(_library.LoadAllText("")).Text);
    }
}
