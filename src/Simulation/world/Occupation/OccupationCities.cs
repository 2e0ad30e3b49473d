namespace Quorvale;

/// <summary>The cities a loser falls back on when the occupation takes one of its cities.</summary>
public static class OccupationCities
{
    /// <summary>
    /// The new home of the divisions of a lost city: of the cities the country still owns, the one with the most
    /// free soldiers; its current capital wins ties while it holds it, then the earlier city of its list. None when
    /// the country owns no city.
    /// </summary>
    public static City? FindNewHomeCity(Country country)
    {
        City? best = OwnedCurrentCapital(country);
        IReadOnlyList<City> cities = country.Cities.Values;
        for (int i = 0; i < cities.Count; i++)
        {
            City city = cities[i];
            if (best is null || city.Demography.FreeSoldiers.Value > best.Demography.FreeSoldiers.Value)
                best = city;
        }
        return best;
    }

    /// <summary>
    /// The city that stands in for a lost capital: the country's first large city, else its first city of any
    /// size; none when the country owns no city.
    /// </summary>
    public static City? FindTempCapital(Country country)
    {
        City? large = Calculate.Countries.FindTempCapital(country);
        if (large is not null)
            return large;
        IReadOnlyList<City> cities = country.Cities.Values;
        return cities.Count > 0 ? cities[0] : null;
    }

    private static City? OwnedCurrentCapital(Country country)
    {
        Country.CapitalInfo capital = country.Capital;
        string capitalID = capital.IsCapitalFree ? capital.ID : capital.TempCapitalID!;
        IReadOnlyList<City> cities = country.Cities.Values;
        for (int i = 0; i < cities.Count; i++)
        {
            if (cities[i].ID == capitalID)
                return cities[i];
        }
        return null;
    }
}
