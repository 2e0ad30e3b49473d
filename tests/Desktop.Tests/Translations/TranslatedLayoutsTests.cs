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
    private static readonly string[] Locales = ["en", "ru", "fr", "es", "pt", "tr"];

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
            foreach (string code in Locales)
            {
                localization.SelectedLocale = localization.GetLocale(code) ?? throw new InvalidOperationException($"No locale '{code}'.");
                reopen?.Invoke();
                player.Desktop.RunFrames(3);
                var labels = player.Scene.FindComponents<TextLabel>().Where(l => l.IsActiveAndEnabled && l.Text.Trim().Length > 0).ToList();
                var buttons = player.Scene.FindComponents<Button>().Where(b => b.IsActiveAndEnabled).ToList();
                var order = DrawOrder(player.Scene);
                var panels = player.Scene.FindComponents<RoundedPanel>().Where(p => p.IsActiveAndEnabled && p.Color.A > 200).ToList();
                // A text wholly under an opaque panel drawn after it is not seen, so nothing is drawn over it.
                bool Hidden(TextLabel label) => panels.Any(p => !Related(label.GameObject, p.GameObject)
                    && order[p.GameObject] > order[label.GameObject] && Contains(ScreenPlace.Rect(p), label.DrawnTextRect));
                labels.RemoveAll(Hidden);
                // Best-fit labels side by side (siblings, or of one name in sibling objects: the captions of a row of
                // buttons or of a page's rows) are shown at one size.
                var fitted = labels.Where(l => l.BestFit && l.GameObject.Parent is not null).ToList();
                var rows = fitted.GroupBy(l => (object)l.GameObject.Parent!)
                    .Concat(fitted.Where(l => l.GameObject.Parent!.Parent is not null).GroupBy(l => (object)(l.GameObject.Parent!.Parent!, l.GameObject.Name)));
                foreach (var row in rows)
                {
                    var sizes = row.Select(l => l.ShownFontSize).Distinct().ToList();
                    if (sizes.Count > 1)
                        overflows.Add($"{screen} [{code}]: the row of {PathOf(row.First().GameObject)} shows sizes {string.Join(", ", sizes)}");
                }
                foreach (var label in labels)
                {
                    string where = $"{screen} [{code}]: {PathOf(label.GameObject)} \"{label.Text}\"";
                    if (label.IsOverflowing)
                        overflows.Add($"{where} runs past its box");
                    // The map's markers lie beneath every screen, wherever the camera puts them: only their own
                    // boxes count.
                    if (OnMap(label))
                        continue;
                    foreach (var other in labels)
                        if (other != label && !OnMap(other) && !Related(label.GameObject, other.GameObject) && Overlap(label.DrawnTextRect, other.DrawnTextRect)
                            && string.CompareOrdinal(PathOf(label.GameObject), PathOf(other.GameObject)) < 0)
                            overflows.Add($"{where} is drawn over {PathOf(other.GameObject)} \"{other.Text}\"");
                    foreach (var button in buttons)
                        if (!Related(label.GameObject, button.GameObject) && Overlap(label.DrawnTextRect, ScreenPlace.Rect(button)))
                            overflows.Add($"{where} runs under the button {PathOf(button.GameObject)}");
                }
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

        player.Click(starter.PlayButton);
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

    private static bool Overlap(RectF a, RectF b) =>
        MathF.Min(a.Right, b.Right) - MathF.Max(a.X, b.X) > 2f && MathF.Min(a.Bottom, b.Bottom) - MathF.Max(a.Y, b.Y) > 2f;

    private static bool Contains(RectF outer, RectF inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    /// <summary>Each object's place in the order the hierarchy is drawn in (parents before children, earlier
    /// siblings first).</summary>
    private static Dictionary<GameObject, int> DrawOrder(Scene scene)
    {
        var order = new Dictionary<GameObject, int>();
        void Visit(GameObject gameObject)
        {
            order[gameObject] = order.Count;
            foreach (var child in gameObject.Children)
                Visit(child);
        }
        foreach (var root in scene.RootObjects)
            Visit(root);
        return order;
    }

    private static bool OnMap(TextLabel label) => label.GameObject.GetComponentInParent<WorldAnchor>() is not null;

    private static bool Related(GameObject a, GameObject b)
    {
        for (var current = a; current is not null; current = current.Parent)
            if (current == b)
                return true;
        for (var current = b; current is not null; current = current.Parent)
            if (current == a)
                return true;
        return false;
    }

    private static string PathOf(GameObject gameObject)
    {
        var names = new List<string>();
        for (var current = gameObject; current is not null && names.Count < 4; current = current.Parent)
            names.Add(current.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}
