using Quorvale.AI.Base;
using Quorvale.AI.Cache;
using Quorvale.Engine.Composition;

namespace Quorvale.AI;

/// <summary>
/// A ministry serves every bot at once. It sets itself up (<see cref="Initialize"/>) when it is woken, with the whole
/// bots list known, and spends or earns only through its own account of each bot's budget.
/// </summary>
public abstract class Ministry : AIBase, IBudgetAccount
{
    [Inject] private BudgetManager _budget = null!;

    public abstract void Initialize();

    protected override void Awake()
    {
        base.Awake();
        Initialize();
    }

    protected override void Start() { }

    /// <summary>This ministry's account of the country.</summary>
    public long GetBudget(Country country) => _budget.GetBudget(this, country);

    /// <summary>Spends (negative) or earns (positive) through this ministry's account; the wallet moves with it.</summary>
    public void ChangeMoney(Country country, long delta) => _budget.ChangeMoney(this, country, delta);
}
