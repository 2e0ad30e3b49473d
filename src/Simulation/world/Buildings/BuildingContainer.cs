using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Quorvale.Core;

namespace Quorvale;

/// <summary>
/// The buildings of one city in the order of its record. It forwards every building's volume notice and every
/// recalculation of a building's GDP, on which the city's statistics and demography are recalculated.
/// </summary>
public class BuildingContainer : IEnumerable<Building>
{
    private readonly ReactiveList<Building> buildings = new();

    /// <summary>The buildings of the records, their templates looked up in the given registry.</summary>
    public BuildingContainer(City city, IEnumerable<BuildingData> data, TemplateSystem templates)
    {
        City = city;
        var records = data as IReadOnlyCollection<BuildingData> ?? data.ToList();
        float total = 0f;
        foreach (BuildingData record in records)
            total += record.investmentShare;
        TotalInvestmentShare = new ReactiveProperty<float>(total);
        buildings.onAdded += OnAdded;
        buildings.onRemoved += OnRemoved;
        city.Deleted += OnCityDeleted;
        foreach (BuildingData record in records)
        {
            var building = new Building(city, record, templates);
            buildings.Add(building);
            building.CountIn(this);
            VolumeAdded(building.CurrentVolume);
        }
    }

    public event OnValueChange<Building>? VolumeChanged;

    /// <summary>Raised with a building's new GDP on every recalculation of it, also an unchanged one.</summary>
    public event OnValueChange<ulong>? GDPChanged;

    public City City { get; }

    /// <summary>The buildings in the city's order, for loops that must not allocate an enumerator.</summary>
    public IReadOnlyList<Building> Values => buildings.Values;

    /// <summary>
    /// The sum of the buildings' volumes as they stand now, kept as each changes rather than summed at each reading:
    /// a month turn reads it after every change of a city's workers. It wraps at 64 bits, as the sum would.
    /// </summary>
    public ulong TotalVolume { get; private set; }

    /// <summary>The sum of the buildings' investment shares, at most 1.</summary>
    public ReactiveProperty<float> TotalInvestmentShare { get; }

    /// <summary>The first building, in the city's order, of that very template object.</summary>
    // Compiled optimised from the first call: a month turn runs it thousands of times in one step, where the
    // tiered code was measured several times slower.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryGetBuiling(BuildingTemplate template, [NotNullWhen(true)] out Building? building)
    {
        IReadOnlyList<Building> list = buildings.Values;
        for (int i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i].Template, template))
            {
                building = list[i];
                return true;
            }
        }
        building = null;
        return false;
    }

    /// <summary>Every building of the template, in the city's order, filtered lazily.</summary>
    public IEnumerable<Building> GetBuildings(BuildingTemplate template)
    {
        foreach (Building building in buildings)
        {
            if (ReferenceEquals(building.Template, template))
                yield return building;
        }
    }

    public IEnumerator<Building> GetEnumerator() => buildings.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void VolumeAdded(ulong volume) => TotalVolume = unchecked(TotalVolume + volume);

    internal void VolumeRemoved(ulong volume) => TotalVolume = unchecked(TotalVolume - volume);

    private void OnAdded(Building building)
    {
        building.VolumeChanged += OnVolumeChanged;
        building.GDP.ValueChanged += OnGDPChanged;
    }

    private void OnRemoved(Building building)
    {
        building.VolumeChanged -= OnVolumeChanged;
        building.GDP.ValueChanged -= OnGDPChanged;
    }

    private void OnCityDeleted()
    {
        buildings.onAdded -= OnAdded;
        buildings.onRemoved -= OnRemoved;
        City.Deleted -= OnCityDeleted;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void OnVolumeChanged(Building building) => VolumeChanged?.Invoke(building);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void OnGDPChanged(ulong value, ulong previous, Building building) => GDPChanged?.Invoke(value);
}
