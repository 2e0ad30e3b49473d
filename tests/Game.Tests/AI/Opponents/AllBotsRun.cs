using System.Diagnostics;
using Assets.Scripts.Conscipts;
using Quorvale.Engine.Core;
using Quorvale.Tests.Support;
using R3;

namespace Quorvale.Tests.AI.Opponents;

/// <summary>
/// The built-in scenario played by the opponents alone from its start, every step of the game scene's handlers, until
/// the given date: the bots prepare and declare their wars, conscript and fight them. It counts the wars started, the
/// countries annexed, the provinces that changed owner and the divisions raised, and times each step.
/// </summary>
internal sealed class AllBotsRun
{
    public const int Seed = 1934;

    public int WarsStarted { get; private set; }

    public List<string> Annexed { get; } = [];

    public int Occupations { get; private set; }

    public int ProvincesChanged { get; private set; }

    public int Conscripted { get; private set; }

    public TimeSpan RunTime { get; private set; }

    public double SlowestStepMs { get; private set; }

    public string SlowestStepDate { get; private set; } = string.Empty;

    public double MeanStepMs { get; private set; }

    public double MeanDayStepMs { get; private set; }

    public int Steps { get; private set; }

    public List<string> Errors { get; } = [];

    public string FinalSave { get; private set; } = string.Empty;

    /// <summary>Plays a new game until the date ("00:00, 01.01.1939"), saving it under <paramref name="saveName"/> then;
    /// <paramref name="atDate"/> is given the game at each date of <paramref name="dates"/> on the way.</summary>
    public static AllBotsRun Play(string untilDate, string saveName, IReadOnlyDictionary<string, Action<AllBotsGame>>? dates = null)
    {
        var run = new AllBotsRun();
        using var log = Log.Capture();
        // Division IDs count on from the highest one seen in the process; each game starts its count afresh.
        Division.MaxDivisionUID = 0;
        var watch = Stopwatch.StartNew();
        using (var game = AllBotsGame.StartNew(Seed))
        {
            var owners = OwnersOf(game);
            // The conscription system ends with the game's scene, and the subscription with it.
            game.Game.Resolve<WarDeclareSystem>().onWarStarted += _ => run.WarsStarted++;
            game.Countries.CountryRemoved += country => run.Annexed.Add(country.ID);
            game.Game.Resolve<ProvinceOccupationSystem>().Occupied += (_, _, _) => run.Occupations++;
            game.Game.Resolve<ConscriptSystem>().OnConscript.Subscribe(_ => run.Conscripted++);

            var step = new Stopwatch();
            double total = 0, dayTotal = 0;
            int days = 0;
            while (game.Date != untilDate)
            {
                bool day = game.NextStepOpensADay;
                step.Restart();
                game.Step();
                double ms = step.Elapsed.TotalMilliseconds;
                total += ms;
                run.Steps++;
                if (day)
                {
                    dayTotal += ms;
                    days++;
                }
                if (ms > run.SlowestStepMs)
                {
                    run.SlowestStepMs = ms;
                    run.SlowestStepDate = game.Date;
                }
                if (dates is not null && dates.TryGetValue(game.Date, out Action<AllBotsGame>? atDate))
                    atDate(game);
            }
            run.MeanStepMs = total / run.Steps;
            run.MeanDayStepMs = dayTotal / days;
            run.ProvincesChanged = OwnersOf(game).Count(pair => owners.TryGetValue(pair.Key, out string? before) && before != pair.Value);
            run.WarsAtEnd.AddRange(game.Game.Resolve<DiplomacyDataContainer>().Data.wars.Select(w => w.attackingID + " - " + w.defendingID));
            run.FinalSave = game.Save(saveName);
        }
        run.RunTime = watch.Elapsed;
        run.Errors.AddRange(log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message + (e.Exception is null ? "" : Environment.NewLine + e.Exception)));
        return run;
    }

    /// <summary>The wars still going at the end, attacker first.</summary>
    public List<string> WarsAtEnd { get; } = [];

    public string Report() => string.Join(Environment.NewLine,
        $"wars at the end: {string.Join(", ", WarsAtEnd)}",
        $"wars started {WarsStarted}, countries annexed {Annexed.Count} ({string.Join(", ", Annexed)})",
        $"occupations {Occupations}, provinces with another owner at the end {ProvincesChanged}, divisions raised {Conscripted}",
        $"{Steps} steps in {RunTime.TotalSeconds:F1} s: mean step {MeanStepMs:F3} ms, mean day-opening step {MeanDayStepMs:F3} ms, slowest {SlowestStepMs:F1} ms at {SlowestStepDate}");

    private static Dictionary<Vector2Int, string> OwnersOf(AllBotsGame game)
    {
        var owners = new Dictionary<Vector2Int, string>();
        foreach (Country country in game.Countries.Countries.Values)
        {
            foreach (Province province in country.provinces)
                owners[province.Coordinate] = country.ID;
        }
        return owners;
    }
}
