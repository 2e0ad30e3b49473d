using Quorvale.AI.Base;
using Quorvale.Engine.Core;

namespace Quorvale.AI;

/// <summary>
/// The opponents' object of the game scene, built inactive so that none of its components wakes before the bots
/// are listed: the controller on it, the budget manager with its states first, then the ministries and
/// departments by group, the division control and foreign affairs last. Within a step its periodic ministries and
/// departments run in the order they are placed here: the continuous building department stands before the
/// military building ministry, so the money it frees is invested the same month.
/// </summary>
public sealed record OpponentObjects(AIController Controller, BudgetManager Budget, MilitaryBuildingMinistry MilitaryBuilding,
    DivisionControlMinistry DivisionControl, ForeignAffairsMinistry ForeignAffairs)
{
    /// <summary>The key of the state every bot starts in.</summary>
    public const string DefaultStateKey = "Default";

    public static OpponentObjects Build(GameObject parent)
    {
        var root = parent.CreateChild("Opponents");
        root.SetActive(false);
        var controller = root.AddComponent<AIController>();
        var budgetObject = root.CreateChild("Budget");
        var budget = budgetObject.AddComponent<BudgetManager>();

        var economy = root.CreateChild("Economy");
        var consumer = economy.AddComponent<ConsumerBuildingMinistry>();
        economy.AddComponent<ContinuousBuildingDepartment>();
        var military = economy.AddComponent<MilitaryBuildingMinistry>();
        var science = economy.AddComponent<ScienceBuildingMinistry>();
        economy.AddComponent<DemographyMinistry>();

        var research = root.CreateChild("Research");
        research.AddComponent<ResearchMinistry>();
        research.AddComponent<BuildingResearchDepartment>();
        research.AddComponent<DivisionResearchDepartment>();
        research.AddComponent<TransportResearchDepartment>();

        var armed = root.CreateChild("Military");
        armed.AddComponent<ProductionMinistry>();
        armed.AddComponent<ShipBaseMinistry>();
        armed.AddComponent<ConscriptionMinistry>();
        armed.AddComponent<InternalAffairsMinistry>();

        var defaultShares = new SerializableDictionary<Ministry, float>
        {
            { consumer, 0.4f },
            { military, 0.4f },
            { science, 0.2f },
        };
        var defaultState = budgetObject.CreateChild(DefaultStateKey).AddComponent<BudgetState>(
            state => state.SetUp(DefaultStateKey, defaultShares));
        budget.SetDefaultState(defaultState);

        var divisionControl = root.CreateChild("DivisionControl").AddComponent<DivisionControlMinistry>();
        var foreignAffairs = BuildForeignAffairs(root);
        return new OpponentObjects(controller, budget, military, divisionControl, foreignAffairs);
    }

    private static ForeignAffairsMinistry BuildForeignAffairs(GameObject root)
    {
        var foreignAffairs = root.CreateChild("ForeignAffairs");
        var relationImprove = foreignAffairs.AddComponent<RelationImproveDepartment>();
        var relationsDeterioration = foreignAffairs.AddComponent<RelationsDeteriorationDepartment>();
        var allianceAsker = foreignAffairs.AddComponent<AllianceAskerDepartment>();
        foreignAffairs.AddComponent<GuaranteeDepartment>();
        var preparationForWar = foreignAffairs.AddComponent<PreparationForWarDepartment>();
        var warDeclaration = foreignAffairs.AddComponent<WarDeclarationDepartment>();
        return foreignAffairs.AddComponent<ForeignAffairsMinistry>(ministry =>
            ministry.SetUp(relationImprove, relationsDeterioration, allianceAsker, preparationForWar, warDeclaration));
    }
}
