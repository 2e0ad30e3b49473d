using Quorvale.ScenarioBuilder.Data;
using Quorvale.ScenarioBuilder.Grid;
using Quorvale.ScenarioBuilder.Map;

namespace Quorvale.ScenarioBuilder.World;

/// <summary>
/// The buildings of the provinces: a port on every city tile on the shore of open water, a bunker on the tiles of
/// the fortified lines. Water bodies of fewer than <see cref="MinPortWaterTiles"/> tiles (lakes, lagoons) take no
/// port. A city tile that is a port stays a port when a line runs through it.
/// </summary>
public sealed class ProvinceBuildings
{
    public const int MinPortWaterTiles = 20;

    private readonly Dictionary<Cell, ProvinceBuilding> _buildings;

    private ProvinceBuildings(Dictionary<Cell, ProvinceBuilding> buildings, IReadOnlyList<(FortifiedLine Line, int Tiles)> lines)
    {
        _buildings = buildings;
        Lines = lines;
    }

    /// <summary>Each fortified line with the number of bunkers it placed.</summary>
    public IReadOnlyList<(FortifiedLine Line, int Tiles)> Lines { get; }

    public int Ports => _buildings.Values.Count(b => b == ProvinceBuilding.Port);

    public int Bunkers => _buildings.Values.Count(b => b == ProvinceBuilding.Bunker);

    public ProvinceBuilding At(Cell cell) => _buildings.GetValueOrDefault(cell, ProvinceBuilding.None);

    public static ProvinceBuildings Find(WorldMap map, IEnumerable<Cell> cityCells, IReadOnlyList<FortifiedLine> lines)
    {
        var buildings = new Dictionary<Cell, ProvinceBuilding>();
        var waterSize = WaterBodySizes(map);
        foreach (var cell in cityCells)
        {
            if (cell.Neighbours().Any(n => waterSize.GetValueOrDefault(n) >= MinPortWaterTiles))
                buildings[cell] = ProvinceBuilding.Port;
        }

        var placed = new List<(FortifiedLine, int)>();
        foreach (var line in lines)
        {
            int count = 0;
            foreach (var cell in map.LandCells().Where(c => map[c].Owner == line.Owner))
            {
                if (buildings.ContainsKey(cell) || !Faces(map, cell, line))
                    continue;
                if (line.Box is not null && !line.Box.Contains(map.Grid.CentreLonLat(cell)))
                    continue;
                buildings[cell] = ProvinceBuilding.Bunker;
                count++;
            }
            if (count == 0)
                throw new InvalidDataException($"The fortified line {line.Name} has no tile on the map.");
            placed.Add((line, count));
        }
        return new ProvinceBuildings(buildings, placed);
    }

    private static bool Faces(WorldMap map, Cell cell, FortifiedLine line) =>
        map.LandNeighbours(cell).Any(n => line.Faces.Contains(map[n].Owner!));

    // Every water cell of the map with the size of the body of water it belongs to.
    private static Dictionary<Cell, int> WaterBodySizes(WorldMap map)
    {
        var sizes = new Dictionary<Cell, int>();
        foreach (var start in map.Grid.AllCells())
        {
            if (sizes.ContainsKey(start) || !IsWater(map, start))
                continue;
            var body = new List<Cell> { start };
            sizes[start] = 0;
            for (int i = 0; i < body.Count; i++)
            {
                foreach (var n in body[i].Neighbours())
                {
                    if (IsWater(map, n) && sizes.TryAdd(n, 0))
                        body.Add(n);
                }
            }
            foreach (var cell in body)
                sizes[cell] = body.Count;
        }
        return sizes;
    }

    private static bool IsWater(WorldMap map, Cell cell) => map.TryGet(cell) is { OnMap: true, Land: false };
}
