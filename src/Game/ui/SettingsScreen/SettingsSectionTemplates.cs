/*
 * Creates the object tree of the settings pages. BuildAll calls one builder per section; each gets
 * a hidden, opaque page from Page, and all but the about page fill it with SettingsRows strips and
 * hand the controls to subsection components through SetUp. Speed and language clicks are wired
 * here with handlers that capture their button or locale, while sliders and dropdowns are left to
 * the subsections. Positions are computed by hand from the row and button sizes, so a changed size
 * moves everything placed after it.
 */
using System.Numerics;
using Assets.Scripts.Audio.Sounds;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.Settings;

/// <summary>Builds the seven section layouts of the settings screen, hidden, under the section switcher.</summary>
internal static class SettingsSectionTemplates
{
    /// <summary>
    /// Three of these with gaps of 12 and the inset of 24 end at 24 + 3 * 310 + 2 * 12 = 978 from
    /// the row's left edge, so a wider button needs that much more room.
    /// </summary>
    public static readonly Vector2 SpeedButtonSize = new(310f, 60f);
    public const float SpeedButtonTextSize = 28f;
    public static readonly Vector2 LanguageButtonSize = new(300f, 64f);

    public static void BuildAll(GameObject pages, Notification toast, IReadOnlyList<Locale> locales)
    {
        BuildGame(pages, toast);
        BuildControls(pages);
        BuildLanguage(pages, locales);
        BuildAudio(pages);
        BuildSaving(pages);
        BuildTheme(pages);
        BuildAbout(pages);
    }

    /// <summary>A hidden page that covers the hint shown while no section is.</summary>
    private static T Page<T>(GameObject pages, string name) where T : Layout, new()
    {
        var rect = UiControls.CreateRect(pages, name);
        rect.Stretch();
        rect.GameObject.AddComponent<Image>(i =>
        {
            // Full alpha keeps the hint behind the page from showing through.
            i.Color = ScreenStyle.Panel with { A = 255 };
            i.RaycastTarget = false;
        });
        // Hidden before the layout and rows are added, so the page is not on view while it is
        // being filled.
        rect.GameObject.SetActive(false);
        return rect.GameObject.AddComponent<T>();
    }

    /// <summary>
    /// The rows start at 0, 112 and 224. The speed row is 96 + 60 + 16 = 172 high and ends at 396,
    /// but Row spaces places by the normal height, so a row at index 3 would start at 336 and
    /// overlap it. The tall row must stay last.
    /// </summary>
    private static void BuildGame(GameObject pages, Notification toast)
    {
        var layout = Page<GameLayout>(pages, "Game");
        var captions = new BestFitGroup();
        var city = SettingsRows.Row(layout.GameObject, "City", 0, "settings_cityInfoVisibilityLimit", captions: captions);
        var limit = SettingsRows.Slider(city.GameObject, "VisibilityLimit", wholeNumbers: true);
        city.GameObject.AddComponent<GameCitySubsection>(s => s.SetUp(limit));

        var fog = SettingsRows.Row(layout.GameObject, "FogOfWar", 1, "settings_fogOfWar", captions: captions);
        var dropdown = SettingsRows.Dropdown(fog.GameObject, "FogOfWarDropdown");
        var fogSubsection = fog.GameObject.AddComponent<GameFogOfWarSubsection>(s => s.SetUp(dropdown, toast));

        // The speeds sit in a line below the caption, as the languages do: beside it they left no room for a longer
        // caption or speed name.
        var speed = SettingsRows.Row(layout.GameObject, "GameSpeed", 2, "settings_gameMaxSpeed", SettingsRows.RowHeight + SpeedButtonSize.Y + 16f, captions);
        var medium = SpeedButton(speed.GameObject, "Medium", "settings_gameSpeedMedium", 0);
        var fast = SpeedButton(speed.GameObject, "Fast", "settings_gameSpeedFast", 1);
        var unlimited = SpeedButton(speed.GameObject, "Unlimited", "settings_gameSpeedUnlimited", 2);
        // GameSpeedSubsection.OnAwake gives the buttons their speeds, so it needs them by then;
        // otherwise fast and unlimited would keep the field's default, which is the medium speed.
        var speedSubsection = speed.GameObject.AddComponent<GameSpeedSubsection>(s => s.SetUp(medium, fast, unlimited));
        // The loop variable is new on each pass, so each handler passes its own button.
        foreach (var button in new[] { medium, fast, unlimited })
            button.GetComponent<Button>()!.Clicked += () => speedSubsection.OnGameMaxSpeedButtonClicked(button);
        layout.SetUp(speedSubsection, fogSubsection);
    }

    private static GameMaxSpeedButton SpeedButton(GameObject row, string name, string captionKey, int place)
    {
        var button = ScreenControls.TextButton(row, name, captionKey, table: SettingsRows.Table);
        // Places 0, 1 and 2 land at x = 24, 346 and 668. At y = 88 the buttons clear the caption,
        // which ends at 72, and they end at 148, inside the row's 172.
        var offset = new Vector2(SettingsRows.Inset + place * (SpeedButtonSize.X + 12f), SettingsRows.RowHeight - 8f);
        button.GetComponent<RectTransform>()!.Place(Vector2.Zero, offset, SpeedButtonSize);
        // Relies on the text button having a child named "Label"; under another name the lookup
        // would fail here while the screen is built.
        button.GameObject.FindChild("Label")!.GetComponent<TextLabel>()!.FontSize = SpeedButtonTextSize;
        // The click sound belongs to the button because OnGameMaxSpeedButtonClicked also runs
        // whenever the section is shown, where a sound would be out of place.
        button.GameObject.AddComponent<ButtonSoundPlayer>(p => p.SoundID = ClickSound.ID);
        var image = button.TargetGraphic!;
        return button.GameObject.AddComponent<GameMaxSpeedButton>(b => b.SetUp(image));
    }

    private static void BuildControls(GameObject pages)
    {
        var layout = Page<ControlsLayout>(pages, "Controls");
        var row = SettingsRows.Row(layout.GameObject, "Sensitivity", 0, "settings_zoomSensitivity");
        // Whole steps are chosen here, since SensitivitySubsection sets only the limits.
        var slider = SettingsRows.Slider(row.GameObject, "ZoomSensitivity", wholeNumbers: true);
        row.GameObject.AddComponent<SensitivitySubsection>(s => s.SetUp(slider));
    }

    private static void BuildLanguage(GameObject pages, IReadOnlyList<Locale> locales)
    {
        const int columns = 3;
        var layout = Page<LanguageLayout>(pages, "Language");
        // Rounds up, so a part-filled line counts: 7 languages give (7 + 2) / 3 = 3 lines and a
        // height of 96 + 3 * 80 = 336. An empty list gives no lines and just the caption's height.
        int lines = (locales.Count + columns - 1) / columns;
        float height = SettingsRows.RowHeight + lines * (LanguageButtonSize.Y + 16f);
        var row = SettingsRows.Row(layout.GameObject, "Languages", 0, "settings_chooseLanguage", height);
        var subsection = row.GameObject.AddComponent<LanguageSubsection>();
        for (int i = 0; i < locales.Count; i++)
        {
            // A local per pass, so each click handler keeps its own language; capturing i would
            // leave them all with its final value.
            var locale = locales[i];
            // The language's own name, so each player finds theirs whatever language is shown.
            var button = ScreenControls.TextButton(row.GameObject, locale.Code, locale.Name);
            var offset = new Vector2(SettingsRows.Inset + (i % columns) * (LanguageButtonSize.X + 16f),
                SettingsRows.RowHeight - 8f + (i / columns) * (LanguageButtonSize.Y + 16f));
            button.GetComponent<RectTransform>()!.Place(Vector2.Zero, offset, LanguageButtonSize);
            button.Clicked += () => subsection.ChangeLocaleButtonClick(locale);
        }
    }

    private static void BuildAudio(GameObject pages)
    {
        var layout = Page<AudioLayout>(pages, "Audio");
        var volumes = UiControls.CreateRect(layout.GameObject, "Volumes");
        volumes.Stretch();
        var captions = new BestFitGroup();
        var sound = SettingsRows.Row(volumes.GameObject, "Sound", 0, "settings_soundVolume", captions: captions);
        var soundSlider = SettingsRows.Slider(sound.GameObject, "SoundVolume", wholeNumbers: true);
        var music = SettingsRows.Row(volumes.GameObject, "Music", 1, "settings_musicVolume", captions: captions);
        var musicSlider = SettingsRows.Slider(music.GameObject, "MusicVolume", wholeNumbers: true);
        // One component serves both sliders, so it sits on their common parent and not on either
        // row.
        volumes.GameObject.AddComponent<AudioVolumeSubsection>(s => s.SetUp(soundSlider, musicSlider));
    }

    private static void BuildSaving(GameObject pages)
    {
        var layout = Page<SavingView>(pages, "Saving");
        var row = SettingsRows.Row(layout.GameObject, "Autosave", 0, "settings_autosavePeriod");
        var slider = SettingsRows.Slider(row.GameObject, "AutosavePeriod", wholeNumbers: true);
        row.GameObject.AddComponent<SavingAutosavePeriod>(s => s.SetUp(slider));
    }

    private static void BuildTheme(GameObject pages)
    {
        var layout = Page<ThemeLayout>(pages, "Theme");
        var row = SettingsRows.Row(layout.GameObject, "SelectionColor", 0, "settings_selectionColor");
        var dropdown = SettingsRows.Dropdown(row.GameObject, "SelectionDropdown");
        var swatch = ScreenControls.Panel(row.GameObject, "Swatch", radius: 10f);
        swatch.RaycastTarget = false;
        // The offset is 24 + 360 + 20 = 404 in from the right edge, which leaves 20 between swatch
        // and dropdown.
        swatch.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-SettingsRows.Inset - SettingsRows.DropdownSize.X - 20f, 0f), new Vector2(56f, 56f));
        // The swatch is passed as the image to recolour, so the dropdown's own background keeps
        // its colour.
        row.GameObject.AddComponent<SelectionColorSubsection>(s => s.SetUp(dropdown, swatch));
    }

    private static void BuildAbout(GameObject pages)
    {
        var layout = Page<AboutLayout>(pages, "About");
        var text = ScreenControls.Label(layout.GameObject, "Description", string.Empty, ScreenStyle.BodySize, Alignment.TopLeft);
        text.RectTransform.Stretch(8f);
        layout.SetUp(text);
    }
}
