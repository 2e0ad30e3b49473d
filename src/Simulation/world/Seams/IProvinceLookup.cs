namespace Quorvale;

/// <summary>The province of the map at a cell (layer 0), or none for a sea cell or while no map is built.</summary>
public interface IProvinceLookup
{
    Province? GetProvince(Vector2Int cell);
}
