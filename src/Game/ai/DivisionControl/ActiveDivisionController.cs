using Quorvale.Core;

namespace Quorvale.AI;

/// <summary>
/// A bot's front pool: the divisions that hold the frontline (its provinces bordering a country it is in conflict
/// with) and attack from it. Each step, after the divisions have moved, it spreads them over empty frontline
/// provinces, attacks from provinces with no empty frontline neighbour and calls forward those standing behind
/// the line. The frontline follows conflicts and occupations step by step; it is never recomputed.
/// </summary>
public sealed class ActiveDivisionController : DivisionPool
{
    /// <summary>The organisation above which a division attacks an occupied province.</summary>
    public const float AttackOrganization = 0.75f;

    private readonly FrontlineContainer _frontline = new();
    private readonly UnreachedDivisionContainer _unreached = new();
    private readonly Snapshots<Province> _provinceSnapshots = new();
    private readonly List<Province> _found = [];
    private readonly ProvinceMemo _frontlineNeighbors;
    private readonly ProvinceMemo _attackTargets;
    private bool _subscribed;

    public ActiveDivisionController(MainDivisionController controller, bool canAttack) : base(controller)
    {
        CanAttack = canAttack;
        // What the step asks of every division's province again and again, kept while it holds: the frontline
        // neighbours until the frontline changes, the enemy neighbours until an owner or a war changes.
        _frontlineNeighbors = new ProvinceMemo(FindFrontlineNeighbors, () => Controller.Neighbors);
        _attackTargets = new ProvinceMemo(FindAttackTargets, () => Controller.Neighbors);
        _frontline.onAdded += _ => _frontlineNeighbors.Forget();
        _frontline.onRemoved += _ => _frontlineNeighbors.Forget();
    }

    /// <summary>Whether the step may spread the divisions along the frontline and attack from it.</summary>
    public bool CanAttack { get; }

    /// <summary>Divisions of the pool per frontline province; 0 without a frontline.</summary>
    public float GoldRatio => _frontline.Count == 0 ? 0f : (float)Divisions.Count / _frontline.Count;

    public int FrontlineCount => _frontline.Count;

    public IReadOnlyCollection<Province> Frontline => _frontline.Values;

    internal override UnreachedDivisionContainer Unreached => _unreached;

    protected override ReactiveHashSet<Province> Destinations => _frontline;

    public bool IsFrontline(Province province) => _frontline.Contains(province);

    /// <summary>Every division standing on the province, whatever its pool, plus this pool's divisions heading there.</summary>
    public int FastAllocatedOnFront(Province province) =>
        province.DivisionContainer.Divisions.Count + _unreached.CountTo(province.Coordinate);

    protected override int FillOf(Province destination) => FastAllocatedOnFront(destination);

    public Division[] GetDivisionsOnFront(Province province) => GetArrivedOn(province);

    public void Subscribe()
    {
        if (_subscribed)
            return;
        Divisions.onAdded += OnDivisionAddedHandling;
        Divisions.onRemoved += OnDivisionRemovedHandling;
        Controller.DivisionsHandler.onSteplyUpdated += SteplyUpdate;
        Controller.Occupation.Occupied += OnProvinceOccupiedHandling;
        // Unheard while unsubscribed, owners and wars may have changed.
        _attackTargets.Forget();
        _subscribed = true;
    }

    public void Unsubscribe()
    {
        if (!_subscribed)
            return;
        Divisions.onAdded -= OnDivisionAddedHandling;
        Divisions.onRemoved -= OnDivisionRemovedHandling;
        Controller.DivisionsHandler.onSteplyUpdated -= SteplyUpdate;
        Controller.Occupation.Occupied -= OnProvinceOccupiedHandling;
        _subscribed = false;
    }

    /// <summary>Releases every division (their movements undone), empties the frontline and unsubscribes.</summary>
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
        _frontline.Clear();
        Unsubscribe();
    }

    /// <summary>The step of the pool; a failure is logged with the bot and the step goes on.</summary>
    public void SteplyUpdate()
    {
        if (!_subscribed)
            return;
        try
        {
            if (Divisions.Count == 0 || _frontline.Count == 0)
                return;
            if (CanAttack)
                MoveAllFrontsDivision();
            SendAllBacksToDestinations();
        }
        catch (Exception exception) when (ControllerFault.IsRecoverable(exception))
        {
            ControllerFault.Report(exception, this, Controller.Owner, nameof(SteplyUpdate));
        }
    }

    /// <summary>
    /// Each arrived division looks for an empty frontline province beside its own: it moves there when its province
    /// holds two or more divisions and otherwise stays; only when there is none does it attack.
    /// </summary>
    private void MoveAllFrontsDivision()
    {
        List<Division> divisions = DivisionSnapshots.Rent(Divisions);
        try
        {
            foreach (Division division in divisions)
            {
                if (IsEnRoute(division) || !IsManaged(division) || ProvinceOf(division) is not { } province)
                    continue;
                // Alone on its province, a division in battle or on the move neither steps aside nor attacks,
                // whether or not a free neighbour exists.
                bool alone = province.DivisionContainer.Divisions.Count < 2;
                if (alone && !CanStartAttack(division))
                    continue;
                Province? free = FirstFreeFrontlineNeighbor(province);
                if (free is null)
                    DivisionAttack(division, province);
                else if (!alone)
                    Move(division, free);
            }
        }
        finally
        {
            DivisionSnapshots.Return(divisions);
        }
    }

    private Province? FirstFreeFrontlineNeighbor(Province province)
    {
        foreach (Province neighbor in _frontlineNeighbors.Of(province))
        {
            if (FastAllocatedOnFront(neighbor) == 0)
                return neighbor;
        }
        return null;
    }

    // The neighbours on the frontline, in neighbour order.
    private Province[] FindFrontlineNeighbors(Province province)
    {
        _found.Clear();
        foreach (Province neighbor in Controller.NeighborsOf.Of(province))
        {
            if (_frontline.Contains(neighbor))
                _found.Add(neighbor);
        }
        return _found.Count == 0 ? [] : _found.ToArray();
    }

    /// <summary>A division in no battle and not moving attacks a random enemy neighbour when it is empty or the
    /// division's organisation is above <see cref="AttackOrganization"/>. The attacker is not counted on its way.</summary>
    private void DivisionAttack(Division division, Province province)
    {
        if (!CanStartAttack(division))
            return;
        Province? target = GetAttackingTarget(province);
        if (target is null)
            return;
        if (target.DivisionContainer.IsEmpty || division.Health.OrganizationPercent > AttackOrganization)
            MoveDivision(division, province, target);
    }

    private static bool CanStartAttack(Division division) => division.Battle is null && !division.Transform.IsMoving;

    /// <summary>A neighbour of the division's province, drawn uniformly, that the owner may enter and does not own:
    /// a province of a country at war with it. None without a province or such a neighbour.</summary>
    public Province? GetAttackingTarget(Division division) =>
        ProvinceOf(division) is { } province ? GetAttackingTarget(province) : null;

    private Province? GetAttackingTarget(Province province)
    {
        Province[] targets = _attackTargets.Of(province);
        return targets.Length == 0 ? null : targets.GetRandom(Controller.Random);
    }

    // The neighbours the owner may enter and does not own, in neighbour order: they change only with an owner (an
    // occupation) or a war, and both make the pool forget them.
    private Province[] FindAttackTargets(Province province)
    {
        Country owner = Controller.Owner;
        _found.Clear();
        foreach (Province neighbor in Controller.NeighborsOf.Of(province))
        {
            if (!Country.Compare(neighbor.Country, owner) && neighbor.IsPassable(owner, Controller.Wars))
                _found.Add(neighbor);
        }
        return _found.Count == 0 ? [] : _found.ToArray();
    }

    /// <summary>A war started or ended: who may be entered is worked out again.</summary>
    internal void OnWarsChanged() => _attackTargets.Forget();

    /// <summary>Sends the division to the least allocated frontline province; nothing without a frontline.</summary>
    public void SendToFront(Division division) => SendToDestination(division);

    /// <summary>
    /// The frontline gains the border with the new conflict country; then the surplus above the ratio's ceiling of
    /// each frontline province and every division still on its way are sent again, so they spread over the new line.
    /// </summary>
    public void OnConflictAdded(Country aggressor)
    {
        foreach (Province province in BorderFinder.GetBorder(Controller.Owner, aggressor, Controller.Neighbors))
            _frontline.Add(province);
        FreeExcessDivisionsOnFrontline();
        RefreshUnreached();
    }

    /// <summary>Drops the frontline provinces that no longer border any conflict country.</summary>
    public void SquashFrontline()
    {
        List<Province> frontline = _provinceSnapshots.Rent(_frontline);
        try
        {
            foreach (Province province in frontline)
            {
                if (!Controller.Conflicts.IsBoundaryWithConflict(province, Controller.Neighbors))
                    _frontline.Remove(province);
            }
        }
        finally
        {
            _provinceSnapshots.Return(frontline);
        }
    }

    private void FreeExcessDivisionsOnFrontline()
    {
        int ratio = (int)MathF.Ceiling(GoldRatio);
        List<Province> frontline = _provinceSnapshots.Rent(_frontline);
        try
        {
            foreach (Province province in frontline)
            {
                Division[] arrived = GetDivisionsOnFront(province);
                for (int i = 0; i < arrived.Length - ratio; i++)
                {
                    if (IsManaged(arrived[i]))
                        SendToFront(arrived[i]);
                }
            }
        }
        finally
        {
            _provinceSnapshots.Return(frontline);
        }
    }

    private void RefreshUnreached()
    {
        List<Division> unreached = DivisionSnapshots.Rent();
        _unreached.CopyDivisionsTo(unreached);
        try
        {
            foreach (Division division in unreached)
            {
                if (!IsManaged(division))
                    continue;
                division.Transform.UndoMovement();
                SendToFront(division);
            }
        }
        finally
        {
            DivisionSnapshots.Return(unreached);
        }
    }

    /// <summary>The frontline follows the province's change of owner; a failure is logged with the bot.</summary>
    public void OnProvinceOccupiedHandling(Province province, Country originalOwner, Country occupier)
    {
        if (!_subscribed)
            return;
        _attackTargets.Forget();
        try
        {
            if (Country.Compare(occupier, Controller.Owner))
                OnMeProvinceOccupied(province);
            else
                OnProvinceOccupied(province, occupier);
        }
        catch (Exception exception) when (ControllerFault.IsRecoverable(exception))
        {
            ControllerFault.Report(exception, this, Controller.Owner, nameof(OnProvinceOccupiedHandling));
        }
    }

    // A province taken: the frontline neighbours it shielded from the enemy leave, and it joins if it faces one.
    private void OnMeProvinceOccupied(Province province)
    {
        foreach (Province neighbor in Controller.Neighbors.GetNeighbors(province))
        {
            if (_frontline.Contains(neighbor) && !BordersConflict(neighbor))
                _frontline.Remove(neighbor);
        }
        if (BordersConflict(province))
            _frontline.Add(province);
    }

    // A frontline province lost: the owner's neighbours facing a conflict take its place. A province taken by a
    // conflict country off the frontline puts the owner's provinces beside it on the line.
    private void OnProvinceOccupied(Province province, Country occupier)
    {
        Country owner = Controller.Owner;
        if (_frontline.Contains(province))
        {
            _frontline.Remove(province);
            foreach (Province neighbor in Controller.Neighbors.GetNeighbors(province))
            {
                if (Country.Compare(neighbor.Country, owner) && BordersConflict(neighbor))
                    _frontline.Add(neighbor);
            }
            return;
        }
        if (Controller.Conflicts.Contains(occupier) && province.IsBoundaryFor(owner, Controller.Neighbors))
            _frontline.AddCountrysNeighbors(province, owner, Controller.Neighbors);
    }

    private bool BordersConflict(Province province) => Controller.Conflicts.IsBoundaryWithConflict(province, Controller.Neighbors);

    private void OnDivisionAddedHandling(Division division)
    {
        division.onDeleted += OnDivisionDeleted;
        SendToFront(division);
    }

    private void OnDivisionRemovedHandling(Division division)
    {
        division.onDeleted -= OnDivisionDeleted;
        division.Transform.UndoMovement();
    }

    // Raised inside the division's deletion: a failure must not stop the deletion.
    private void OnDivisionDeleted(Division division)
    {
        try
        {
            Divisions.Remove(division);
        }
        catch (Exception exception) when (ControllerFault.IsRecoverable(exception))
        {
            ControllerFault.Report(exception, this, Controller.Owner, nameof(OnDivisionDeleted));
        }
    }
}
