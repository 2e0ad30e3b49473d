/*
 * Checks how translation files are merged into a shared name table. Each test writes JSON files
 * into a temporary content folder through WriteFile and File, then lets the loader under test read
 * them back by locale. Load writes into _names, which returns its "not found" text for a missing
 * key, so the tests look there for both changes and the lack of them. The folder is deleted in
 * Dispose.
 */
using System.Text.Json;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Tests.Support;

namespace Quorvale.Tests.Setup.Localization;

public sealed class TranslationsLoaderTests : IDisposable
{
    private readonly TemporaryFolder _content = new();
    private readonly ModDictionary<string> _names = new("Translation not found!");
    private readonly TranslationsLoader _loader;

    public TranslationsLoaderTests() => _loader = new TranslationsLoader(new ContentLibrary(_content.Path), _names);

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Keys and values go through JsonSerializer, so quotes and Cyrillic letters are escaped
    /// properly. File(("a", "1")) gives {"translations":{"elements":[{"key":"a","value":"1"}]}}.
    /// </summary>
    internal static string File(params (string Key, string Value)[] entries) =>
        "{\"translations\":{\"elements\":[" +
        string.Join(",", entries.Select(e => $"{{\"key\":{JsonSerializer.Serialize(e.Key)},\"value\":{JsonSerializer.Serialize(e.Value)}}}")) +
        "]}}";

    private void WriteFile(Locale locale, string text) =>
        _content.Write($"Localizations/{TranslationsLoader.ResourceKeyOf(locale)}.json", text);

    [Fact]
    public void A_load_overwrites_present_keys_adds_new_ones_and_removes_none()
    {
        WriteFile(SupportedLocales.English, File(("Germany", "Germany"), ("berlin", "Berlin")));
        WriteFile(SupportedLocales.French, File(("Germany", "Allemagne"), ("paris", "Paris")));

        _loader.Load(SupportedLocales.English);
        _loader.Load(SupportedLocales.French);

        Assert.Equal("Allemagne", _names["Germany"]);
        Assert.Equal("Berlin", _names["berlin"]);
        Assert.Equal("Paris", _names["paris"]);
        // A key that neither file holds falls back to the text given to the constructor of _names.
        Assert.Equal("Translation not found!", _names["rome"]);
    }

    [Fact]
    public void The_file_of_a_locale_is_named_after_the_locale_name_and_read_whole()
    {
        WriteFile(SupportedLocales.Russian, File(("USSR", "СССР"), ("moscow", "Москва")));

        var entries = _loader.LoadDefault("Русский");

        Assert.Equal(new[] { "USSR", "moscow" }, entries.Keys);
        Assert.Equal("СССР", entries["USSR"]);
    }

    [Theory]
    [InlineData("{\"translations\":{\"elements\":[{\"key\":\"a\",\"value\":\"1\"},{\"key\":\"a\",\"value\":\"2\"}]}}", typeof(InvalidDataException))]
    [InlineData("{\"translations\":", typeof(JsonException))]
    [InlineData("null", typeof(JsonException))]
    public void A_file_that_repeats_a_key_or_is_not_valid_raises_and_changes_nothing(string text, Type error)
    {
        // The first case repeats this same key, so an entry stored before the repeat was noticed
        // would replace "kept" with "1".
        _names["a"] = "kept";
        WriteFile(SupportedLocales.Spanish, text);

        var exception = Record.Exception(() => _loader.Load(SupportedLocales.Spanish));

        // IsAssignableFrom also accepts subclasses, which JSON parsing may throw, and fails on
        // null, so a load that raises nothing fails here too.
        Assert.IsAssignableFrom(error, exception);
        Assert.Equal("kept", _names["a"]);
    }

    [Fact]
    public void A_locale_without_a_file_loads_nothing_and_is_reported()
    {
        _names["Germany"] = "Allemagne";
        using var log = Log.Capture();

        _loader.Load(SupportedLocales.Turkish);

        Assert.Equal("Allemagne", _names["Germany"]);
        Assert.True(log.Contains(LogLevel.Warning, "no translation file"));
    }
}
