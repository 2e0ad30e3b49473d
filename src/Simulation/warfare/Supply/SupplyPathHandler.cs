using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// Finds each division's supply status and line: over its own country's land to the current capital, else to the
/// nearest own port, else none. The search runs when a division is created, when its country's capital changes,
/// and once a day for the divisions of the countries an occupation touched whose line lost a province.
/// </summary>
public sealed class SupplyPathHandler : Component, IDailyHandler, IInitializable, IDisposable
{
    private const string AlreadyExistsMessage = "SupplyPathHandler is already exist";

    [Inject] private CountrySystem _countries = null!;
    [Inject] private TilemapBehaviour _tilemap = null!;
    [Inject] private MapAlgorithms _algorithms = null!;
    [Inject] private IProvinceOccupationSystem? _occupation;
    private IProvinceOccupationSystem? _subscribedOccupation;

    public static SupplyPathHandler? Instance { get; private set; }

    /// <summary>The countries whose divisions' lines the next daily check tests.</summary>
    public ReactiveHashSet<Country> DailyChangedSet { get; } = new();

    /// <summary>Hands in the services for a game composed without a container.</summary>
    public void Construct(CountrySystem countries, TilemapBehaviour tilemap, MapAlgorithms algorithms,
        IProvinceOccupationSystem? occupation = null)
    {
        _countries = countries;
        _tilemap = tilemap;
        _algorithms = algorithms;
        _occupation = occupation;
    }

    public void Initialize()
    {
        if (Instance is not null)
            throw new InvalidOperationException(AlreadyExistsMessage);
        Instance = this;
        // Without an occupation service of its own it hears the map's.
        _subscribedOccupation = _occupation ?? _tilemap.ProvinceOccupationSystem;
        _subscribedOccupation.Occupied += OnProvinceOccupied;
        _countries.CountryAdded += OnCountryAdded;
        _countries.CountryRemoved += OnCountryRemoved;
    }

    public void Dispose()
    {
        if (!ReferenceEquals(Instance, this))
            return;
        _subscribedOccupation!.Occupied -= OnProvinceOccupied;
        _subscribedOccupation = null;
        _countries.CountryAdded -= OnCountryAdded;
        _countries.CountryRemoved -= OnCountryRemoved;
        Instance = null;
    }

    /// <summary>Searches the division's supply and stores the outcome (which announces it).</summary>
    public void UpdateSupplyStatus(Division division)
    {
        List<Province>? line = division.Transform.Platform is Province start ? FindSupplyLine(start, division.Owner.Country) : null;
        division.Supply.ChangeSupplyStatus(line is null ? SupplyStatus.Lack : SupplyStatus.Ground, line);
    }

    /// <summary>True when the line exists, is not empty and runs over the country's provinces only.</summary>
    public static bool IsLineAvailable(IReadOnlyList<Province>? line, Country country)
    {
        if (line is null || line.Count == 0)
            return false;
        for (int i = 0; i < line.Count; i++)
        {
            if (!Country.Compare(line[i].Country, country))
                return false;
        }
        return true;
    }

    public void DailyUpdate()
    {
        foreach (Country country in DailyChangedSet)
        {
            foreach (Division division in country.Divisions.Values)
            {
                if (!IsLineAvailable(division.Supply.Line, division.Owner.Country))
                    UpdateSupplyStatus(division);
            }
        }
        DailyChangedSet.Clear();
    }

    private List<Province>? FindSupplyLine(Province start, Country country) =>
        SupplyLineSearch.Find(_tilemap, _algorithms, start, country);

    private void OnProvinceOccupied(Province province, Country originalOwner, Country occupier)
    {
        DailyChangedSet.Add(occupier);
        if (!_countries.Countries.ContainsKey(originalOwner.ID))
            return;
        int loserNeighbors = 0;
        foreach (Province neighbor in _algorithms.NeighborFinder.GetNeighbors(province))
        {
            if (Country.Compare(neighbor.Country, originalOwner))
                loserNeighbors++;
        }
        if (loserNeighbors <= Constants.Supply.MaxLoserNeighborsForSupplyCheck)
            DailyChangedSet.Add(originalOwner);
    }

    private void OnCountryAdded(Country country) => country.Capital.CapitalChanged += OnCapitalChanged;

    private void OnCountryRemoved(Country country) => country.Capital.CapitalChanged -= OnCapitalChanged;

    private void OnCapitalChanged(Country country, City newCapital)
    {
        foreach (Division division in country.Divisions.Values)
            UpdateSupplyStatus(division);
    }
}
