using Assets.Scripts.BattleSystems;
using Assets.Scripts.Prototypes;
using Assets.Scripts.Prototypes.Diplomacy;
using Quorvale.AI;
using Quorvale.Engine.Core;

namespace Quorvale.Setup.Scenes;

/// <summary>
/// The clock of the game scene, switched off until Play, and the periodic handlers it finds there, grouped by
/// topic, with the services of the war rules that stand in the scene. Within a step the handlers run in this
/// order (the tax system first whatever its place): the divisions' moves, ground battles, landings, sea battles
/// and supply, the economy, politics, diplomacy, conscription and last the automatic save, so a save holds the
/// whole month. The computer opponents stand after the world's rules and before the autosave. The lost-game watch stands on the clock's object, so it starts with play, once the player's country
/// is known.
/// </summary>
public sealed record GameHandlerObjects(
    Handler Clock,
    TimeController TimeController,
    DivisionsHandler Divisions,
    DivisionMoveSystem Moves,
    GroundBattleHandler GroundBattles,
    SeaBattleHandler SeaBattles,
    GroundAttacksManager GroundAttacks,
    SupplyPathHandler SupplyPath,
    TaxSystem Taxes,
    SocialAccumulationHandler SocialAccumulation,
    DiplomacyDataContainer DiplomacyData,
    DiplomacyHandler Diplomacy,
    DiplomacyTasksHandler DiplomacyTasks,
    ConscriptsHandler Conscripts,
    OpponentObjects Opponents,
    AutosaveHandler Autosave)
{
    public static GameHandlerObjects Build(Scene scene)
    {
        var clockObject = scene.CreateObject("Clock");
        clockObject.SetActive(false);
        var clock = clockObject.AddComponent<Handler>();
        clockObject.AddComponent<GameLose>();
        var timeController = scene.CreateObject("TimeController").AddComponent<TimeController>();

        var handlers = scene.CreateObject("Handlers");
        var military = handlers.CreateChild("Military");
        var divisions = military.AddComponent<DivisionsHandler>();
        var groundBattles = military.AddComponent<GroundBattleHandler>();
        military.AddComponent<LandingHandler>();
        var seaBattles = military.AddComponent<SeaBattleHandler>();
        military.AddComponent<SupplyHandler>();
        var supplyPath = military.AddComponent<SupplyPathHandler>();
        var moves = military.AddComponent<DivisionMoveSystem>();
        var attacks = military.AddComponent<GroundAttacksManager>();
        military.AddComponent<CountryRemover>();

        var economy = handlers.CreateChild("Economy");
        var taxes = economy.AddComponent<TaxSystem>();
        var social = economy.AddComponent<SocialAccumulationHandler>();
        economy.AddComponent<BuildingProjectHandler>();
        economy.AddComponent<ProductionHandler>();
        economy.AddComponent<ResearchHandler>();
        economy.AddComponent<InnovatorHandler>();

        var politics = handlers.CreateChild("Politics");
        politics.AddComponent<PoliticalHandler>();
        politics.AddComponent<EntrepreneurshipHandler>();
        politics.AddComponent<ResistanceHandler>();

        var diplomacyObject = handlers.CreateChild("Diplomacy");
        var diplomacyData = diplomacyObject.AddComponent<DiplomacyDataContainer>();
        var diplomacy = diplomacyObject.AddComponent<DiplomacyHandler>();
        var tasks = diplomacyObject.AddComponent<DiplomacyTasksHandler>();
        diplomacyObject.AddComponent<DiplomacyExpiredContractsHandler>();

        var conscripts = handlers.CreateChild("Conscription").AddComponent<ConscriptsHandler>();
        var opponents = OpponentObjects.Build(handlers);
        var autosave = handlers.CreateChild("Autosave").AddComponent<AutosaveHandler>();
        return new GameHandlerObjects(clock, timeController, divisions, moves, groundBattles, seaBattles, attacks, supplyPath, taxes, social, diplomacyData, diplomacy,
            tasks, conscripts, opponents, autosave);
    }
}
