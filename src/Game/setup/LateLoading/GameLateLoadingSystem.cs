using Assets.Scripts.BattleSystems;
using Quorvale;

namespace Assets.Scripts.Loaders;

/// <summary>
/// The second loading phase: restores everything that refers to live countries and provinces across the map, in
/// an order each step relies on. Sea platforms (those of the battles' attacks, then those of divisions saved at sea
/// outside a battle) and templates come before the divisions that stand on them or are built from them; divisions
/// before the armies, battles and landings that refer to them; landings last, because they take off the map
/// divisions the earlier steps placed. The first failure ends the phase.
/// </summary>
public class GameLateLoadingSystem
{
    private readonly LateLoadingOperationFactory factory;
    private ILateLoadingOperation<Scenario>[] _config = [];

    public GameLateLoadingSystem(LateLoadingOperationFactory factory)
    {
        ArgumentNullException.ThrowIfNull(factory);
        this.factory = factory;
    }

    /// <summary>The operations of the last run, in the order they ran.</summary>
    public IReadOnlyList<ILateLoadingOperation<Scenario>> Config => _config;

    public void Load(Scenario scenario)
    {
        ArgumentNullException.ThrowIfNull(scenario);
        foreach (var operation in LoadConfig())
            operation.Load(scenario);
    }

    /// <summary>New operations for a run, in their fixed order.</summary>
    public ILateLoadingOperation<Scenario>[] LoadConfig()
    {
        _config =
        [
            factory.CreateNew<DiplomacyLateLoader, Scenario>(),
            factory.CreateNew<SeaPlatformLateLoader, Scenario>(),
            factory.CreateNew<SeaPlatformDivisionLoader, Scenario>(),
            factory.CreateNew<MilitaryTemplateLateLoader, Scenario>(),
            factory.CreateNew<DivisionLateLoader, Scenario>(),
            factory.CreateNew<ArmyLateLoader, Scenario>(),
            factory.CreateNew<GroundBattleLoader, Scenario>(),
            factory.CreateNew<SeaBattleLoader, Scenario>(),
            factory.CreateNew<LandingsLateLoader, Scenario>(),
        ];
        return _config;
    }
}
