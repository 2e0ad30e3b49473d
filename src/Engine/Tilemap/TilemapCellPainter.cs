using System.Numerics;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Tilemap;

/// <summary>
/// Draws the cells of a map in world units: first every fill (sprite or hexagon), then every outline, each pass in
/// row-major order, so that a cell's picture does not depend on which cells were drawn with it. Redrawing one cell
/// clears the pixels of its rectangle and draws again every cell (of every layer sharing the cache) that reaches into
/// them, which gives the same pixels as a redraw of the whole map.
/// </summary>
internal sealed class TilemapCellPainter
{
    private static readonly Comparison<Cell> RowMajor = Cell.CompareRowMajor;
    private readonly List<Cell> _cells = new();

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public bool FillsCellsWithoutSprite { get; set; } = true;

    /// <summary>How far (world units) a cell's drawing may reach beyond its hexagon's rectangle.</summary>
    public float Reach(float pixelsPerUnit) => MathF.Max(OutlineWidth, 0f) / 2f + 2f / pixelsPerUnit;

    public void DrawAll(IRenderer renderer, HexTilemap map)
    {
        _cells.Clear();
        _cells.AddRange(map.Cells);
        _cells.Sort(RowMajor);
        DrawPasses(renderer, map, _cells);
    }

    /// <summary>The whole pixels of the cache that <paramref name="cell"/>'s drawing may touch.</summary>
    public RectF CellPixels(HexTilemap map, WorldView cacheView, Cell cell) =>
        PixelRect(cacheView, map.Grid.CellRect(cell).Inflate(Reach(cacheView.PixelsPerUnit)));

    /// <summary>Draws again every cell of <paramref name="map"/> whose drawing reaches into <paramref name="clip"/>
    /// (pixels of the cache, which the renderer is drawing into through <paramref name="cacheView"/>); the caller has
    /// clipped to it and cleared it.</summary>
    public void DrawTouching(IRenderer renderer, HexTilemap map, WorldView cacheView, RectF clip)
    {
        var grid = map.Grid;
        float reach = Reach(cacheView.PixelsPerUnit);
        _cells.Clear();
        var world = RectF.FromCorners(cacheView.ScreenToWorld(clip.Position), cacheView.ScreenToWorld(new Vector2(clip.Right, clip.Bottom)))
            .Inflate(reach + grid.CellSize.X);
        var low = grid.WorldToCell(new Vector2(world.X, world.Y));
        var high = grid.WorldToCell(new Vector2(world.Right, world.Bottom));
        for (int y = low.y - 1; y <= high.y + 1; y++)
        {
            for (int x = low.x - 1; x <= high.x + 1; x++)
            {
                var candidate = new Cell(x, y);
                if (map.HasTile(candidate) && PixelRect(cacheView, grid.CellRect(candidate).Inflate(reach)).Overlaps(clip))
                    _cells.Add(candidate);
            }
        }
        DrawPasses(renderer, map, _cells);
    }

    private void DrawPasses(IRenderer renderer, HexTilemap map, List<Cell> cells)
    {
        var grid = map.Grid;
        Span<Vector2> corners = stackalloc Vector2[HexGrid.CornerCount];
        for (int i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            var data = map.GetTileData(cell);
            if (data.Sprite is { } sprite)
            {
                renderer.DrawTexture(sprite, sprite.Bounds, FitInside(grid.CellRect(cell), sprite), data.Color);
            }
            else if (FillsCellsWithoutSprite && data.Color.A > 0)
            {
                grid.GetCorners(cell, corners);
                renderer.FillPolygon(corners, data.Color);
            }
        }
        if (!(OutlineWidth > 0f) || OutlineColor.A == 0)
            return;
        for (int i = 0; i < cells.Count; i++)
        {
            grid.GetCorners(cells[i], corners);
            renderer.DrawPolygonOutline(corners, OutlineWidth, OutlineColor);
        }
    }

    /// <summary>The whole pixels of the cache that a world rectangle touches.</summary>
    public static RectF PixelRect(WorldView view, RectF world)
    {
        var a = view.WorldToScreen(new Vector2(world.X, world.Y));
        var b = view.WorldToScreen(new Vector2(world.Right, world.Bottom));
        float left = MathF.Floor(MathF.Min(a.X, b.X)), top = MathF.Floor(MathF.Min(a.Y, b.Y));
        float right = MathF.Ceiling(MathF.Max(a.X, b.X)), bottom = MathF.Ceiling(MathF.Max(a.Y, b.Y));
        return new RectF(left, top, right - left, bottom - top);
    }

    /// <summary>The largest rectangle of the sprite's proportions centred in <paramref name="box"/>.</summary>
    private static RectF FitInside(RectF box, Texture sprite)
    {
        float scale = MathF.Min(box.Width / sprite.Width, box.Height / sprite.Height);
        float width = sprite.Width * scale, height = sprite.Height * scale;
        return new RectF(box.X + (box.Width - width) / 2f, box.Y + (box.Height - height) / 2f, width, height);
    }
}
