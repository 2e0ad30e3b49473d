/*
 * Plays the same seeded bots-only game twice through AllBotsRun.Play, checks the first for wars,
 * annexations and finite numbers in its save, then demands an identical final save from the
 * second.
 */
using Xunit.Abstractions;

namespace Quorvale.Tests.AI.Opponents;

/// <summary>Five game years of the built-in scenario with every country a bot, at 4 steps a day.</summary>
[Collection("World statics")]
public sealed class AllBotsRunTests(ITestOutputHelper output)
{
    /// <summary>
    /// Play stops only when the game's date equals this text exactly, so it must keep the date
    /// format and fall on a step.
    /// </summary>
    private const string End = "00:00, 01.01.1939";

    [Fact]
    public void Five_years_of_war_without_a_player_conquer_annex_log_no_error_and_replay_from_the_seed()
    {
        AllBotsRun first = AllBotsRun.Play(End, "five years");
        output.WriteLine(first.Report());

        Assert.True(first.Errors.Count == 0, string.Join(Environment.NewLine, first.Errors.Take(5)));
        Assert.True(first.WarsStarted >= 1);
        Assert.True(first.ProvincesChanged > 0, "No province changed owner.");
        Assert.NotEmpty(first.Annexed);
        Assert.DoesNotContain("NaN", first.FinalSave);
        Assert.DoesNotContain("Infinity", first.FinalSave);

        AllBotsRun second = AllBotsRun.Play(End, "five years");
        output.WriteLine(second.Report());

        Assert.Equal(first.FinalSave, second.FinalSave);
    }
}
