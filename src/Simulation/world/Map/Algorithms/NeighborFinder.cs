using Assets.Scripts.Tilemap;
using Assets.Scripts.Tiles;

namespace Quorvale.Algorithms;

/// <summary>
/// The neighbour cells of a cell and the provinces, platforms and sea cells among them, always in the fixed
/// neighbour order. The arrays of provinces and platforms are new on every call; the array of cells is the
/// finder's own and is overwritten by the next call.
/// </summary>
public class NeighborFinder
{
    private readonly Vector2Int[] _neighbors = new Vector2Int[HexNeighborOrder.Count];

    public NeighborFinder(ITileLayer map, PlatformProvider platformProvider)
    {
        Map = map;
        PlatformProvider = platformProvider;
    }

    public ITileLayer Map { get; }

    public PlatformProvider PlatformProvider { get; }

    /// <summary>The six neighbour cells; the array stays valid only until the next call on this finder.</summary>
    public Vector2Int[] GetNeighbors(Vector2Int cell)
    {
        HexNeighborOrder.Fill(cell, _neighbors);
        return _neighbors;
    }

    /// <summary>Slot i holds the province at neighbour cell i, or none.</summary>
    public Province?[] GetNullableNeighbors(Province province)
    {
        Span<Vector2Int> cells = stackalloc Vector2Int[HexNeighborOrder.Count];
        HexNeighborOrder.Fill(province.Coordinate, cells);
        var result = new Province?[HexNeighborOrder.Count];
        for (int i = 0; i < cells.Length; i++)
            result[i] = Map.GetTile<Province>(cells[i]);
        return result;
    }

    /// <summary>Slot i holds the province at neighbour cell i, else the sea platform there, else none.</summary>
    public IPlatform?[] GetNullableNeighbors(IPlatform platform)
    {
        Span<Vector2Int> cells = stackalloc Vector2Int[HexNeighborOrder.Count];
        HexNeighborOrder.Fill(platform.Coordinate, cells);
        var result = new IPlatform?[HexNeighborOrder.Count];
        for (int i = 0; i < cells.Length; i++)
            result[i] = PlatformProvider.Get(cells[i]);
        return result;
    }

    /// <summary>The neighbour provinces that exist, in neighbour order.</summary>
    public Province[] GetNeighbors(Province province) => Existing(GetNullableNeighbors(province));

    /// <summary>The neighbour platforms that exist, in neighbour order.</summary>
    public IPlatform[] GetNeighbors(IPlatform platform) => Existing(GetNullableNeighbors(platform));

    /// <summary>The neighbour cells without a province tile, cells beyond the painted map included.</summary>
    public Vector2Int[] GetSeaNeighbors(Vector2Int cell)
    {
        Span<Vector2Int> cells = stackalloc Vector2Int[HexNeighborOrder.Count];
        HexNeighborOrder.Fill(cell, cells);
        Span<Vector2Int> sea = stackalloc Vector2Int[HexNeighborOrder.Count];
        int count = 0;
        foreach (Vector2Int neighbor in cells)
        {
            if (Map.GetTile<Province>(neighbor) is null)
                sea[count++] = neighbor;
        }
        return sea[..count].ToArray();
    }

    private static T[] Existing<T>(T?[] slots) where T : class
    {
        int count = 0;
        foreach (T? slot in slots)
        {
            if (slot is not null)
                count++;
        }
        var result = new T[count];
        int next = 0;
        foreach (T? slot in slots)
        {
            if (slot is not null)
                result[next++] = slot;
        }
        return result;
    }
}
