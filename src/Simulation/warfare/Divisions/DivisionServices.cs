using Assets.Scripts.Tiles;
using Quorvale.Algorithms;

namespace Quorvale;

/// <summary>
/// The registries and map services every division of a game works with: the owner, home city and template
/// lookups, the platforms and routes of the province map, and the battle and movement rules.
/// </summary>
public sealed class DivisionServices
{
    public DivisionServices(CountrySystem countries, CitySystem cities, TemplateSystem templates,
        TilemapBehaviour tilemap, MapAlgorithms algorithms, IDivisionBattles battles, IDivisionMovement movement)
    {
        Countries = countries;
        Cities = cities;
        Templates = templates;
        Tilemap = tilemap;
        Algorithms = algorithms;
        Battles = battles;
        Movement = movement;
    }

    public CountrySystem Countries { get; }

    public CitySystem Cities { get; }

    public TemplateSystem Templates { get; }

    public TilemapBehaviour Tilemap { get; }

    public MapAlgorithms Algorithms { get; }

    public IDivisionBattles Battles { get; }

    public IDivisionMovement Movement { get; }

    /// <summary>The movement route finder (own provinces and those of enemies at war).</summary>
    public PathFinder MapPathFinder => Algorithms.MapPathFinder;

    public Province? GetProvince(Vector2Int cell) => Tilemap.Provinces.GetTile<Province>(cell);

    /// <summary>The province at the cell, else the sea platform there, else none.</summary>
    public IPlatform? GetPlatform(Vector2Int cell) =>
        (IPlatform?)GetProvince(cell) ?? Tilemap.SeaPlatformSystem.Get(cell);

    /// <summary>Whether the two cells touch on the hex grid.</summary>
    public static bool AreNeighbors(Vector2Int first, Vector2Int second)
    {
        Span<Vector2Int> neighbors = stackalloc Vector2Int[HexNeighborOrder.Count];
        HexNeighborOrder.Fill(first, neighbors);
        foreach (Vector2Int neighbor in neighbors)
        {
            if (neighbor == second)
                return true;
        }
        return false;
    }

    /// <summary>The number of steps between two cells of the offset hex grid.</summary>
    public static int HexSteps(Vector2Int from, Vector2Int to)
    {
        int dy = Math.Abs(to.y - from.y);
        int dx = to.x - from.x;
        int shift = (from.y & 1) ^ (dx < 0 ? 1 : 0);
        return dy + Math.Max(0, Math.Abs(dx) - (dy + shift) / 2);
    }
}
