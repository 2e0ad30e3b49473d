namespace Quorvale;

/// <summary>A world without wars and without tension.</summary>
public sealed class PeacefulDiplomacyState : IDiplomacyState
{
    public static PeacefulDiplomacyState Instance { get; } = new();

    public float WorldTension => 0f;

    public bool IsWar(Country country) => false;
}
