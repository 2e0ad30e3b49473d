using Quorvale;

public static partial class Calculate
{
    public static partial class Politics
    {
        private const float NeutralTaxRate = 0.5f;
        private const float TaxRatePerEconomicStep = 0.1f;

        public static Vector2Int GetOppositeIdeology(Vector2Int coordinate) => new(-coordinate.x, -coordinate.y);

        /// <summary>The tax rate an ideology considers normal: 0.8 at x = -3 down to 0.2 at x = 3.</summary>
        public static float GetNormalTaxesRate(Vector2Int politicalCoordinates) =>
            NeutralTaxRate - TaxRatePerEconomicStep * politicalCoordinates.x;

        public static float GetDeviationsFromNormalTaxRate(float taxRate, Vector2Int politicalCoordinates) =>
            taxRate - GetNormalTaxesRate(politicalCoordinates);

        /// <summary>The monthly change of interventionism: how far the tax rate lies above the ideology's normal one.</summary>
        public static float GetInterventionismPower(Country country) =>
            GetDeviationsFromNormalTaxRate(country.InternalAffairs.TaxRate.Value, country.Ideology.Coordinate);

        /// <summary>The monthly change of authoritarianism: war support less stability, both as fractions of 1000.</summary>
        public static float GetAuthoritarianismPower(Country country) =>
            country.InternalAffairs.WarSupport.Value / (float)Constants.Politics.maxWarSupport
            - country.InternalAffairs.Stability.Value / (float)Constants.Politics.maxStabillity;

        /// <summary>The weight of a city taken: 10 for a small city up to 40 for a capital.</summary>
        public static int GetOccupyCityWeight(City city) => 10 * ((int)city.Type + 1);

        /// <summary>The weight of a city lost: national cities weigh most, occupied ones least.</summary>
        public static int GetLoseCityWeight(City city)
        {
            int basis = city.InternalAffairs.OccupyStatus.Value switch
            {
                OccupyStatus.National => 10,
                OccupyStatus.Assimilated => 5,
                _ => 1,
            };
            return basis * ((int)city.Type + 1);
        }

        /// <summary>
        /// The war support an occupier gains for a city, against the weight of its other cities (the city is
        /// already in its list). The gain never exceeds the whole scale: an occupier with no other city, whose
        /// formula has nothing to divide by, gains the full scale, so no gain can overflow the war support.
        /// </summary>
        public static int GetCityOccupyWarSupportDelta(City city, Country occupier)
        {
            int weight = GetOccupyCityWeight(city);
            int others = SumWeights(occupier, GetOccupyCityWeight) - weight;
            if (others <= 0)
                return Constants.Politics.maxWarSupport;
            float delta = weight * (Constants.Politics.occupyWarSupporCtDeltaoefficient * Constants.Politics.maxWarSupport) / others;
            return (int)System.Math.Min(delta, Constants.Politics.maxWarSupport);
        }

        /// <summary>The war support a country loses for a city, against the weight of the cities it keeps.</summary>
        public static int GetCityLoseWarSupportDelta(City city, Country originOwner)
        {
            int weight = GetLoseCityWeight(city);
            int remaining = SumWeights(originOwner, GetLoseCityWeight);
            return (int)(weight * (Constants.Politics.loseWarSupportDeltaCoefficient * Constants.Politics.maxWarSupport) / (weight + remaining));
        }

        private static int SumWeights(Country country, Func<City, int> weight)
        {
            int sum = 0;
            IReadOnlyList<City> cities = country.Cities.Values;
            for (int i = 0; i < cities.Count; i++)
                sum += weight(cities[i]);
            return sum;
        }
    }
}
