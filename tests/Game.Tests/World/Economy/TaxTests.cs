/*
 * Tests the daily tax: the income formula, the order in which countries are paid, and the link
 * from tax to social deposits. DailyUpdate pays one country, raises DailyTaxesAccured for it and
 * then goes on to the next. SocialAccumulationHandler answers that event by moving part of the
 * income out of the wallet. The tests call DailyUpdate themselves instead of advancing a clock.
 */
using Quorvale.Engine.Core;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Economy;

public sealed class TaxTests
{
    private const string Thousand = "ThousandGDP";

    /// <summary>Two countries whose GDP is exactly the given values: one city each, 1000 GDP per unit of volume.</summary>
    private static WorldBuilder TwoEconomies(ulong alphaThousands, ulong betaThousands, float alphaTaxRate = 0.5f, long money = 0)
    {
        var world = new WorldBuilder();
        world.AddTemplate(new ConsumerBuilding { ID = Thousand, pricePerThousandWorker = 1, appendGDPPErThousandWorker = 1000f });
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "a", money: money, taxRate: alphaTaxRate));
        world.AddCountry(WorldRecords.Country("Beta", IdeologyType.Fascism, new Vector2Int(1, 1), "b", money: money, taxRate: 0.5f));
        world.AddCity(WorldRecords.City("a", WorldBuilder.AlphaID, new Vector2Int(0, 0), buildings: [WorldRecords.Building(Thousand, alphaThousands)]));
        world.AddCity(WorldRecords.City("b", WorldBuilder.BetaID, new Vector2Int(1, 0), buildings: [WorldRecords.Building(Thousand, betaThousands)]));
        return world;
    }

    /// <summary>
    /// Construct supplies the countries, so it has to come before the first DailyUpdate.
    /// </summary>
    private static TaxSystem NewTaxSystem(WorldBuilder world)
    {
        var taxes = new TaxSystem();
        taxes.Construct(world.Countries);
        return taxes;
    }

    /// <summary>
    /// The income is rate × GDP / 5 / 365, so 0.5 × 730,000 / 5 / 365 = 200. A negative rate is not
    /// refused and gives a negative income.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 730_000UL, 200L)]
    [InlineData(1f, 365_000UL, 200L)]
    [InlineData(0f, 730_000UL, 0L)]
    [InlineData(0.5f, 0UL, 0L)]
    [InlineData(-0.5f, 730_000UL, -200L)]
    public void A_days_income_is_a_fifth_of_the_yearly_GDP_over_365_days_at_tax_rate_1(float taxRate, ulong gdp, long income)
    {
        Assert.Equal(income, Calculate.Economics.GetIncomeFromTaxes(taxRate, gdp));
    }

    [Fact]
    public void The_tax_system_runs_first_and_pays_each_country_before_the_next_is_taxed()
    {
        using var world = TwoEconomies(730, 365);
        TaxSystem taxes = NewTaxSystem(world);
        var seen = new List<string>();
        // The wallets are read inside the event, which is the one moment that shows the order. At
        // Alpha's notice its 200 has arrived and Beta still has 0; Beta's 100 follows.
        taxes.DailyTaxesAccured += (delta, country) =>
            seen.Add($"{country.ID} {delta} {world.Alpha.Wallet.Money} {world.Beta.Wallet.Money}");

        taxes.DailyUpdate();

        Assert.Equal(-10, ((IHandler)taxes).ExecutionOrder);
        Assert.Equal([$"{WorldBuilder.AlphaID} 200 200 0", $"{WorldBuilder.BetaID} 100 200 100"], seen);
    }

    [Fact]
    public void A_negative_income_stops_the_wallet_at_0_and_makes_no_social_deposit()
    {
        // Alpha's income is -200 against a wallet of 50, so the balance would be -150. The wallet
        // stores 0 and logs the error, and the deposit is skipped for Alpha while Beta's goes
        // ahead.
        using var world = TwoEconomies(730, 365, alphaTaxRate: -0.5f, money: 50);
        using var clock = new ClockWorld(publishGame: false);
        TaxSystem taxes = clock.Add<TaxSystem>("Taxes", handler => handler.Construct(world.Countries));
        SocialAccumulationHandler social = clock.Add<SocialAccumulationHandler>("Social", handler => handler.Construct(world.Countries, taxes));
        var deposited = new List<string>();
        social.SocialAccumulationChanged += country => deposited.Add(country.ID);
        using var log = Log.Capture();

        taxes.DailyUpdate();

        Assert.Equal(0, world.Alpha.Wallet.Money);
        Assert.True(log.Contains(LogLevel.Error, "Баланс стал ниже нуля"));
        Assert.All(world.Alpha.demography.groups, group => Assert.Equal(0, group.Value.accumulation));
        Assert.Equal([WorldBuilder.BetaID], deposited);
    }

    [Fact]
    public void Deposits_are_taken_only_while_the_social_handler_is_enabled()
    {
        using var world = TwoEconomies(730, 365);
        using var clock = new ClockWorld(publishGame: false);
        TaxSystem taxes = clock.Add<TaxSystem>("Taxes", handler => handler.Construct(world.Countries));
        SocialAccumulationHandler social = clock.Add<SocialAccumulationHandler>("Social", handler => handler.Construct(world.Countries, taxes));

        // A disabled handler does not react to the tax event, so the day's 200 stays whole.
        // Enabling it affects later days and does not make up the missed deposit.
        social.Enabled = false;
        taxes.DailyUpdate();
        Assert.Equal(200, world.Alpha.Wallet.Money);

        social.Enabled = true;
        taxes.DailyUpdate();
        // The medium-city group holds the whole population: 0.8 of the day's 200 goes to it.
        Assert.Equal(200 + 200 - 160, world.Alpha.Wallet.Money);
    }
}
