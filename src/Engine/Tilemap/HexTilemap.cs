using System.Numerics;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Tilemap;

/// <summary>
/// One layer of tiles on a <see cref="HexGrid"/>: at most one tile per cell, per-cell colours that replace the tiles'
/// own (unless a tile locks its colour), and a record of the cells whose look changed since its renderer last drew
/// them. Setting or removing a tile marks its cell; a tile whose fields were changed in place is redrawn after
/// <see cref="RefreshTile"/>. One <see cref="TilemapRenderer"/> draws a map and takes its changes.
/// </summary>
public sealed class HexTilemap
{
    private readonly Dictionary<Cell, TileBase> _tiles = new();
    private readonly Dictionary<Cell, Color> _colors = new();
    private readonly HashSet<Cell> _dirty = new();
    private readonly TilemapBounds _bounds = new();
    private HexGrid _grid;

    public HexTilemap(HexGrid? grid = null, string name = "")
    {
        _grid = grid ?? new HexGrid();
        Name = name;
    }

    public string Name { get; }

    /// <summary>The grid of the cells; replacing it redraws the whole map.</summary>
    public HexGrid Grid
    {
        get => _grid;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _grid = value;
            _bounds.Invalidate();
            RefreshAllTiles();
        }
    }

    /// <summary>A tint multiplied into the whole layer when it is drawn (locked tiles included); changing it
    /// redraws nothing.</summary>
    public Color Color { get; set; } = Color.White;

    public int TileCount => _tiles.Count;

    /// <summary>The cells that hold a tile, in no particular order.</summary>
    public Dictionary<Cell, TileBase>.KeyCollection Cells => _tiles.Keys;

    /// <summary>Cells marked for redrawing since the renderer last took the changes.</summary>
    public IReadOnlyCollection<Cell> DirtyCells => _dirty;

    /// <summary>True when every cell is to be redrawn (the map was cleared, refreshed whole or given a new grid).</summary>
    public bool NeedsFullRedraw { get; private set; }

    public bool HasChanges => NeedsFullRedraw || _dirty.Count > 0;

    public TileBase? GetTile(Cell cell) => _tiles.GetValueOrDefault(cell);

    /// <summary>The tile at the cell when it is a <typeparamref name="T"/>; null otherwise.</summary>
    public T? GetTile<T>(Cell cell) where T : class => _tiles.GetValueOrDefault(cell) as T;

    public bool HasTile(Cell cell) => _tiles.ContainsKey(cell);

    /// <summary>Places <paramref name="tile"/> at the cell (null removes the cell's tile) and marks the cell; the
    /// cell's own colour is dropped.</summary>
    public void SetTile(Cell cell, TileBase? tile)
    {
        if (tile is null)
        {
            RemoveTile(cell);
            return;
        }
        bool added = _tiles.TryAdd(cell, tile);
        if (!added)
            _tiles[cell] = tile;
        _colors.Remove(cell);
        if (added)
            _bounds.Include(cell, _grid);
        tile.RefreshTile(cell, this);
        MarkDirty(cell);
    }

    /// <summary>Removes the cell's tile and colour; true when there was a tile.</summary>
    public bool RemoveTile(Cell cell)
    {
        _colors.Remove(cell);
        if (!_tiles.Remove(cell))
            return false;
        _bounds.Invalidate();
        MarkDirty(cell);
        return true;
    }

    public void ClearAllTiles()
    {
        _tiles.Clear();
        _colors.Clear();
        _bounds.Clear();
        RefreshAllTiles();
    }

    /// <summary>Redraws the cell: its tile decides which cells to mark (the cell itself by default); an empty cell
    /// is marked as it is.</summary>
    public void RefreshTile(Cell cell)
    {
        if (_tiles.TryGetValue(cell, out var tile))
            tile.RefreshTile(cell, this);
        else
            MarkDirty(cell);
    }

    public void RefreshAllTiles()
    {
        NeedsFullRedraw = true;
        _dirty.Clear();
    }

    /// <summary>Marks one cell for redrawing, whatever it holds.</summary>
    public void MarkDirty(Cell cell)
    {
        if (!NeedsFullRedraw)
            _dirty.Add(cell);
    }

    /// <summary>Gives the cell a colour that replaces its tile's, unless the tile locks its colour, and marks it.</summary>
    public void SetColor(Cell cell, Color color)
    {
        if (!_tiles.ContainsKey(cell))
            return;
        _colors[cell] = color;
        MarkDirty(cell);
    }

    /// <summary>The colour the cell is drawn in before the layer's tint; transparent for an empty cell.</summary>
    public Color GetColor(Cell cell) => _tiles.ContainsKey(cell) ? GetTileData(cell).Color : Color.Transparent;

    /// <summary>What the cell shows: its tile's data with the cell's colour applied; the defaults when empty.</summary>
    public TileData GetTileData(Cell cell)
    {
        var data = TileData.Default;
        if (!_tiles.TryGetValue(cell, out var tile))
            return data;
        tile.GetTileData(cell, this, ref data);
        if ((data.Flags & TileFlags.LockColor) == 0 && _colors.TryGetValue(cell, out var color))
            data.Color = color;
        return data;
    }

    /// <summary>The block of cells holding every tile.</summary>
    public CellBounds CellBounds => _bounds.Get(_tiles.Keys, _grid).Cells;

    /// <summary>The world rectangle that holds every tile's hexagon; its centre and half size are the map's
    /// extent. Empty (all zero) for a map without tiles.</summary>
    public RectF LocalBounds => _bounds.Get(_tiles.Keys, _grid).World;

    public Vector2 CellToWorld(Cell cell) => _grid.CellToWorld(cell);

    public Cell WorldToCell(Vector2 world) => _grid.WorldToCell(world);

    /// <summary>Hands the marked cells to the renderer and forgets them; returns true when the whole map is to be
    /// redrawn instead (then <paramref name="cells"/> stays empty).</summary>
    public bool TakeChanges(List<Cell> cells)
    {
        cells.Clear();
        bool full = NeedsFullRedraw;
        if (!full)
            cells.AddRange(_dirty);
        NeedsFullRedraw = false;
        _dirty.Clear();
        return full;
    }

    public override string ToString() => $"HexTilemap '{Name}' ({_tiles.Count} tiles)";
}
