using Quorvale;

public static partial class Calculate
{
    public static partial class Extremums
    {
        /// <summary>
        /// The city with the most free soldiers, starting from the current capital; later cities win ties. With the
        /// flag set only cities that can conscript qualify. When none qualifies the capital is returned, even if it
        /// cannot conscript itself. The country must have a current capital.
        /// </summary>
        public static City? FindMostSoldiersCityInCountry(Country country, bool ignoreNonConscriptable)
        {
            City? best = country.Capital.Current;
            IReadOnlyList<City> cities = country.Cities.Values;
            for (int i = 0; i < cities.Count; i++)
            {
                City city = cities[i];
                bool enough = best is null || city.Demography.FreeSoldiers.Value >= best.Demography.FreeSoldiers.Value;
                if (enough && (!ignoreNonConscriptable || city.InternalAffairs.OccupyStatus.Value == OccupyStatus.National))
                    best = city;
            }
            return best;
        }

        public static IEnumerable<ConsumerBuilding> FindProfitableConsumerBuidlings() =>
            ByYield<ConsumerBuilding>(template => template.appendGDPPErThousandWorker);

        public static IEnumerable<MilitaryBuilding> FindProfitableMilitaryBuidlings() =>
            ByYield<MilitaryBuilding>(template => template.militaryPointPowerPerThousandWorker);

        public static IEnumerable<ScienceBuilding> FindProfitableScienceBuidlings() =>
            ByYield<ScienceBuilding>(template => template.sciencePointPowerPerThousandWorker);

        // The registered templates of one kind by yield per unit of price, highest first; a stable sort keeps the
        // registry's order among equal yields.
        private static List<T> ByYield<T>(Func<T, float> yield) where T : BuildingTemplate
        {
            TemplateSystem registry = TemplateSystem.Instance ?? throw new InvalidOperationException("No template registry is running");
            return registry.buildings.Values
                .OfType<T>()
                .OrderByDescending(template => yield(template) / (float)template.pricePerThousandWorker)
                .ToList();
        }
    }
}
