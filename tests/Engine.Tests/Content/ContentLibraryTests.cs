/*
 * Checks how the content library turns asset paths into files: exact names, names without
 * extension, ambiguous and missing names, and folder listings. Each test writes small files into a
 * temporary folder that serves as the library's root, then loads or lists them. Dispose removes
 * nothing from the library itself; it just ends the temporary folder.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Tests.Support;

namespace Quorvale.Engine.Tests.Content;

public sealed class ContentLibraryTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly ContentLibrary _library;

    public ContentLibraryTests() => _library = new ContentLibrary(_folder.Path);

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("Scenarios/1934_ww2_EUNA/header")]
    [InlineData("Scenarios/1934_ww2_EUNA/header.json")]
    public void LoadText_finds_an_asset_with_or_without_its_extension(string path)
    {
        _folder.Write("Scenarios/1934_ww2_EUNA/header.json", "{\"name\":\"x\"}");
        // Must not count as a match for "header": without its last extension its name is
        // "header.old". If it did match, the short path would be ambiguous.
        _folder.Write("Scenarios/1934_ww2_EUNA/header.old.json", "old");

        Assert.True(_library.Exists(path));
        Assert.Equal("{\"name\":\"x\"}", _library.LoadText(path));
    }

    [Fact]
    public void The_exact_file_wins_over_a_file_with_an_extension()
    {
        _folder.Write("Texts/notes", "exact");
        _folder.Write("Texts/notes.txt", "with extension");

        // "Texts/notes" also fits notes.txt, but the exact file is taken first, so this isn't
        // treated as ambiguous.
        Assert.Equal("exact", _library.LoadText("Texts/notes"));
        Assert.Equal("with extension", _library.LoadText("Texts/notes.txt"));
    }

    [Fact]
    public void A_name_shared_by_several_extensions_is_ambiguous_but_each_file_loads_by_its_full_name()
    {
        _folder.Write("Texts/a.json", "json");
        _folder.Write("Texts/a.txt", "text");

        // Exists answers false for an ambiguous name even though two files fit, while loading
        // throws InvalidOperationException, not the exception for a missing file.
        Assert.False(_library.Exists("Texts/a"));
        var error = Assert.Throws<InvalidOperationException>(() => _library.LoadText("Texts/a"));
        // The message lists a candidate, so the caller can see which full names to choose from.
        Assert.Contains("a.json", error.Message);
        Assert.Equal("text", _library.LoadText("Texts/a.txt"));
    }

    /// <summary>
    /// The cases are a missing folder, a missing file in an existing folder, and a longer name than
    /// the file that exists: a.json doesn't satisfy "a.json.bak".
    /// </summary>
    [Theory]
    [InlineData("Missing/header")]
    [InlineData("Texts/missing")]
    [InlineData("Texts/a.json.bak")]
    public void A_missing_asset_raises_file_not_found_naming_it(string path)
    {
        _folder.Write("Texts/a.json", "json");

        Assert.False(_library.Exists(path));
        var error = Assert.Throws<FileNotFoundException>(() => _library.LoadText(path));
        // FileName holds the path as the caller gave it, not the full path on disk.
        Assert.Equal(path, error.FileName);
        Assert.Contains(path, error.Message);
        Assert.Throws<FileNotFoundException>(() => _library.LoadBytes(path));
    }

    [Fact]
    public void A_folder_is_not_an_asset()
    {
        _folder.Write("Flags/GER.png", "png");

        Assert.False(_library.Exists("Flags"));
        Assert.Throws<FileNotFoundException>(() => _library.LoadText("Flags"));
    }

    [Fact]
    public void LoadBytes_returns_the_file_unchanged()
    {
        // 0xFF can't occur in UTF-8 text, so reading these bytes as text and encoding them again
        // would change them.
        byte[] bytes = [0x89, 0x50, 0x4E, 0x47, 0x00, 0xFF];
        // File.WriteAllBytes doesn't create missing folders, so the folder is made first.
        Directory.CreateDirectory(System.IO.Path.Combine(_folder.Path, "Flags"));
        File.WriteAllBytes(System.IO.Path.Combine(_folder.Path, "Flags", "GER.png"), bytes);

        Assert.Equal(bytes, _library.LoadBytes("Flags/GER"));
    }

    [Fact]
    public void LoadAllText_returns_the_text_files_of_one_folder_sorted_by_name_ordinally()
    {
        _folder.Write("Protos/b.json", "b");
        _folder.Write("Protos/a.txt", "a text");
        _folder.Write("Protos/a.json", "a json");
        _folder.Write("Protos/C.json", "C");
        _folder.Write("Protos/image.png", "not text");
        // Lies in a subfolder, so the listing of Protos must leave it out.
        _folder.Write("Protos/Nested/d.json", "nested");

        var assets = _library.LoadAllText("Protos");

        // Ordinal order compares character codes: "C" is 67 and "a" is 97, so the capital comes
        // first. Names carry no extension, which is why "a" appears twice; a.json precedes a.txt.
        Assert.Equal(["C", "a", "a", "b"], assets.Select(a => a.Name));
        Assert.Equal(["Protos/C.json", "Protos/a.json", "Protos/a.txt", "Protos/b.json"], assets.Select(a => a.Path));
        Assert.Equal(["C", "a json", "a text", "b"], assets.Select(a => a.Text));
        // A returned path can be passed straight back to LoadText.
        Assert.Equal("b", _library.LoadText(assets[^1].Path));
    }

    [Fact]
    public void An_absent_folder_lists_and_loads_nothing()
    {
        Assert.Empty(_library.LoadAllText("Nowhere"));
        Assert.Empty(_library.ListFiles("Nowhere"));
        // Here the root itself doesn't exist. Neither the constructor nor the load may fail on
        // that.
        Assert.Empty(new ContentLibrary(System.IO.Path.Combine(_folder.Path, "missing-root")).LoadAllText(""));
    }

    [Fact]
    public void ListFiles_returns_relative_paths_of_matching_files_in_ordinal_order()
    {
        _folder.Write("Sounds/click.wav", "");
        _folder.Write("Sounds/Alarm.wav", "");
        _folder.Write("Sounds/readme.txt", "");
        _folder.Write("Sounds/Old/boom.wav", "");

        Assert.Equal(["Sounds/Alarm.wav", "Sounds/click.wav"], _library.ListFiles("Sounds", "*.wav"));
        // The folder may end in a slash, and the results don't get a doubled one. Without a
        // pattern all files directly in the folder are listed, and Old/boom.wav is still left out.
        Assert.Equal(["Sounds/Alarm.wav", "Sounds/click.wav", "Sounds/readme.txt"], _library.ListFiles("Sounds/"));
    }

    [Fact]
    public void The_default_root_is_the_content_folder_beside_the_executable()
    {
        Assert.Equal(System.IO.Path.Combine(AppContext.BaseDirectory, "content"), ContentLibrary.DefaultRoot);
        Assert.Equal(System.IO.Path.TrimEndingDirectorySeparator(ContentLibrary.DefaultRoot), new ContentLibrary().Root);
    }
}
