using Quorvale.AI.Cache;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.AI.Base;

/// <summary>
/// Splits each bot's wallet into one account per ministry and keeps the accounts in step with the wallet: a change
/// no ministry made is spread over the accounts (income by the state's shares, a loss in proportion to each
/// account); a ministry's own spending moves its account and the wallet by the same amount. Accounts open when the
/// manager is woken and the wallets are hooked when it starts.
/// </summary>
public abstract class BudgetManagerBase : AIBase
{
    [SerializeField] protected BudgetState defaultState = null!;

    private bool _isSync = true;
    private Dictionary<Country, OnValueChange<long>> _onMoneyChangedEvents = [];

    public BudgetState DefaultState => defaultState;

    public void SetDefaultState(BudgetState state) => defaultState = state;

    public long GetBudget(Ministry ministry, Country country) => country.AICache.Budget.Accumulation[ministry];

    /// <summary>Moves the ministry's account by <paramref name="delta"/> and the wallet with it (the wallet stops at 0).</summary>
    public void ChangeMoney(Ministry ministry, Country country, long delta)
    {
        Dictionary<IBudgetAccount, long> accounts = country.AICache.Budget.Accumulation;
        accounts[ministry] += delta;
        _isSync = false;
        try
        {
            country.Wallet.Money += delta;
        }
        finally
        {
            _isSync = true;
        }
    }

    public BudgetState GetState(Country country) => country.AICache.Budget.State as BudgetState ?? defaultState;

    /// <summary>Gives the country a new state: each of its ministries' accounts is set to its share of the wallet.</summary>
    public void ChangeState(Country country, BudgetState state)
    {
        CountryCache cache = country.AICache;
        cache.Budget.State = state;
        long money = country.Wallet.Money;
        foreach (var (ministry, share) in state.Distribution)
            cache.Budget.Accumulation[ministry] = Share(share, money);
        cache.PrevMoney = money;
    }

    protected override void Awake()
    {
        base.Awake();
        foreach (Country bot in Bots)
            OpenAccounts(bot);
    }

    protected override void Start()
    {
        _onMoneyChangedEvents = [];
        foreach (Country bot in Bots)
        {
            Country country = bot;
            OnValueChange<long> handler = money => OnWalletChanged(country, money);
            country.Wallet.MoneyChanged += handler;
            _onMoneyChangedEvents.Add(country, handler);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var (country, handler) in _onMoneyChangedEvents)
            country.Wallet.MoneyChanged -= handler;
        _onMoneyChangedEvents.Clear();
    }

    /// <summary>Spreads a wallet change that no ministry made over the country's accounts.</summary>
    public void OnMoneyChanged(Country country, long delta)
    {
        if (!_isSync)
            return;
        BudgetState state = GetState(country);
        foreach (var (ministry, share) in state.Distribution)
        {
            if (delta >= 0)
                Deposit(country, ministry, state, delta);
            else
                Withdraw(country, ministry, delta);
        }
    }

    public void Deposit(Country country, Ministry ministry, BudgetState state, long delta)
    {
        Dictionary<IBudgetAccount, long> accounts = country.AICache.Budget.Accumulation;
        accounts[ministry] += Share(state.Distribution[ministry], delta);
    }

    /// <summary>Takes from the account the same fraction the wallet lost. The product account × loss can pass 64 bits
    /// for large treasuries, so it is formed in 128 bits; where it fits the result is the 64-bit one.</summary>
    public void Withdraw(Country country, Ministry ministry, long delta)
    {
        long before = country.Wallet.Money - delta;
        if (before == 0)
            return;
        Dictionary<IBudgetAccount, long> accounts = country.AICache.Budget.Accumulation;
        long account = accounts[ministry];
        accounts[ministry] = account + (long)((Int128)account * delta / before);
    }

    private void OpenAccounts(Country country)
    {
        CountryCache cache = country.AICache;
        long money = country.Wallet.Money;
        foreach (var (ministry, share) in GetState(country).Distribution)
            cache.Budget.Accumulation.Add(ministry, Share(share, money));
        cache.PrevMoney = money;
    }

    private void OnWalletChanged(Country country, long money)
    {
        CountryCache cache = country.AICache;
        long delta = money - cache.PrevMoney;
        OnMoneyChanged(country, delta);
        cache.PrevMoney = money;
    }

    // Shares are taken in single precision and truncated toward zero, as every opponent figure is.
    private static long Share(float share, long amount) => (long)((float)amount * share);
}
