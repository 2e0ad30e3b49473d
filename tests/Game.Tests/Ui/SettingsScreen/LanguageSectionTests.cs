/*
 * Checks that choosing another language updates the setting, the localization service and the
 * texts on the screen, while tapping the current language is ignored. The theme section is visited
 * first, so its dropdown has already been shown in English when the language changes. The fixture
 * sets English again on disposal.
 */
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.UI.Settings;
using static Quorvale.Tests.Ui.Settings.SettingsScreenFixture;

namespace Quorvale.Tests.Ui.Settings;

public sealed class LanguageSectionTests
{
    [Fact]
    public void Choosing_another_language_switches_the_screen_with_a_click_and_the_current_one_does_nothing()
    {
        using var screen = new SettingsScreenFixture();
        screen.Open();
        var theme = screen.Section<ThemeLayout>();
        var language = screen.Section<LanguageLayout>();
        // Opening the two sections has already played clicks, so later counts are compared with
        // this one.
        int clicks = screen.Clicks;

        screen.Tap(Control<Button>(language, "Languages", "en"));
        Assert.Equal(clicks, screen.Clicks);

        screen.Tap(Control<Button>(language, "Languages", "fr"));

        Assert.Equal(SupportedLocales.French, screen.Config.Language.Locale.Value);
        Assert.Equal(clicks + 1, screen.Clicks);
        Assert.Equal(SupportedLocales.French, screen.Ui.Localization.SelectedLocale);
        Assert.Equal(screen.Text("MenuTexts", "settingsSections_game"), screen.Buttons[0].NameLabel!.Text);
        // Text() reads the selected locale too, so only the literal proves that the words are
        // really French.
        Assert.Equal("Jeu", screen.Buttons[0].NameLabel!.Text);
        Assert.Equal(screen.Text("MenuTexts", "settingsSections_aboutDescription"),
            Control<TextLabel>(screen.Section<AboutLayout>(), "Description").Text);

        // The scheme dropdown takes the new language and stays on the scheme in use.
        screen.Section<ThemeLayout>();
        var dropdown = Control<Dropdown>(theme, "SelectionColor", "SelectionDropdown");
        Assert.Equal(screen.Text("MenuTexts", "settingsSections_gray"), dropdown.Options[1]);
        Assert.Equal((int)screen.Config.Theme.SelectionType.Value, dropdown.Value);
    }
}
