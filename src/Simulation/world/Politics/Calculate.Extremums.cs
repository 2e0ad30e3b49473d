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

        public static IEnumerable<ConsumerBuilding> FindProfitableConsumerBuidlings(TemplateSystem registry) =>
            ByYield<ConsumerBuilding>(registry, template => template.appendGDPPErThousandWorker);

        public static IEnumerable<MilitaryBuilding> FindProfitableMilitaryBuidlings(TemplateSystem registry) =>
            ByYield<MilitaryBuilding>(registry, template => template.militaryPointPowerPerThousandWorker);

        public static IEnumerable<ScienceBuilding> FindProfitableScienceBuidlings(TemplateSystem registry) =>
            ByYield<ScienceBuilding>(registry, template => template.sciencePointPowerPerThousandWorker);

        // The registered templates of one kind by yield per unit of price, highest first; a stable sort keeps the
        // registry's order among equal yields.
        private static List<T> ByYield<T>(TemplateSystem registry, Func<T, float> yield) where T : BuildingTemplate
        {
            return registry.buildings.Values
                .OfType<T>()
                .OrderByDescending(template => yield(template) / (float)template.pricePerThousandWorker)
                .ToList();
        }
    }
}
