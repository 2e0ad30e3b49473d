using Quorvale.Engine.Core;
using Quorvale.Exceptions;

namespace Quorvale;

/// <summary>How an army hands out the tiles of an order to its divisions.</summary>
internal static class ArmyDispatch
{
    /// <summary>
    /// Division i gets a route to the province at tile i modulo the tile count (a sea tile clears its target). With
    /// <paramref name="skipMissingRoutes"/> a division without a route is logged and skipped; otherwise, and for any
    /// other failure, the divisions sent so far stop, the army's order is dropped and the failure propagates.
    /// </summary>
    public static void Send(Army army, Division[] members, IReadOnlyList<Vector2Int> tiles, TilemapBehaviour map,
        bool skipMissingRoutes)
    {
        if (tiles.Count == 0)
            return;
        int sent = 0;
        try
        {
            for (; sent < members.Length; sent++)
            {
                Province? target = map.GetProvince(tiles[sent % tiles.Count]);
                try
                {
                    members[sent].Transform.SetPath(target);
                }
                catch (RouteNotFoundException) when (skipMissingRoutes)
                {
                    Log.Info(string.Format("Path to province: ({0}) for Division: ({1}) not found", target?.Coordinate, members[sent].UID));
                }
            }
        }
        catch
        {
            for (int i = 0; i < sent; i++)
                members[i].Transform.UndoMovement();
            army.ClearOrder();
            throw;
        }
    }

    /// <summary>The tiles that hold a registered city (any owner), in the given order, each once.</summary>
    public static List<Vector2Int> CityTiles(IReadOnlyList<Vector2Int> coordinates, CitySystem cities)
    {
        var cityCells = new HashSet<Vector2Int>();
        foreach (City city in cities.Cities.Values)
            cityCells.Add(city.Coordinate);
        var tiles = new List<Vector2Int>();
        var seen = new HashSet<Vector2Int>();
        foreach (Vector2Int cell in coordinates)
        {
            if (cityCells.Contains(cell) && seen.Add(cell))
                tiles.Add(cell);
        }
        return tiles;
    }
}
