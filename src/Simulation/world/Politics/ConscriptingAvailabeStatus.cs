namespace Quorvale;

/// <summary>Whether a city can conscript a division template now, and if not, what it lacks.</summary>
public enum ConscriptingAvailabeStatus
{
    Available = 0,
    SoldiersLack = 1,
    AmmunitionLack = 2,
    NonNational = 3,
}
