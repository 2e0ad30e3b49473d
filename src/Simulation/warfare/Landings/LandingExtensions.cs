namespace Quorvale;

/// <summary>The countries at the two ends of a landing, as the map stands now.</summary>
public static class LandingExtensions
{
    /// <summary>The current owner of the start port.</summary>
    public static Country GetOrigin(this Landing landing) => OwnerAt(landing.startPoint);

    /// <summary>The current owner of the end port.</summary>
    public static Country GetDestination(this Landing landing) =>
        landing.endPoints.Count > 0
            ? OwnerAt(landing.endPoints[0])
            : throw new InvalidOperationException("The landing has no end point");

    private static Country OwnerAt(Vector2Int cell)
    {
        TilemapBehaviour map = TilemapBehaviour.Instance
            ?? throw new InvalidOperationException("The ends of a landing are looked up on the live province map.");
        Province province = map.GetProvince(cell)
            ?? throw new InvalidOperationException(string.Format("There is no province at {0}", cell));
        return province.Country;
    }
}
