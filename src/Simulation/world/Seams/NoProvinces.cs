namespace Quorvale;

/// <summary>A world without a map: no cell holds a province.</summary>
public sealed class NoProvinces : IProvinceLookup
{
    public static readonly NoProvinces Instance = new();

    public Province? GetProvince(Vector2Int cell) => null;
}
