/*
 * Checks how LocalizationService picks a locale, finds a text, fills in its arguments and reports
 * problems. Each test gets its own fixture, and so its own folder and service, which lets it
 * switch the locale or add tables without affecting other tests. Tests that count warnings or
 * errors start Log.Capture before the lookup that triggers them, because tables are read on first
 * use and their problems are logged then.
 */
using System.Globalization;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;

namespace Quorvale.Engine.Tests.Localization;

public sealed class LocalizationServiceTests : IDisposable
{
    private readonly LocalizationFixture _fixture = new();

    private LocalizationService Service => _fixture.Service;

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Available_locales_are_english_and_the_supported_ones_with_tables_in_the_content()
    {
        Assert.Equal([SupportedLocales.English, SupportedLocales.Russian], Service.AvailableLocales);
        Assert.Equal(SupportedLocales.English, Service.SelectedLocale);
        Assert.Equal(SupportedLocales.Russian, Service.GetLocale("RU"));
        // French is supported but its folder is empty, and German has a table but is not
        // supported; a locale needs both, so the two lookups give null.
        Assert.Null(Service.GetLocale("fr"));
        Assert.Null(Service.GetLocale("de"));
        Assert.Equal(["en", "ru", "fr", "es", "pt", "tr"], SupportedLocales.All.Select(l => l.Code));
        Assert.Equal("Русский", SupportedLocales.Russian.Name);
    }

    [Fact]
    public void Arguments_fill_the_placeholders_with_invariant_numbers_whatever_the_current_culture()
    {
        var previous = CultureInfo.CurrentCulture;
        // Russian formatting writes a decimal comma, so a text formatted with the current culture
        // would show 1,50 and fail. The finally block restores the old culture even when an
        // assertion throws.
        CultureInfo.CurrentCulture = new CultureInfo("ru-RU");
        try
        {
            Assert.Equal("3 of 1.50 (2.25)", Service.GetString("MainTexts", "figures", 3, 1.5, 2.25f));
            // The brackets pass one argument that is null, which fills {0} with nothing.
            Assert.Equal("Hello, !", Service.GetString("MainTexts", "greeting", [null]));
            // Doubled braces are reduced to single ones even when no arguments are given.
            Assert.Equal("{0} stays", Service.GetString("MainTexts", "braces"));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Theory]
    [InlineData("broken", "{0} and {1}")]
    [InlineData("unclosed", "value {0")]
    public void A_text_whose_placeholders_do_not_fit_is_shown_unfilled_with_one_warning(string key, string raw)
    {
        using var log = Log.Capture();

        Assert.Equal(raw, Service.GetString("MainTexts", key, "only one"));
        // The second call must give the same raw text without logging again, which the single
        // warning below confirms.
        Assert.Equal(raw, Service.GetString("MainTexts", key, "only one"));

        Assert.Single(log.Messages(LogLevel.Warning), m => m.Contains(key, StringComparison.Ordinal));
    }

    [Fact]
    public void The_locale_is_switched_before_the_change_is_announced_and_a_repeat_announces_nothing()
    {
        var seen = new List<string>();
        // The handler notes the announced locale, the selected one and a looked-up text at the
        // moment of the event. "ru:ru:Да" therefore shows that lookups already use the new locale
        // when listeners run.
        Service.SelectedLocaleChanged += locale =>
            seen.Add($"{locale.Code}:{Service.SelectedLocale.Code}:{Service.GetString("MainTexts", "yes")}");

        Service.SelectedLocale = SupportedLocales.Russian;
        Service.SelectedLocale = SupportedLocales.Russian;
        Service.SelectedLocale = SupportedLocales.English;

        Assert.Equal(["ru:ru:Да", "en:en:Yes"], seen);
    }

    [Fact]
    public void A_failing_listener_of_the_change_does_not_stop_the_others()
    {
        using var log = Log.Capture();
        var seen = new List<Locale>();
        // The throwing listener is subscribed first, so the second one is reached only if the
        // exception is caught for each listener separately.
        Service.SelectedLocaleChanged += _ => throw new InvalidOperationException("listener broke");
        Service.SelectedLocaleChanged += seen.Add;

        Service.SelectedLocale = SupportedLocales.Russian;

        Assert.Equal([SupportedLocales.Russian], seen);
        Assert.True(log.Contains(LogLevel.Error, "listener broke"));
    }

    [Fact]
    public void A_key_missing_in_the_selected_locale_falls_back_to_english()
    {
        Service.SelectedLocale = SupportedLocales.Russian;

        Assert.Equal("Привет, Анна!", Service.GetString("MainTexts", "greeting", "Анна"));
        // This key and power_day exist only in the English table, while greeting above comes from
        // the Russian one.
        Assert.Equal("English only", Service.GetString("MainTexts", "onlyEnglish"));
        Assert.Equal("day", Service.GetString("MainTexts", "power_day"));
    }

    [Fact]
    public void A_key_missing_everywhere_gives_a_visible_marker_and_one_warning_per_key()
    {
        using var log = Log.Capture();
        Service.SelectedLocale = SupportedLocales.Russian;

        Assert.Equal("#MISSING: Alerts/confirmation", Service.GetString("Alerts", "confirmation"));
        Assert.Equal("#MISSING: Alerts/confirmation", Service.GetString("Alerts", "confirmation", 1, 2));
        Assert.Equal("#MISSING: NoSuchTable/yes", Service.GetString("NoSuchTable", "yes"));
        Assert.False(Service.TryGetString("MainTexts", "nothing", out string? text));

        Assert.Null(text);
        // The two warnings are for Alerts/confirmation, looked up twice but reported once, and
        // NoSuchTable/yes. TryGetString adds none for its missing key, and the unreadable table is
        // logged as an error instead.
        Assert.Equal(2, log.Messages(LogLevel.Warning).Count());
        Assert.Single(log.Messages(LogLevel.Error), m => m.Contains("ru/Alerts.json", StringComparison.Ordinal));
    }

    [Fact]
    public void Tables_are_read_on_first_use_and_kept()
    {
        Service.SelectedLocale = SupportedLocales.Russian;
        // The table is written after the service was built and the locale chosen, yet it is found
        // because nothing has asked for it before.
        _fixture.Content.Write("Localization/ru/MenuTexts.json", """{ "play": "Играть" }""");
        Assert.Equal("Играть", Service.GetString("MenuTexts", "play"));

        // By now the table is in memory, so this change on disk must not show in the next lookup.
        _fixture.Content.Write("Localization/ru/MenuTexts.json", """{ "play": "changed" }""");

        Assert.Equal("Играть", Service.GetString("MenuTexts", "play"));
    }

    [Fact]
    public void Entries_that_are_not_texts_are_skipped_and_a_repeated_key_keeps_its_first_text()
    {
        using var log = Log.Capture();
        _fixture.Content.Write("Localization/en/Notifications.json", """{ "count": 3, "toast": "first", "toast": "second" }""");

        Assert.Equal("first", Service.GetString("Notifications", "toast"));
        Assert.Equal("#MISSING: Notifications/count", Service.GetString("Notifications", "count"));
        // Looking up the missing count key accounts for one warning, which leaves two for the
        // table's two odd entries, the number and the repeated key.
        Assert.Equal(3, log.Messages(LogLevel.Warning).Count());
    }

    [Fact]
    public void A_localized_string_resolves_in_the_selected_locale_with_its_arguments()
    {
        var greeting = new LocalizedString("MainTexts", "greeting", "Anna");
        Assert.Equal("Hello, Anna!", greeting.Resolve(Service));

        // A LocalizedString holds no resolved text, so the locale selected when Resolve is called
        // decides the language.
        Service.SelectedLocale = SupportedLocales.Russian;

        Assert.Equal("Привет, Борис!", greeting.WithArguments("Борис").Resolve(Service));
        // A default value names no table or key and resolves to an empty text rather than to the
        // missing marker.
        Assert.Equal(string.Empty, default(LocalizedString).Resolve(Service));
        // Equality goes by table, key and arguments, even though the two values were built
        // separately. It also shows that WithArguments left greeting unchanged.
        Assert.Equal(greeting, new LocalizedString("MainTexts", "greeting", "Anna"));
    }
}
