using Quorvale;

public static partial class Calculate
{
    public static class Countries
    {
        /// <summary>The country's first large city, which stands in for a lost capital; none if it has no large city.</summary>
        public static City? FindTempCapital(Country country)
        {
            IReadOnlyList<City> cities = country.Cities.Values;
            for (int i = 0; i < cities.Count; i++)
            {
                if (cities[i].Type == CityType.Large)
                    return cities[i];
            }
            return null;
        }
    }
}
