/*
 * Times a large hex map in several states and prints the results. The test fills a province layer
 * and a sparse decor layer, opens a rendering session on both and lifts the frame limits. It then
 * reports the first frame and passes the whole map, a close view, a map with one cell refreshed
 * per frame and an empty window to Measure in turn. Camera size and layer visibility carry over
 * from one measurement to the next, so their order matters.
 */
using System.Diagnostics;
using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tilemap;
using Xunit.Abstractions;

namespace Quorvale.Desktop.Tests.Rendering;

/// <summary>Prints the frame rate of a full-size map (it asserts no speed; the figures are for reading).</summary>
public sealed class MapFrameRateTests(ITestOutputHelper output)
{
    private const int Columns = 140;
    private const int Rows = 125;
    private const int MeasuredFrames = 300;

    [Fact]
    public void A_map_of_140_by_125_cells_reports_its_frame_rate()
    {
        var provinces = new HexTilemap(new HexGrid(), "provinces");
        var decor = new HexTilemap(new HexGrid(), "decor");
        var tree = Sprite();
        var random = new Random(11);
        // The 40 tiles are shared by many cells, and the fixed seed keeps colours and decor the
        // same between runs.
        var owners = Enumerable.Range(0, 40).Select(_ => new Tile(new Color((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256)))).ToArray();
        for (int y = 0; y < Rows; y++)
        {
            for (int x = 0; x < Columns; x++)
            {
                var cell = new Cell(x, y);
                // Integer division makes blocks of 9 by 8 cells with one owner: cell (20, 17)
                // gives 2 + 2 * 3, owner 8.
                provinces.SetTile(cell, owners[(x / 9 + y / 8 * 3) % owners.Length]);
                if (random.Next(5) == 0)
                    decor.SetTile(cell, new Tile(Color.White, tree));
            }
        }
        TilemapRenderer provinceLayer = null!, decorLayer = null!;
        using var session = new RenderingSession((scene, _) =>
        {
            provinceLayer = scene.CreateObject("Provinces").AddComponent<TilemapRenderer>(r =>
            {
                r.Tilemap = provinces;
                r.OutlineWidth = 0.05f;
                r.OutlineColor = new Color(20, 20, 20);
            });
            decorLayer = scene.CreateObject("Decor").AddComponent<TilemapRenderer>(r =>
            {
                r.Tilemap = decor;
                r.DrawOrder = 1;
            });
        }, cameraSize: 56f, cameraPosition: provinces.LocalBounds.Center);
        // Without vertical sync and with a target out of reach, the figures show the cost of
        // drawing rather than a frame cap.
        session.Engine.Display.SetVSyncCount(0);
        session.Engine.Display.SetTargetFrameRate(100000);

        var first = Stopwatch.StartNew();
        session.RunFrames(1);
        Report($"first frame (both caches painted: {provinces.TileCount} + {decor.TileCount} cells)", first.Elapsed.TotalMilliseconds, 1);

        Measure(session, "whole map", () => { });
        session.Camera.OrthographicSize = 3f;
        Measure(session, "zoomed in (orthographic size 3)", () => { });
        // Back to the whole map, so that the next figure compares with the first one.
        session.Camera.OrthographicSize = 56f;
        var repainted = new Cell(0, 0);
        Measure(session, "whole map, one cell repainted per frame", () =>
        {
            // The steps of 7 and 3 return to the same cell only after 500 frames, so the 300
            // measured frames refresh 300 different cells.
            repainted = new Cell((repainted.x + 7) % Columns, (repainted.y + 3) % Rows);
            provinces.RefreshTile(repainted);
        });
        provinceLayer.Enabled = decorLayer.Enabled = false;
        Measure(session, "for comparison, the same window with both layers hidden", () => { });
    }

    private void Measure(RenderingSession session, string label, Action perFrame)
    {
        // These frames are not timed, so the cost of a change made just before stays out of the
        // average.
        session.RunFrames(20);
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            // Runs inside the timed span, so the cost of the change itself counts too.
            perFrame();
            session.RunFrames(1);
        }
        Report(label, clock.Elapsed.TotalMilliseconds, MeasuredFrames);
    }

    private void Report(string label, double milliseconds, int frames)
    {
        // 300 frames in 1500 ms print as 200.0 frames per second and 5.00 ms per frame.
        string line = $"{label}: {frames / (milliseconds / 1000.0):F1} frames per second ({milliseconds / frames:F2} ms per frame)";
        output.WriteLine(line);
        Console.WriteLine(line);
    }

    private static Texture Sprite()
    {
        var texture = new Texture(16, 16, name: "tree");
        for (int y = 0; y < 16; y++)
            for (int x = 0; x < 16; x++)
                texture[x, y] = (x - 8) * (x - 8) + (y - 8) * (y - 8) < 30 ? new Color(20, 110, 30) : Color.Transparent;
        return texture;
    }
}
