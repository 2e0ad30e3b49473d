using System.Runtime.CompilerServices;
using Quorvale.Core;

namespace Quorvale;

/// <summary>
/// One building of a city: a template instance with a volume in units of a thousand workers, an efficiency and a
/// share of the city's investment. Its GDP is cached and recomputed only when its volume changes, so a new
/// efficiency shows in the GDP at the next volume change.
/// </summary>
public class Building
{
    private const string DecreaseTooLargeMessage = "It is not possible to decrease values \u200B\u200Bby more than {0} ({1}:{2} > {3}:{4}";

    // The largest volume change whose workers can still be counted in 64 bits.
    private const ulong MaxCountableDelta = ulong.MaxValue / Constants.Buildings.workersInVolume;

    private readonly ReactiveProperty<float> investmentShare;
    private readonly TemplateSystem _templates;
    private BuildingTemplate? _template;
    // The city's buildings, which keep the total of their volumes; none for a building outside them.
    private BuildingContainer? _countedIn;

    /// <summary>A building whose template is looked up in the given registry.</summary>
    public Building(City city, BuildingData data, TemplateSystem templates)
    {
        _templates = templates;
        City = city;
        ID = data.ID;
        CurrentVolume = data.currentVolume;
        Efficiency = new ReactiveProperty<float>(data.efficiency);
        investmentShare = new ReactiveProperty<float>(data.investmentShare);
        GDP = new CalculableStructProperty<ulong, Building>(this, Calculate.Buildings.GetGDP);
    }

    /// <summary>Raised after every volume change, after the GDP was recalculated.</summary>
    public event OnValueChange<Building>? VolumeChanged;

    public City City { get; }

    public string ID { get; }

    public ulong CurrentVolume { get; private set; }

    public ReactiveProperty<float> Efficiency { get; }

    public IReadonlyReactiveProperty<float> InvestmentShare => investmentShare;

    public CalculableStructProperty<ulong, Building> GDP { get; }

    /// <summary>Looked up in the template registry at first use, then kept.</summary>
    public BuildingTemplate Template =>
        _template ??= _templates.buildings[ID];

    public string Name => Global.Buffer.Translations[ID];

    /// <summary>Buys volume with the city's free workers; refuses, changing nothing, when they are too few.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryVolumeIncrease(ulong delta)
    {
        if (delta > MaxCountableDelta)
            return false;
        ulong workers = delta * Constants.Buildings.workersInVolume;
        if (City.Demography.FreeWorkers.Value < workers)
            return false;
        CurrentVolume += delta;
        _countedIn?.VolumeAdded(delta);
        City.Demography.HireWorkers(workers);
        VolumeChangedRaise(this);
        return true;
    }

    /// <summary>Removes volume and returns its workers to the city's free workers.</summary>
    public void VolumeDecrease(ulong delta)
    {
        if (CurrentVolume < delta)
            throw new InvalidOperationException(string.Format(DecreaseTooLargeMessage, "CurrentVolume", "delta", delta, "CurrentVolume", CurrentVolume));
        CurrentVolume -= delta;
        _countedIn?.VolumeRemoved(delta);
        City.Demography.FireWorkers(delta * Constants.Buildings.workersInVolume);
        VolumeChangedRaise(this);
    }

    /// <summary>
    /// Moves this building's share of the city's investment. Refused while a project runs, when the share would
    /// leave 0..1, or when the city's total would pass 1 beyond rounding.
    /// </summary>
    public bool TryInvestmentShareChange(float delta)
    {
        if (!City.BuildingProject.IsFree)
            return false;
        float share = investmentShare.Value + delta;
        if (share > 1f || share < 0f)
            return false;
        ReactiveProperty<float> total = City.Buildings.TotalInvestmentShare;
        float newTotal = total.Value + delta;
        if (!(newTotal < 1f || IsApproximatelyOne(newTotal)))
            return false;
        investmentShare.Value = share;
        total.Value = newTotal;
        return true;
    }

    internal void CountIn(BuildingContainer container) => _countedIn = container;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void VolumeChangedRaise(Building building)
    {
        GDP.Recalculate();
        VolumeChanged?.Invoke(building);
    }

    private static bool IsApproximatelyOne(float value) =>
        System.Math.Abs(value - 1f) < System.Math.Max(0.000001f * System.Math.Max(System.Math.Abs(value), 1f), float.Epsilon * 8f);
}
