namespace Quorvale;

/// <summary>
/// The step moves of divisions: registration of a living division for the per-step moves, its listeners of
/// relocations and routes, and the rules of entering a province (passability, occupation, battle).
/// </summary>
public interface IDivisionMovement
{
    /// <summary>The division was created: register its step moves and listeners.</summary>
    void Register(DivisionTransform transform);

    /// <summary>The division is being deleted: remove what <see cref="Register"/> added, in reverse order.</summary>
    void Unregister(DivisionTransform transform);

    /// <summary>
    /// Puts the division onto the province by the rules of entering it; <paramref name="moved"/>, when given, is told
    /// whether the division moved.
    /// </summary>
    void MoveDivision(DivisionTransform transform, Province province, Action<bool>? moved);
}
