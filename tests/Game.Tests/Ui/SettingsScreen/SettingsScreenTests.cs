/*
 * Exercises the settings screen as a whole: its section buttons, the values its controls show and
 * write, saving on close, and recolouring with the selection scheme. A test builds a
 * SettingsScreenFixture, perhaps seeding the configuration, opens the screen, reaches a section by
 * tapping its button and finds controls by the names of their parents and themselves. Controls
 * change the live configuration at once, but the settings file appears only on closing. Buttons
 * are indexed in section order, so 3 is Audio, 5 is Theme and 6 is About.
 */
using Quorvale.Engine.Ui;
using Quorvale.Themes;
using Quorvale.UI;
using Quorvale.UI.Settings;
using static Quorvale.Tests.Ui.Settings.SettingsScreenFixture;

namespace Quorvale.Tests.Ui.Settings;

public sealed class SettingsScreenTests
{
    /// <summary>
    /// Seeds eight of the nine saved settings. The locale is left alone, which is why the saved
    /// file is expected to hold "en".
    /// </summary>
    private static void SetNonDefaults(SettingsConfig config)
    {
        config.Game.CityInfoVisibilityLimit = 12f;
        config.Game.FOWState.Value = FogOfWarState.Enabled;
        config.Game.GameMaxSpeed.Value = 0.02f;
        config.Controls.ZoomSensitivity = 40f;
        config.Audio.SoundVolume = 0.37f;
        config.Audio.MusicVolume = 0.8f;
        config.Saving.AutosavePeriod = 3;
        config.Theme.SelectionType.Value = SelectionType.Normal;
    }

    [Fact]
    public void The_screen_shows_one_button_per_section_in_order_with_none_focused_and_no_section_shown()
    {
        using var screen = new SettingsScreenFixture();
        screen.Open();

        Assert.Equal(new[] { "Game", "Controls", "Language", "Audio", "Saving", "Theme", "About" },
            screen.Buttons.Select(b => b.NameLabel!.Text));
        // The order of the buttons comes from the configured section list, so the two sequences
        // must match item by item.
        Assert.Equal(screen.Config.Sections, screen.Buttons.Select(b => b.Section));
        Assert.All(screen.Buttons, b => Assert.False(b.IsFocused));
        Assert.All(screen.Buttons, b => Assert.Equal(ThemeAssets.GrayInactive, b.Background!.Color));
        Assert.Null(screen.Screen.Switcher.Current);
        Assert.All(screen.Screen.Switcher.Layouts, l => Assert.False(l.IsActive));
    }

    [Fact]
    public void Every_section_shows_the_live_values()
    {
        using var screen = new SettingsScreenFixture(SetNonDefaults);
        screen.Open();

        var game = screen.Section<GameLayout>();
        Assert.Equal(12f, Control<Slider>(game, "City", "VisibilityLimit").Value);
        Assert.Equal("12", Control<TextLabel>(game, "City", "VisibilityLimitValue").Text);
        var fog = Control<Dropdown>(game, "FogOfWar", "FogOfWarDropdown");
        Assert.Equal(new[] { "Disabled", "Partial", "Enabled" }, fog.Options);
        Assert.Equal((int)FogOfWarState.Enabled, fog.Value);
        Assert.True(Control<GameMaxSpeedButton>(game, "GameSpeed", "Fast").IsActive);
        Assert.False(Control<GameMaxSpeedButton>(game, "GameSpeed", "Medium").IsActive);

        Assert.Equal(40f, Control<Slider>(screen.Section<ControlsLayout>(), "Sensitivity", "ZoomSensitivity").Value);
        var audio = screen.Section<AudioLayout>();
        // The setting runs from 0 to 1 and the slider from 0 to 100, so 0.37 shows as 37. Three
        // decimals of tolerance absorb the float error of the multiplication.
        Assert.Equal(37f, Control<Slider>(audio, "Volumes", "Sound", "SoundVolume").Value, 3);
        Assert.Equal(80f, Control<Slider>(audio, "Volumes", "Music", "MusicVolume").Value, 3);
        Assert.Equal(3f, Control<Slider>(screen.Section<SavingView>(), "Autosave", "AutosavePeriod").Value);
        var theme = screen.Section<ThemeLayout>();
        Assert.Equal(new[] { "Blue", "Grey" }, Control<Dropdown>(theme, "SelectionColor", "SelectionDropdown").Options);
        // Index 0 is the "Blue" option and stands for SelectionType.Normal, the scheme seeded
        // above.
        Assert.Equal(0, Control<Dropdown>(theme, "SelectionColor", "SelectionDropdown").Value);
        Assert.Equal(ThemeAssets.BlueActive, Control<RoundedPanel>(theme, "SelectionColor", "Swatch").Color);
        Assert.Equal(screen.Text("MenuTexts", "settingsSections_aboutDescription"),
            Control<TextLabel>(screen.Section<AboutLayout>(), "Description").Text);
        // About was the last section opened, so its button is the focused one and carries the
        // active colour of the seeded blue scheme.
        Assert.Equal(ThemeAssets.BlueActive, screen.Buttons[6].Background!.Color);
    }

    /// <summary>
    /// Filling a slider can clamp or round the value it is given. If that came back as a change,
    /// merely looking at a section would alter the player's settings, so both values are compared
    /// exactly with what was seeded.
    /// </summary>
    [Fact]
    public void Showing_a_section_writes_nothing_even_when_a_value_lies_outside_its_slider()
    {
        using var screen = new SettingsScreenFixture(c =>
        {
            c.Controls.ZoomSensitivity = 150f;
            c.Audio.SoundVolume = 0.123f;
        });
        screen.Open();

        screen.Section<ControlsLayout>();
        screen.Section<AudioLayout>();

        Assert.Equal(150f, screen.Config.Controls.ZoomSensitivity);
        Assert.Equal(0.123f, screen.Config.Audio.SoundVolume);
    }

    [Fact]
    public void The_controls_write_the_live_settings_at_once()
    {
        using var screen = new SettingsScreenFixture();
        screen.Open();

        var game = screen.Section<GameLayout>();
        // Setting Value stands in for the player moving the slider; its change handler must write
        // the setting before the next line, with no frame run in between.
        Control<Slider>(game, "City", "VisibilityLimit").Value = 7f;
        Assert.Equal(7f, screen.Config.Game.CityInfoVisibilityLimit);
        Control<Slider>(screen.Section<ControlsLayout>(), "Sensitivity", "ZoomSensitivity").Value = 64f;
        Assert.Equal(64f, screen.Config.Controls.ZoomSensitivity);
        var audio = screen.Section<AudioLayout>();
        Control<Slider>(audio, "Volumes", "Sound", "SoundVolume").Value = 37f;
        Control<Slider>(audio, "Volumes", "Music", "MusicVolume").Value = 5f;
        Assert.Equal(0.37f, screen.Config.Audio.SoundVolume);
        Assert.Equal(0.05f, screen.Config.Audio.MusicVolume);
        // The period is a whole number and the slider's value is rounded, not cut: 4.6 gives 5,
        // where truncation would give 4.
        Control<Slider>(screen.Section<SavingView>(), "Autosave", "AutosavePeriod").Value = 4.6f;
        Assert.Equal(5, screen.Config.Saving.AutosavePeriod);
    }

    [Fact]
    public void Closing_the_screen_writes_all_nine_values_to_the_settings_file()
    {
        using var screen = new SettingsScreenFixture(SetNonDefaults);
        screen.Open();
        // Moves the volume away from the seeded 0.37, so the 0.5 expected in the file proves that
        // the live value is saved.
        Control<Slider>(screen.Section<AudioLayout>(), "Volumes", "Sound", "SoundVolume").Value = 50f;
        // Neither opening the screen nor changing a control may create the file; only closing
        // does.
        Assert.False(screen.Store.IsDefaultFileExist);

        screen.Close();

        var saved = screen.Store.LoadDefault();
        Assert.Equal(12f, saved.cityVisibilityLimit);
        Assert.Equal(FogOfWarState.Enabled, saved.fogOfWarState);
        Assert.Equal(0.02f, saved.gameMaxSpeed, 6);
        Assert.Equal(40f, saved.zoomSensitivity);
        Assert.Equal("en", saved.locale);
        Assert.Equal(0.5f, saved.soundVolume);
        Assert.Equal(0.8f, saved.musicVolume);
        Assert.Equal(3, saved.autosavePeriod);
        Assert.Equal(SelectionType.Normal, saved.selectionType);
    }

    [Fact]
    public void Reopening_the_screen_shows_no_section_and_every_button_unlit()
    {
        using var screen = new SettingsScreenFixture();
        screen.Open();
        screen.Section<AudioLayout>();
        // Confirms that a section really was focused, or the checks after reopening would prove
        // nothing.
        Assert.True(screen.Buttons[3].IsFocused);

        screen.Close();
        screen.Open();

        // Showing the screen again must not add a second set of buttons, which would make 14.
        Assert.Equal(7, screen.Buttons.Count);
        Assert.Null(screen.Screen.Switcher.Current);
        Assert.All(screen.Screen.Switcher.Layouts, l => Assert.False(l.IsActive));
        Assert.All(screen.Buttons, b => Assert.False(b.IsFocused));
        Assert.All(screen.Buttons, b => Assert.Equal(ThemeAssets.GrayInactive, b.Background!.Color));
    }

    [Fact]
    public void A_tap_focuses_a_section_with_a_click_and_a_tap_on_the_focused_one_does_nothing()
    {
        using var screen = new SettingsScreenFixture();
        screen.Open();

        var audio = screen.Section<AudioLayout>();
        // Opening the screen makes no click, so the tap on the section button accounts for the
        // whole count.
        Assert.Equal(1, screen.Clicks);
        Assert.True(audio.IsActive);
        Assert.Equal(ThemeAssets.GrayActive, screen.Buttons[3].Background!.Color);

        // The second tap must not work as a toggle: the section stays open and the count stays at
        // 1.
        screen.Tap(screen.Buttons[3]);
        Assert.Equal(1, screen.Clicks);
        Assert.True(audio.IsActive);

        var saving = screen.Section<SavingView>();
        Assert.Equal(2, screen.Clicks);
        Assert.True(saving.IsActive);
        // Only one section is shown at a time, so focusing Saving hides Audio and dims its button.
        Assert.False(audio.IsActive);
        Assert.False(screen.Buttons[3].IsFocused);
        Assert.Equal(ThemeAssets.GrayInactive, screen.Buttons[3].Background!.Color);
    }

    [Fact]
    public void Switching_the_selection_scheme_recolours_every_section_button_at_once()
    {
        using var screen = new SettingsScreenFixture();
        screen.Open();
        var theme = screen.Section<ThemeLayout>();

        // Index 0 selects the blue scheme. The colours are checked without reopening the screen,
        // so the buttons have to react to the change itself.
        Control<Dropdown>(theme, "SelectionColor", "SelectionDropdown").Value = 0;

        Assert.Equal(SelectionType.Normal, screen.Config.Theme.SelectionType.Value);
        // The theme section is open, so its button takes the active blue while the six others take
        // the inactive one.
        Assert.Equal(ThemeAssets.BlueActive, screen.Buttons[5].Background!.Color);
        Assert.All(screen.Buttons.Where(b => !b.IsFocused), b => Assert.Equal(ThemeAssets.BlueInactive, b.Background!.Color));
        Assert.Equal(ThemeAssets.BlueActive, Control<RoundedPanel>(theme, "SelectionColor", "Swatch").Color);
    }

    [Fact]
    public void A_section_type_without_a_layout_stops_the_building_with_an_error()
    {
        using var screen = new SettingsScreenFixture();
        screen.Open();
        // A switcher on a bare object has no layouts below it, so the lookup fails for whatever
        // type is asked.
        var switcher = new Quorvale.Engine.Core.GameObject("Empty").AddComponent<SettingsSectionSwitcher>();

        var error = Assert.Throws<InvalidOperationException>(() => switcher.FindLayout<Theme>());

        Assert.Equal("Could not find Layout for type Quorvale.UI.Settings.Theme", error.Message);
    }
}
