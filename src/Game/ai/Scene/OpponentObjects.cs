using Quorvale.AI.Base;
using Quorvale.Engine.Core;

namespace Quorvale.AI;

/// <summary>
/// The opponents' object of the game scene, built inactive so that none of its components wakes before the bots
/// are listed: the controller on it, the budget manager with its states beneath, the foreign affairs ministry with
/// its departments. Within a step its periodic ministries and departments run in the order they are placed here.
/// </summary>
public sealed record OpponentObjects(AIController Controller, BudgetManager Budget, ForeignAffairsMinistry ForeignAffairs)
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
        var defaultState = budgetObject.CreateChild(DefaultStateKey).AddComponent<BudgetState>(
            state => state.SetUp(DefaultStateKey, new SerializableDictionary<Ministry, float>()));
        budget.SetDefaultState(defaultState);

        var foreignAffairs = BuildForeignAffairs(root);
        return new OpponentObjects(controller, budget, foreignAffairs);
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
