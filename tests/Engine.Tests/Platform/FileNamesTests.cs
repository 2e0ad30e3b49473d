/*
 * Checks which names FileNames accepts as plain: not null or empty, not a single or double dot,
 * and free of slashes of either kind, null characters and line breaks.
 */
using Quorvale.Engine.Platform;

namespace Quorvale.Engine.Tests.Platform;

public sealed class FileNamesTests
{
    [Theory]
    [InlineData("Autosave.qvl", true)]
    [InlineData("Default.qvl", true)]
    [InlineData("my save 1934", true)]
    [InlineData(".hidden", true)]
    [InlineData("a..b", true)]
    [InlineData("Сохранение", true)]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData(".", false)]
    [InlineData("..", false)]
    [InlineData("../up.qvl", false)]
    [InlineData("dir/file.qvl", false)]
    [InlineData("dir\\file.qvl", false)]
    [InlineData("/rooted.qvl", false)]
    [InlineData("nul\0byte", false)]
    [InlineData("line\nbreak", false)]
    public void Only_plain_names_inside_a_folder_pass(string? name, bool plain)
    {
        // Both methods are run on the same name so that they cannot disagree. ThrowsAny also
        // accepts subclasses such as ArgumentNullException.
        Assert.Equal(plain, FileNames.IsPlainFileName(name));
        if (plain)
            FileNames.EnsurePlainFileName(name);
        else
            Assert.ThrowsAny<ArgumentException>(() => FileNames.EnsurePlainFileName(name));
    }
}
