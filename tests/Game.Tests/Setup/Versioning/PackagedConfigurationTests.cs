/*
 * Checks the values the game ships with: no release page address, a store page under the reserved
 * .example domain, and a key and vector of full length.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Platform;
using Quorvale.Menu;
using Quorvale.UI.MainMenu;

namespace Quorvale.Tests.Setup.Versioning;

public sealed class PackagedConfigurationTests
{
    [Fact]
    public void The_shipped_configuration_names_no_release_page_a_store_page_on_the_reserved_domain_and_a_whole_secret()
    {
        // The data folder does not exist, so no configuration file in it can replace the packaged
        // values.
        var configuration = ApplicationConfiguration.Read(new ContentLibrary(), new DataFolder(Path.Combine(Path.GetTempPath(), "quorvale-no-such-folder")));

        Assert.Null(configuration.GetWebAddress(VersioningModel.AddressKey));
        Assert.EndsWith(".example", new Uri(configuration.GetWebAddress(NewVersionWindow.AddressKey)!).Host);
        // The length is that of the decoded bytes, since the Base64 text is longer.
        Assert.Equal(Constants.Cryptography.KeyBytes, Convert.FromBase64String(configuration.Get(Constants.Cryptography.AES_KEY)!).Length);
        Assert.Equal(Constants.Cryptography.IvBytes, Convert.FromBase64String(configuration.Get(Constants.Cryptography.AES_IV)!).Length);
    }
}
