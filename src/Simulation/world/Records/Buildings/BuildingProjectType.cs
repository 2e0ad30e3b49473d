namespace Quorvale;

/// <summary>The kind of a city's building project; saved as an integer.</summary>
public enum BuildingProjectType
{
    None = 0,
    Investments = 1,
}
