using System.Runtime.CompilerServices;

namespace Quorvale;

public partial class City
{
    /// <summary>Moves a city's people: the monthly population change and every move between workers and soldiers.</summary>
    public class DemographyManager : DemographyManagerBase
    {
        private const string NotEnoughMessage = "not enough {0} ({1}:{2} > {3}:{4}";

        public DemographyManager(City city, ulong population, ulong freeWorkers, ulong freeSoldiers)
            : base(city, population, freeWorkers, freeSoldiers)
        {
            city.Created += OnCityCreated;
        }

        /// <summary>Changes the population by a fraction (0.01 is one per cent); -1 or less empties the city.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override void PopulationChange(decimal percent) => PopulationGrowth.Apply(this, percent);

        public void HireWorkers(ulong delta)
        {
            if (freeWorkers.Value < delta)
                throw new ArgumentException(string.Format(NotEnoughMessage, "freeWorkers", "delta", delta, "freeWorkers", freeWorkers.Value));
            freeWorkers.Value -= delta;
        }

        public void FireWorkers(ulong delta) => freeWorkers.Value += delta;

        /// <summary>Soldiers leave the city into a division.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void ConscriptSoldiers(ulong delta)
        {
            if (freeSoldiers.Value < delta)
                throw new ArgumentException(string.Format(NotEnoughMessage, "freeSoldiers", "delta", delta, "freeSoldiers", freeSoldiers.Value));
            freeSoldiers.Value -= delta;
            population.Value -= delta;
        }

        /// <summary>Soldiers come back from a disbanded division or a cancelled conscript.</summary>
        public void DisbandSoldiers(ulong delta)
        {
            freeSoldiers.Value += delta;
            population.Value += delta;
        }

        /// <summary>
        /// Workers become free soldiers when the city has that many workers. Employed workers leave whole units of
        /// building volume only, so fewer than asked may leave; only those who left become soldiers, so no one is
        /// made out of nothing.
        /// </summary>
        public bool TryMobilizeSoldiers(ulong delta)
        {
            ulong before = TotalWorkers;
            if (before < delta)
                return false;
            DecreaseTotalWorkers_Clamped(delta);
            freeSoldiers.Value += before - TotalWorkers;
            return true;
        }

        public bool TryDemobilizeSoldiers(ulong delta)
        {
            if (freeSoldiers.Value < delta)
                return false;
            freeSoldiers.Value -= delta;
            freeWorkers.Value += delta;
            return true;
        }

        /// <summary>Workers leave the workforce: free workers first, then workers of the buildings.</summary>
        public void DecreaseTotalWorkers_Clamped(ulong delta)
        {
            ulong amount = System.Math.Min(delta, TotalWorkers);
            if (freeWorkers.Value >= amount)
            {
                freeWorkers.Value -= amount;
                return;
            }
            DecreaseBuildingWorkers_Clamped(amount - freeWorkers.Value);
            freeWorkers.Value = 0;
        }

        /// <summary>
        /// Every building, largest first, gives up the same share of its volume, truncated per building; the
        /// workers it releases leave the workforce.
        /// </summary>
        public override void DecreaseBuildingWorkers_Clamped(ulong delta)
        {
            ulong employed = BuildingWorkers;
            decimal share = employed == 0 ? 0m : System.Math.Clamp((decimal)delta / employed, 0m, 1m);
            foreach (Building building in Calculate.Extremums.FindPopulousBuidlingsInCity(City))
            {
                ulong units = (ulong)(share * building.CurrentVolume);
                building.VolumeDecrease(units);
                freeWorkers.Value -= units * WorkersInVolume;
            }
        }

        /// <summary>Empties the city: no people and no building volume are left.</summary>
        internal void Extinguish()
        {
            population.Value = 0;
            freeWorkers.Value = 0;
            freeSoldiers.Value = 0;
            DecreaseBuildingWorkers_Clamped(BuildingWorkers);
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        internal void SetPopulation(ulong value) => population.Value = value;

        internal void AddFreeWorkers(ulong value) => freeWorkers.Value += value;

        internal void AddFreeSoldiers(ulong value) => freeSoldiers.Value += value;

        internal void RemoveFreeSoldiers(ulong value) => freeSoldiers.Value -= value;

        private void OnCityCreated()
        {
            City.Subscriptions.Listen(City.Buildings, b => b.VolumeChanged += OnBuildingVolumeChanged, b => b.VolumeChanged -= OnBuildingVolumeChanged);
            City.Subscriptions.Listen(freeWorkers, w => w.ValueChanged += OnFreeWorkersChanged, w => w.ValueChanged -= OnFreeWorkersChanged);
        }

        private void OnBuildingVolumeChanged(Building building) => RaiseBuildingWorkersChanged();

        private void OnFreeWorkersChanged(ulong value) => RaiseTotalWorkersChanged();
    }
}
