namespace Quorvale.Inputs;

/// <summary>
/// The two input slots of a game scene. A view that takes over map taps or the back key puts itself into its slot
/// and, when it lets go, empties the slot only if the slot still holds it.
/// </summary>
public sealed class InputConfig
{
    /// <summary>Receives every tap on the map in place of the default map actions; none while no view waits for a
    /// target on the map.</summary>
    public IMapClickAction? TilemapClick { get; set; }

    /// <summary>Receives each press of the back key; while empty the key does nothing.</summary>
    public IEscClickAction? EscClick { get; set; }
}
