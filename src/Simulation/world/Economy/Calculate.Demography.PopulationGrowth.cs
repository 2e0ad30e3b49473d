using System.Runtime.CompilerServices;
using Quorvale;

public static partial class Calculate
{
    public static partial class Demography
    {
        /// <summary>
        /// The terms of a city's monthly population growth, as decimal fractions (0.01 is one per cent): stability,
        /// war, conscription, world tension and the social spending of the city's size class.
        /// </summary>
        public static class PopulationGrowth
        {
            private const decimal NeutralStability = 250m;

            /// <summary>The growth rate the population rule applies to a city.</summary>
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            public static decimal ModelTotal(City city, Country country, IDiplomacyState diplomacy)
            {
                decimal conscription = city.InternalAffairs.OccupyStatus.Value == OccupyStatus.National
                    ? ConscriptionRate(country.InternalAffairs.ConscriptionRate.Value)
                    : 0m;
                // A city of a size class the owner keeps no group for has no social spending.
                decimal social = country.demography.groups.ContainsKey(city.Type)
                    ? SocialSpending(country.demography.groups[city.Type].accumulation, city.Type, country)
                    : 0m;
                return Stabillity(country) + War(country, diplomacy) + conscription + WorldTension(country, diplomacy)
                    + social + Other(country);
            }

            /// <summary>
            /// The rate shown for a group: the conscription term always counts, and the social term takes a month
            /// of the group's deposits at the current tax rate. A negative tax rate fails as a deposit does.
            /// </summary>
            public static decimal ViewTotal(SerializableDictionaryElement<CityType, DemographicGroup> group, Country country, IDiplomacyState diplomacy)
            {
                long dayTax = Calculate.Economics.GetIncomeFromTaxes(country.InternalAffairs.TaxRate.Value, country.Stats.GDP.Value);
                long month = Constants.Demography.withdrawSocialAccumulationPeriodInDays * GetDailyDeposit(dayTax, group, country);
                return Stabillity(country) + War(country, diplomacy) + ConscriptionRate(country.InternalAffairs.ConscriptionRate.Value)
                    + WorldTension(country, diplomacy) + SocialSpending(month, group.Key, country) + Other(country);
            }

            /// <summary>0 at stability 250, +0.0045 at 1000, -0.0015 at 0.</summary>
            public static decimal Stabillity(Country country) =>
                (country.InternalAffairs.Stability.Value - NeutralStability) / NeutralStability * Constants.Demography.PopulationGrowthWeights.stability;

            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            public static decimal War(Country country, IDiplomacyState diplomacy) =>
                diplomacy.IsWar(country) ? Constants.Demography.PopulationGrowthWeights.war : 0m;

            public static decimal ConscriptionRate(decimal rate) => rate * Constants.Demography.PopulationGrowthWeights.conscriptionRate;

            public static decimal WorldTension(Country country, IDiplomacyState diplomacy) =>
                (decimal)diplomacy.WorldTension * Constants.Demography.PopulationGrowthWeights.worldTension;

            /// <summary>
            /// The accumulation against a reference month: the group's largest deposits over 30 days at tax rate 1.
            /// A group at spending level 1 under tax rate 1 earns the full weight; without GDP or people it is 0.
            /// </summary>
            public static decimal SocialSpending(long accumulation, CityType group, Country country)
            {
                long fullRateTax = (long)((float)country.Stats.GDP.Value * Calculate.Economics.DayOfYear * Calculate.Economics.TaxedShareOfGDP);
                float reference = GetMaxSocialDeposit(fullRateTax, group, GetCityGroupPopulation(group, country), country)
                    * Constants.Demography.withdrawSocialAccumulationPeriodInDays;
                if (reference == 0f || !float.IsFinite(reference))
                    return 0m;
                return ToDecimal((float)accumulation / reference) * Constants.Demography.PopulationGrowthWeights.socialSpending;
            }

            /// <summary>Other causes of growth; none are modelled.</summary>
            public static decimal Other(Country country) => 0m * Constants.Demography.PopulationGrowthWeights.other;

            // A ratio beyond the decimal range cannot come from real deposits; it is held at the range's edge.
            private static decimal ToDecimal(float value)
            {
                const float limit = 1e28f;
                return (decimal)System.Math.Clamp(value, -limit, limit);
            }
        }
    }
}
