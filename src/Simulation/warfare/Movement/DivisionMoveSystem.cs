using Assets.Scripts.BattleSystems;
using Assets.Scripts.Tiles;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// The movement rules of the game scene: registers every living division for the step moves, decides what
/// entering a province means (stopping before a country one may not enter, attacking a defended enemy province,
/// occupying an empty one) and handles a division's arrival on a tile (its marker, joining the defence).
/// </summary>
public sealed class DivisionMoveSystem : Component, IDivisionMoveSystem, IDivisionMovement
{
    private const string BattleNotEndedMessage =
        "Ground battle must been ended (attacking divisions: {0}) (defending divisions: {1})";

    // The move pass in the order of registration, heard through one subscription: a multicast delegate of one
    // target per division would copy all of them on every division made or deleted. An entry is live while its
    // transform holds the entry's registration (see DivisionTransform.MoveRegistration), so the pass reads no other
    // object per division; entries of deleted divisions are switched off at once and dropped outside a pass.
    private readonly List<StepMove> _pass = [];
    private int _registrations;
    private int _switchedOff;
    private bool _passRunning;
    private bool _listening;
    // One handler object for every division's arrivals, so that a move reads no handler of its own.
    private DivisionTransform.RelocatedHandler? _onRelocated;

    [Inject] private DivisionsHandler _handler = null!;
    [Inject] private ProvinceOccupationSystem _occupation = null!;
    [Inject] private DiplomacyDataContainer _diplomacy = null!;
    [Inject] private GroundAttacksManager _attacks = null!;
    [Inject] private GroundBattleJoiner _joiner = null!;
    [Inject] private IDivisionVisualizerFactory _markers = null!;
    [Inject] private IPlayerLineDrawer _lines = null!;
    [Inject] private IGameStep _step = null!;

    /// <summary>The move system of the game scene, set when it wakes.</summary>
    public static DivisionMoveSystem? Instance { get; private set; }

    /// <summary>Hands in the services for a game composed without a container.</summary>
    public void Construct(DivisionsHandler handler, ProvinceOccupationSystem occupation, DiplomacyDataContainer diplomacy,
        GroundAttacksManager attacks, GroundBattleJoiner joiner, IDivisionVisualizerFactory markers, IPlayerLineDrawer lines,
        IGameStep step)
    {
        _handler = handler;
        _occupation = occupation;
        _diplomacy = diplomacy;
        _attacks = attacks;
        _joiner = joiner;
        _markers = markers;
        _lines = lines;
        _step = step;
    }

    /// <summary>Set-up of a new division: its step move, then its arrivals, then its route line.</summary>
    public void Register(DivisionTransform transform)
    {
        if (transform.MoveRegistration != 0)
            return;
        transform.MoveRegistration = ++_registrations;
        _pass.Add(new StepMove(transform, transform.MoveRegistration));
        if (!_listening)
        {
            _handler.divisionTargetPathMoveHandle += RunPass;
            _listening = true;
        }
        transform.DivisionRelocated += _onRelocated ??= DivisionCoordinateChanged;
        transform.PathChanged += _lines.PlayerLineDraw;
    }

    /// <summary>
    /// Tear-down of a deleted division, in reverse order. Its step move is also switched off, so a division deleted
    /// while the move pass runs is not moved later in that pass.
    /// </summary>
    public void Unregister(DivisionTransform transform)
    {
        transform.PathChanged -= _lines.PlayerLineDraw;
        transform.DivisionRelocated -= _onRelocated ??= DivisionCoordinateChanged;
        if (transform.MoveRegistration == 0)
            return;
        transform.MoveRegistration = 0;
        _switchedOff++;
        if (!_passRunning && _switchedOff > _pass.Count / 2)
            DropSwitchedOff();
    }

    /// <summary>
    /// Puts the division onto the province. A foreign province the owner may not enter undoes the movement; one
    /// that holds divisions is attacked instead of entered; an empty one is occupied first. An own province is
    /// entered whoever stands on it.
    /// </summary>
    public void MoveDivision(DivisionTransform transform, Province province, Action<bool>? moved)
    {
        Division division = transform.Division;
        Country owner = division.Owner.Country;
        if (!Country.Compare(province.Country, owner))
        {
            if (!province.IsPassable(owner, _diplomacy))
            {
                transform.UndoMovement();
                return;
            }
            if (!province.DivisionContainer.IsEmpty)
            {
                War? war = _diplomacy.Data.wars.TryGetWar(province.Country.ID, owner.ID);
                moved?.Invoke(false);
                _attacks.Attack(war, division, province);
                return;
            }
            _occupation.Occupy(province, owner);
            // The occupation's consequences (an annexation among them) may have ended the division itself.
            if (!IsAlive(division))
                return;
        }
        moved?.Invoke(true);
        transform.Relocate(province);
    }

    /// <summary>
    /// The first listener of every division's arrival: shows the tile's marker and, where a battle is defended,
    /// puts the division on the defending side while both front lines still fight.
    /// </summary>
    public void DivisionCoordinateChanged(Division division, IPlatform platform)
    {
        _markers.Show(platform);
        if (platform.DefendingGB is not GroundBattle battle)
            return;
        int attacking = battle.attackingSide.frontlineDivisions.Count;
        int defending = battle.defendingSide.frontlineDivisions.Count;
        if (attacking > 0 && defending > 0)
            _joiner.ToDefending(battle, division);
        else
            Log.Warning(string.Format(BattleNotEndedMessage, attacking, defending));
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (_listening)
        {
            _handler.divisionTargetPathMoveHandle -= RunPass;
            _listening = false;
        }
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    // A division registered while the pass runs waits for the next one; one deleted is skipped.
    private void RunPass()
    {
        if (_switchedOff > 0)
            DropSwitchedOff();
        _passRunning = true;
        try
        {
            int count = _pass.Count;
            for (int i = 0; i < count; i++)
            {
                StepMove move = _pass[i];
                if (move.IsLive && _step.TryGetStep(out uint step))
                    move.Transform.MoveToTargetPath(step);
            }
        }
        finally
        {
            _passRunning = false;
        }
    }

    private void DropSwitchedOff()
    {
        _pass.RemoveAll(static move => !move.IsLive);
        _switchedOff = 0;
    }

    private static bool IsAlive(Division division) =>
        division.Owner.Country.Divisions.TryGetValue(division.UID, out Division? live) && ReferenceEquals(live, division);

    /// <summary>One division's entry in the move pass; switched off for good when the division is deleted.</summary>
    private readonly record struct StepMove(DivisionTransform Transform, int Registration)
    {
        public bool IsLive => Transform.MoveRegistration == Registration;
    }
}
