using System.Runtime.CompilerServices;
using Quorvale.Core;

namespace Quorvale;

public partial class City
{
    /// <summary>
    /// The city's GDP and science and military point power, derived from its buildings and recalculated by the
    /// buildings' notices (a GDP change recalculates the GDP, a volume change the points of its kind) and by
    /// innovation, which hands over the kinds whose efficiency it raised.
    /// </summary>
    public class Statistics
    {
        private readonly City _city;

        public Statistics(City city)
        {
            _city = city;
            GDP = new CalculableStructProperty<ulong, City>(city, SumGDP);
            SciencePointPower = new CalculableStructProperty<uint, City>(city, SumSciencePoints);
            MilitaryPointPower = new CalculableStructProperty<uint, City>(city, SumMilitaryPoints);
            city.Created += Start;
        }

        public CalculableStructProperty<ulong, City> GDP { get; }

        public CalculableStructProperty<uint, City> SciencePointPower { get; }

        public CalculableStructProperty<uint, City> MilitaryPointPower { get; }

        private void Start()
        {
            _city.Subscriptions.Listen(_city.Buildings, b => b.VolumeChanged += OnVolumeChanged, b => b.VolumeChanged -= OnVolumeChanged);
            _city.Subscriptions.Listen(_city.Buildings, b => b.GDPChanged += OnGDPChanged, b => b.GDPChanged -= OnGDPChanged);
        }

        /// <summary>
        /// Takes raised building efficiencies into the points of the kinds named, so the live points agree with
        /// the ones a loaded city computes afresh. Called once per city after its buildings were raised.
        /// </summary>
        public void RecalculatePoints(bool science, bool military)
        {
            if (science)
                SciencePointPower.Recalculate();
            if (military)
                MilitaryPointPower.Recalculate();
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void OnVolumeChanged(Building building)
        {
            switch (building.Template)
            {
                case ScienceBuilding:
                    SciencePointPower.Recalculate();
                    break;
                case MilitaryBuilding:
                    MilitaryPointPower.Recalculate();
                    break;
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void OnGDPChanged(ulong value) => GDP.Recalculate();

        // Compiled optimised from the first call: a month turn runs it thousands of times in one step, where the
        // tiered code was measured several times slower.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static ulong SumGDP(City city)
        {
            ulong sum = 0;
            IReadOnlyList<Building> buildings = city.Buildings.Values;
            for (int i = 0; i < buildings.Count; i++)
                sum = unchecked(sum + buildings[i].GDP.Value);
            return sum;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static uint SumSciencePoints(City city)
        {
            uint sum = 0;
            IReadOnlyList<Building> buildings = city.Buildings.Values;
            for (int i = 0; i < buildings.Count; i++)
            {
                Building building = buildings[i];
                if (building.Template is ScienceBuilding science)
                    sum = unchecked(sum + Calculate.Buildings.GetSciencePointPower(science, building.Efficiency.Value, building.CurrentVolume));
            }
            return sum;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static uint SumMilitaryPoints(City city)
        {
            uint sum = 0;
            IReadOnlyList<Building> buildings = city.Buildings.Values;
            for (int i = 0; i < buildings.Count; i++)
            {
                Building building = buildings[i];
                if (building.Template is MilitaryBuilding military)
                    sum = unchecked(sum + Calculate.Buildings.GetMilitaryPointPower(military, building.Efficiency.Value, building.CurrentVolume));
            }
            return sum;
        }
    }
}
