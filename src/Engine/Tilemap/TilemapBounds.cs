using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Tilemap;

/// <summary>The cell block and world rectangle of a map's tiles: grown as tiles are added, recomputed from the
/// tiles after a removal or a change of grid.</summary>
internal sealed class TilemapBounds
{
    private CellBounds _cells = CellBounds.Empty;
    private RectF _world;
    private bool _stale;

    public void Include(Cell cell, HexGrid grid)
    {
        if (_stale)
            return;
        var rect = grid.CellRect(cell);
        _world = _cells.IsEmpty ? rect : Union(_world, rect);
        _cells = _cells.Include(cell);
    }

    public void Invalidate() => _stale = true;

    public void Clear()
    {
        _cells = CellBounds.Empty;
        _world = default;
        _stale = false;
    }

    public (CellBounds Cells, RectF World) Get(IEnumerable<Cell> tiles, HexGrid grid)
    {
        if (_stale)
        {
            Clear();
            foreach (var cell in tiles)
                Include(cell, grid);
        }
        return (_cells, _world);
    }

    private static RectF Union(RectF a, RectF b)
    {
        float left = MathF.Min(a.X, b.X), bottom = MathF.Min(a.Y, b.Y);
        return new RectF(left, bottom, MathF.Max(a.Right, b.Right) - left, MathF.Max(a.Bottom, b.Bottom) - bottom);
    }
}
