using System.Text.Json.Serialization;
using Quorvale.Engine.Content;

namespace Quorvale;

/// <summary>
/// A named group of one country's divisions with a standing order over a line of tiles: form a line along them or
/// occupy the cities on them. The order is re-issued to every member whenever the membership changes. The army
/// refers to its divisions by UID and to its country by ID; each division holds the live link back.
/// </summary>
[Serializable]
[JsonConverter(typeof(ArmyJsonConverter))]
public class Army
{
    /// <summary>The tiles of the standing order as the caller gave them; none until the first order.</summary>
    public Vector2Int[]? line;

    [SerializeField] private ArmyOrder _armyOrder;

    /// <summary>The UIDs of the member divisions, in order of attachment.</summary>
    public List<ulong> divisions = [];

    public string countryID = string.Empty;

    /// <summary>An army of the country's divisions, registered in the country's army group; its toasts go to the log
    /// until it is given the player's notifications.</summary>
    public Army(string countryID, IEnumerable<Division> divisions, ArmyServices services)
        : this(countryID, divisions, services, LoggingNotifications.Instance)
    {
    }

    /// <summary>An army of the country's divisions, registered in the country's army group, that tells the player
    /// through <paramref name="notifications"/>.</summary>
    public Army(string countryID, IEnumerable<Division> divisions, ArmyServices services, INotifications notifications)
    {
        Services = services;
        Notifications = notifications;
        this.countryID = countryID;
        Country owner = Country ?? throw new ArgumentException("The country " + countryID + " of the army is not registered");
        owner.ArmyGroup.Add(this);
        onDivisionCountChange += ReOrder;
        Attach(divisions);
    }

    /// <summary>An army read from a saved record: it re-issues its order on membership changes like a new one.</summary>
    internal Army(Vector2Int[]? line, ArmyOrder order, List<ulong> divisions, string countryID)
    {
        this.line = line;
        _armyOrder = order;
        this.divisions = divisions;
        this.countryID = countryID;
        onDivisionCountChange += ReOrder;
    }

    /// <summary>Where the army's toasts to the player go; not saved, handed over by whoever builds or loads it.</summary>
    public INotifications Notifications { get; set; } = LoggingNotifications.Instance;

    /// <summary>What the army's orders reach; not saved, handed over by whoever builds or loads it. Without them the
    /// army has no country and can be given no order.</summary>
    public ArmyServices? Services { get; set; }

    /// <summary>Raised when an order is given or cancelled.</summary>
    public event Action<Army, ArmyOrder>? OrderChanged;

    /// <summary>Raised with the number of members after every attach or detach.</summary>
    public event OnValueChange<int>? onDivisionCountChange;

    /// <summary>The owner registered under <see cref="countryID"/>, or none.</summary>
    public Country? Country =>
        Services is { } services && services.Countries.Countries.TryGetValue(countryID, out Country? country) ? country : null;

    public ulong[] Divisions => divisions.ToArray();

    public ArmyOrder ArmyOrder => _armyOrder;

    public IReadOnlyList<ulong> GetDivisionIDs() => divisions;

    /// <summary>The member divisions in the army's order; a UID the owner does not hold is a key-not-found failure.</summary>
    public Division[] GetDivisions()
    {
        Country owner = Country ?? throw new InvalidOperationException("The country " + countryID + " of the army is not registered");
        var members = new Division[divisions.Count];
        for (int i = 0; i < members.Length; i++)
            members[i] = owner.Divisions[divisions[i]];
        return members;
    }

    /// <summary>Each division not yet in this army leaves its former one and joins; then the count is announced.</summary>
    public void Attach(IEnumerable<Division> divisions)
    {
        foreach (Division division in divisions)
        {
            if (ReferenceEquals(division.Army.Army, this))
                continue;
            try
            {
                division.Army.AttachForArmy(this);
            }
            finally
            {
                // Listed even when the former army failed to re-issue its order, as the division's link already says.
                this.divisions.Add(division.UID);
            }
        }
        onDivisionCountChange?.Invoke(this.divisions.Count);
    }

    /// <summary>Takes the division's UID out of the list; an army left empty leaves its country.</summary>
    public void DetachDivision(Division division)
    {
        divisions.Remove(division.UID);
        onDivisionCountChange?.Invoke(divisions.Count);
        if (divisions.Count > 0)
            return;
        Country?.ArmyGroup.Remove(this);
        onDivisionCountChange -= ReOrder;
    }

    /// <summary>With an order in force, undoes every member's movement and drops the order.</summary>
    public void Cancel()
    {
        if (_armyOrder is not (ArmyOrder.LineFormation or ArmyOrder.OccupyCities))
            return;
        foreach (Division division in GetDivisions())
            division.Transform.UndoMovement();
        _armyOrder = ArmyOrder.None;
        OrderChanged?.Invoke(this, ArmyOrder.None);
    }

    /// <summary>
    /// Sends the members in turn to the tiles (from the first again after the last). A division without a route is
    /// logged and left out.
    /// </summary>
    public void LineFormation(Vector2Int[] coordinates)
    {
        Cancel();
        Division[] members = GetDivisions();
        _armyOrder = ArmyOrder.LineFormation;
        ArmyDispatch.Send(this, members, coordinates, RequireServices().Map, skipMissingRoutes: true);
        line = coordinates;
        OrderChanged?.Invoke(this, ArmyOrder.LineFormation);
    }

    /// <summary>
    /// Sends the members in turn to the cities on the tiles (each city once, in the tiles' order). Without a city the
    /// player is told "citiesNotFound" and no order is given. A division without a route fails the whole order with
    /// <see cref="Exceptions.RouteNotFoundException"/>: the members already sent stop and the army is left without an
    /// order and with its former line.
    /// </summary>
    public void OccupyCities(Vector2Int[] coordinates)
    {
        Cancel();
        ArmyServices services = RequireServices();
        List<Vector2Int> cityTiles = ArmyDispatch.CityTiles(coordinates, services.Cities);
        if (cityTiles.Count == 0)
        {
            if (countryID == services.Game.Game?.PlayerCountryID)
                Notifications.Notify("citiesNotFound");
            return;
        }
        Division[] members = GetDivisions();
        _armyOrder = ArmyOrder.OccupyCities;
        ArmyDispatch.Send(this, members, cityTiles, services.Map, skipMissingRoutes: false);
        line = coordinates;
        OrderChanged?.Invoke(this, ArmyOrder.OccupyCities);
    }

    /// <summary>Re-issues the standing order to the members as they are now.</summary>
    public void ReOrder(int count)
    {
        switch (_armyOrder)
        {
            case ArmyOrder.OccupyCities:
                OccupyCities(line ?? []);
                break;
            case ArmyOrder.LineFormation:
                LineFormation(line ?? []);
                break;
        }
    }

    /// <summary>Drops a standing order after a failed dispatch, without announcing it (it was announced cancelled).</summary>
    internal void ClearOrder() => _armyOrder = ArmyOrder.None;

    private ArmyServices RequireServices() =>
        Services ?? throw new InvalidOperationException("The army of " + countryID + " was given no services for its orders");
}
