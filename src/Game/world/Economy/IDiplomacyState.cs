namespace Quorvale;

/// <summary>
/// What the population rules read of diplomacy: the world tension (0..1) and whether a country is in a war.
/// The diplomacy data holder can serve it; until then <see cref="PeacefulDiplomacyState"/> stands in.
/// </summary>
public interface IDiplomacyState
{
    float WorldTension { get; }

    bool IsWar(Country country);
}
