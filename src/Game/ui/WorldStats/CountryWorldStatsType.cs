namespace Quorvale.UI;

/// <summary>The statistics the world rankings order the countries by.</summary>
public enum CountryWorldStatsType
{
    GDP = 0,
    MilitaryPointPower = 1,
    SciencePointPower = 2,
    PopulationTotal = 3,
    Stability = 4,
    WarSupport = 5,
}
