namespace Quorvale.Inputs;

/// <summary>Something that acts on a tap on the map: a single touch that ends where it began, away from the
/// interface.</summary>
public interface IMapClickAction
{
    /// <summary>Called with the province layer's cell under the start of the tap.</summary>
    void OnMapClick(Vector2Int cell);
}
