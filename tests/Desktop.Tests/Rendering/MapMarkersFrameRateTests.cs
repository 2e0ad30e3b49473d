using System.Diagnostics;
using System.Numerics;
using Quorvale.Divisions.View;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tilemap;
using Quorvale.Engine.Ui;
using Quorvale.Setup.Scenes;
using Quorvale.UI;
using Xunit.Abstractions;

namespace Quorvale.Desktop.Tests.Rendering;

/// <summary>
/// Prints the frame rate of a full-size map seen whole, bare and then with 500 division markers and 200 city labels
/// made from the game's marker templates on the world-anchored layers, and how far the markers bring it down; the
/// kinds of frame are taken in turns. It asserts no speed; the figures are for reading (the aim is at most 20 % below
/// the bare map).
/// </summary>
public sealed class MapMarkersFrameRateTests(ITestOutputHelper output)
{
    private const int Columns = 140;
    private const int Rows = 125;
    private const int DivisionMarkers = 500;
    private const int CityLabels = 200;
    private const int MeasuredFrames = 40;
    private const int Rounds = 9;

    [Fact]
    public void The_whole_map_with_500_markers_and_all_labels_reports_its_frame_rate_beside_the_bare_map()
    {
        var provinces = new HexTilemap(new HexGrid(), "provinces");
        var random = new Random(7);
        var owners = Enumerable.Range(0, 40).Select(_ => new Tile(new Color((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256)))).ToArray();
        for (int y = 0; y < Rows; y++)
            for (int x = 0; x < Columns; x++)
                provinces.SetTile(new Cell(x, y), owners[(x / 9 + y / 8 * 3) % owners.Length]);
        var flag = new Texture(6, 4, Enumerable.Repeat(new Color(200, 40, 40), 24).ToArray(), "flag");
        Canvas canvas = null!;
        using var session = new RenderingSession((scene, camera) =>
        {
            scene.CreateObject("Provinces").AddComponent<TilemapRenderer>(r =>
            {
                r.Tilemap = provinces;
                r.OutlineWidth = 0.04f;
                r.OutlineColor = new Color(20, 20, 20);
            });
            canvas = UiControls.CreateCanvas(scene, "MapMarkers");
            canvas.Scaler!.FitsReferenceResolution = true;
            var cities = Layer(canvas.GameObject, "CityMarkers", camera);
            var divisions = Layer(canvas.GameObject, "DivisionMarkers", camera);
            var cityTemplate = CityMarkerTemplate.Build();
            var divisionTemplate = DivisionMarkerTemplate.Build();
            for (int i = 0; i < CityLabels; i++)
            {
                var city = scene.Instantiate(cityTemplate.GameObject, cities);
                city.GetComponent<WorldAnchor>()!.WorldPosition = World(provinces, random);
                city.FindChild("Name")!.GetComponent<TextLabel>()!.Text = "City " + i;
                city.FindChild("Flag")!.GetComponent<Image>()!.Sprite = flag;
            }
            for (int i = 0; i < DivisionMarkers; i++)
            {
                var marker = scene.Instantiate(divisionTemplate.GameObject, divisions);
                marker.GetComponent<WorldAnchor>()!.WorldPosition = World(provinces, random);
                marker.FindChild("Count")!.GetComponent<TextLabel>()!.Text = (1 + i % 9).ToString();
                marker.FindChild("Flag")!.GetComponent<Image>()!.Sprite = flag;
            }
            canvas.Enabled = false;
        }, cameraSize: 56f, cameraPosition: provinces.LocalBounds.Center);
        session.Engine.Display.SetVSyncCount(0);
        session.Engine.Display.SetTargetFrameRate(100000);
        session.RunFrames(1);

        void Bare() => canvas.Enabled = false;
        void Marked(bool partsTogether)
        {
            canvas.Enabled = true;
            SetPartsTogether(canvas, partsTogether);
        }
        var whole = InTurns(session, ("whole map, bare", Bare),
            ($"whole map with {DivisionMarkers} division markers and {CityLabels} city labels", () => Marked(true)),
            ("for comparison, the markers drawn element by element", () => Marked(false)));
        // Seen at the start view's size, where the markers have their full size and most of them are out of view.
        session.Camera.OrthographicSize = MapMarkerObjects.ShrinkBeyondSize;
        var near = InTurns(session, ($"zoomed to the start view ({MapMarkerObjects.ShrinkBeyondSize}), bare", Bare),
            ("zoomed to the start view, with the markers in view", () => Marked(true)));
        Report($"by processor time, at the start view the markers take {(1.0 - near[0] / near[1]) * 100.0:F1} % of the bare map's frame rate");
        Report($"by processor time, the markers take {(1.0 - whole[0] / whole[1]) * 100.0:F1} % of the bare map's frame rate");
    }

    private static void SetPartsTogether(Canvas canvas, bool together)
    {
        foreach (var layer in canvas.GameObject.GetComponentsInChildren<WorldAnchoredLayer>())
            layer.DrawsPartsTogether = together;
    }

    private static Vector3 World(HexTilemap map, Random random)
    {
        var center = map.CellToWorld(new Cell(random.Next(Columns), random.Next(Rows)));
        return new Vector3(center.X, center.Y, 0f);
    }

    private static GameObject Layer(GameObject root, string name, Camera camera)
    {
        var rect = UiControls.CreateRect(root, name);
        rect.Stretch();
        rect.GameObject.AddComponent<WorldAnchoredLayer>(l =>
        {
            l.Camera = camera;
            l.ShrinkBeyondSize = MapMarkerObjects.ShrinkBeyondSize;
            l.DrawsPartsTogether = true;
        });
        return rect.GameObject;
    }

    /// <summary>The kinds of frame taken in turns, <see cref="MeasuredFrames"/> of each a round, so that a machine whose
    /// load changes weighs on every kind alike. Per kind it prints the medians over the rounds of the wall clock and of
    /// the processor time (the process's, the software renderer's threads included, which a busy machine disturbs less)
    /// and returns the processor milliseconds per frame.</summary>
    private double[] InTurns(RenderingSession session, params (string Label, Action Prepare)[] kinds)
    {
        var wall = kinds.Select(_ => new List<double>()).ToArray();
        var cpu = kinds.Select(_ => new List<double>()).ToArray();
        var process = Process.GetCurrentProcess();
        for (int round = 0; round < Rounds; round++)
        {
            for (int k = 0; k < kinds.Length; k++)
            {
                kinds[k].Prepare();
                session.RunFrames(5);
                process.Refresh();
                var cpuBefore = process.TotalProcessorTime;
                var clock = Stopwatch.StartNew();
                session.RunFrames(MeasuredFrames);
                wall[k].Add(clock.Elapsed.TotalMilliseconds / MeasuredFrames);
                process.Refresh();
                cpu[k].Add((process.TotalProcessorTime - cpuBefore).TotalMilliseconds / MeasuredFrames);
            }
        }
        var result = new double[kinds.Length];
        for (int k = 0; k < kinds.Length; k++)
        {
            double perFrame = Median(wall[k]);
            result[k] = Median(cpu[k]);
            Report($"{kinds[k].Label}: {1000.0 / perFrame:F1} frames per second ({perFrame:F2} ms per frame, {result[k]:F2} ms of processor time)");
        }
        return result;
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }

    private void Report(string line)
    {
        output.WriteLine(line);
        Console.WriteLine(line);
    }
}
