/*
 * Tests how a change of the locale setting spreads to the name dictionary, the localization
 * service and the handler's listeners. The constructor writes small translation files to a
 * temporary folder and builds the real loader, service and handler on them. Initialize must run
 * before a setting change has any effect, and Dispose ends that link. All the parts share _names
 * and _settings, so a test only sets the locale and reads the outcome.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Tests.Support;
using Quorvale.UI.Settings;

namespace Quorvale.Tests.Setup.Localization;

public sealed class LocalizationChangeHandlerTests : IDisposable
{
    private readonly TemporaryFolder _content = new();
    private readonly ModDictionary<string> _names = new("Translation not found!");
    private readonly SettingsConfig _settings = SettingsAssets.CreateDefault();
    private readonly LocalizationService _localization;
    private readonly LocalizationChangeHandler _handler;

    public LocalizationChangeHandlerTests()
    {
        // Each locale's "yes" is its own code, so the text returned shows which locale's table was
        // read.
        foreach (var locale in new[] { SupportedLocales.English, SupportedLocales.French, SupportedLocales.Russian })
            _content.Write($"Localization/{locale.Code}/MainTexts.json", "{\"yes\":\"" + locale.Code + "\"}");
        _content.Write("Localizations/English.json", TranslationsLoaderTests.File(("Germany", "Germany"), ("berlin", "Berlin")));
        // Has no entry for berlin, which the test of missing names relies on.
        _content.Write("Localizations/Français.json", TranslationsLoaderTests.File(("Germany", "Allemagne")));
        _content.Write("Localizations/Русский.json", TranslationsLoaderTests.File(("Germany", "Германия"), ("berlin", "Берлин")));
        var content = new ContentLibrary(_content.Path);
        _localization = new LocalizationService(content);
        _handler = new LocalizationChangeHandler(_settings, new TranslationsLoader(content, _names), _localization);
        _handler.Initialize();
    }

    public void Dispose()
    {
        _handler.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void A_change_loads_the_names_then_selects_the_locale_then_tells_the_views()
    {
        var steps = new List<string>();
        // Each listener records the state at the moment it is called, so the strings prove the
        // order: names are loaded before the selection changes, and both are done before the
        // handler raises its own event.
        _localization.SelectedLocaleChanged += locale => steps.Add($"selected {locale.Code}, names {_names["Germany"]}");
        _handler.LocalizationChanged += locale => steps.Add($"changed {locale.Code}, selected {_localization.SelectedLocale.Code}, text {_localization.GetString("MainTexts", "yes")}");

        _settings.Language.Locale.Value = SupportedLocales.French;

        Assert.Equal(new[] { "selected fr, names Allemagne", "changed fr, selected fr, text fr" }, steps);
    }

    [Fact]
    public void A_name_the_new_language_lacks_keeps_the_text_of_the_previous_one()
    {
        _settings.Language.Locale.Value = SupportedLocales.Russian;
        _settings.Language.Locale.Value = SupportedLocales.French;

        Assert.Equal("Allemagne", _names["Germany"]);
        // Loading writes over the dictionary without emptying it first. French replaces Germany
        // but has no berlin, so the Russian text stays.
        Assert.Equal("Берлин", _names["berlin"]);
    }

    [Fact]
    public void Setting_the_same_locale_again_reloads_its_names_and_tells_the_views_again()
    {
        var changes = new List<Locale>();
        _handler.LocalizationChanged += changes.Add;
        _settings.Language.Locale.Value = SupportedLocales.French;
        // Spoils the loaded text, so only a real reload from the file can bring "Allemagne" back.
        _names["Germany"] = "edited";

        _settings.Language.Locale.Value = SupportedLocales.French;

        Assert.Equal("Allemagne", _names["Germany"]);
        Assert.Equal(new[] { SupportedLocales.French, SupportedLocales.French }, changes);
        Assert.Equal(SupportedLocales.French, _localization.SelectedLocale);
    }

    [Fact]
    public void After_dispose_a_change_loads_nothing_and_raises_nothing()
    {
        var changes = new List<Locale>();
        _handler.LocalizationChanged += changes.Add;

        // Teardown disposes the handler once more, so Dispose has to bear a second call.
        _handler.Dispose();
        _settings.Language.Locale.Value = SupportedLocales.Russian;

        Assert.Empty(changes);
        // Initialize alone loads no names, so the dictionary is still without Germany, and the
        // service keeps its starting locale, English.
        Assert.False(_names.Contain("Germany"));
        Assert.Equal(SupportedLocales.English, _localization.SelectedLocale);
    }
}
