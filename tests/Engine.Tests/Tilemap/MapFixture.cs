using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tests.Core.Fixtures;
using Quorvale.Engine.Tilemap;

namespace Quorvale.Engine.Tests.Tilemap;

/// <summary>A running engine with a main camera and one tilemap layer of <paramref name="columns"/> x
/// <paramref name="rows"/> cells, each its own tile, drawn into a recording renderer.</summary>
public sealed class MapFixture
{
    public MapFixture(int columns = 12, int rows = 10, float outline = 0f)
    {
        Map = new HexTilemap(new HexGrid(), "provinces");
        for (int y = 0; y < rows; y++)
            for (int x = 0; x < columns; x++)
                Map.SetTile(new Cell(x, y), new Tile(ColorOf(new Cell(x, y))));
        Engine = SceneBuilding.StartEngine(scene =>
        {
            var cameraObject = scene.CreateObject("Camera");
            cameraObject.Tag = Camera.MainCameraTag;
            cameraObject.Transform.Position = new Vector3(Map.LocalBounds.Center, -10f);
            Camera = cameraObject.AddComponent<Camera>(c => c.OrthographicSize = 6f);
            Layer = scene.CreateObject("Provinces").AddComponent<TilemapRenderer>(r =>
            {
                r.Tilemap = Map;
                r.PixelsPerUnit = 16f;
                r.OutlineWidth = outline;
            });
        });
    }

    public GameEngine Engine { get; }

    public HexTilemap Map { get; }

    public Camera Camera { get; private set; } = null!;

    public TilemapRenderer Layer { get; private set; } = null!;

    public RecordingRenderer Renderer { get; } = new(new Vector2(800, 600));

    public static Color ColorOf(Cell cell) => new((byte)(cell.x * 20), (byte)(cell.y * 20), 100);

    /// <summary>Draws one frame and returns what it recorded.</summary>
    public RecordingRenderer Draw()
    {
        Renderer.ClearCommands();
        Engine.Draw(Renderer);
        return Renderer;
    }

    /// <summary>The cells whose hexagon was filled into the cache in the last drawing, in drawing order.</summary>
    public List<Cell> FilledCells() => Renderer.CommandsOf<FillPolygonCommand>()
        .Where(c => c.Target is not null)
        .Select(c => Map.WorldToCell((c.Points[0] + c.Points[3]) / 2f))
        .ToList();
}
