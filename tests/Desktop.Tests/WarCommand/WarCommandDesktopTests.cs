using System.Numerics;
using Quorvale.Desktop.Tests.EndToEnd;
using Quorvale.Desktop.Tests.Translations;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.Inputs;
using Quorvale.Map.Lines;
using Quorvale.UI;

namespace Quorvale.Desktop.Tests.WarCommand;

/// <summary>
/// Commanding divisions in the window, in a save of Germany ready for war against Poland made in the test's set-up
/// and loaded with the mouse: a click on the border province opens the province menu with its divisions, Move and a
/// click on a neighbouring province draw their route, and the divisions get there once the clock runs; from a port,
/// Landing and a click on another port start a landing that the sea field window lists; the diplomacy menu of
/// Poland declares the war, whose question names Poland's protectors, and the wars window lists it. The province
/// menu with its division list reads in every language without a text running past its box. Each screen is
/// compared with its reference image.
/// </summary>
public sealed class WarCommandDesktopTests
{
    private static readonly Vector2[] Around = [new(-5f, 0f), new(5f, 0f), new(0f, -5f), new(0f, 5f), new(-4f, -4f), new(4f, 4f)];

    [Fact]
    public void Divisions_move_and_land_from_the_province_menu_and_the_declared_war_is_listed()
    {
        var save = WarCommandSave.Make();
        using var player = new PlayerSession();
        var screens = new ScreenChecks(player);
        var failures = screens.Failures;
        player.LoadIntoNewProgram(save.FileName, save.Contents);
        player.Play();
        player.Desktop.RunFrames(5);

        var game = player.SceneContext;
        var tilemap = game.Resolve<TilemapBehaviour>();
        var countries = game.Resolve<CountrySystem>().Countries.Values;
        var germany = countries.Single(c => c.ID == Global.Game!.PlayerCountryID);
        var poland = countries.Single(c => ProtoCountry.GetID(c) == "Poland");
        var time = game.Resolve<TimeModel>();
        Assert.True(time.IsPause.Value, "the loaded game waits paused");
        Assert.Equal(WarCommandSave.ActiveShips, germany.shipBase.Active);
        var controller = player.Find<CameraController>();
        var menu = game.Resolve<ProvinceMenu>();
        var list = game.Resolve<DivisionListMenu>();
        var input = game.Resolve<InputConfig>();
        var hub = player.Find<GameUIBehaviour>();
        var bar = player.Find<BottomMenu>().GameObject;
        var map = new MapPoints(player.Scene, PlayerSession.WindowSize.X);

        Vector2 Over(Vector2Int cell)
        {
            var place = tilemap.Provinces.CellToWorld(cell);
            controller.Transform.Position = new Vector3(place.X, place.Y, controller.Transform.Position.Z);
            controller.Camera.OrthographicSize = 6f;
            player.Desktop.RunFrames(3);
            return FreePoint(controller, map, tilemap.GetProvince(cell)!);
        }

        void WaitForToasts() => player.Desktop.RunUntil(() => !hub.Notification.IsShown, maxFrames: 400);

        // The menu's tile blinks a second light, a second dark: it is captured in its first light second.
        void CheckMenu(string name, Province province)
        {
            WaitForToasts();
            screens.Settle();
            for (int attempt = 0; ; attempt++)
            {
                menu.Open(province);
                double opened = player.Engine.Clock.Time;
                player.Desktop.RunUntil(() => player.Engine.Clock.Time - opened >= 0.6, maxFrames: 200);
                if (player.Engine.Clock.Time - opened < 0.95 || attempt == 4)
                    break;
            }
            player.Capture(name);
            var references = References.ReferenceImages.FromEnvironment();
            if (references.Check(name, player.Desktop.ScreenshotPath(name)) is { } failure)
                failures.Add(failure);
        }

        // The border province opens the province menu with its divisions, all selected, in the bottom bar's place.
        var border = tilemap.GetProvince(save.Border)!;
        var neighbour = tilemap.GetProvince(save.Neighbour)!;
        var divisions = border.DivisionContainer.Divisions.ToList();
        Assert.Equal(WarCommandSave.Divisions, divisions.Count);
        screens.Rest = new Vector2(640f, 120f);
        player.Click(Over(save.Border));
        Assert.True(menu.IsActive, "a click on the border province opens the province menu");
        Assert.Same(border, menu.Current);
        Assert.Equal(divisions, list.GetDivisions());
        Assert.All(list.DivisionCards, c => Assert.True(c.IsSelected));
        Assert.False(bar.ActiveSelf, "the bottom bar gives way to the menu");
        Assert.False(menu.LandingButton.ActiveSelf, "an inland province has no landing");
        CheckMenu("war-province-menu", border);

        // The list's buttons and its cards answer the mouse; a card's icon opens the division's statistics.
        player.Click(player.ShownButton(DivisionListTemplate.SelectionKeys[0], list.GameObject));
        Assert.Equal([true, false], list.DivisionCards.Select(c => c.IsSelected));
        player.Click(list.DivisionCards[1].GetComponent<RectTransform>()!.GameObject.FindChild("Name")!.GetComponent<TextLabel>()!);
        Assert.All(list.DivisionCards, c => Assert.True(c.IsSelected));
        player.Click(player.ShownButton("IconFrame", list.DivisionCards[0].GameObject));
        var stats = player.Scene.FindComponents<Alert>().Single(a => a.GetType() == typeof(Alert));
        Assert.True(stats.IsOpen, "the card's icon opens the statistics");
        Assert.Equal(divisions[0].Name, stats.Header!.Text);
        screens.Check("war-division-stats");
        CloseAlerts(player);

        // Move, then a click on the neighbouring province: both divisions head there and their routes show.
        player.Click(player.ShownButton(ProvinceMenuTemplate.ButtonKeys[0], menu.GameObject));
        Assert.NotNull(input.TilemapClick);
        player.Click(Over(save.Neighbour));
        Assert.Null(input.TilemapClick);
        var lines = game.Resolve<LineDrawer>();
        Assert.All(divisions, d => Assert.Same(neighbour, d.Transform.TargetPosition));
        Assert.All(divisions, d => Assert.True(lines.Lines.ContainsKey(d.UID), "a moving division shows its route"));
        Over(save.Border);
        CheckMenu("war-move-line", border);
        foreach (var d in divisions)
        {
            Assert.True(lines.Lines.TryGetValue(d.UID, out var shown), "the reopened list draws the route again");
            Assert.True(shown!.LineObject.ActiveInHierarchy, "the route of a selected division shows");
        }

        // The clock runs until they are there; the emptied list hides.
        var clock = player.Find<TimeView>();
        player.Click(clock.GameObject.FindChild("Date")!.GetComponent<TextLabel>()!);
        Assert.False(time.IsPause.Value, "a click on the clock resumes the game");
        player.Desktop.RunUntil(() => divisions.All(d => neighbour.DivisionContainer.Divisions.Contains(d)), maxFrames: 1800);
        player.Click(clock.GameObject.FindChild("Date")!.GetComponent<TextLabel>()!);
        Assert.True(time.IsPause.Value);
        player.Desktop.RunFrames(3);
        Assert.False(list.isOpen, "the list of the emptied province hides");
        player.Click(player.ShownButton("Close", menu.GameObject));
        player.Desktop.RunFrames(2);
        Assert.False(menu.IsActive);
        Assert.True(bar.ActiveSelf, "the bottom bar is back");

        // On the neighbour, New army makes an army of both divisions; its entry opens the army controller, where a
        // line held over three German provinces sends them out, the first division to the first cell.
        player.Click(Over(save.Neighbour));
        Assert.Same(neighbour, menu.Current);
        player.Click(player.ShownButton(ProvinceMenuTemplate.ButtonKeys[2], menu.GameObject));
        var army = Assert.Single(germany.ArmyGroup);
        Assert.Equal(divisions.Select(d => d.UID), army.Divisions);
        player.Click(player.ShownButton("Close", menu.GameObject));
        player.Desktop.RunFrames(2);
        var entry = Assert.Single(player.Find<ArmyGroupVisualizer>().Entries);
        player.Click(entry);
        var armyController = player.Find<ArmyControllerMenu>();
        Assert.True(armyController.IsActive, "the entry opens the army controller");
        Assert.Same(army, armyController.Army);
        player.Click(player.ShownButton("LineFormation", armyController.GameObject));
        var third = germany.provinces.Select(p => p.Coordinate).Where(c => c != save.Border && c != save.Neighbour)
            .OrderBy(c => Vector2.DistanceSquared(new Vector2(c.x, c.y), new Vector2(save.Neighbour.x, save.Neighbour.y))).First();
        Vector2Int[] lineCells = [save.Border, save.Neighbour, third];
        var linePoints = lineCells.Select(c => FreePoint(controller, map, tilemap.GetProvince(c)!)).ToArray();
        player.Desktop.MoveMouse(linePoints[0] - new Vector2(4f, 0f));
        Xdotool.Run("mousedown", "1");
        player.Desktop.RunFrames(3);
        foreach (var point in linePoints)
            player.Desktop.MoveMouse(point);
        Xdotool.Run("mouseup", "1");
        player.Desktop.RunFrames(3);
        Assert.Equal(ArmyOrder.LineFormation, army.ArmyOrder);
        Assert.Equal(lineCells, army.line!);
        Assert.Equal(lineCells.Take(2), army.GetDivisions().Select(d => d.Transform.TargetPosition?.Coordinate ?? d.Transform.CurrentPosition));
        screens.Check("war-army-line");
        player.Click(player.ShownButton("Close", armyController.GameObject));
        player.Desktop.RunFrames(3);
        Assert.True(bar.ActiveSelf, "the bottom bar is back after the army controller");

        // From the port, Landing and a click on another port: the divisions embark and the menu closes.
        var port = tilemap.GetProvince(save.Port)!;
        var embarking = port.DivisionContainer.Divisions.ToList();
        player.Click(Over(save.Port));
        Assert.Same(port, menu.Current);
        Assert.True(menu.LandingButton.ActiveSelf, "a port shows the landing button");
        CheckMenu("war-port-menu", port);
        player.Click(player.ShownButton(ProvinceMenuTemplate.ButtonKeys[3], menu.GameObject));
        Assert.IsType<ProvinceMenuLandingView>(input.TilemapClick);
        player.Click(Over(save.OtherPort));
        Assert.False(menu.IsActive, "a started landing closes the menu");
        var landing = Assert.Single(germany.landings);
        Assert.Equal(embarking.Select(d => d.UID), landing.landingDivisions);
        Assert.True(port.DivisionContainer.IsEmpty);

        // The sea field window of the bottom bar lists it.
        WaitForToasts();
        player.Click(player.ShownButton(SeaWindowsTemplate.SeaFieldTitleKey, bar));
        var seaField = player.Scene.FindComponent<SeaFieldWindow>(includeInactive: true)!;
        Assert.True(seaField.GameObject.ActiveSelf);
        Assert.Single(seaField.LandingParent.GetComponentsInChildren<LandingVisualizer>());
        screens.Check("war-sea-field-landing");
        player.Click(player.ShownButton("Close", seaField.GameObject));
        screens.Settle();

        // Poland's diplomacy menu declares the war, naming whoever would come to Poland's aid.
        player.Click(Over(EmptyCellOf(poland)));
        var diplomacy = player.Scene.FindComponent<DiplomacyMenu>(includeInactive: true)!;
        Assert.True(diplomacy.IsActive, "a click on Poland opens its diplomacy menu");
        Assert.Same(poland, diplomacy.Current);
        player.Click(player.ShownButton("War", diplomacy.GameObject));
        player.Desktop.RunUntil(() => player.Scene.FindComponents<ActionConfirmationAlert>().Any(a => a.IsOpen), maxFrames: 60);
        var question = player.Scene.FindComponents<ActionConfirmationAlert>().Single(a => a.IsOpen);
        string protectors = string.Join(", ", game.Resolve<WarDeclareSystem>().GetPotentialProtectors(germany, poland).Select(c => c.Name));
        var localization = player.Project.Resolve<LocalizationService>();
        Assert.Equal(localization.GetString("Alerts", "declareOfTheWar", poland.Name, protectors), question.Text!.Text);
        player.Desktop.RunUntil(() => MathF.Abs(question.Transform.LocalScale.X - 1f) < 0.001f, maxFrames: 120);
        screens.Check("war-declare-question");
        player.Click(player.ShownButton("Yes", question.GameObject));
        player.Desktop.RunUntil(() => !question.GameObject.ActiveSelf, maxFrames: 120);
        var wars = game.Resolve<DiplomacyDataContainer>().Data.wars;
        Assert.NotNull(wars.TryGetWar(germany.ID, poland.ID));
        CloseAlerts(player);

        player.Click(player.ShownButton(SeaWindowsTemplate.WarsTitleKey, bar));
        var warWindow = player.Scene.FindComponent<WarWindow>(includeInactive: true)!;
        Assert.True(warWindow.GameObject.ActiveSelf);
        var rows = warWindow.WarParent.GetComponentsInChildren<WarVisualizer>();
        Assert.Contains(rows, r => r.AttackingName.Text == germany.Name && r.DefendingName.Text == poland.Name);
        screens.Check("war-wars-window");
        player.Click(player.ShownButton("Close", warWindow.GameObject));
        screens.Settle();

        // Across the border, the Polish division's province lists it under Poland's flag and name, which lead to
        // Poland's diplomacy menu.
        CloseLeftPanels(player, diplomacy);
        // The opponents move their divisions while the clock runs: the one nearest the save's Polish province is taken.
        var polish = poland.provinces.Where(p => p.DivisionContainer.Visualizer is not null)
            .OrderBy(p => Math.Abs(p.Coordinate.x - save.Polish.x) + Math.Abs(p.Coordinate.y - save.Polish.y)).First();
        player.Click(Over(polish.Coordinate));
        var foreign = player.Scene.FindComponent<ForeignDivisionsListMenu>(includeInactive: true)!;
        Assert.True(foreign.IsActive, $"a click on {polish} with a foreign division lists it; the diplomacy menu is {(diplomacy.IsActive ? "open" : "closed")}");
        Assert.Same(polish, foreign.Current);
        Assert.Equal(polish.DivisionContainer.Divisions, foreign.GetDivisions());
        Assert.Equal(poland.Name, foreign.Name.Text);
        screens.Check("war-foreign-divisions");
        player.Click(foreign.Name);
        Assert.True(diplomacy.IsActive, "the foreign list's header opens the owner's diplomacy menu");
        Assert.Same(poland, diplomacy.Current);
        Assert.False(foreign.IsActive);

        // The province menu and its list in every language.
        Over(save.Neighbour);
        foreach (string code in ScreenChecks.Locales)
        {
            localization.SelectedLocale = localization.GetLocale(code) ?? throw new InvalidOperationException($"No locale '{code}'.");
            CheckMenu($"war-province-menu-{code}", neighbour);
            Assert.True(list.isOpen, "the list shows the divisions that arrived");
            failures.AddRange(TextOverflows.Find(player.Scene, "province menu", code));
            list.DivisionCards[0].ShowInfo();
            var info = player.Scene.FindComponents<Alert>().Single(a => a.GetType() == typeof(Alert));
            player.Desktop.RunUntil(() => MathF.Abs(info.Transform.LocalScale.X - 1f) < 0.001f, maxFrames: 120);
            failures.AddRange(TextOverflows.Find(player.Scene, "division statistics", code));
            CloseAlerts(player);
        }
        localization.SelectedLocale = localization.GetLocale("en")!;

        Assert.True(failures.Count == 0, string.Join(Environment.NewLine, failures));
    }

    /// <summary>A window point inside the province, clear of every marker and panel, whose neighbourhood is the
    /// province too.</summary>
    private static Vector2 FreePoint(CameraController controller, MapPoints map, Province province)
    {
        var events = controller.EventSystem!;
        var centre = map.ScreenPointOf(province.Coordinate);
        for (float radius = 0f; radius <= 40f; radius += 4f)
            for (float angle = 0f; angle < MathF.Tau; angle += radius == 0f ? MathF.Tau : MathF.PI / 8f)
            {
                var point = centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                if (Around.Prepend(Vector2.Zero).All(o => ReferenceEquals(map.ProvinceAt(point + o), province) && !events.IsPointerOverUI(point + o)))
                    return point;
            }
        throw new InvalidOperationException($"No free point of {province} is in view.");
    }

    /// <summary>A Polish province without divisions, so a click on it opens the diplomacy menu.</summary>
    private static Vector2Int EmptyCellOf(Country country) =>
        country.provinces.Where(p => p.DivisionContainer.IsEmpty && p.City is null).OrderBy(p => p.Coordinate.x).First().Coordinate;

    private static void CloseLeftPanels(PlayerSession player, DiplomacyMenu diplomacy)
    {
        if (diplomacy.IsActive)
            player.Click(player.ShownButton("Close", diplomacy.GameObject));
        player.Desktop.RunFrames(3);
    }

    /// <summary>Closes the open plain alerts (a declared war's, the division statistics), clicking one shut again
    /// should a click not take on a busy machine; at the end none is open.</summary>
    private static void CloseAlerts(PlayerSession player)
    {
        for (int i = 0; i < 8; i++)
        {
            var open = player.Scene.FindComponents<Alert>().FirstOrDefault(a => a.GetType() == typeof(Alert) && a.IsOpen);
            if (open is null)
                return;
            player.Click(player.ShownButton("Close", open.GameObject));
            for (int frame = 0; frame < 120 && open.GameObject.ActiveSelf; frame++)
                player.Desktop.RunFrames(1);
        }
        Assert.DoesNotContain(player.Scene.FindComponents<Alert>(), a => a.GetType() == typeof(Alert) && a.IsOpen);
    }
}
