using Quorvale;
using Quorvale.AI;
using Quorvale.Core;

/// <summary>
/// A bot's garrison pool: the divisions that hold its cities, its ports and the coast beside ports, away from the
/// front. The garrison set follows the bot's conquests and losses; every division entering the pool goes to the
/// least filled garrison, and once a day the pool calls back those standing elsewhere.
/// </summary>
public sealed class GarrisonController : DivisionPool
{
    private readonly GarrisonContainer _garrisons = new();
    private readonly UnreachedDivisionContainer _unreached = new();
    private bool _subscribed;

    public GarrisonController(MainDivisionController controller) : base(controller)
    {
    }

    public int GarrisonsCount => _garrisons.Count;

    /// <summary>Divisions of the pool per garrison province; 0 without a garrison.</summary>
    public float GoldRatio => _garrisons.Count == 0 ? 0f : (float)Divisions.Count / _garrisons.Count;

    public IReadOnlyCollection<Province> Garrisons => _garrisons.Values;

    internal override UnreachedDivisionContainer Unreached => _unreached;

    protected override ReactiveHashSet<Province> Destinations => _garrisons;

    public bool IsGarrison(Province province) => _garrisons.Contains(province);

    public Division[] GetDivisionsOnGarrison(Province province) => GetArrivedOn(province);

    public int CountDivisionsOnGarrison(Province province) => CountArrivedOn(province);

    /// <summary>This pool's arrived divisions on the garrison and those heading there; other divisions on the
    /// province do not count.</summary>
    public int FullAllocatedOnGarrison(Province province) => CountDivisionsOnGarrison(province) + _unreached.CountTo(province.Coordinate);

    protected override int FillOf(Province destination) => FullAllocatedOnGarrison(destination);

    public void Initialize()
    {
        if (!_subscribed)
        {
            Divisions.onAdded += OnDivisionsAdded;
            Divisions.onRemoved += OnDivisionsRemoved;
            Controller.DivisionsHandler.onDailyUpdated += DailyUpdate;
            Controller.Occupation.Occupied += OnProvinceOccupiedHandling;
            _subscribed = true;
        }
        AddAllGarrisons();
    }

    /// <summary>Releases every division (their movements kept) and forgets their ways, empties the garrison set and
    /// unsubscribes.</summary>
    public void Finish()
    {
        List<Division> divisions = DivisionSnapshots.Rent(Divisions);
        try
        {
            foreach (Division division in divisions)
                Divisions.Remove(division);
        }
        finally
        {
            DivisionSnapshots.Return(divisions);
        }
        // The registrations go too (their divisions keep moving), so nothing of the pool listens to them.
        List<Division> unreached = DivisionSnapshots.Rent();
        _unreached.CopyDivisionsTo(unreached);
        foreach (Division division in unreached)
            _unreached.Remove(division);
        DivisionSnapshots.Return(unreached);
        _garrisons.Clear();
        if (!_subscribed)
            return;
        Divisions.onAdded -= OnDivisionsAdded;
        Divisions.onRemoved -= OnDivisionsRemoved;
        Controller.DivisionsHandler.onDailyUpdated -= DailyUpdate;
        Controller.Occupation.Occupied -= OnProvinceOccupiedHandling;
        _subscribed = false;
    }

    /// <summary>Sends the division to the least filled garrison; nothing when the bot has none.</summary>
    public void SentToGarrison(Division division) => SendToDestination(division);

    /// <summary>The day's call back of the pool's wanderers; a failure is logged with the bot.</summary>
    public void DailyUpdate()
    {
        if (!_subscribed)
            return;
        try
        {
            if (Divisions.Count > 0)
                SendAllBacksToDestinations();
        }
        catch (Exception exception) when (ControllerFault.IsRecoverable(exception))
        {
            ControllerFault.Report(exception, this, Controller.Owner, nameof(DailyUpdate));
        }
    }

    /// <summary>A province the bot takes may become a garrison; one it loses leaves the set. Neighbours that were
    /// garrisons because of a lost port stay.</summary>
    public void OnProvinceOccupiedHandling(Province province, Country originalOwner, Country occupier)
    {
        if (!_subscribed)
            return;
        try
        {
            if (Country.Compare(occupier, Controller.Owner))
                OnMeProvinceOccupied(province);
            else
                _garrisons.Remove(province);
        }
        catch (Exception exception) when (ControllerFault.IsRecoverable(exception))
        {
            ControllerFault.Report(exception, this, Controller.Owner, nameof(OnProvinceOccupiedHandling));
        }
    }

    private void AddAllGarrisons()
    {
        Country owner = Controller.Owner;
        foreach (City city in owner.Cities)
        {
            if (city.Province is { } province)
                OnMeProvinceOccupied(province);
        }
        foreach (Province port in owner.ports)
            OnMeProvinceOccupied(port);
    }

    /// <summary>
    /// The garrison rule for a province of the bot: a city province; a port, with the bot's coastal neighbours of
    /// it; a coastal province next to any port, whoever owns the port.
    /// </summary>
    private void OnMeProvinceOccupied(Province province)
    {
        var neighbors = Controller.Neighbors;
        if (province.City is not null)
            _garrisons.Add(province);
        if (IsPort(province))
        {
            _garrisons.Add(province);
            foreach (Province neighbor in neighbors.GetNeighbors(province))
            {
                if (Country.Compare(neighbor.Country, Controller.Owner) && neighbor.IsCoastal(neighbors))
                    _garrisons.Add(neighbor);
            }
        }
        if (province.IsCoastal(neighbors) && HasPortNeighbor(province))
            _garrisons.Add(province);
    }

    private bool HasPortNeighbor(Province province)
    {
        foreach (Province neighbor in Controller.Neighbors.GetNeighbors(province))
        {
            if (IsPort(neighbor))
                return true;
        }
        return false;
    }

    private static bool IsPort(Province province) => province.Data.Building == ProvinceBuilding.Port;

    private void OnDivisionsAdded(Division division)
    {
        division.onDeleted += OnDivisionDeleted;
        SentToGarrison(division);
    }

    // Leaving the pool does not stop the division: it goes on to where it was sent.
    private void OnDivisionsRemoved(Division division) => division.onDeleted -= OnDivisionDeleted;

    // Raised inside the division's deletion: the division no longer counts towards the garrison it was heading
    // to, and a failure must not stop the deletion.
    private void OnDivisionDeleted(Division division)
    {
        try
        {
            Divisions.Remove(division);
            _unreached.Remove(division);
        }
        catch (Exception exception) when (ControllerFault.IsRecoverable(exception))
        {
            ControllerFault.Report(exception, this, Controller.Owner, nameof(OnDivisionDeleted));
        }
    }
}
