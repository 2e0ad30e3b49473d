/*
 * Works in two halves joined by a save file: the first builds a war through the game's own
 * services and saves it, the second loads it by clicks and examines what is drawn. Loading makes
 * new objects, so the war, the battle and its marker are looked up again and nothing is kept from
 * the first half. The checks share one camera and run in order: the zoom check ends close enough
 * for names to show, the marker check compares pixels at that size, and the overlay check clicks
 * the battle's marker.
 */
using System.Numerics;
using Assets.Scripts.BattleSystems;
using Quorvale.Desktop.Tests.EndToEnd;
using Quorvale.Divisions.View;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.Setup.Scenes;
using Quorvale.UI;
using Quorvale.UI.Settings;

namespace Quorvale.Desktop.Tests.Map;

/// <summary>
/// The map's markers in the window: a game the test sets up (Germany at war with Poland, a battle fought on their
/// border, a German division on its way inland) is saved, loaded through the menus by clicks and played; the
/// markers of divisions, cities and the battle are drawn where they stand, a click on the battle's arrow opens its
/// overlay, which moves with a drag of its header, reads in every language without overflowing, and goes when
/// closed; zooming out past the city-label limit hides the names and zooming back in shows them.
/// </summary>
public sealed class MapMarkersDesktopTests
{
    /// <summary>
    /// Saved under the bare name and loaded as "Markers.qvl".
    /// </summary>
    private const string SaveName = "Markers";

    [Fact]
    public void A_saved_war_loaded_by_clicks_shows_its_markers_and_its_battle_overlay()
    {
        using var player = new PlayerSession();
        player.StartToMenu();
        var settings = player.Project.Resolve<SettingsConfig>();
        // City names show up to this orthographic size. ZoomAcrossTheLimit compares with the same
        // 8, so the two must change together.
        settings.Game.CityInfoVisibilityLimit = 8f;
        SetUpAndSave(player);
        LoadByClicks(player);

        var wars = player.SceneContext.Resolve<DiplomacyDataContainer>().Data.wars;
        var battle = wars.SelectMany(w => w.groundBattles).First();
        // The loaded battle's attack has its one marker, placed by the game as the battle was loaded.
        var battleMarker = Assert.Single(player.Scene.FindComponents<GroundBattleVisualizer>(),
            m => ReferenceEquals(m.GroundBattle, battle) && m.AttackingCoordinate == battle.attackingSides[0]);
        var controller = player.Find<CameraController>();
        var tilemap = player.SceneContext.Resolve<TilemapBehaviour>();
        var defended = tilemap.Provinces.CellToWorld(battle.defendingCoordinate);
        // Centres the defended province but keeps the camera's depth; the size of 6 set next is
        // within the name limit of 8.
        controller.Transform.Position = new Vector3(defended.X, defended.Y, controller.Transform.Position.Z);
        controller.Camera.OrthographicSize = 6f;
        player.Desktop.RunFrames(5);

        ZoomAcrossTheLimit(player, controller);
        ShowsTheMarkers(player, battle, battleMarker);
        OpensMovesAndClosesTheOverlay(player, battleMarker);
    }

    /// <summary>
    /// Leaves the player in the main menu with the save written, which is where LoadByClicks
    /// starts.
    /// </summary>
    private static void SetUpAndSave(PlayerSession player)
    {
        player.Project.Resolve<SceneSwitcher>().StartNewGame();
        player.WaitForScene(Constants.Scenes.game);
        var context = player.SceneContext;
        var countries = context.Resolve<CountrySystem>().Countries.Values;
        // Country IDs have more after the name, so they are matched by their start; Single throws
        // if two countries fit.
        var germany = countries.Single(c => c.ID.StartsWith("Germany", StringComparison.Ordinal));
        var poland = countries.Single(c => c.ID.StartsWith("Poland", StringComparison.Ordinal));
        player.Find<GameStarterModel>().Play(germany, GameDifficulty.Recruit);
        player.Desktop.RunFrames(5);
        // War comes before the attacker gets its path, so that the move into Poland leads to a
        // battle.
        context.Resolve<WarDeclareSystem>().DeclareWar(germany, poland);

        // Takes the first pair of a German province and a Polish neighbour without divisions, so
        // the defender spawned there stands alone. First throws if the border has no such pair.
        var neighbours = context.Resolve<MapAlgorithms>().NeighborFinder;
        var (border, target) = germany.provinces
            .SelectMany(g => neighbours.GetNeighbors(g).Where(n => n.Country == poland && n.DivisionContainer.IsEmpty).Select(p => (g, p)))
            .First();
        var factory = context.Resolve<DivisionFactory>();
        // The defender is placed before the attacker sets out; an empty province would give
        // nothing to fight.
        Spawn(factory, poland, target.Coordinate, "Infantry");
        var attacker = Spawn(factory, germany, border.Coordinate, "LightTank");
        // This division gets no path and stays in the border province, where a division's marker
        // is looked up after loading.
        Spawn(factory, germany, border.Coordinate, "Infantry");
        attacker.Transform.SetPath(target);

        var time = context.Resolve<TimeModel>();
        player.Project.Resolve<SettingsConfig>().Game.GameMaxSpeed.Value = 0f;
        time.ChangeSpeed(GameSpeed.Fifth);
        time.Resume();
        var war = context.Resolve<DiplomacyDataContainer>().Data.wars.TryGetWar(germany.ID, poland.ID)!;
        player.Desktop.RunUntil(() => war.groundBattles.Count > 0, maxFrames: 900);

        var berlin = germany.Cities.First(c => c.ID == "Berlin").Province!;
        // The province farthest from Berlin gives a journey long enough to be still going on after
        // the three frames below.
        var far = germany.provinces.OrderByDescending(p => Distance(p, berlin)).First();
        var traveller = Spawn(factory, germany, berlin.Coordinate, "Infantry");
        traveller.Transform.SetPath(far);
        player.Desktop.RunFrames(3);
        // Time stops before the save, so the journey asserted next is the state that gets written.
        time.Pause();
        Assert.True(traveller.Transform.IsMoving, "the German division is under way when the game is saved");
        context.Resolve<GameSaver>().Save(SaveName);
        player.Project.Resolve<SceneSwitcher>().ExitToMainMenu();
        player.WaitForScene(Constants.Scenes.menu);
    }

    private static void LoadByClicks(PlayerSession player)
    {
        player.LoadFromMenu(SaveName + ".qvl");
        player.Play();
        player.Desktop.RunFrames(5);
    }

    private static void ZoomAcrossTheLimit(PlayerSession player, CameraController controller)
    {
        var labels = player.Find<Assets.Scripts.UI.CityInfoListView>();
        var cities = player.Find<CityVisualizerFactory>().CityVisualizerSet.Values;
        var events = controller.EventSystem!;
        // The wheel should reach the map and not a panel, so the first spot with no UI under the
        // pointer is taken; First throws if all four are covered.
        var spot = new[] { new Vector2(640f, 400f), new Vector2(300f, 500f), new Vector2(900f, 600f), new Vector2(200f, 250f) }
            .First(p => !events.IsPointerOverUI(p));
        player.Desktop.MoveMouse(spot);

        player.Desktop.Wheel(-2);
        Assert.True(controller.Camera.OrthographicSize <= 8f);
        Assert.True(labels.IsVisible);
        Assert.All(cities, c => Assert.True(c.IsShown));
        player.Capture("markers-01-names-shown");

        // Turns one notch at a time, so the number of notches need not be known; the camera must
        // be able to zoom out past 8 for the loop to end.
        while (controller.Camera.OrthographicSize <= 8f)
            player.Desktop.Wheel(1);
        Assert.False(labels.IsVisible);
        Assert.All(cities, c => Assert.False(c.IsShown));
        player.Capture("markers-02-names-hidden");

        // Goes back to 6, not just below 8, so the later checks see the map at about its starting
        // size.
        while (controller.Camera.OrthographicSize > 6f)
            player.Desktop.Wheel(-1);
        Assert.True(labels.IsVisible);
        Assert.All(cities, c => Assert.True(c.IsShown));
    }

    /// <summary>
    /// Captures the map with the marker canvas on and off and compares the two inside each marker's
    /// rectangle. Nothing else may change between the captures, or its pixels would count as a
    /// marker's.
    /// </summary>
    private static void ShowsTheMarkers(PlayerSession player, GroundBattle battle, GroundBattleVisualizer battleMarker)
    {
        var canvas = player.Scene.FindRoot("MapMarkers")!.GetComponent<Canvas>()!;
        var divisionMarker = (DivisionVisualizer)player.SceneContext.Resolve<TilemapBehaviour>()
            .GetProvince(battle.attackingSides[0])!.DivisionContainer.Visualizer!;
        // Of the cities that are shown and wholly in the window, takes the one nearest to its
        // centre at (640, 360).
        var city = player.Find<CityVisualizerFactory>().CityVisualizerSet.Values
            .Where(c => c.IsShown && InWindow(ScreenPlace.Rect(c))).OrderBy(c => Vector2.Distance(ScreenPlace.Center(c), new Vector2(640f, 360f))).First();
        var shown = player.Capture("markers-03-map");
        canvas.Enabled = false;
        var bare = player.Capture("markers-04-bare-map");
        // Switched on again at once, because the overlay check has to click a marker on this
        // canvas.
        canvas.Enabled = true;
        player.Desktop.RunFrames(2);

        foreach (var (name, marker) in new (string, Component)[] { ("division", divisionMarker), ("city", city), ("battle", battleMarker) })
        {
            var rect = ScreenPlace.Rect(marker);
            Assert.True(InWindow(rect), $"the {name} marker stands in the window at {rect}");
            // The predicate that accepts all gives the number of pixels, from which the unchanged
            // ones are taken. A marker of 40 by 20 has 800, and more than 240 must differ.
            int changed = shown.Count(rect, _ => true) - CountSame(shown, bare, rect);
            Assert.True(changed > rect.Width * rect.Height * 0.3f, $"the {name} marker is drawn: {changed} pixels of {rect} differ from the bare map");
        }
        // The player's own battle is seen through the fog of war.
        Assert.NotEqual(GroundBattleVisualizer.GroundBattleState.Unknow, battleMarker.State);
    }

    private static void OpensMovesAndClosesTheOverlay(PlayerSession player, GroundBattleVisualizer battleMarker)
    {
        player.Click(battleMarker);
        player.Desktop.RunFrames(40);
        var overlay = player.Find<GroundBattleOverlay>();
        Assert.Contains(" vs ", overlay.Header);
        Assert.NotEmpty(overlay.AttackingFrontline.Cards);
        player.Capture("markers-05-battle-overlay");

        var header = overlay.GameObject.FindChild("Header")!.GetComponent<RectTransform>()!;
        var before = ScreenPlace.Rect(overlay);
        // The drag must begin on the header, so the grip lies 60 pixels in from its left end, at
        // half its height.
        var grip = new Vector2(header.ScreenRect.X + 60f, header.ScreenRect.Center.Y);
        player.Desktop.Drag(grip, grip + new Vector2(-160f, 90f));
        var after = ScreenPlace.Rect(overlay);
        // Adding 160 and taking 90 undoes the drag: a left edge going from 700 to 540 gives 540 -
        // 700 + 160 = 0. Up to 20 pixels of difference pass.
        Assert.True(Math.Abs(after.X - before.X + 160f) < 20f && Math.Abs(after.Y - before.Y - 90f) < 20f,
            $"the overlay moved from {before} to {after}");
        player.Capture("markers-06-overlay-moved");

        var localization = player.Project.Resolve<LocalizationService>();
        // Collected over all languages and asserted only after English is back, so one run names
        // every text that is too long.
        var overflows = new List<string>();
        foreach (string code in ScreenChecks.Locales)
        {
            localization.SelectedLocale = localization.GetLocale(code)!;
            // Lets the labels take up the new language and be laid out before they are measured.
            player.Desktop.RunFrames(3);
            foreach (var label in overlay.GameObject.GetComponentsInChildren<TextLabel>())
                if (label.IsActiveAndEnabled && label.IsOverflowing)
                    overflows.Add($"[{code}] {label.GameObject.Name} \"{label.Text}\" runs past its box");
            player.Capture($"markers-07-overlay-{code}");
        }
        localization.SelectedLocale = localization.GetLocale("en")!;
        Assert.Empty(overflows);

        // The overlay is expected to have a single active button, its close button; another one
        // would make Single throw.
        var close = overlay.GameObject.GetComponentsInChildren<Button>().Single();
        player.Click(close);
        player.Desktop.RunFrames(45);
        // Closing must remove the overlay from the scene's active objects, and 45 frames leave
        // time for it.
        Assert.Null(player.Scene.FindComponent<GroundBattleOverlay>());
    }

    /// <summary>
    /// Each division gets a new UID and is attached to its owner's first city, so the owner must
    /// have one, or First throws.
    /// </summary>
    private static Division Spawn(DivisionFactory factory, Country owner, Vector2Int cell, string template) =>
        factory.Create(new DivisionData
        {
            UID = Division.GetUID(),
            templateID = template,
            ownerID = owner.ID,
            attachedCityID = owner.Cities.First().ID,
            currentPosition = cell,
            organization = 1f,
            health = 1f,
            efficiency = 1f,
            supplyStatus = SupplyStatus.Ground,
        });

    /// <summary>
    /// A straight line between cell coordinates, not the length of a path; it serves only to order
    /// provinces.
    /// </summary>
    private static float Distance(Province a, Province b) =>
        Vector2.Distance(new Vector2(a.Coordinate.x, a.Coordinate.y), new Vector2(b.Coordinate.x, b.Coordinate.y));

    /// <summary>
    /// The whole rectangle must fit; one that just touches an edge still passes.
    /// </summary>
    private static bool InWindow(RectF rect) =>
        rect.X >= 0f && rect.Y >= 0f && rect.Right <= PlayerSession.WindowSize.X && rect.Bottom <= PlayerSession.WindowSize.Y;

    /// <summary>
    /// Counts pixels that agree within a tolerance of 8, so slight noise is not taken for a change.
    /// Bounds are cut to whole numbers and the end is left out: from 10.6 to 20.2 covers columns 10
    /// to 19. The rectangle must lie inside both shots, which the caller checks first.
    /// </summary>
    private static int CountSame(Screenshot a, Screenshot b, RectF rect)
    {
        int same = 0;
        for (int y = (int)rect.Y; y < (int)rect.Bottom; y++)
            for (int x = (int)rect.X; x < (int)rect.Right; x++)
                if (Screenshot.Near(a[x, y], b[x, y], 8))
                    same++;
        return same;
    }
}
