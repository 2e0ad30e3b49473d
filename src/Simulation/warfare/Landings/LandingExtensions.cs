namespace Quorvale;

/// <summary>The countries at the two ends of a landing, as the map stands now.</summary>
public static class LandingExtensions
{
    /// <summary>The current owner of the start port on <paramref name="map"/>.</summary>
    public static Country GetOrigin(this Landing landing, TilemapBehaviour map) => OwnerAt(map, landing.startPoint);

    /// <summary>The current owner of the end port on <paramref name="map"/>.</summary>
    public static Country GetDestination(this Landing landing, TilemapBehaviour map) =>
        landing.endPoints.Count > 0
            ? OwnerAt(map, landing.endPoints[0])
            : throw new InvalidOperationException("The landing has no end point");

    private static Country OwnerAt(TilemapBehaviour map, Vector2Int cell)
    {
        Province province = map.GetProvince(cell)
            ?? throw new InvalidOperationException(string.Format("There is no province at {0}", cell));
        return province.Country;
    }
}
