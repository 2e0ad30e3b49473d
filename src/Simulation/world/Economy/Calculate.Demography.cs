using Quorvale;

public static partial class Calculate
{
    // Declared partial: the city helpers of the population change live with the cities.
    public static partial class Demography
    {
        private const string NegativeDeltaMessage = "taxes delta can not be less than zero";

        /// <summary>
        /// The largest daily social deposit of a group: 0.8 of the day's taxes, times the group's part of the
        /// population in the country's cities; 0 when those cities hold nobody.
        /// </summary>
        public static float GetMaxSocialDeposit(long taxesDelta, CityType group, ulong groupPopulation, Country country)
        {
            ulong populationInCities = country.Stats.PopulationInCity.Value;
            if (populationInCities == 0)
                return 0f;
            return (float)taxesDelta * Constants.Demography.socialDepositToTaxes * ((float)groupPopulation / (float)populationInCities);
        }

        /// <summary>The sum of the populations of the country's cities of that size class.</summary>
        public static ulong GetCityGroupPopulation(CityType group, Country country)
        {
            ulong population = 0;
            IReadOnlyList<City> cities = country.Cities.Values;
            for (int i = 0; i < cities.Count; i++)
            {
                if (cities[i].Type == group)
                    population = unchecked(population + cities[i].Demography.Population.Value);
            }
            return population;
        }

        /// <summary>The group's deposit of the day: its largest deposit times its spending level, truncated.</summary>
        public static long GetDailyDeposit(long delta, SerializableDictionaryElement<CityType, DemographicGroup> group, Country country)
        {
            if (delta < 0)
                throw new ArgumentException(NegativeDeltaMessage);
            float largest = GetMaxSocialDeposit(delta, group.Key, GetCityGroupPopulation(group.Key, country), country);
            return (long)(largest * group.Value.socialSpendings);
        }
    }
}
