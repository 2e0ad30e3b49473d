/*
 * Runs DefaultBufferLoader against small content folders and checks what reaches the ModBuffer. A
 * test first writes its files into _folder, then calls Loader to wire up the component, and then
 * runs Initialize, which does the loading. The tests also fix the order of the stages and what
 * remains in the buffer when one of them throws. Two tests call TextureResources.LoadFolder
 * directly, to see faults within a single folder.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Mods;
using Quorvale.UI.Settings;

namespace Quorvale.Tests.Setup.Buffer;

/// <summary>
/// xUnit creates and disposes an instance for each test case, so no case sees another's files.
/// </summary>
public sealed class DefaultBufferLoaderTests : IDisposable
{
    private readonly ContentFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private static string Header(string name) => $"{{\"name\":\"{name}\",\"startDate\":\"00:00, 01.01.1934\",\"stepsInDay\":4}}";

    /// <summary>
    /// The translations loader gets the buffer's own Translations table, so the returned buffer
    /// shows what was loaded. Construct and SetUp must both come before Initialize. English is the
    /// fallback whatever language is selected.
    /// </summary>
    private (DefaultBufferLoader Loader, ModBuffer Buffer) Loader(Locale selected, params InGameScenarioConfig[] scenarios)
    {
        var buffer = new ModBuffer(_folder.Content);
        var settings = new SettingsConfig();
        settings.Language.Locale.Value = selected;
        var loader = new GameObject("Buffer").AddComponent<DefaultBufferLoader>();
        loader.Construct(settings, new TranslationsLoader(_folder.Content, buffer.Translations), _folder.Content, buffer);
        loader.SetUp(SupportedLocales.English, scenarios);
        return (loader, buffer);
    }

    /// <summary>
    /// Builds the key and value list of a localization file; texts go in unescaped, so they must
    /// not contain quotes or backslashes.
    /// </summary>
    private static string Translations(params (string Key, string Text)[] entries) =>
        "{\"translations\":{\"elements\":[" + string.Join(",", entries.Select(e => $"{{\"key\":\"{e.Key}\",\"value\":\"{e.Text}\"}}")) + "]}}";

    [Fact]
    public void Initialize_fills_textures_prototypes_headers_and_translations_the_selected_language_over_the_fallback()
    {
        // Beta_Fascism is drawn green in Flags and white in Fallback, and "Factory" is translated
        // in English only, so the assertions can tell which source won.
        _folder.Texture("Flags", "Alpha", "Alpha_Liberalism", "#ff0000")
            .Texture("Flags", "Beta", "Beta_Fascism", "#00ff00")
            .Texture("BuildingIcons", "Factory", "Factory", "#0000ff")
            .Texture("Fallback", "Beta", "Beta_Fascism", "#ffffff")
            .Prototype("Alpha", "Alpha", IdeologyType.Liberalism)
            .Prototype("Beta", "Beta", IdeologyType.Fascism)
            .Write("Localizations/English.json", Translations(("Alpha_Liberalism", "Alphaland"), ("Factory", "Factory")))
            .Write("Localizations/Русский.json", Translations(("Alpha_Liberalism", "Альфа")));
        var (loader, buffer) = Loader(SupportedLocales.Russian, InGameScenarioConfig.FromTexts(Header("one"), "", ""));

        loader.Initialize();

        Assert.Equal(new Engine.Rendering.Color(255, 0, 0), buffer.Textures["Alpha_Liberalism"][0, 0]);
        // White proves that the Fallback folder's texture replaced the green one from Flags; a
        // name repeated across folders is no error.
        Assert.Equal(new Engine.Rendering.Color(255, 255, 255), buffer.Textures["Beta_Fascism"][0, 0]);
        Assert.True(buffer.Textures.Contain("Factory"));
        Assert.Equal(["Alpha", "Beta"], buffer.ProtoCountries.Select(p => p.Key));
        Assert.Equal(IdeologyType.Fascism, buffer.ProtoCountries["Beta"].DefaultIdeology);
        Assert.Equal(4, buffer.ScenariosInfo["one"]!.stepsInDay);
        // The name is found under ID and ideology, "Alpha_Liberalism", where the Russian text has
        // replaced the English one.
        Assert.Equal("Альфа", buffer.ProtoCountries["Alpha"].GetName(IdeologyType.Liberalism));
        // The Russian file lacks this key, so the English text remains.
        Assert.Equal("Factory", buffer.Translations["Factory"]);
    }

    [Fact]
    public void Two_scenario_configs_with_the_same_header_name_load_no_header()
    {
        var (loader, buffer) = Loader(SupportedLocales.English,
            InGameScenarioConfig.FromTexts(Header("same"), "", ""),
            InGameScenarioConfig.FromTexts(Header("same"), "", ""));

        Assert.Throws<ArgumentException>(loader.Initialize);

        // The first header is not kept either: the headers go in together or not at all.
        Assert.Empty(buffer.ScenariosInfo);
    }

    [Fact]
    public void A_repeated_prototype_ID_stops_the_loader_and_keeps_what_was_loaded_before()
    {
        // The texture and the header are both valid, so what is left in the buffer shows which
        // stages ran before the repeated ID.
        _folder.Texture("Flags", "Alpha", "Alpha_Liberalism", "#ff0000")
            .Prototype("Alpha", "Alpha", IdeologyType.Liberalism)
            .Prototype("AlphaAgain", "Alpha", IdeologyType.Fascism);
        var (loader, buffer) = Loader(SupportedLocales.English, InGameScenarioConfig.FromTexts(Header("one"), "", ""));

        Assert.Throws<ArgumentException>(loader.Initialize);

        // Textures load before prototypes, so they stay; the prototypes are dropped as a whole and
        // the headers are never reached.
        Assert.True(buffer.Textures.Contain("Alpha_Liberalism"));
        Assert.Empty(buffer.ProtoCountries);
        Assert.Empty(buffer.ScenariosInfo);
    }

    [Fact]
    public void A_texture_name_repeated_within_one_folder_is_an_error()
    {
        _folder.Texture("Flags", "First", "Alpha_Liberalism", "#ff0000")
            .Texture("Flags", "Second", "Alpha_Liberalism", "#00ff00");

        // Within one folder nothing decides between two textures of the same name, unlike a repeat
        // across folders.
        Assert.Throws<ArgumentException>(() => TextureResources.LoadFolder(_folder.Content, "Flags"));
    }

    /// <summary>
    /// "1Broken" sorts before the two files sharing a name, so its JSON error comes first;
    /// "3Broken" sorts after them, so the repeated name is reported instead.
    /// </summary>
    [Theory]
    [InlineData("1Broken", typeof(System.Text.Json.JsonException))]
    [InlineData("3Broken", typeof(ArgumentException))]
    public void Of_several_faults_in_a_folder_the_first_in_file_order_is_reported(string brokenFile, Type expected)
    {
        // Painting ahead reads every file first; the faults still come in the order of the files.
        _folder.Texture("Flags", "2First", "Alpha_Liberalism", "#ff0000")
            .Texture("Flags", "2Second", "Alpha_Liberalism", "#00ff00")
            .Write($"Flags/{brokenFile}.texture.json", "{\"textures\":[");

        Exception failure = Assert.ThrowsAny<Exception>(() => TextureResources.LoadFolder(_folder.Content, "Flags"));

        // Accepts derived types, because the JSON reader throws a subclass of JsonException.
        Assert.IsType(expected, failure, exactMatch: false);
    }

    [Fact]
    public void Absent_folders_load_nothing()
    {
        var (loader, buffer) = Loader(SupportedLocales.English);
        using var log = Log.Capture();

        loader.Initialize();

        Assert.Empty(buffer.Textures);
        Assert.Empty(buffer.ProtoCountries);
        Assert.Empty(buffer.ScenariosInfo);
        // Only errors are ruled out; warnings may be logged.
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
    }
}
