using Quorvale.AI.Base;
using Quorvale.Engine.Core;

namespace Quorvale.AI;

/// <summary>The budget manager of the game scene, with the pool of the states beneath it by key.</summary>
public sealed class BudgetManager : BudgetManagerBase
{
    public readonly Dictionary<string, BudgetState> StatePool = [];

    // The ministries that spend from an account: every bot's default state must give each of them one.
    private static readonly Type[] AccountHolders = [typeof(ConsumerBuildingMinistry), typeof(MilitaryBuildingMinistry), typeof(ScienceBuildingMinistry)];

    private bool _accountsOpen;

    public event OnValueChange<Country>? onReallocated;

    /// <summary>
    /// Refuses a default state that lacks an account holder, before any account opens: the ministry would fail every
    /// month, and the wallets are then left unhooked.
    /// </summary>
    protected override void Awake()
    {
        RequireAccountHolders(DefaultState);
        base.Awake();
        foreach (BudgetState state in GameObject.GetComponentsInChildren<BudgetState>())
            StatePool.Add(state.Key, state);
        _accountsOpen = true;
    }

    protected override void Start()
    {
        if (_accountsOpen)
            base.Start();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StatePool.Clear();
    }

    private static void RequireAccountHolders(BudgetState state)
    {
        List<string>? missing = null;
        foreach (Type holder in AccountHolders)
        {
            bool found = false;
            foreach (Ministry ministry in state.Distribution.Keys)
                found |= holder.IsInstanceOfType(ministry);
            if (!found)
                (missing ??= []).Add(holder.Name);
        }
        if (missing is not null)
            throw new InvalidOperationException("The default budget state \"" + state.Key + "\" gives no account to " + string.Join(", ", missing) + ".");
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
