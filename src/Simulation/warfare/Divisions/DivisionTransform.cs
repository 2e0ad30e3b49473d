using Assets.Scripts.Tiles;
using Quorvale.Core;
using Quorvale.Engine.Core;
using Quorvale.Exceptions;

namespace Quorvale;

/// <summary>
/// Where a division stands and where it goes: its tile, its target province and the queue of provinces still to
/// enter. Only the tile and the target's cell are saved; the route is planned again when the division is built.
/// </summary>
public class DivisionTransform
{
    private readonly DivisionServices _services;
    private Province? _targetPosition;
    private Action<bool>? _onStepMoved;
    private Queue<Province>? _stepQueue;
    private Province? _stepHead;
    private uint _step;
    // Route lines come and go at every order; a delegate would be rebuilt at each of them.
    private HandlerList<RelocatedHandler> _relocated;

    public DivisionTransform(Division division, DivisionData data, DivisionServices services)
    {
        Division = division;
        _services = services;
        CurrentPosition = data.currentPosition;
        if (data.targetPosition.HasValue)
        {
            try
            {
                TargetPosition = services.GetProvince(data.targetPosition.Value);
            }
            catch (Exception failure)
            {
                // A saved target that cannot be planned again leaves the division standing.
                Log.Info(failure.Message);
                _targetPosition = null;
            }
        }
        division.onCreated += SetUp;
        division.onDeleted += TearDown;
    }

    public delegate void RelocatedHandler(Division division, IPlatform platform);

    public delegate void PathChangedHandler(Division division, IEnumerable<Province> path);

    /// <summary>Raised after the division changed tile.</summary>
    public event RelocatedHandler? DivisionRelocated
    {
        add => _relocated.Add(value);
        remove => _relocated.Remove(value);
    }

    /// <summary>Raised after a new route was planned.</summary>
    public event PathChangedHandler? PathChanged;

    /// <summary>Raised after the movement was undone.</summary>
    public event OnValueChange<Division>? OnDivisionPathUndid;

    public Division Division { get; }

    public Vector2Int CurrentPosition { get; private set; }

    /// <summary>The provinces still to enter, next first; none before the first route.</summary>
    public Queue<Province>? Path { get; private set; }

    /// <summary>The move system's number for the division's entry in its move pass; 0 while it has none.</summary>
    internal int MoveRegistration { get; set; }

    /// <summary>The step of the last tile entered; 0 at creation.</summary>
    public uint LastMove { get; set; }

    /// <summary>The province, else the sea platform, at <see cref="CurrentPosition"/>; none when there is neither.</summary>
    public IPlatform? Platform => _services.GetPlatform(CurrentPosition);

    /// <summary>A target is set, the division is not on it, and it takes part in no ground battle.</summary>
    public bool IsMoving =>
        _targetPosition is not null && CurrentPosition != _targetPosition.Coordinate && Division.Battle is null;

    /// <summary>
    /// The target of the movement. Setting it plans the route: from a province with the movement route finder
    /// (no route: <see cref="RouteNotFoundException"/>, nothing changed); from a sea platform the target alone is
    /// the route. Setting none stops the movement and keeps the queue.
    /// </summary>
    public Province? TargetPosition
    {
        get => _targetPosition;
        set => RequestRoute(value);
    }

    /// <summary>Leaves an attack the division takes part in, then sets the target (a failure propagates).</summary>
    public void SetPath(Province? target)
    {
        CancelAllMoveBlockators();
        TargetPosition = target;
    }

    public void UndoMovement()
    {
        _targetPosition = null;
        OnDivisionPathUndid?.Invoke(Division);
    }

    /// <summary>Undoes the movement and puts the division onto the province at once, whatever the distance.</summary>
    public void RelocateToProvince(Province province)
    {
        CancelAllMoveBlockators();
        UndoMovement();
        MoveDivision(province, null);
    }

    /// <summary>
    /// Puts the division onto the province by the rules of entering it (passability, occupation, battle);
    /// <paramref name="callback"/>, when given, is told whether the division moved.
    /// </summary>
    public void MoveDivision(Province province, Action<bool>? callback) => _services.Movement.MoveDivision(this, province, callback);

    /// <summary>
    /// The move of the running <paramref name="step"/>: a moving division that has not entered a tile in it tries to
    /// enter the next province of its queue; once it has entered it, the province leaves the queue. So at most one
    /// tile per step, and none while the division is in a ground battle.
    /// </summary>
    public void MoveToTargetPath(uint step)
    {
        if (!IsMoving || LastMove >= step || Path is not { Count: > 0 } queue)
            return;
        _step = step;
        _stepQueue = queue;
        _stepHead = queue.Peek();
        MoveDivision(_stepHead, _onStepMoved ??= OnStepMoved);
    }

    /// <summary>Moves the division from its tile's container to the platform's; target and queue stay.</summary>
    public void Relocate(IPlatform platform)
    {
        IPlatform? former = Platform;
        former?.DivisionContainer.RemoveDivision(Division);
        CurrentPosition = platform.Coordinate;
        platform.DivisionContainer.AddDivision(Division);
        if (former is SeaPlatform sea && sea.DivisionContainer.IsEmpty)
            _services.Tilemap.SeaPlatformSystem.Delete(sea);
        _relocated.Raise(static (handler, division, platform) => handler(division, platform), Division, platform);
    }

    /// <summary>A division attacking in a ground battle leaves that attack; otherwise nothing.</summary>
    public void CancelAllMoveBlockators()
    {
        if (Division.Battle is { IsAttacking: true })
            _services.Battles.LeaveAttack(Division);
    }

    private void RequestRoute(Province? target)
    {
        if (target is null)
        {
            _targetPosition = null;
            return;
        }
        if (Platform is not Province start)
        {
            _targetPosition = target;
            Path = new Queue<Province>(1);
            Path.Enqueue(target);
            return;
        }
        List<Province> route = _services.MapPathFinder.Find(start, target, int.MaxValue)
            ?? throw new RouteNotFoundException(string.Format("Route from {0} to {1} not Found", CurrentPosition, target.Coordinate));
        // The finder's list is shared with other callers of the step; the queue is the division's own.
        var queue = new Queue<Province>(route.Count);
        for (int i = 1; i < route.Count; i++)
            queue.Enqueue(route[i]);
        Path = queue;
        _targetPosition = target;
        PathChanged?.Invoke(Division, queue);
    }

    // A route planned again while entering the province (a listener of the occupation, say) keeps its own head.
    private void OnStepMoved(bool moved)
    {
        if (!moved)
            return;
        LastMove = _step;
        if (_stepQueue is { Count: > 0 } queue && ReferenceEquals(queue.Peek(), _stepHead))
            queue.Dequeue();
    }

    private void SetUp(Division division) => _services.Movement.Register(this);

    private void TearDown(Division division)
    {
        _services.Movement.Unregister(this);
        division.onCreated -= SetUp;
        division.onDeleted -= TearDown;
    }
}
