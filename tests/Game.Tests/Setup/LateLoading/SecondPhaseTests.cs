/*
 * Runs the late loading phase on a prepared war world and checks what it restores, in which order,
 * and where it stops on bad data. The constructor binds the world's own systems into a composition
 * context, so the loaders work on the same objects the assertions read. SavedWorld builds the
 * scenario record and also puts armies on the live countries; Phase.Load then ties divisions,
 * armies, sea platforms and battles together. Shared statics keep the class in the "World statics"
 * collection.
 */
using Assets.Scripts.BattleSystems;
using Assets.Scripts.Loaders;
using Quorvale.Engine.Composition;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Setup.LateLoading;

/// <summary>
/// The second loading phase on the war rules' world: a strip of Alpha's (the player's) and Beta's provinces with
/// the sea south of it, and a saved record of templates, divisions, armies and a war whose ground battles attack
/// from the sea.
/// </summary>
[Collection("World statics")]
public sealed class SecondPhaseTests : IDisposable
{
    private static readonly Vector2Int SeaCell = new(5, 3);

    /// <summary>
    /// The world starts at peace, so the only war is the one that comes with the saved diplomacy
    /// data.
    /// </summary>
    private readonly WarfareWorld _world = WarfareWorld.Strip(atWar: false);
    private readonly RecordingArmyPanel _panel = new();
    private readonly CompositionContext _context;

    public SecondPhaseTests()
    {
        _context = CompositionContext.CreateRoot([], binder =>
        {
            // Existing instances are bound, not types, so whatever the loaders change can be seen
            // through _world.
            binder.BindInstance(_world.Countries);
            binder.BindInstance(_world.Tilemap);
            binder.BindInstance(_world.SeaPlatforms);
            binder.BindInstance(_world.Templates);
            binder.BindInstance(_world.Diplomacy);
            binder.BindInstance(_world.Ender);
            binder.Bind<DivisionFactory>().FromInstance(_world.Factory);
            binder.Bind<IArmyPanel>().FromInstance(_panel);
            binder.Bind<IGroundBattleIndicatorDrawer>().FromInstance(NoGroundBattleIndicators.Instance);
            binder.BindInstance(_world.Algorithms);
            binder.Bind<IWarRelations>().FromInstance(_world.Diplomacy);
            binder.Bind<RunningGame>().WithInterfaces();
            binder.Bind<LandingStarter>();
            binder.Bind<LateLoadingOperationFactory>();
            binder.Bind<GameLateLoadingSystem>();
        });
        _context.Start();
    }

    public void Dispose()
    {
        // The context goes first because it holds services that work on the world's objects.
        _context.Dispose();
        _world.Dispose();
    }

    private GameLateLoadingSystem Phase => _context.Resolve<GameLateLoadingSystem>();

    /// <summary>
    /// A division refers to its template, owner and city by ID. The template has to be in the
    /// scenario's divisionTemplates, which SavedWorld fills.
    /// </summary>
    private static DivisionData Division(ulong uid, Country owner, string cityID, Vector2Int cell) => new()
    {
        UID = uid,
        templateID = WarfareWorld.Infantry,
        ownerID = owner.ID,
        attachedCityID = cityID,
        currentPosition = cell,
        organization = 1f,
        health = 1f,
        efficiency = 1f,
    };

    private static GroundBattle BattleFromTheSea(Country attacking, Country defending, Vector2Int defended) => new()
    {
        attackingID = attacking.ID,
        defendingID = defending.ID,
        attackingSides = [SeaCell],
        defendingCoordinate = defended,
    };

    /// <summary>Beta's division waits on the sea cell both of Beta's battles attack from; Alpha has two divisions
    /// in one army, Beta one in another.</summary>
    private Scenario SavedWorld(params ulong[] alphaArmy)
    {
        var war = new War { attackingID = _world.Beta.ID, defendingID = _world.Alpha.ID };
        // The two battles defend different cells, (4, 2) and (5, 2), but both attack from SeaCell,
        // so both call for a platform there.
        war.groundBattles.Add(BattleFromTheSea(_world.Beta, _world.Alpha, new Vector2Int(4, 2)));
        war.groundBattles.Add(BattleFromTheSea(_world.Beta, _world.Alpha, new Vector2Int(5, 2)));
        var scenario = new Scenario
        {
            scenarioInfo = new ScenarioInfo { name = "saved" },
            scenarioData = new ScenarioData(),
            countries =
            [
                new CountryData { countryID = _world.Alpha.ID, divisions = [Division(901, _world.Alpha, "alpha_town", new(1, 1)), Division(902, _world.Alpha, "alpha_town", new(2, 1))] },
                new CountryData { countryID = _world.Beta.ID, divisions = [Division(900, _world.Beta, "beta_town", SeaCell)] },
            ],
        };
        scenario.scenarioData.divisionTemplates.Add(WarfareWorld.Infantry, WarfareWorld.InfantryTemplate());
        scenario.diplomacyData.wars.Add(war);
        // Armies go on the live countries, not into the scenario, and name their divisions by UID.
        // The UIDs come from the test, so it can ask for one that no saved division has.
        _world.Alpha.ArmyGroup.Add(new Army(null, ArmyOrder.None, [.. alphaArmy], _world.Alpha.ID));
        _world.Beta.ArmyGroup.Add(new Army(null, ArmyOrder.None, [900], _world.Beta.ID));
        return scenario;
    }

    [Fact]
    public void The_phase_restores_the_saved_world_in_its_fixed_order()
    {
        var scenario = SavedWorld(901, 902);

        Phase.Load(scenario);

        // Later steps lean on earlier ones: platforms come before the divisions that stand on
        // them, templates before the divisions that use them, and divisions before the armies that
        // gather them.
        Assert.Equal(
            [typeof(DiplomacyLateLoader), typeof(SeaPlatformLateLoader), typeof(SeaPlatformDivisionLoader),
             typeof(MilitaryTemplateLateLoader), typeof(DivisionLateLoader), typeof(ArmyLateLoader), typeof(GroundBattleLoader),
             typeof(SeaBattleLoader), typeof(LandingsLateLoader)],
            Phase.Config.Select(operation => operation.GetType()));
        // The saved diplomacy object itself becomes the live one, so the scenario and the system
        // share it from here on.
        Assert.Same(scenario.diplomacyData, _world.Diplomacy.Data);
        Assert.Same(scenario.scenarioData!.divisionTemplates[WarfareWorld.Infantry], _world.Templates.divisions[WarfareWorld.Infantry]);

        // The platform of the attack is there before the division waiting on it is built.
        var platform = Assert.IsType<Assets.Scripts.Tiles.SeaPlatform>(_world.SeaPlatforms.Get(SeaCell));
        Assert.Same(_world.Beta, platform.Country);
        // Division 900 was saved on SeaCell, so it has to stand on the platform made for Beta's
        // attack.
        Assert.Same(_world.Beta.Divisions[900].Transform.Platform, platform);

        var alphaArmy = _world.Alpha.ArmyGroup.Values[0];
        // The UIDs 901 and 902 in the army have been resolved to divisions, and each division
        // points back to its army.
        Assert.Same(alphaArmy, _world.Alpha.Divisions[901].Army.Army);
        Assert.Same(alphaArmy, _world.Alpha.Divisions[902].Army.Army);
        Assert.Same(_world.Beta.ArmyGroup.Values[0], _world.Beta.Divisions[900].Army.Army);
        // Beta's army is restored too, but only the player's army reaches the panel, and just
        // once.
        Assert.Equal([alphaArmy], _panel.Shown);

        Assert.All(scenario.diplomacyData.wars[0].groundBattles, battle => Assert.NotNull(battle.Context));
    }

    [Fact]
    public void Two_saved_battles_attacking_from_one_sea_cell_share_its_platform()
    {
        var scenario = SavedWorld(901, 902);
        // The second battle is turned round, so Alpha and Beta both claim a platform on the same
        // sea cell.
        scenario.diplomacyData.wars[0].groundBattles[1].attackingID = _world.Alpha.ID;
        scenario.diplomacyData.wars[0].groundBattles[1].defendingID = _world.Beta.ID;

        Phase.Load(scenario);

        // The first battle in the list decides the owner: Beta's platform is made, and Alpha's
        // later battle leaves it in place.
        Assert.Same(_world.Beta, _world.SeaPlatforms.Get(SeaCell)!.Country);
        // Alpha's 901 and 902 and Beta's 900: every saved division is still restored.
        Assert.Equal(3, _world.Alpha.Divisions.Count + _world.Beta.Divisions.Count);
    }

    [Fact]
    public void The_first_failure_ends_the_phase()
    {
        // No saved division has UID 999, so Alpha's army cannot be put together.
        var scenario = SavedWorld(901, 999);

        Assert.Throws<KeyNotFoundException>(() => Phase.Load(scenario));

        // Ground battles load after armies, so the exception leaves them without a context.
        Assert.All(scenario.diplomacyData.wars[0].groundBattles, battle => Assert.Null(battle.Context));
        Assert.Empty(_panel.Shown);
    }

    private sealed class RecordingArmyPanel : IArmyPanel
    {
        /// <summary>
        /// Holds one entry per call in call order, so a repeated call would show up in the
        /// comparison.
        /// </summary>
        public List<Army> Shown { get; } = [];

        public void ShowArmy(Army army) => Shown.Add(army);
    }
}
