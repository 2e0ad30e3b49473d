using Quorvale;

namespace Quorvale.Statistics;

/// <summary>A one-off ordering of the registered countries by GDP.</summary>
public static class WorldRatings
{
    /// <summary>By GDP in the given direction; equal GDPs keep the registry's order. Another order gives none.</summary>
    public static List<Country>? GDP(RatingOrder order)
    {
        CountrySystem registry = CountrySystem.Instance ?? throw new InvalidOperationException("No country registry is running");
        IEnumerable<Country> countries = registry.Countries.Values;
        return order switch
        {
            RatingOrder.Descending => countries.OrderByDescending(country => country.Stats.GDP.Value).ToList(),
            RatingOrder.Ascending => countries.OrderBy(country => country.Stats.GDP.Value).ToList(),
            _ => null,
        };
    }
}
