namespace Quorvale.AI.Cache;

/// <summary>
/// Per-country scratch data of the computer opponents, made with the country and never saved: the budget state
/// and ministry accounts, and the wallet value the budget manager saw last.
/// </summary>
public class CountryCache
{
    public BudgetCache Budget { get; } = new();

    public long PrevMoney;

    /// <summary>The country's budget state (none: the manager's default) and one signed account per ministry.</summary>
    public sealed class BudgetCache
    {
        public IBudgetState? State;

        public Dictionary<IBudgetAccount, long> Accumulation { get; } = [];

        /// <summary>The sum of all accounts.</summary>
        public long Total()
        {
            long total = 0;
            foreach (long account in Accumulation.Values)
                total += account;
            return total;
        }
    }
}

/// <summary>Whatever owns a budget account of a country: the opponents' ministries.</summary>
public interface IBudgetAccount;

/// <summary>A named distribution of a country's money over the accounts.</summary>
public interface IBudgetState
{
    string Key { get; }
}
