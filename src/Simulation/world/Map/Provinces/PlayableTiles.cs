namespace Quorvale;

/// <summary>The records of every province of the current map, in the order of the scenario's world data.</summary>
public static class PlayableTiles
{
    /// <summary>The very records the provinces hold; null while no map is built.</summary>
    public static ProvinceData[]? provinces;
}
