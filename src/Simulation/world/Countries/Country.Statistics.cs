/*
 * Keeps country-wide sums of city figures current through events instead of polling. The
 * constructor only prepares the sums and waits for the country's Created event; from then on the
 * object listens to the city list, and to the cities that join it. A notice from a city makes the
 * matching total run its sum over the whole list again, so the handlers share no running counters.
 * When a city leaves, or the country's subscriptions are released, the same handlers are taken off
 * again. Cities are expected to join after Created, because starting does not walk the cities
 * already in the list.
 */
using System.Runtime.CompilerServices;
using Quorvale.Core;

namespace Quorvale;

public partial class Country
{
    /// <summary>
    /// The country's totals over its cities, as derived values recalculated by the cities' notices: a city joining
    /// or leaving recalculates all seven, a change in a city only the matching one. Sums wrap at the type's width.
    /// </summary>
    public class Statistics
    {
        private readonly Country _country;

        public Statistics(Country country)
        {
            // The Country constructor creates this object before it assigns Cities, so nothing
            // here may read the list yet. The lambdas receive the country and look up its cities
            // only when a sum runs.
            _country = country;
            GDP = new CalculableStructProperty<ulong, Country>(country, c => Sum(c, city => city.Stats.GDP.Value));
            PopulationInCity = new CalculableStructProperty<ulong, Country>(country, c => Sum(c, city => city.Demography.Population.Value));
            TotalWorkers = new CalculableStructProperty<ulong, Country>(country, c => Sum(c, city => city.Demography.TotalWorkers));
            FreeWorkers = new CalculableStructProperty<ulong, Country>(country, c => Sum(c, city => city.Demography.FreeWorkers.Value));
            FreeSoldiers = new CalculableStructProperty<ulong, Country>(country, c => Sum(c, city => city.Demography.FreeSoldiers.Value));
            SciencePointPower = new CalculableStructProperty<uint, Country>(country, c => Sum(c, city => city.Stats.SciencePointPower.Value));
            MilitaryPointPower = new CalculableStructProperty<uint, Country>(country, c => Sum(c, city => city.Stats.MilitaryPointPower.Value));
            // Country forwards this event to its lifetime object, which therefore has to exist
            // before the statistics are built.
            country.Created += Start;
        }

        public CalculableStructProperty<ulong, Country> GDP { get; }

        public CalculableStructProperty<ulong, Country> PopulationInCity { get; }

        /// <summary>
        /// The same object as PopulationInCity, not a second sum, so a listener on either one hears
        /// the same recalculation.
        /// </summary>
        public CalculableStructProperty<ulong, Country> PopulationTotal => PopulationInCity;

        public CalculableStructProperty<ulong, Country> TotalWorkers { get; }

        public CalculableStructProperty<ulong, Country> FreeWorkers { get; }

        public CalculableStructProperty<ulong, Country> FreeSoldiers { get; }

        public CalculableStructProperty<uint, Country> SciencePointPower { get; }

        public CalculableStructProperty<uint, Country> MilitaryPointPower { get; }

        /// <summary>
        /// Registers both halves together, so that releasing the country's subscriptions at
        /// deletion runs StopFollowing without a separate Deleted handler.
        /// </summary>
        private void Start() => _country.Subscriptions.Listen(_country.Cities, StartFollowing, StopFollowing);

        private void StartFollowing(ReactiveList<City> cities)
        {
            cities.onAdded += OnCityAdded;
            cities.onRemoved += OnCityRemoved;
        }

        // A deleted country stops hearing the notices of the cities it still holds, as well as the list's.
        private void StopFollowing(ReactiveList<City> cities)
        {
            cities.onAdded -= OnCityAdded;
            cities.onRemoved -= OnCityRemoved;
            IReadOnlyList<City> held = cities.Values;
            // No total is recalculated here, so a deleted country's figures stay at their last
            // values.
            for (int i = 0; i < held.Count; i++)
                StopHearing(held[i]);
        }

        /// <summary>
        /// The sums read the list itself, so they include the newcomer only if the list already
        /// holds it when it raises this notice.
        /// </summary>
        private void OnCityAdded(City city)
        {
            RecalculateAll();
            city.Stats.GDP.ValueChanged += OnGDPChanged;
            city.Demography.Population.ValueChanged += OnPopulationChanged;
            city.Demography.TotalWorkersChanged += OnTotalWorkersChanged;
            city.Demography.FreeWorkers.ValueChanged += OnFreeWorkersChanged;
            city.Demography.FreeSoldiers.ValueChanged += OnFreeSoldiersChanged;
            city.Stats.SciencePointPower.ValueChanged += OnSciencePointPowerChanged;
            city.Stats.MilitaryPointPower.ValueChanged += OnMilitaryPointPowerChanged;
        }

        private void OnCityRemoved(City city)
        {
            StopHearing(city);
            RecalculateAll();
        }

        /// <summary>
        /// Has to mirror the subscriptions in OnCityAdded one for one. A handler left attached
        /// would let a departed city go on triggering recalculations for its former country.
        /// </summary>
        private void StopHearing(City city)
        {
            city.Stats.GDP.ValueChanged -= OnGDPChanged;
            city.Demography.Population.ValueChanged -= OnPopulationChanged;
            city.Demography.TotalWorkersChanged -= OnTotalWorkersChanged;
            city.Demography.FreeWorkers.ValueChanged -= OnFreeWorkersChanged;
            city.Demography.FreeSoldiers.ValueChanged -= OnFreeSoldiersChanged;
            city.Stats.SciencePointPower.ValueChanged -= OnSciencePointPowerChanged;
            city.Stats.MilitaryPointPower.ValueChanged -= OnMilitaryPointPowerChanged;
        }

        /// <summary>
        /// Seven calls serve eight properties, since PopulationTotal is an alias. Each call walks
        /// the city list once.
        /// </summary>
        private void RecalculateAll()
        {
            GDP.Recalculate();
            PopulationInCity.Recalculate();
            TotalWorkers.Recalculate();
            FreeWorkers.Recalculate();
            FreeSoldiers.Recalculate();
            SciencePointPower.Recalculate();
            MilitaryPointPower.Recalculate();
        }

        /// <summary>
        /// The arguments are ignored and the sum is taken afresh: with cities at 100 and 40, a rise
        /// of the second to 60 gives 100 + 60 = 160, whatever the total was before.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void OnGDPChanged(ulong value, ulong previous, City city) => GDP.Recalculate();

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void OnPopulationChanged(ulong value) => PopulationInCity.Recalculate();

        private void OnTotalWorkersChanged(ulong value) => TotalWorkers.Recalculate();

        private void OnFreeWorkersChanged(ulong value) => FreeWorkers.Recalculate();

        private void OnFreeSoldiersChanged(ulong value) => FreeSoldiers.Recalculate();

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void OnSciencePointPowerChanged(uint value, uint previous, City city) => SciencePointPower.Recalculate();

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void OnMilitaryPointPowerChanged(uint value, uint previous, City city) => MilitaryPointPower.Recalculate();

        // Compiled optimised from the first call: a month turn runs it thousands of times in one step, where the
        // tiered code was measured several times slower.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static ulong Sum(Country country, Func<City, ulong> value)
        {
            // Stays 0 for a country without cities.
            ulong sum = 0;
            IReadOnlyList<City> cities = country.Cities.Values;
            for (int i = 0; i < cities.Count; i++)
                sum = unchecked(sum + value(cities[i]));
            return sum;
        }

        /// <summary>
        /// Chosen for the two point powers because their lambdas return uint. The sum wraps at 32
        /// bits: 4294967295 + 2 gives 1.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static uint Sum(Country country, Func<City, uint> value)
        {
            uint sum = 0;
            IReadOnlyList<City> cities = country.Cities.Values;
            for (int i = 0; i < cities.Count; i++)
                sum = unchecked(sum + value(cities[i]));
            return sum;
        }
    }
}
