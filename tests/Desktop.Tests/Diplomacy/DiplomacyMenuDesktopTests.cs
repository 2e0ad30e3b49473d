/*
 * Plays one continuous session in which each step builds on the last, so the order of the steps
 * matters. The country picked before play decides whose relations are checked, the camera must be
 * close before the marker can be clicked, and the war task started from the menu is still there
 * when the language loop reopens it. Behaviour is asserted on the spot, while image differences
 * and text overflows gather in two lists that are asserted only at the end, so one run can report
 * several of them.
 */
using System.Diagnostics;
using System.Numerics;
using Quorvale.Desktop.Tests.EndToEnd;
using Quorvale.Desktop.Tests.References;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.Inputs;
using Quorvale.UI;
using Quorvale.UI.MainMenu;
using Quorvale.UI.Settings;

namespace Quorvale.Desktop.Tests.Diplomacy;

/// <summary>
/// The diplomacy menu in the window, after a new game started as Germany: a click on a Polish city's marker opens the
/// menu of Poland; preparing for war, confirmed, starts the task and shows its bar. The menu reads in every language
/// without a text running past its box. Every screen is compared with its reference image.
/// </summary>
public sealed class DiplomacyMenuDesktopTests
{
    [Fact]
    public void A_polish_city_opens_the_diplomacy_menu_where_preparing_for_war_shows_the_task_bar_in_every_language()
    {
        using var player = new PlayerSession();
        var screens = new ScreenChecks(player);
        var failures = screens.Failures;
        player.StartToMenu();
        // The limit of 8 lies between the camera size of 10 set below and the 6 at which the wheel
        // loop stops, so the zooming is sure to cross it.
        player.Project.Resolve<SettingsConfig>().Game.CityInfoVisibilityLimit = 8f;

        void Check(string name) => screens.Check(name);

        player.Click(player.ShownButton("NewGame", player.Find<MainMenuView>().GameObject));
        player.WaitForScene(Constants.Scenes.game);
        var starter = player.Find<GameStarterView>();
        var map = new MapPoints(player.Scene, ScreenPlace.Rect(starter).X);
        var countries = player.SceneContext.Resolve<CountrySystem>().Countries.Values;
        var germany = countries.Single(c => ProtoCountry.GetID(c) == "Germany");
        var poland = countries.Single(c => ProtoCountry.GetID(c) == "Poland");
        player.Click(map.SolidPointOf(germany) ?? throw new InvalidOperationException("Germany is not in view."));
        player.Play();
        // Proves that the click on the map chose Germany; the relation checks below read the task
        // from Germany's side.
        Assert.Equal(germany.ID, Global.Game!.PlayerCountryID);

        // The camera over Poland's capital, close enough for the city names to show.
        var capital = poland.Cities.Single(c => c.ID == poland.Capital.ID);
        var controller = player.Find<CameraController>();
        var place = player.SceneContext.Resolve<TilemapBehaviour>().Provinces.CellToWorld(capital.Province!.Coordinate);
        // Only X and Y move to the capital; the camera keeps its own Z.
        controller.Transform.Position = new Vector3(place.X, place.Y, controller.Transform.Position.Z);
        controller.Camera.OrthographicSize = 10f;
        player.Desktop.RunFrames(5);
        // Names show once a zoom passes the limit; the wheel zooms about the capital, at the window's centre.
        player.Desktop.MoveMouse(new Vector2(640f, 360f));
        while (controller.Camera.OrthographicSize > 6f)
            player.Desktop.Wheel(-1);
        var marker = player.Find<CityVisualizerFactory>().GetVisualizer(capital);
        Assert.True(marker.IsShown, "the capital's marker is shown");
        // The resting place for the mouse is a point on the screen, so it is taken after the
        // camera has moved and zoomed.
        screens.Rest = map.SeaPoint();

        player.Click(marker);
        var menu = player.Find<DiplomacyMenu>();
        Assert.True(menu.IsActive, "a foreign city opens the diplomacy menu");
        Assert.Same(poland, menu.Current);
        var parts = menu.ForeignCountry.Parts;
        Assert.False(parts.TaskPanel.ActiveSelf, "no task runs at the start");
        Check("diplomacy-menu");

        player.Click(player.ShownButton("War", menu.GameObject));
        player.Desktop.RunUntil(() => player.Scene.FindComponents<ActionConfirmationAlert>().Any(a => a.IsOpen), maxFrames: 60);
        var question = player.Scene.FindComponents<ActionConfirmationAlert>().Single(a => a.IsOpen);
        // The question grows as it opens. Waiting for a scale within 0.001 of 1 keeps the image
        // and the click on "Yes" from catching it half grown.
        player.Desktop.RunUntil(() => MathF.Abs(question.Transform.LocalScale.X - 1f) < 0.001f, maxFrames: 120);
        Check("diplomacy-prepare-question");
        player.Click(player.ShownButton("Yes", question.GameObject));
        player.Desktop.RunUntil(() => !question.GameObject.ActiveSelf, maxFrames: 120);
        Assert.Equal(DiplomaticTaskType.PreparationForWar, germany.Relations[poland.ID].CurrentTask.Type);
        Assert.True(parts.TaskPanel.ActiveSelf, "the task bar shows");
        // The bar unfolds vertically, hence the wait on the Y scale before its image is compared.
        player.Desktop.RunUntil(() => MathF.Abs(parts.TaskPanel.Transform.LocalScale.Y - 1f) < 0.001f, maxFrames: 120);
        Assert.Equal("0", parts.Current.Text);
        Assert.Equal("120", parts.Max.Text);
        Check("diplomacy-task");

        // Poland likes Germany and dislikes its southern neighbour, so the menu shows two of its lists in each language.
        var czechoslovakia = countries.Single(c => ProtoCountry.GetID(c) == "Czechoslovakia");
        // Levels are written straight into Poland's relations, 60 for the favourites list and -60
        // for the hates list; the loop asserts that both are shown.
        poland.Relations[germany.ID].level = 60;
        poland.Relations[czechoslovakia.ID].level = -60;
        var localization = player.Project.Resolve<LocalizationService>();
        var overflows = new List<string>();
        foreach (string code in ScreenChecks.Locales)
        {
            localization.SelectedLocale = localization.GetLocale(code) ?? throw new InvalidOperationException($"No locale '{code}'.");
            // Opened again after the locale changes, so that the menu is filled in the new
            // language before its labels are measured.
            menu.Open(poland);
            player.Desktop.RunFrames(3);
            var labels = menu.GameObject.GetComponentsInChildren<TextLabel>().Where(l => l.IsActiveAndEnabled && l.Text.Trim().Length > 0).ToList();
            foreach (var label in labels)
            {
                if (label.IsOverflowing)
                    overflows.Add($"[{code}] {label.GameObject.Name} \"{label.Text}\" runs past its box");
                // The loops meet a pair from both sides; the ordinal comparison reports it only
                // from the label whose name sorts first.
                foreach (var other in labels)
                    if (other != label && Overlap(label.DrawnTextRect, other.DrawnTextRect) && string.CompareOrdinal(label.GameObject.Name, other.GameObject.Name) < 0)
                        overflows.Add($"[{code}] {label.GameObject.Name} \"{label.Text}\" is drawn over {other.GameObject.Name} \"{other.Text}\"");
            }
            Assert.True(parts.Lists[ForeignCountryParts.Favorites].Category.ActiveSelf && parts.Lists[ForeignCountryParts.Hates].Category.ActiveSelf,
                "the favourites and hates lists are shown");
            Check($"diplomacy-menu-{code}");
        }
        // English returns before the closing asserts, which may throw.
        localization.SelectedLocale = localization.GetLocale("en")!;

        Assert.True(overflows.Count == 0, string.Join(Environment.NewLine, overflows));
        Assert.True(failures.Count == 0, string.Join(Environment.NewLine, failures));
    }

    /// <summary>
    /// The shared area must be more than 2 wide and more than 2 high. Boxes spanning X 0 to 100 and
    /// 99 to 150 share 1 and pass; with the second starting at 95 they share 5 and count, if their
    /// heights overlap as well. Boxes that lie apart give a negative number.
    /// </summary>
    private static bool Overlap(Engine.Rendering.RectF a, Engine.Rendering.RectF b) =>
        MathF.Min(a.Right, b.Right) - MathF.Max(a.X, b.X) > 2f && MathF.Min(a.Bottom, b.Bottom) - MathF.Max(a.Y, b.Y) > 2f;
}
