namespace Quorvale;

/// <summary>The size class of a city; saved as an integer.</summary>
public enum CityType
{
    Small = 0,
    Medium = 1,
    Large = 2,
    Capital = 3,
}
