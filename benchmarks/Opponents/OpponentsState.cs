using Quorvale.Tests.Support;

namespace Quorvale.Benchmarks.Opponents;

/// <summary>
/// The state the benchmark starts from: the built-in scenario played by the opponents alone, their wars begun by
/// their own foreign affairs, up to the start of its third year, saved in the game's own store.
/// </summary>
internal static class OpponentsState
{
    public const int Seed = 1934;
    public const string SaveName = "Start of year three";
    public const string StartOfYearThree = "00:00, 01.01.1936";
    public const string MonthLater = "00:00, 01.02.1936";

    /// <summary>The steps of January: 31 days of 4 steps.</summary>
    public const int MonthSteps = 31 * 4;

    public static AllBotsGame Prepare()
    {
        AllBotsGame game = AllBotsGame.StartNew(Seed);
        while (game.Date != StartOfYearThree)
            game.Step();
        game.Save(SaveName);
        return game;
    }
}
