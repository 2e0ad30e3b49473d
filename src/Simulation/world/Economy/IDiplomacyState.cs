namespace Quorvale;

/// <summary>
/// What the population rules read of diplomacy: the world tension (0..1) and whether a country is in a war.
/// The game scene's diplomacy data holder serves it; <see cref="PeacefulDiplomacyState"/> stands in where there is none.
/// </summary>
public interface IDiplomacyState
{
    float WorldTension { get; }

    bool IsWar(Country country);
}
