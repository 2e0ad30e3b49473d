using Quorvale.Algorithms;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

namespace Quorvale.AI;

/// <summary>
/// One bot's command of its land divisions: the set of countries it is in conflict with (from which its front pool
/// draws the frontline), the placing of every new division in the front or the garrison pool, and, every step
/// after the divisions have moved, the shifting of divisions between the pools so that the front holds about
/// <see cref="FrontToGarrison"/> times as many divisions per province as the garrisons. Made by the division
/// control ministry, whose container fills the services; nothing of it is saved.
/// </summary>
public sealed class MainDivisionController
{
    /// <summary>The aimed ratio of divisions per frontline province to divisions per garrison.</summary>
    public const float FrontToGarrison = 3.0f;

    /// <summary>How far above the aimed ratio the front may go before divisions return to the garrisons.</summary>
    public const float SteplyMobilityMultiplier = 2.0f;

    private const float ShareMovedPerStep = 0.25f;

    [Inject] private MapAlgorithms _mapAlgorithms = null!;
    [Inject] private WarDeclareSystem _warDeclareSystem = null!;
    [Inject] private WarEndSystem _warEndSystem = null!;
    [Inject] private CountryRelationSystem _relationSystem = null!;
    [Inject] private WarReadySystem _warReadySystem = null!;
    [Inject] private ConscriptsHandler _conscriptsHandler = null!;
    [Inject] private DivisionsHandler _divisionsHandler = null!;
    [Inject] private TilemapBehaviour _tilemap = null!;
    [Inject] private SupplyPathHandler _supplyPaths = null!;
    [Inject] private DiplomacyDataContainer _diplomacy = null!;
    [Inject] private IWarRelations _wars = null!;
    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private IRandomSource _random = null!;

    private IProvinceOccupationSystem? _occupation;
    private bool _live;

    public MainDivisionController(Country country)
    {
        Owner = country;
        NeighborsOf = new ProvinceNeighbors(() => _mapAlgorithms.NeighborFinder);
        ActiveDivisionsController = new ActiveDivisionController(this, canAttack: true);
        GarrisonController = new GarrisonController(this);
        Conflicts = new ConflictContainer();
    }

    public Country Owner { get; }

    public GarrisonController GarrisonController { get; }

    public ActiveDivisionController ActiveDivisionsController { get; }

    public ConflictContainer Conflicts { get; }

    public MapAlgorithms MapAlgorithms => _mapAlgorithms;

    internal NeighborFinder Neighbors => _mapAlgorithms.NeighborFinder;

    /// <summary>The neighbour provinces the pools look at every step, each found once.</summary>
    internal ProvinceNeighbors NeighborsOf { get; }

    internal DivisionsHandler DivisionsHandler => _divisionsHandler;

    /// <summary>The map's occupations, as they were when the controller started.</summary>
    internal IProvinceOccupationSystem Occupation => _occupation ??= _tilemap.ProvinceOccupationSystem;

    internal SupplyPathHandler SupplyPaths => _supplyPaths;

    internal IWarRelations Wars => _wars;

    internal IRandomSource Random => _random;

    /// <summary>Starts listening, sets up the garrisons and the front, takes in the conflicts of the world as it
    /// stands and places every division of the bot.</summary>
    public void Initialize()
    {
        Subscribe();
        GarrisonController.Initialize();
        ActiveDivisionsController.Subscribe();
        BindConflicts();
        foreach (Division division in Owner.Divisions.Values.ToArray())
            DistributeDivision(division);
    }

    /// <summary>Drops every conflict (each squashing the frontline), ends both pools and stops listening.</summary>
    public void Finish()
    {
        foreach (Country country in Conflicts.Values.ToArray())
            Conflicts.Remove(country);
        GarrisonController.Finish();
        ActiveDivisionsController.Finish();
        Unsubscribe();
    }

    /// <summary>
    /// Puts a division of the bot into a pool: the front pool when there is a frontline and the division stands on
    /// it, or the front holds no more than <see cref="FrontToGarrison"/> times the garrisons' ratio; else the
    /// garrison pool. Divisions of other countries are ignored (conscriptions are announced for all).
    /// </summary>
    public void DistributeDivision(Division division)
    {
        if (!Country.Compare(division.Owner.Country, Owner))
            return;
        ActiveDivisionController front = ActiveDivisionsController;
        if (front.FrontlineCount > 0)
        {
            bool onFrontline = DivisionPool.ProvinceOf(division) is { } province && front.IsFrontline(province);
            if (onFrontline || front.GoldRatio <= FrontToGarrison * GarrisonController.GoldRatio)
            {
                front.AddDivision(division);
                return;
            }
        }
        GarrisonController.AddDivision(division);
    }

    /// <summary>
    /// The step's rebalancing. Without a frontline the front pool's divisions are offered to the garrisons (the
    /// extraction walks the empty frontline, so none moves) and nothing else happens. Otherwise a front far above
    /// the aimed ratio gives a quarter of its surplus per province to the garrisons, and then a front below it
    /// takes a quarter of the shortfall per garrison from them.
    /// </summary>
    public void OnDivisionSteplyUpdate()
    {
        ActiveDivisionController front = ActiveDivisionsController;
        GarrisonController garrisons = GarrisonController;
        if (front.FrontlineCount == 0 && front.Divisions.Count > 0)
        {
            garrisons.AddDivisions(front.ExtractDivisions(front.Divisions.Count));
            return;
        }
        float a = front.GoldRatio;
        float g = garrisons.GoldRatio;
        if (a > g * FrontToGarrison * SteplyMobilityMultiplier)
        {
            int count = (int)MathF.Floor((a - g * FrontToGarrison) * ShareMovedPerStep) * front.FrontlineCount;
            garrisons.AddDivisions(front.ExtractDivisions(count));
        }
        a = front.GoldRatio;
        g = garrisons.GoldRatio;
        if (a < g * FrontToGarrison)
        {
            int count = (int)MathF.Floor((g * FrontToGarrison - a) * ShareMovedPerStep) * garrisons.GarrisonsCount;
            front.AddDivisions(garrisons.ExtractDivisions(count));
        }
    }

    private void Subscribe()
    {
        if (_live)
            return;
        Conflicts.onAdded += OnConflictAdded;
        Conflicts.onRemoved += OnConflictRemoved;
        _conscriptsHandler.onConscripted += OnConscripted;
        _relationSystem.onPreparationForWarStarted += OnPreparationForWarStartedHandle;
        _relationSystem.onPreparationForWarEnded += OnPreparationForWarEndedHandle;
        _warDeclareSystem.onWarStarted += OnWarDeclareHandling;
        _warEndSystem.onWarEnded += OnWarEndSystemHandle;
        _warReadySystem.onCanceled += OnWarReadyCanceled;
        _divisionsHandler.onSteplyUpdated += OnSteplyUpdate;
        _live = true;
    }

    private void Unsubscribe()
    {
        if (!_live)
            return;
        Conflicts.onAdded -= OnConflictAdded;
        Conflicts.onRemoved -= OnConflictRemoved;
        _conscriptsHandler.onConscripted -= OnConscripted;
        _relationSystem.onPreparationForWarStarted -= OnPreparationForWarStartedHandle;
        _relationSystem.onPreparationForWarEnded -= OnPreparationForWarEndedHandle;
        _warDeclareSystem.onWarStarted -= OnWarDeclareHandling;
        _warEndSystem.onWarEnded -= OnWarEndSystemHandle;
        _warReadySystem.onCanceled -= OnWarReadyCanceled;
        _divisionsHandler.onSteplyUpdated -= OnSteplyUpdate;
        _live = false;
    }

    private void OnConflictAdded(Country country) => ActiveDivisionsController.OnConflictAdded(country);

    private void OnConflictRemoved(Country country) => ActiveDivisionsController.SquashFrontline();

    private void OnSteplyUpdate()
    {
        if (!_live)
            return;
        try
        {
            OnDivisionSteplyUpdate();
        }
        catch (Exception exception) when (ControllerFault.IsRecoverable(exception))
        {
            ControllerFault.Report(exception, this, Owner, nameof(OnSteplyUpdate));
        }
    }

    private void OnConscripted(Division division)
    {
        if (!_live)
            return;
        try
        {
            DistributeDivision(division);
        }
        catch (Exception exception) when (ControllerFault.IsRecoverable(exception))
        {
            ControllerFault.Report(exception, this, Owner, nameof(DistributeDivision));
        }
    }

    // Conflict rules. An addition skips a country already in the set, a removal one that is absent; links are not
    // counted, so one removal takes a country out while another war or preparation may still link the two.

    private void OnWarDeclareHandling(War war) => Guarded(war, nameof(OnWarDeclareHandling), static (self, w) =>
    {
        self.ActiveDivisionsController.OnWarsChanged();
        if (w.attackingID == self.Owner.ID)
            self.OnWarStarted(w.Defending);
        else if (w.defendingID == self.Owner.ID)
            self.OnWarStarted(w.Attacking);
    });

    private void OnWarEndSystemHandle(War war) => Guarded(war, nameof(OnWarEndSystemHandle), static (self, w) =>
    {
        self.ActiveDivisionsController.OnWarsChanged();
        if (w.attackingID == self.Owner.ID)
            self.OnWarEnded(w.Defending);
        else if (w.defendingID == self.Owner.ID)
            self.OnWarEnded(w.Attacking);
    });

    private void OnPreparationForWarStartedHandle(Country attacking, Country defending) =>
        Guarded((attacking, defending), nameof(OnPreparationForWarStartedHandle),
            static (self, pair) => self.OnPreparationStarted(pair.attacking, pair.defending));

    /// <summary>A preparation that ended without war readiness (cancelled) ends the conflict; a completed one has
    /// made the readiness already, so the conflict stays.</summary>
    private void OnPreparationForWarEndedHandle(Country attacking, Country defending) =>
        Guarded((attacking, defending), nameof(OnPreparationForWarEndedHandle), static (self, pair) =>
        {
            if (!pair.attacking.IsWarReadyWith(pair.defending, self._diplomacy.Data))
                self.OnConflictReadyCancel(pair.attacking, pair.defending);
        });

    private void OnWarReadyCanceled(WarReady warReady) => Guarded(warReady, nameof(OnWarReadyCanceled),
        static (self, r) => self.OnConflictReadyCancel(r.Attacking, r.Defending));

    private void OnWarStarted(Country country) => Conflicts.Add(country);

    private void OnPreparationForWarStarted(Country country) => Conflicts.Add(country);

    private void OnWarEnded(Country country) => Conflicts.Remove(country);

    private void OnPreparationForWarEnded(Country country) => Conflicts.Remove(country);

    /// <summary>The bot preparing war is in conflict with its target and with all who would come to the target's
    /// aid; the target and its helpers are in conflict with the bot.</summary>
    private void OnPreparationStarted(Country attacking, Country defending)
    {
        if (Country.Compare(attacking, Owner))
        {
            OnPreparationForWarStarted(defending);
            foreach (Country protector in _warDeclareSystem.GetPotentialProtectors(Owner, defending))
                OnPreparationForWarStarted(protector);
        }
        else if (Country.Compare(defending, Owner) || _warDeclareSystem.GetPotentialProtectors(attacking, defending).Contains(Owner))
        {
            OnPreparationForWarStarted(attacking);
        }
    }

    /// <summary>The mirror of <see cref="OnPreparationStarted"/> with removals.</summary>
    private void OnConflictReadyCancel(Country attacking, Country defending)
    {
        if (Country.Compare(attacking, Owner))
        {
            OnPreparationForWarEnded(defending);
            foreach (Country protector in _warDeclareSystem.GetPotentialProtectors(Owner, defending))
                OnPreparationForWarEnded(protector);
        }
        else if (Country.Compare(defending, Owner) || _warDeclareSystem.GetPotentialProtectors(attacking, defending).Contains(Owner))
        {
            OnPreparationForWarEnded(attacking);
        }
    }

    /// <summary>The conflicts of the world as it stands: the bot's wars, its war readiness and every running
    /// preparation for war of any country.</summary>
    private void BindConflicts()
    {
        DiplomacyData data = _diplomacy.Data;
        foreach (War war in Owner.GetWars(data).ToArray())
        {
            if (war.attackingID == Owner.ID)
                OnWarStarted(war.Defending);
            else
                OnWarStarted(war.Attacking);
        }
        foreach (WarReady warReady in Owner.GetWarReadies(data).ToArray())
            OnPreparationStarted(warReady.Attacking, warReady.Defending);
        foreach (Country country in _countrySystem.Countries.Values.ToArray())
        {
            foreach ((string targetID, Relation relation) in country.Relations)
            {
                if (relation.CurrentTask.Type == DiplomaticTaskType.PreparationForWar
                    && _countrySystem.Countries.TryGetValue(targetID, out Country? target))
                    OnPreparationStarted(country, target);
            }
        }
    }

    // Every diplomatic handler is guarded: a failure is logged with the bot and the event reaches its other listeners.
    private void Guarded<T>(T argument, string handler, Action<MainDivisionController, T> rule)
    {
        if (!_live)
            return;
        try
        {
            rule(this, argument);
        }
        catch (Exception exception) when (ControllerFault.IsRecoverable(exception))
        {
            ControllerFault.Report(exception, this, Owner, handler);
        }
    }
}
