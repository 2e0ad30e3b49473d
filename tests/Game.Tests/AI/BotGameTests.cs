using Xunit.Abstractions;

namespace Quorvale.Tests.AI;

/// <summary>
/// Two game years of the built-in scenario played by the bots alone, twice with the same seed. Watchers that look at
/// other parts of the bots' game join the first run here; their assertions go into another part of
/// <see cref="BotGameTests"/>, which shares this one run.
/// </summary>
public sealed class TwoBotYears
{
    public const uint Days = 2 * 365;

    public TwoBotYears()
    {
        Run = BotGameRun.Play(Days, Economy, Germany);
        Replay = BotGameRun.Play(Days);
    }

    public BotEconomyWatch Economy { get; } = new();

    public BotWarWatch Germany { get; } = new("Germany_Fascism");

    public BotGameRun Run { get; }

    public BotGameRun Replay { get; }
}

[Collection("World statics")]
public sealed partial class BotGameTests(TwoBotYears years, ITestOutputHelper output) : IClassFixture<TwoBotYears>
{
    private TwoBotYears Years => years;

    private BotGameRun Run => years.Run;

    private BotEconomyWatch Economy => years.Economy;

    [Fact]
    public void Every_country_is_a_bot_and_two_years_pass_without_an_error()
    {
        output.WriteLine($"Two years of bots: {Run.WallTime.TotalSeconds:F1} s, the replay {years.Replay.WallTime.TotalSeconds:F1} s; " +
            $"largest gap between a wallet and its accounts {Economy.LargestGap} ({Economy.LargestGapPerDay:F2} a day); " +
            $"{Economy.BotConscriptions} divisions conscripted; military volume {Economy.MilitaryVolumeAtStart} -> {Economy.MilitaryVolumeAtEnd}");
        Assert.False(Run.PlayerNamesACountry, Run.PlayerCountryID);
        Assert.Equal(Run.CountryCount, Run.BotIDs.Count);
        Assert.Equal(TwoBotYears.Days, Run.Days);
        Assert.True(Run.PlayErrors.Length == 0, Run.PlayErrors);
    }

    [Fact]
    public void No_account_or_wallet_goes_below_0_and_the_accounts_follow_the_wallets()
    {
        Assert.Empty(Economy.Negatives);
        // Each split of a wallet change truncates three shares: at most a few units a day.
        Assert.InRange(Economy.LargestGapPerDay, 0, 10);
    }

    [Fact]
    public void The_bots_build_military_industry_and_conscript_divisions()
    {
        Assert.True(Economy.MilitaryVolumeAtEnd > Economy.MilitaryVolumeAtStart, $"{Economy.MilitaryVolumeAtStart} -> {Economy.MilitaryVolumeAtEnd}");
        Assert.True(Economy.BotConscriptions > 0);
    }

    [Fact]
    public void The_end_state_saves_loads_and_plays_and_the_same_seed_saves_the_same_text()
    {
        Assert.True(Run.LoadFailures.Length == 0, Run.LoadFailures);
        Assert.Equal(DivisionNumbering.InOrderOfAppearance(Run.SaveText), DivisionNumbering.InOrderOfAppearance(years.Replay.SaveText));
    }
}
