using System.Numerics;
using Quorvale.Desktop.Tests.EndToEnd;
using Quorvale.Desktop.Tests.Translations;
using Quorvale.Engine.Localization;
using Quorvale.Map.Lines;
using Quorvale.UI;

namespace Quorvale.Desktop.Tests.Armies;

/// <summary>
/// The army list and the army controller in the window: a save of Germany with an army of four divisions, made
/// headless in the test's set-up, is loaded with the mouse and played; the army's entry opens the controller, whose
/// line button lets a line be drawn with the left button held over three German cells west of Berlin, and the
/// divisions set out along it (their route lines show). The controller reads in every language without a text
/// running past its box. Every screen is compared with its reference image.
/// </summary>
public sealed class ArmiesDesktopTests
{
    [Fact]
    public void A_loaded_army_s_entry_opens_the_controller_where_a_drawn_line_sends_the_divisions_out()
    {
        var save = GermanArmySave.Make();
        using var player = new PlayerSession();
        var screens = new ScreenChecks(player);
        var failures = screens.Failures;
        player.LoadIntoNewProgram(save.FileName, save.Contents);
        player.Play();

        // The camera close over Berlin, a little east of the middle, so the line runs across the window's centre.
        var tilemap = player.SceneContext.Resolve<TilemapBehaviour>();
        var camera = player.Find<CameraController>();
        camera.Camera.OrthographicSize = 5f;
        var berlin = tilemap.Provinces.CellToWorld(save.Capital);
        camera.Transform.Position = new Vector3(berlin - new Vector2(2f, 0f), camera.Transform.Position.Z);
        player.Desktop.RunFrames(3);
        screens.Rest = new Vector2(640f, 150f);

        var list = player.Find<ArmyGroupVisualizer>();
        var entry = Assert.Single(list.Entries);
        Assert.Equal(GermanArmySave.Divisions.ToString(System.Globalization.CultureInfo.InvariantCulture), entry.Count.Text);
        var army = entry.Army!;
        Assert.Equal(save.DivisionUIDs, army.Divisions);

        player.Click(entry);
        var controller = player.Find<ArmyControllerMenu>();
        Assert.True(controller.IsActive, "the entry opens the army controller");
        Assert.Same(army, controller.Army);
        Assert.False(player.Scene.FindComponent<BottomMenu>(includeInactive: true)!.GameObject.ActiveSelf, "the controller stands in for the bottom bar");
        screens.Check("army-controller");

        var localization = player.Project.Resolve<LocalizationService>();
        foreach (string code in ScreenChecks.Locales)
        {
            localization.SelectedLocale = localization.GetLocale(code) ?? throw new InvalidOperationException($"No locale '{code}'.");
            player.Desktop.RunFrames(3);
            failures.AddRange(TextOverflows.Find(player.Scene, "army-controller", code));
            screens.Check($"army-controller-{code}");
        }
        localization.SelectedLocale = localization.GetLocale("en")!;
        player.Desktop.RunFrames(3);

        player.Click(player.ShownButton("LineFormation", controller.GameObject));
        Assert.True(controller.IsLineFormatable, "the line button turns line formation on");
        var germany = army.Country!;
        var cells = Enumerable.Range(1, 3).Select(dx => new Vector2Int(save.Capital.x - dx, save.Capital.y)).ToArray();
        Assert.All(cells, c => Assert.Same(germany, tilemap.GetProvince(c)?.Country));
        var points = cells.Select(c => camera.Camera.WorldToScreen(tilemap.Provinces.CellToWorld(c), PlayerSession.WindowSize)).ToArray();
        var cameraAt = camera.Transform.Position;

        // The button held from the first cell over the other two: each move is a frame the finger is sampled in.
        player.Desktop.MoveMouse(points[0] - new Vector2(6f, 0f));
        Xdotool.Run("mousedown", "1");
        player.Desktop.RunFrames(3);
        foreach (var point in points)
            player.Desktop.MoveMouse(point);
        Assert.Equal(cells, controller.DrawnCells);
        Xdotool.Run("mouseup", "1");
        player.Desktop.RunFrames(3);

        Assert.Equal(cameraAt, camera.Transform.Position);
        Assert.False(controller.IsLineFormatable, "the finished line ends the mode");
        Assert.Equal(ArmyOrder.LineFormation, army.ArmyOrder);
        Assert.Equal(cells, army.line!);
        var divisions = army.GetDivisions();
        Assert.Equal(cells.Concat([cells[0]]), divisions.Select(d => d.Transform.TargetPosition!.Coordinate));
        var lines = player.Find<LineDrawer>();
        Assert.All(divisions, d => Assert.True(lines.Lines.ContainsKey(d.UID), $"division {d.UID} shows no route line"));
        screens.Check("army-line-formation");

        Assert.True(failures.Count == 0, string.Join(Environment.NewLine, failures));
    }
}
