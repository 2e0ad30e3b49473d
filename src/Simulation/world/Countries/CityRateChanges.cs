using Quorvale;

namespace Assets.Scripts.Countries;

/// <summary>What a change of the national conscription rate did to the country's cities.</summary>
public class CityRateChanges
{
    /// <summary>Cities that could not follow and now keep the previous national rate as their local rate.</summary>
    public List<City> Activated { get; } = [];

    /// <summary>Cities whose local rate ended because it reached the new national rate.</summary>
    public List<City> Deactivated { get; } = [];

    /// <summary>Cities that keep a local rate of their own.</summary>
    public List<City> Active { get; } = [];
}
