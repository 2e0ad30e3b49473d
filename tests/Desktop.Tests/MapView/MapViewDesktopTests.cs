using System.Diagnostics;
using System.Numerics;
using Map.Modes.View;
using Quorvale.Desktop.Tests.EndToEnd;
using Quorvale.Desktop.Tests.References;
using Quorvale.Engine.Rendering;
using Quorvale.Inputs;
using Quorvale.Map.Lines;
using Quorvale.UI;

namespace Quorvale.Desktop.Tests.MapView;

/// <summary>
/// The map of a loaded game in the window: a save of Germany at war with Poland with a German division under way,
/// made headless in the test's set-up, is loaded with the mouse and played; the division's route shows as a line
/// with its arrow head, each heat map changes the picture and the political map brings it back.
/// </summary>
public sealed class MapViewDesktopTests
{
    private const int SettleFrames = 45;
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(0.8);
    private static readonly Vector2 Rest = new(640f, 700f);

    [Fact]
    public void A_loaded_war_shows_the_route_line_and_each_heat_map_changes_the_map_until_the_political_map_restores_it()
    {
        var save = WarUnderWaySave.Make();
        var references = ReferenceImages.FromEnvironment();
        var failures = new List<string>();
        using var player = new PlayerSession();
        player.LoadIntoNewProgram(save.FileName, save.Contents);
        player.Play();

        // The camera over the division, so its route runs across the middle of the window.
        var tilemap = player.SceneContext.Resolve<TilemapBehaviour>();
        var camera = player.Find<CameraController>().Camera;
        var start = tilemap.Provinces.CellToWorld(save.DivisionCell);
        camera.Transform.Position = new Vector3(start + new Vector2(2f, 0f), camera.Transform.Position.Z);
        var lines = player.Find<LineDrawer>();
        Assert.True(lines.Lines.ContainsKey(save.DivisionUID), "the loaded division under way has no line");
        var line = lines.Lines[save.DivisionUID].LineRenderer;

        var political = Settle(player, "map-route-line");
        Check(references, player, "map-route-line", failures);
        Assert.True(line.PositionCount >= 3, $"the line shows {line.PositionCount} points");
        // The division's marker covers the line's start: the line is checked between its last two points.
        var from = camera.WorldToScreen(line.GetPosition(line.PositionCount - 2), PlayerSession.WindowSize);
        var to = camera.WorldToScreen(line.GetPosition(line.PositionCount - 1), PlayerSession.WindowSize);
        var onLine = (from + to) / 2f;
        Screenshot.AssertNear(line.StartColor, political[(int)onLine.X, (int)onLine.Y], "the route line between its last points", 24);
        var arrow = lines.Lines[save.DivisionUID].ArrowHead.Position;
        var tip = camera.WorldToScreen(new Vector2(arrow.X, arrow.Y), PlayerSession.WindowSize);
        Screenshot.AssertNear(line.StartColor, political[(int)tip.X, (int)tip.Y], "the arrow head at the front", 24);

        var politicalImage = RgbaImage.Load(player.Desktop.ScreenshotPath("map-route-line"));
        foreach (var (button, name) in new[] { ("EconomyButton", "map-economy"), ("MilitaryButton", "map-military"),
                     ("PopulationButton", "map-population"), ("ScienceButton", "map-science") })
        {
            player.Click(Button(player, button));
            Settle(player, name);
            Check(references, player, name, failures);
            var comparison = ImageComparison.Compare(politicalImage, RgbaImage.Load(player.Desktop.ScreenshotPath(name)), ReferenceImages.ChannelTolerance);
            Assert.True(comparison.DifferingShare > 0.2, $"{name} differs from the political map in only {comparison.DifferingShare:P1} of the pixels");
        }

        player.Click(Button(player, "PoliticalMap"));
        Settle(player, "map-political-again");
        var again = ImageComparison.Compare(politicalImage, RgbaImage.Load(player.Desktop.ScreenshotPath("map-political-again")),
            ReferenceImages.ChannelTolerance);
        Assert.True(again.Matches(ReferenceImages.MaxDifferingShare),
            $"the political map is not restored: {again.DifferingShare:P2} of the pixels differ");

        Assert.True(failures.Count == 0, string.Join(Environment.NewLine, failures));
    }

    private static MapModeButton Button(PlayerSession player, string name) =>
        player.Scene.FindComponents<MapModeButton>().Single(b => b.GameObject.Name == name);

    private static Screenshot Settle(PlayerSession player, string name)
    {
        player.Desktop.MoveMouse(Rest);
        var settling = Stopwatch.StartNew();
        player.Desktop.RunFrames(SettleFrames);
        while (settling.Elapsed < SettleTime)
            player.Desktop.RunFrames(1);
        return player.Desktop.Capture(name);
    }

    private static void Check(ReferenceImages references, PlayerSession player, string name, List<string> failures)
    {
        if (references.Check(name, player.Desktop.ScreenshotPath(name)) is { } failure)
            failures.Add(failure);
    }
}
