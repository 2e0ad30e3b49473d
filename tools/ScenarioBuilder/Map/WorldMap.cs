using Quorvale.ScenarioBuilder.Grid;

namespace Quorvale.ScenarioBuilder.Map;

/// <summary>The tiles of the grid, addressed by cell.</summary>
public sealed class WorldMap
{
    private readonly Tile[] _tiles;

    public WorldMap(MapGrid grid)
    {
        Grid = grid;
        _tiles = new Tile[grid.Columns * grid.Rows];
        for (int i = 0; i < _tiles.Length; i++)
            _tiles[i] = new Tile();
    }

    public MapGrid Grid { get; }

    public Tile this[Cell cell] => _tiles[cell.Y * Grid.Columns + cell.X];

    public Tile? TryGet(Cell cell) => Grid.Contains(cell) ? this[cell] : null;

    public bool IsLand(Cell cell) => TryGet(cell)?.Land == true;

    /// <summary>Land cells in row-major order from the south-west.</summary>
    public IEnumerable<Cell> LandCells() => Grid.AllCells().Where(IsLand);

    /// <summary>The smallest and largest ground width of the land tiles (flat side to flat side), in kilometres.</summary>
    public (double Min, double Max) LandTileWidthKm()
    {
        var widths = LandCells().Select(c => Grid.HexWidth * Grid.GroundKmPerProjectedKm(Grid.CentreLonLat(c))).ToList();
        return widths.Count == 0 ? (0, 0) : (widths.Min(), widths.Max());
    }

    public IEnumerable<Cell> LandNeighbours(Cell cell) => cell.Neighbours().Where(IsLand);

    /// <summary>Cells within <paramref name="radius"/> steps, nearest first, then in row-major order.</summary>
    public IEnumerable<Cell> Around(Cell centre, int radius)
    {
        var cells = new List<Cell>();
        for (int y = centre.Y - radius; y <= centre.Y + radius; y++)
            for (int x = centre.X - radius - 1; x <= centre.X + radius + 1; x++)
            {
                var cell = new Cell(x, y);
                if (Grid.Contains(cell) && cell.DistanceTo(centre) <= radius)
                    cells.Add(cell);
            }
        return cells.OrderBy(c => c.DistanceTo(centre)).ThenBy(c => c);
    }
}
