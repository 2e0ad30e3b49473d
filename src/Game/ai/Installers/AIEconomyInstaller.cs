using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

namespace Quorvale.AI;

/// <summary>Binds the budget manager placed in the scene and the military building ministry, which the continuous
/// building department credits.</summary>
public sealed class AIEconomyInstaller : Installer
{
    [SerializeField] private BudgetManager budgetManager = null!;
    [SerializeField] private MilitaryBuildingMinistry militaryBuilding = null!;

    public void SetUp(BudgetManager budget, MilitaryBuildingMinistry military)
    {
        budgetManager = budget;
        militaryBuilding = military;
    }

    public override void InstallBindings()
    {
        Budget();
        Ministries();
    }

    private void Budget() => Container.Bind<BudgetManager>().FromInstance(budgetManager).Eager();

    private void Ministries() => Container.Bind<MilitaryBuildingMinistry>().FromInstance(militaryBuilding).Eager();
}
