/*
 * Exercises the bots' budget through a two-country world in which Alpha starts with 1000. Each
 * test sets the default shares, activates the opponents, which opens one account per building
 * ministry, and then changes the wallet directly or through a ministry. The two routes differ: a
 * direct change is spread over the accounts, while a ministry's spending touches its own account
 * alone. PrevMoney holds the wallet value the accounts have last been brought in line with.
 */
using Quorvale.AI;
using Quorvale.AI.Base;
using Quorvale.Engine.Core;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.AI;

/// <summary>
/// The accounts of a bot's budget: opened by the state's shares, fed by income in the same shares, cut by losses in
/// proportion, and moved together with the wallet by the ministries' own spending.
/// </summary>
public sealed class BudgetTests : IDisposable
{
    private readonly OpponentsWorld _opponents;

    public BudgetTests()
    {
        var world = WorldBuilder.TwoCountries();
        // Has to be in the wallet before activation, because the accounts open as shares of what
        // it holds then.
        world.Alpha.Wallet.Money = 1000;
        _opponents = new OpponentsWorld(world);
    }

    public void Dispose() => _opponents.Dispose();

    private Country Alpha => _opponents.World.Alpha;

    private ConsumerBuildingMinistry Consumer => _opponents.Get<ConsumerBuildingMinistry>();

    private MilitaryBuildingMinistry Military => _opponents.Get<MilitaryBuildingMinistry>();

    private ScienceBuildingMinistry Science => _opponents.Get<ScienceBuildingMinistry>();

    /// <summary>
    /// Reads the live budgets at each use; a test that compares before and after has to copy the
    /// tuple first.
    /// </summary>
    private (long Consumer, long Military, long Science) Accounts =>
        (Consumer.GetBudget(Alpha), Military.GetBudget(Alpha), Science.GetBudget(Alpha));

    /// <summary>
    /// The shares go in before Activate, which opens the accounts from them: 1000 at 0.5, 0.3 and
    /// 0.2 gives 500, 300 and 200.
    /// </summary>
    private void ActivateWithShares(float consumer, float military, float science)
    {
        _opponents.SetDefaultShares((Consumer, consumer), (Military, military), (Science, science));
        _opponents.Activate();
    }

    [Fact]
    public void The_accounts_open_by_the_shares_and_income_is_split_by_them_too()
    {
        ActivateWithShares(0.5f, 0.3f, 0.2f);
        Assert.Equal((500L, 300L, 200L), Accounts);
        Assert.Equal(1000, Alpha.AICache.PrevMoney);

        // Assigning the wallet is enough to feed the accounts; no budget method is called.
        Alpha.Wallet.Money += 10;

        Assert.Equal((505L, 303L, 202L), Accounts);
        Assert.Equal(1010, Alpha.AICache.PrevMoney);
    }

    [Theory]
    [InlineData(0, 900, 450, 270, 180)]
    [InlineData(10, 900, 450, 270, 180)]
    [InlineData(0, 0, 0, 0, 0)]
    // Each account's part of the loss is truncated toward zero: a loss of 1 in 1000 takes nothing.
    [InlineData(0, 999, 500, 300, 200)]
    public void A_loss_takes_from_each_account_the_fraction_the_wallet_lost(long income, long after, long consumer, long military, long science)
    {
        // With an income of 10 the accounts stand at 505, 303 and 202 of 1010. The fall to 900 is
        // a loss of 110, so they give up 55, 33 and 22 and end at the same 450, 270 and 180 as
        // without the income.
        ActivateWithShares(0.5f, 0.3f, 0.2f);
        Alpha.Wallet.Money += income;

        Alpha.Wallet.Money = after;

        Assert.Equal((consumer, military, science), Accounts);
    }

    [Fact]
    public void A_loss_from_a_treasury_whose_product_passes_64_bits_is_taken_exactly()
    {
        const long treasury = 1L << 42;
        // Replaces the 1000 before activation, so the accounts open on the full 2^42 and the loss
        // is the only change under test.
        Alpha.Wallet.Money = treasury;
        ActivateWithShares(0.5f, 0.3f, 0.2f);
        var (consumer, military, science) = Accounts;

        Alpha.Wallet.Money = treasury / 2;

        // Each account loses half: account × loss is about 2^82 here.
        Assert.Equal((consumer - consumer / 2, military - military / 2, science - science / 2), Accounts);
    }

    [Fact]
    public void A_ministry_spending_moves_its_account_and_the_wallet_once()
    {
        ActivateWithShares(0.5f, 0.3f, 0.2f);

        // If the wallet's drop of 120 were also spread as an ordinary loss, the consumer account
        // would fall by 60 to 440. The unchanged 500 and 300 rule out this second deduction.
        Science.ChangeMoney(Alpha, -120);

        Assert.Equal((500L, 300L, 80L), Accounts);
        Assert.Equal(880, Alpha.Wallet.Money);
        Assert.Equal(880, Alpha.AICache.PrevMoney);
    }

    [Fact]
    public void Spending_more_than_the_wallet_holds_takes_the_full_amount_from_the_account_and_stops_the_wallet_at_0()
    {
        ActivateWithShares(0.5f, 0.3f, 0.2f);

        // The account goes from 500 to -1000 while the wallet stops at 0, so after such spending
        // the accounts no longer add up to the wallet.
        Consumer.ChangeMoney(Alpha, -1500);

        Assert.Equal((-1000L, 300L, 200L), Accounts);
        Assert.Equal(0, Alpha.Wallet.Money);
    }

    [Fact]
    public void A_state_whose_shares_sum_to_0_9_has_its_last_share_corrected_with_a_warning()
    {
        ActivateWithShares(0.5f, 0.3f, 0.1f);

        Assert.Equal(0.2f, _opponents.Budget.DefaultState.Distribution[Science], 5);
        // The corrected share is just below 0.2 in single precision, and shares are truncated.
        Assert.Equal((500L, 300L, 199L), Accounts);
        // The sum is matched by its first digits only, which leaves room for single-precision
        // digits after 0.9.
        Assert.Contains(_opponents.Log.Entries, e => e.Level == LogLevel.Warning
            && e.Message.EndsWith(" on Default must been equal 1. Last elemet have been changed", StringComparison.Ordinal)
            && e.Message.StartsWith("0.9", StringComparison.Ordinal));
    }

    [Fact]
    public void Reallocate_to_the_current_state_only_logs_and_to_another_state_resets_the_accounts()
    {
        // Science is left out on purpose, to show what happens to an account the new state does
        // not name.
        var war = _opponents.Budget.GameObject.CreateChild("War").AddComponent<BudgetState>(state =>
            state.SetUp("War", new SerializableDictionary<Ministry, float> { { Consumer, 0.1f }, { Military, 0.9f } }));
        ActivateWithShares(0.5f, 0.3f, 0.2f);
        // The income of 1000 doubles the accounts to 1000, 600 and 400, values that differ from
        // both the opening ones and those of the war state.
        Alpha.Wallet.Money = 2000;
        var reallocated = new List<Country>();
        _opponents.Budget.onReallocated += reallocated.Add;

        _opponents.Budget.Reallocate(Alpha, OpponentObjects.DefaultStateKey);
        Assert.Contains(_opponents.Log.Entries, e => e.Level == LogLevel.Information && e.Message == "You change state for simillary");
        Assert.Equal((1000L, 600L, 400L), Accounts);
        Assert.Empty(reallocated);

        // The named accounts are set afresh from the wallet, 2000 × 0.1 and 2000 × 0.9, whatever
        // they held before. Science keeps its 400, so the three now total 2400 against a wallet of
        // 2000.
        _opponents.Budget.Reallocate(Alpha, "War");
        Assert.Contains(_opponents.Log.Entries, e => e.Level == LogLevel.Information && e.Message == "Change config");
        Assert.Same(war, _opponents.Budget.GetState(Alpha));
        // Accounts outside the new state keep their values.
        Assert.Equal((200L, 1800L, 400L), Accounts);
        Assert.Equal([Alpha], reallocated);

        Assert.Throws<KeyNotFoundException>(() => _opponents.Budget.Reallocate(Alpha, "Peace"));
    }

    [Fact]
    public void A_default_state_without_every_building_ministry_is_refused_when_the_opponents_wake_and_no_wallet_is_hooked()
    {
        // These shares add up to 1, so the refusal can only come from the missing science ministry
        // and not from the correction of the sum.
        _opponents.SetDefaultShares((Consumer, 0.6f), (Military, 0.4f));
        _opponents.Activate();

        Assert.Contains("ScienceBuildingMinistry", _opponents.Errors);
        Assert.Empty(Alpha.AICache.Budget.Accumulation);
        // With no accounts opened, a budget handler on the wallet would have nothing to add to.
        // The income must arrive whole and leave no failed lookup in the errors.
        Alpha.Wallet.Money += 10;
        Assert.Equal(1010, Alpha.Wallet.Money);
        Assert.DoesNotContain("KeyNotFound", _opponents.Errors);
    }
}
