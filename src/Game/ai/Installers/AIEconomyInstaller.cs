using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

namespace Quorvale.AI;

/// <summary>Binds the budget manager placed in the scene; the economic ministries others reach are bound beside it.</summary>
public sealed class AIEconomyInstaller : Installer
{
    [SerializeField] private BudgetManager budgetManager = null!;

    public void SetUp(BudgetManager budget) => budgetManager = budget;

    public override void InstallBindings() => Budget();

    private void Budget() => Container.Bind<BudgetManager>().FromInstance(budgetManager).Eager();
}
