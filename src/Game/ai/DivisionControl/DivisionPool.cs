using Quorvale.Core;
using Quorvale.Engine.Core;

namespace Quorvale.AI;

/// <summary>
/// What a bot's two pools of divisions share: the pool itself, the divisions on their way to a destination of the
/// pool, the choice of the least filled destination, the move there and the extraction of the surplus standing on
/// the destinations. The front pool and the garrison pool differ in their destinations and in how they count the
/// fill of one.
/// </summary>
public abstract class DivisionPool
{
    internal const string ExtractionTooLargeMessage = "required ({0}) are greater than the number of managed divisions ({1}).";
    internal const string RoundedSuffix = " is rounded";

    private readonly Snapshots<Division> _divisionSnapshots = new();

    protected DivisionPool(MainDivisionController controller)
    {
        Controller = controller;
    }

    public MainDivisionController Controller { get; }

    public DivisionContainer Divisions { get; } = new();

    /// <summary>The pool's divisions on their way to a destination.</summary>
    internal abstract UnreachedDivisionContainer Unreached { get; }

    /// <summary>The destinations, in set order.</summary>
    protected abstract ReactiveHashSet<Province> Destinations { get; }

    internal Snapshots<Division> DivisionSnapshots => _divisionSnapshots;

    /// <summary>The fill of a destination that the choice of <see cref="ChooseDestination"/> compares.</summary>
    protected abstract int FillOf(Province destination);

    public void AddDivision(Division division) => Divisions.Add(division);

    /// <summary>Adds the divisions in order; one already in the pool is left as it is.</summary>
    public void AddDivisions(IEnumerable<Division> divisions)
    {
        foreach (Division division in divisions)
            Divisions.Add(division);
    }

    /// <summary>Whether the division is on its way to a destination (else it has arrived).</summary>
    public bool IsEnRoute(Division division) => Unreached.Contains(division);

    /// <summary>The land province the division stands on; none at sea or off the map.</summary>
    public static Province? ProvinceOf(Division division) => division.Transform.Platform as Province;

    /// <summary>Sends the division to the least filled destination; nothing without a destination.</summary>
    protected void SendToDestination(Division division)
    {
        if (ChooseDestination(division) is { } destination)
            Move(division, destination);
    }

    /// <summary>Calls back every arrived division of the pool that stands off the pool's destinations.</summary>
    protected void SendAllBacksToDestinations()
    {
        List<Division> divisions = DivisionSnapshots.Rent(Divisions);
        try
        {
            foreach (Division division in divisions)
            {
                // Most stand on a destination: that test goes first.
                if (ProvinceOf(division) is not { } province || Destinations.Contains(province))
                    continue;
                if (IsManaged(division) && !IsEnRoute(division))
                    SendToDestination(division);
            }
        }
        finally
        {
            DivisionSnapshots.Return(divisions);
        }
    }

    /// <summary>
    /// Whether the division still belongs to the pool: one deleted (or moved to the other pool) earlier in the same
    /// pass is skipped, never moved or counted.
    /// </summary>
    protected bool IsManaged(Division division) =>
        Divisions.Contains(division)
        && division.Owner.Country.Divisions.TryGetValue(division.UID, out Division? live)
        && ReferenceEquals(live, division);

    /// <summary>The number of the pool's arrived divisions standing on the province.</summary>
    public int CountArrivedOn(Province province)
    {
        // Most destinations are empty; walking a tile's divisions costs an enumerator.
        if (province.DivisionContainer.IsEmpty)
            return 0;
        int count = 0;
        foreach (Division division in province.DivisionContainer.Divisions)
        {
            if (Divisions.Contains(division) && !Unreached.Contains(division))
                count++;
        }
        return count;
    }

    /// <summary>The pool's arrived divisions standing on the province, in the order of its tile.</summary>
    public Division[] GetArrivedOn(Province province)
    {
        int count = CountArrivedOn(province);
        if (count == 0)
            return [];
        var arrived = new Division[count];
        int next = 0;
        foreach (Division division in province.DivisionContainer.Divisions)
        {
            if (Divisions.Contains(division) && !Unreached.Contains(division))
                arrived[next++] = division;
        }
        return arrived;
    }

    /// <summary>
    /// The destination with the smallest fill: destinations in set order, the first one taken, a later one
    /// replacing it when its fill is strictly smaller, or equal and nearer to the division (straight-line distance
    /// between the cells). None when the pool has no destination.
    /// </summary>
    public Province? ChooseDestination(Division division)
    {
        Province? choice = null;
        int choiceFill = 0;
        float choiceDistance = 0f;
        Vector2Int position = division.Transform.CurrentPosition;
        foreach (Province destination in Destinations)
        {
            int fill = FillOf(destination);
            if (choice is null)
            {
                choice = destination;
                choiceFill = fill;
                choiceDistance = Distance(destination.Coordinate, position);
                continue;
            }
            if (fill > choiceFill)
                continue;
            float distance = Distance(destination.Coordinate, position);
            if (fill < choiceFill || distance < choiceDistance)
            {
                choice = destination;
                choiceFill = fill;
                choiceDistance = distance;
            }
        }
        return choice;
    }

    /// <summary>
    /// Sends the division to the destination, counting it there until it arrives. A division already standing on
    /// the destination has arrived: it is neither registered nor given a route, since it would never step onto
    /// the tile it stands on and would stay "on its way" for good.
    /// </summary>
    public void Move(Division division, Province destination)
    {
        Province? start = ProvinceOf(division);
        if (ReferenceEquals(start, destination))
            return;
        Unreached.Add(division, destination);
        MoveDivision(division, start, destination);
    }

    /// <summary>
    /// Gives the division a route to the target when the movement finder has one. Without a route, a division out
    /// of supply or without health stays where it is ("is rounded"); any other one, and one standing on no land
    /// province, is put onto the target at once and marked out of supply until its supply is searched again.
    /// </summary>
    public void MoveDivision(Division division, Province target) => MoveDivision(division, ProvinceOf(division), target);

    /// <summary><see cref="MoveDivision(Division, Province)"/> for a division known to stand on
    /// <paramref name="start"/> (none: on no land province).</summary>
    protected void MoveDivision(Division division, Province? start, Province target)
    {
        if (start is not null)
        {
            if (Controller.MapAlgorithms.MapPathFinder.Find(start, target, int.MaxValue) is not null)
            {
                division.Transform.SetPath(target);
                return;
            }
            if (division.Supply.Status == SupplyStatus.Lack || division.Health.HealthPercent <= 0f)
            {
                Log.Info(division.Name + RoundedSuffix);
                return;
            }
        }
        division.Transform.RelocateToProvince(target);
        division.Supply.ChangeSupplyStatus(SupplyStatus.Lack, null);
        Controller.SupplyPaths.DailyChangedSet.Add(division.Owner.Country);
    }

    /// <summary>
    /// Takes up to <paramref name="count"/> arrived divisions out of the pool for the other one: each destination,
    /// in set order, gives those of its arrived divisions above the quota ⌊(pool size − count) ÷ destinations⌋,
    /// from the first. A division is taken before the count is compared, so a count of 0 takes one from the first
    /// destination when it is above the quota. Refuses a count above the pool size, changing nothing.
    /// </summary>
    public List<Division> ExtractDivisions(int count)
    {
        if (count > Divisions.Count)
            throw new ArgumentException(string.Format(ExtractionTooLargeMessage, count, Divisions.Count));
        var result = new List<Division>();
        int destinations = Destinations.Count;
        int keep = destinations == 0 ? 0 : (int)MathF.Floor((float)(Divisions.Count - count) / destinations);
        foreach (Province destination in Destinations)
        {
            Division[] arrived = GetArrivedOn(destination);
            if (arrived.Length > keep)
            {
                int surplus = arrived.Length - keep;
                for (int i = 0; i < surplus; i++)
                {
                    result.Add(arrived[i]);
                    if (result.Count >= count)
                        break;
                }
            }
            if (result.Count >= count)
                break;
        }
        foreach (Division division in result)
            Divisions.Remove(division);
        return result;
    }

    private static float Distance(Vector2Int a, Vector2Int b)
    {
        float dx = a.x - b.x;
        float dy = a.y - b.y;
        return MathF.Sqrt(dx * dx + dy * dy);
    }
}
