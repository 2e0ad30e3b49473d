/*
 * Listens to the country registry and to six statistics of each country it follows, and passes
 * each change on to the ranking built on that statistic. Initialize hooks the registry, builds the
 * rankings and then follows the countries present; Dispose undoes this, and reading a ranking
 * outside that span throws. A change event reaches a handler, which asks its property to
 * recalculate, with RepeatedRanking.Rank supplied as the calculation. The static Filter methods
 * stand apart: they sort from scratch through CountryRanking and need no initialised model.
 */
using System.Runtime.CompilerServices;
using Quorvale;
using Quorvale.Core;
using Quorvale.Engine.Composition;

namespace Quorvale.Statistics;

/// <summary>
/// The world rankings of the living countries by GDP, military points, science points, population, stability and
/// war support. A change of one country's statistic re-ranks that list at once; a country joining or leaving the
/// world re-ranks all six. Nothing is recomputed on the clock.
/// </summary>
public sealed class CountryWorldStatisticsModel : IInitializable, IDisposable
{
    private readonly CountrySystem _countrySystem;
    /// <summary>
    /// The countries whose six change events are hooked; Follow and Unfollow keep the set and the
    /// subscriptions in step.
    /// </summary>
    private readonly HashSet<Country> _followed = new();
    /// <summary>
    /// Null before Initialize and after Dispose; Current turns that null into an exception.
    /// </summary>
    private Rankings? _rankings;

    public CountryWorldStatisticsModel(CountrySystem countrySystem) => _countrySystem = countrySystem;

    /// <summary>Raised after a country entered the rankings.</summary>
    public event OnValueChange<Country>? CountryAdded;

    /// <summary>Raised after a country left the rankings.</summary>
    public event OnValueChange<Country>? CountryRemoved;

    /// <summary>
    /// Each Initialize builds new property objects, so one kept from before a Dispose is no longer
    /// refreshed by this model.
    /// </summary>
    public CalculableClassProperty<Country[], CountrySystem> FilteredByGDP => Current.GDP;

    public CalculableClassProperty<Country[], CountrySystem> FilteredByMilitaryPower => Current.MilitaryPower;

    public CalculableClassProperty<Country[], CountrySystem> FilteredBySciencePower => Current.SciencePower;

    public CalculableClassProperty<Country[], CountrySystem> FilteredByPopulation => Current.Population;

    public CalculableClassProperty<Country[], CountrySystem> FilteredByStability => Current.Stability;

    public CalculableClassProperty<Country[], CountrySystem> FilteredByWarSupport => Current.WarSupport;

    private Rankings Current => _rankings ?? throw new InvalidOperationException("The world statistics are not initialised");

    /// <summary>
    /// Equal keys need not keep registry order, because the exchange sort swaps over distance: A,
    /// B, C with GDP 1, 1, 2 swaps A with C and gives C, B, A. WorldRatings.GDP would give C, A, B.
    /// </summary>
    public static Country[] FilterByGDP(CountrySystem countrySystem) =>
        CountryRanking.Rank(countrySystem, country => country.Stats.GDP.Value);

    public static Country[] FilterByMilitaryPower(CountrySystem countrySystem) =>
        CountryRanking.Rank(countrySystem, country => country.Stats.MilitaryPointPower.Value);

    public static Country[] FilterBySciencePower(CountrySystem countrySystem) =>
        CountryRanking.Rank(countrySystem, country => country.Stats.SciencePointPower.Value);

    public static Country[] FilterByPopulation(CountrySystem countrySystem) =>
        CountryRanking.Rank(countrySystem, country => country.Stats.PopulationInCity.Value);

    public static Country[] FilterByStability(CountrySystem countrySystem) =>
        CountryRanking.Rank(countrySystem, country => country.InternalAffairs.Stability.Value);

    public static Country[] FilterByWarSupport(CountrySystem countrySystem) =>
        CountryRanking.Rank(countrySystem, country => country.InternalAffairs.WarSupport.Value);

    /// <summary>
    /// The rankings must exist before any country is followed, since a statistic's handler reads
    /// Current and would throw without them.
    /// </summary>
    public void Initialize()
    {
        _countrySystem.CountryAdded += OnCountryAdded;
        _countrySystem.CountryRemoved += OnCountryRemoved;
        _rankings = new Rankings(_countrySystem);
        foreach (Country country in _countrySystem.Countries.Values)
            Follow(country);
    }

    public void Dispose()
    {
        _countrySystem.CountryAdded -= OnCountryAdded;
        _countrySystem.CountryRemoved -= OnCountryRemoved;
        // Walks a copy, because Unfollow removes each country from the set itself.
        foreach (Country country in _followed.ToArray())
            Unfollow(country);
        // Cleared last, once no handler is hooked that would still look for the rankings.
        _rankings = null;
    }

    /// <summary>Recalculates the six rankings in the order GDP, military, science, population, stability, war support.</summary>
    public void RecalculateAllFilters()
    {
        // Read once up front, so an uninitialised model throws before any ranking is touched.
        Rankings rankings = Current;
        rankings.GDP.Recalculate();
        rankings.MilitaryPower.Recalculate();
        rankings.SciencePower.Recalculate();
        rankings.Population.Recalculate();
        rankings.Stability.Recalculate();
        rankings.WarSupport.Recalculate();
    }

    private void OnCountryAdded(Country country)
    {
        Follow(country);
        RecalculateAllFilters();
        // Raised last, so a listener that reads the rankings finds them already recalculated.
        CountryAdded?.Invoke(country);
    }

    private void OnCountryRemoved(Country country)
    {
        // Unhooked first, so later changes to a removed country's statistics no longer cause a
        // re-rank here.
        Unfollow(country);
        RecalculateAllFilters();
        CountryRemoved?.Invoke(country);
    }

    private void Follow(Country country)
    {
        // A country already followed is left alone; hooking it twice would re-rank twice for each
        // change, and one Unfollow would leave a handler behind.
        if (!_followed.Add(country))
            return;
        country.Stats.GDP.ValueChanged += OnGDPChanged;
        country.Stats.MilitaryPointPower.ValueChanged += OnMilitaryPowerChanged;
        country.Stats.SciencePointPower.ValueChanged += OnSciencePowerChanged;
        country.Stats.PopulationInCity.ValueChanged += OnPopulationChanged;
        country.InternalAffairs.Stability.ValueChanged += OnStabilityChanged;
        country.InternalAffairs.WarSupport.ValueChanged += OnWarSupportChanged;
    }

    private void Unfollow(Country country)
    {
        // Does nothing for a country that is not followed. The removals below must mirror the
        // additions in Follow, or a dropped country would keep calling this model.
        if (!_followed.Remove(country))
            return;
        country.Stats.GDP.ValueChanged -= OnGDPChanged;
        country.Stats.MilitaryPointPower.ValueChanged -= OnMilitaryPowerChanged;
        country.Stats.SciencePointPower.ValueChanged -= OnSciencePowerChanged;
        country.Stats.PopulationInCity.ValueChanged -= OnPopulationChanged;
        country.InternalAffairs.Stability.ValueChanged -= OnStabilityChanged;
        country.InternalAffairs.WarSupport.ValueChanged -= OnWarSupportChanged;
    }

    /// <summary>
    /// The event's arguments go unused: the ranking reads the key of every registered country again
    /// and works out for itself what moved.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void OnGDPChanged(ulong value, ulong previous, Country country) => Current.GDP.Recalculate();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void OnMilitaryPowerChanged(uint value, uint previous, Country country) => Current.MilitaryPower.Recalculate();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void OnSciencePowerChanged(uint value, uint previous, Country country) => Current.SciencePower.Recalculate();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void OnPopulationChanged(ulong value, ulong previous, Country country) => Current.Population.Recalculate();

    /// <summary>
    /// This event carries only the new value and not its country, which is enough because the
    /// re-rank reads all keys anyway.
    /// </summary>
    private void OnStabilityChanged(int value) => Current.Stability.Recalculate();

    private void OnWarSupportChanged(int value) => Current.WarSupport.Recalculate();

    /// <summary>
    /// The six derived rankings, which exist only between initialisation and disposal. Each is asked for again on
    /// every change of its statistic, so each remembers its last sort (see <see cref="RepeatedRanking{TKey}"/>).
    /// Their keys are read for every country at each of a month turn's thousands of re-ranks: compiled optimised
    /// from the first call.
    /// </summary>
    private sealed class Rankings(CountrySystem countries)
    {
        /// <summary>
        /// Each property has its own RepeatedRanking, as that object holds the keys and order of
        /// one statistic's last sort. With GDPs 50, 30 and 10, a rise from 30 to 40 passes nobody
        /// and the last order is copied; a rise from 30 to 50 meets the first key, so the list is
        /// sorted afresh.
        /// </summary>
        public CalculableClassProperty<Country[], CountrySystem> GDP { get; } =
            new(countries, new RepeatedRanking<ulong>([MethodImpl(MethodImplOptions.AggressiveOptimization)] (country) => country.Stats.GDP.Value).Rank);

        public CalculableClassProperty<Country[], CountrySystem> MilitaryPower { get; } =
            new(countries, new RepeatedRanking<uint>([MethodImpl(MethodImplOptions.AggressiveOptimization)] (country) => country.Stats.MilitaryPointPower.Value).Rank);

        public CalculableClassProperty<Country[], CountrySystem> SciencePower { get; } =
            new(countries, new RepeatedRanking<uint>([MethodImpl(MethodImplOptions.AggressiveOptimization)] (country) => country.Stats.SciencePointPower.Value).Rank);

        public CalculableClassProperty<Country[], CountrySystem> Population { get; } =
            new(countries, new RepeatedRanking<ulong>([MethodImpl(MethodImplOptions.AggressiveOptimization)] (country) => country.Stats.PopulationInCity.Value).Rank);

        /// <summary>
        /// The keys here are signed and compared as such, so a negative value would rank below
        /// zero.
        /// </summary>
        public CalculableClassProperty<Country[], CountrySystem> Stability { get; } =
            new(countries, new RepeatedRanking<int>([MethodImpl(MethodImplOptions.AggressiveOptimization)] (country) => country.InternalAffairs.Stability.Value).Rank);

        public CalculableClassProperty<Country[], CountrySystem> WarSupport { get; } =
            new(countries, new RepeatedRanking<int>([MethodImpl(MethodImplOptions.AggressiveOptimization)] (country) => country.InternalAffairs.WarSupport.Value).Rank);
    }
}
