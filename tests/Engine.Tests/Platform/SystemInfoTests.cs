/*
 * Tests what the desktop system information reports about language, version, identifier, device,
 * time and screen modes. Most sources are handed to the constructor, such as a culture, an
 * assembly or a clock, so the results do not depend on the machine; the screen modes come from a
 * delegate set afterwards. For versions, a helper builds an in-memory assembly that carries the
 * wanted attribute.
 */
using System.Globalization;
using System.Reflection;
using System.Reflection.Emit;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Tests.Support;

namespace Quorvale.Engine.Tests.Platform;

public sealed class SystemInfoTests
{
    [Theory]
    [InlineData("en-US", "English")]
    [InlineData("ru-RU", "Russian")]
    [InlineData("ru", "Russian")]
    [InlineData("be-BY", "Belarusian")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("zh-CN", "Chinese")]
    [InlineData("sr-Latn-RS", "Serbian")]
    [InlineData("", "Unknown")]
    public void The_system_language_is_the_english_name_of_the_culture_language(string cultureName, string language)
    {
        var info = new DesktopSystemInfo(systemCulture: CultureInfo.GetCultureInfo(cultureName));

        Assert.Equal(language, info.SystemLanguage);
        Assert.Equal(cultureName, info.SystemCultureName);
    }

    [Fact]
    public void The_system_culture_is_read_once_so_later_culture_changes_do_not_alter_it()
    {
        // The UI culture is ambient state that outlives the test, so it is saved here and put back
        // in the finally block even when an assertion fails.
        var previous = CultureInfo.CurrentUICulture;
        try
        {
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("fr-FR");
            var info = new DesktopSystemInfo();
            // No property has been read yet, so French can be reported only if the constructor
            // itself captured the culture.
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("tr-TR");

            Assert.Equal("French", info.SystemLanguage);
            Assert.Equal("fr-FR", info.SystemCultureName);
        }
        finally
        {
            CultureInfo.CurrentUICulture = previous;
        }
    }

    /// <summary>
    /// The text is cut at the plus sign, so "1.0.0-beta+abc" keeps its "-beta". When nothing is
    /// left, as with "+abc", or there is no attribute at all, the version is 0.0.0.
    /// </summary>
    [Theory]
    [InlineData("1.2.3+5f1c2a9e", "1.2.3")]
    [InlineData("2.0.0", "2.0.0")]
    [InlineData("1.0.0-beta+abc", "1.0.0-beta")]
    [InlineData("+abc", "0.0.0")]
    [InlineData(null, "0.0.0")]
    public void The_version_is_the_informational_version_without_its_commit_suffix(string? informational, string expected)
    {
        var info = new DesktopSystemInfo(versionAssembly: AssemblyWithVersion(informational));

        Assert.Equal(expected, info.ApplicationVersion);
    }

    [Fact]
    public void Identifier_device_and_time_come_from_their_sources()
    {
        var now = new DateTimeOffset(2024, 3, 5, 10, 20, 30, TimeSpan.Zero);
        var info = new DesktopSystemInfo("com.example.test", clock: new FixedClock(now));

        Assert.Equal("com.example.test", info.ApplicationIdentifier);
        Assert.False(string.IsNullOrWhiteSpace(info.DeviceModel));
        // DateTime equality compares ticks and ignores Kind, so this checks the clock reading but
        // not whether it is marked as local or UTC.
        Assert.Equal(new DateTime(2024, 3, 5, 10, 20, 30), info.Now);
        Assert.Equal(DesktopSystemInfo.DefaultApplicationIdentifier, new DesktopSystemInfo().ApplicationIdentifier);
    }

    [Fact]
    public void Resolutions_are_empty_until_the_window_backend_provides_them()
    {
        var info = new DesktopSystemInfo();
        Assert.Empty(info.Resolutions);

        ScreenResolution[] modes = [new(1920, 1080, 60000, 1001), new(1280, 720, 60, 1)];
        // The source is assigned after construction, so Resolutions must consult it when read and
        // not keep the earlier empty result.
        info.ResolutionSource = () => modes;

        Assert.Equal(modes, info.Resolutions);
    }

    private static Assembly AssemblyWithVersion(string? informational)
    {
        // The assembly lives only in memory, and the Guid gives each one a distinct name.
        var builder = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("VersionProbe" + Guid.NewGuid().ToString("N")), AssemblyBuilderAccess.Run);
        // For null the attribute is left off entirely, which covers an assembly without an
        // informational version.
        if (informational is not null)
        {
            var constructor = typeof(AssemblyInformationalVersionAttribute).GetConstructor([typeof(string)])!;
            builder.SetCustomAttribute(new CustomAttributeBuilder(constructor, [informational]));
        }
        return builder;
    }
}
