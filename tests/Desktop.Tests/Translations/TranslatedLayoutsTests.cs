using System.Numerics;
using Quorvale.Desktop.Tests.EndToEnd;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.Setup.Scenes;
using Quorvale.UI;
using Quorvale.UI.MainMenu;
using Quorvale.UI.Settings;

namespace Quorvale.Desktop.Tests.Translations;

/// <summary>
/// Every screen drawn in every language the game ships, with the texts measured by the window's own font: a text that
/// runs past its box (cut off, or drawn over its neighbours) fails the test with the screen, the language and the
/// label that overflows.
/// </summary>
public sealed class TranslatedLayoutsTests
{
    [Fact]
    public void No_text_of_any_screen_overflows_its_box_in_any_language()
    {
        var overflows = new List<string>();
        using var player = new PlayerSession();
        player.StartToMenu();
        var localization = player.Project.Resolve<LocalizationService>();

        // Panels whose texts are composed when they open are opened again in each language.
        void CheckEveryLocale(string screen, Action? reopen = null)
        {
            foreach (string code in ScreenChecks.Locales)
            {
                localization.SelectedLocale = localization.GetLocale(code) ?? throw new InvalidOperationException($"No locale '{code}'.");
                reopen?.Invoke();
                player.Desktop.RunFrames(3);
                overflows.AddRange(TextOverflows.Find(player.Scene, screen, code));
            }
        }

        void CheckSettingsSections(string screen, GameObject settings)
        {
            foreach (var section in settings.GetComponentsInChildren<SettingsSectionView>())
            {
                player.Click(section);
                player.Desktop.RunFrames(15);
                CheckEveryLocale($"{screen}, {section.GameObject.FindChild("Name")!.GetComponent<TextLabel>()!.Text}");
            }
        }

        var menu = player.Find<MainMenuView>().GameObject;
        player.Desktop.RunFrames(30);
        CheckEveryLocale("main menu");

        // The update check's windows, opened by hand: the test data folder has the notes confirmed and no check address.
        foreach (var window in new Window[] { player.Scene.FindComponent<NewVersionWindow>(includeInactive: true)!, player.Scene.FindComponent<ReleaseNotesWindow>(includeInactive: true)! })
        {
            window.Open();
            player.Desktop.RunFrames(45);
            CheckEveryLocale(window.GameObject.Name);
            window.Close();
            player.Desktop.RunFrames(45);
        }

        player.Click(player.Find<StarsView>());
        player.Desktop.RunFrames(30);
        CheckEveryLocale("guides at the stars");
        player.Key("Escape");
        player.Desktop.RunFrames(30);

        player.Click(player.ShownButton("LoadGame", menu));
        player.Desktop.RunFrames(30);
        CheckEveryLocale("load game");
        player.Key("Escape");
        player.Desktop.RunFrames(30);

        player.Click(player.ShownButton("Settings", menu));
        player.Desktop.RunFrames(30);
        CheckEveryLocale("settings");
        CheckSettingsSections("settings", player.Find<SettingsView>().GameObject);
        player.Key("Escape");
        player.Desktop.RunFrames(30);

        player.Click(player.ShownButton("NewGame", player.Find<MainMenuView>().GameObject));
        player.WaitForScene(Constants.Scenes.game);
        var starter = player.Find<GameStarterView>();
        var map = new MapPoints(player.Scene, ScreenPlace.Rect(starter).X);
        player.Desktop.MoveMouse(map.SeaPoint());
        CheckEveryLocale("start screen");
        var germany = player.SceneContext.Resolve<CountrySystem>().Countries.Values.Single(c => ProtoCountry.GetID(c) == "Germany");
        player.Click(map.SolidPointOf(germany) ?? throw new InvalidOperationException("Germany is not in view."));
        player.Desktop.RunFrames(30);
        CheckEveryLocale("start screen with a country");

        player.Play();
        player.Desktop.RunFrames(10);
        CheckEveryLocale("map");
        CheckCountryPanels();

        player.Key("Escape");
        player.Desktop.RunFrames(30);
        var pause = player.Find<PauseMenu>().GameObject;
        CheckEveryLocale("pause menu");
        // The pause menu's settings are the menu's settings screen again: shown once, not section by section.
        player.Click(player.ShownButton("Settings", pause));
        player.Desktop.RunFrames(30);
        CheckEveryLocale("pause settings");
        // The statistics page has no shown button; the pause menu opens it.
        var pauseMenu = player.Find<PauseMenu>();
        pauseMenu.OpenStatistics();
        player.Desktop.RunFrames(10);
        CheckEveryLocale("pause statistics");
        pauseMenu.ReturnToPauseView();

        Assert.True(overflows.Count == 0, string.Join(Environment.NewLine, overflows));

        // The player's country panels: the country menu from the header's flag, the others from the bottom bar.
        void CheckCountryPanels()
        {
            var country = player.Scene.FindComponent<CountryMenu>(includeInactive: true)!;
            var bottom = player.Find<BottomMenu>();
            player.Click(player.Find<GameHeader>().GameObject.FindChild("FlagFrame")!.GetComponent<Button>()!);
            player.Desktop.RunFrames(30);
            CheckEveryLocale("country menu", country.OpenUserCountry);
            var research = player.Scene.FindComponent<ResearchMenu>(includeInactive: true)!;
            foreach (var (name, open) in new (string, Action)[]
            {
                ("demography", bottom.DemographicMenu), ("depot", bottom.DepotMenu), ("production", bottom.ProductionMenu),
                ("research", bottom.ResearchMenu), ("research subjects", () =>
                {
                    bottom.ResearchMenu();
                    research.OpenSubjects("divisions");
                }),
            })
            {
                open();
                player.Desktop.RunFrames(30);
                CheckEveryLocale(name, open);
            }
            research.Close();
            player.Desktop.RunFrames(30);
        }
    }
}
