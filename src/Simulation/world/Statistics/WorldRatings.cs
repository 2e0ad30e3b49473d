using Quorvale;

namespace Quorvale.Statistics;

/// <summary>A one-off ordering of the registered countries by GDP.</summary>
public static class WorldRatings
{
    /// <summary>The countries of <paramref name="registry"/> by GDP in the given direction; equal GDPs keep the
    /// registry's order. Another order gives none.</summary>
    public static List<Country>? GDP(CountrySystem registry, RatingOrder order)
    {
        IEnumerable<Country> countries = registry.Countries.Values;
        return order switch
        {
            RatingOrder.Descending => countries.OrderByDescending(country => country.Stats.GDP.Value).ToList(),
            RatingOrder.Ascending => countries.OrderBy(country => country.Stats.GDP.Value).ToList(),
            _ => null,
        };
    }
}
