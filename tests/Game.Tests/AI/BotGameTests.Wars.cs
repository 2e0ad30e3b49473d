/*
 * Checks what the Germany watcher recorded in the shared two-year run: a war preparation no
 * earlier than day 365 and a declaration no later than day 730, with both days printed first so
 * that a failing run shows them.
 */
namespace Quorvale.Tests.AI;

public sealed partial class BotGameTests
{
    [Fact]
    public void Germany_prepares_and_declares_a_war_before_the_second_year_ends()
    {
        BotWarWatch germany = Years.Germany;
        output.WriteLine($"{germany.CountryID}: preparation from day {germany.PreparationStarted?.ToString() ?? "-"}, " +
            $"first declaration on day {germany.FirstDeclaration?.ToString() ?? "-"} against {germany.FirstTarget ?? "-"}");
        Assert.NotNull(germany.PreparationStarted);
        Assert.NotNull(germany.FirstDeclaration);
        Assert.True(germany.FirstDeclaration <= TwoBotYears.Days);
        // No bot prepares a war in the scenario's first year.
        Assert.True(germany.PreparationStarted >= 365, $"day {germany.PreparationStarted}");
    }
}
