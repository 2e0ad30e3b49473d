using Quorvale.AI.Base;
using Quorvale.Engine.Core;

namespace Quorvale.AI;

/// <summary>The budget manager of the game scene, with the pool of the states beneath it by key.</summary>
public sealed class BudgetManager : BudgetManagerBase
{
    public readonly Dictionary<string, BudgetState> StatePool = [];

    public event OnValueChange<Country>? onReallocated;

    protected override void Awake()
    {
        base.Awake();
        foreach (BudgetState state in GameObject.GetComponentsInChildren<BudgetState>())
            StatePool.Add(state.Key, state);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StatePool.Clear();
    }

    /// <summary>Moves the country to the state named <paramref name="stateKey"/>.</summary>
    public void Reallocate(Country country, string stateKey)
    {
        BudgetState state = StatePool[stateKey];
        if (state is null || state.IsDestroyed)
            throw new NullReferenceException("Could not find a BudgetState with " + stateKey + " state in the StatePool");
        if (ReferenceEquals(GetState(country), state))
        {
            Log.Info("You change state for simillary");
            return;
        }
        ChangeState(country, state);
        Log.Info("Change config");
        onReallocated?.Invoke(country);
    }
}
