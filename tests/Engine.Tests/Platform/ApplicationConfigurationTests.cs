/*
 * Checks how ApplicationConfiguration combines the packaged file with an optional file of the same
 * name in the data folder. Every test goes through the Read helper, which writes the files under a
 * temporary root and reads them back through a ContentLibrary and a DataFolder.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;

namespace Quorvale.Engine.Tests.Platform;

public sealed class ApplicationConfigurationTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("quorvale-configuration-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Passing null for data writes no override file, so only the packaged values apply.
    /// </summary>
    private ApplicationConfiguration Read(string packaged, string? data)
    {
        string content = Directory.CreateDirectory(Path.Combine(_root, "content")).FullName;
        string dataRoot = Directory.CreateDirectory(Path.Combine(_root, "data")).FullName;
        File.WriteAllText(Path.Combine(content, ApplicationConfiguration.FileName), packaged);
        if (data is not null)
            File.WriteAllText(Path.Combine(dataRoot, ApplicationConfiguration.FileName), data);
        return ApplicationConfiguration.Read(new ContentLibrary(content), new DataFolder(dataRoot));
    }

    [Fact]
    public void The_data_folder_overrides_single_keys_of_the_packaged_file()
    {
        var configuration = Read("{\"a\":\"packaged\",\"b\":\"kept\"}", "{\"a\":\"override\",\"n\":5}");

        Assert.Equal("override", configuration.Get("a"));
        Assert.Equal("kept", configuration.Get("b"));
        // The value of n is the number 5, not a text, so it is given out as null, just like a key
        // that is absent.
        Assert.Null(configuration.Get("n"));
        Assert.Null(configuration.Get("missing"));
    }

    [Theory]
    [InlineData("{\"secret\": s3cr3t")]
    [InlineData("[\"s3cr3t\"]")]
    public void An_unreadable_override_is_ignored_without_quoting_it(string data)
    {
        using var log = Log.Capture();
        // One override is broken JSON and the other is valid JSON but an array instead of an
        // object. Both leave the packaged value in force.
        var configuration = Read("{\"secret\":\"s3cr3t\"}", data);

        Assert.Equal("s3cr3t", configuration.Get("secret"));
        // A log message may report the bad file but must not repeat its content, since a
        // configuration value can be confidential.
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains("s3cr3t"));
    }

    [Theory]
    [InlineData("https://quorvale.example/latest-release.json", true)]
    [InlineData("http://127.0.0.1:8080/latest-release.json", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ftp://quorvale.example/", false)]
    [InlineData("https://quorvale.example/a b", false)]
    public void Only_http_and_https_addresses_are_given_out_as_web_addresses(string value, bool given)
    {
        // The value is pasted into the JSON unescaped, so a new case containing a quote or a
        // backslash would have to be escaped in its InlineData.
        var configuration = Read($"{{\"url\":\"{value}\"}}", null);

        Assert.Equal(given ? value : null, configuration.GetWebAddress("url"));
    }
}
