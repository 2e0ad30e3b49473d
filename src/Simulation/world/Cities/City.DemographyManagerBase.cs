using Quorvale.Core;

namespace Quorvale;

public partial class City
{
    /// <summary>
    /// The people of a city: the population, of which some are workers (free, or employed at 1000 per unit of
    /// building volume) and some are free soldiers.
    /// </summary>
    public abstract class DemographyManagerBase
    {
        protected const ulong WorkersInVolume = 1000;

        protected readonly ReactiveProperty<ulong> population;
        protected readonly ReactiveProperty<ulong> freeWorkers;
        protected readonly ReactiveProperty<ulong> freeSoldiers;

        protected DemographyManagerBase(City city, ulong population, ulong freeWorkers, ulong freeSoldiers)
        {
            City = city;
            this.population = new ReactiveProperty<ulong>(population);
            this.freeWorkers = new ReactiveProperty<ulong>(freeWorkers);
            this.freeSoldiers = new ReactiveProperty<ulong>(freeSoldiers);
        }

        /// <summary>Raised with the total workers on every change of the free workers.</summary>
        public event OnValueChange<ulong>? TotalWorkersChanged;

        /// <summary>Raised on every volume change of a building of the city.</summary>
        public event OnValueChange<City>? BuildingWorkersChanged;

        public City City { get; }

        public IReadonlyReactiveProperty<ulong> Population => population;

        public IReadonlyReactiveProperty<ulong> FreeWorkers => freeWorkers;

        public IReadonlyReactiveProperty<ulong> FreeSoldiers => freeSoldiers;

        /// <summary>The workers employed in the city's buildings, always as the volumes stand now.</summary>
        // Read by the country's total after every change of free workers. The volumes' kept total times the workers
        // of a volume is the sum of each building's workers, wrapping alike.
        public ulong BuildingWorkers => unchecked(City.Buildings.TotalVolume * WorkersInVolume);

        public ulong TotalWorkers => freeWorkers.Value + BuildingWorkers;

        public abstract void PopulationChange(decimal percent);

        public abstract void DecreaseBuildingWorkers_Clamped(ulong delta);

        protected void RaiseTotalWorkersChanged() => TotalWorkersChanged?.Invoke(TotalWorkers);

        protected void RaiseBuildingWorkersChanged() => BuildingWorkersChanged?.Invoke(City);
    }
}
