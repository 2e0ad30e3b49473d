using System.Diagnostics;
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Support;
using Quorvale.UI;
using Quorvale.UI.Settings;
using Xunit.Abstractions;

namespace Quorvale.Desktop.Tests.EndToEnd;

/// <summary>
/// The opponents' wars on screen: a game of an idle player (Switzerland) is played headless and saved days before the
/// opponents' first war; the window loads that save through the load screen, looks where that war takes its first
/// province, plays at the fastest speed, and the map shows provinces that changed hands.
/// </summary>
public sealed class OpponentsWarTests(ITestOutputHelper output)
{
    private const int Seed = 1934;
    private const string IdlePlayer = "Switzerland_Liberalism";
    private const string SaveName = "Opponents at war";
    private const int MaxDaysBeforeFirstConquest = 3 * 365;
    private const int DaysBeforeWar = 5;
    private const int DaysPlayed = 60;

    [Fact]
    public void A_saved_game_at_war_loaded_by_clicks_and_played_fast_shows_provinces_taken_along_the_front()
    {
        (string save, Vector2Int front) = PlayHeadlessAndSave();
        using var log = Log.Capture();
        using var player = new PlayerSession();
        player.StartToMenu();
        var store = player.Project.Resolve<global::Storage>().GameSaveSystem;
        Directory.CreateDirectory(store.Directory);
        File.WriteAllText(Path.Combine(store.Directory, SaveName + ".qvl"), save);
        player.Project.Resolve<SettingsConfig>().Game.GameMaxSpeed.Value = 0f;

        player.LoadFromMenu(SaveName + ".qvl");
        player.Play();
        player.Desktop.RunFrames(5);

        var countries = player.SceneContext.Resolve<CountrySystem>();
        LookAt(player, front);
        player.Desktop.RunFrames(2);
        var owners = Owners(countries);
        var map = new MapPoints(player.Scene, PlayerSession.WindowSize.X);
        var before = player.Capture("opponents-01-loaded");
        var clock = player.Find<TimeView>();
        var time = player.SceneContext.Resolve<TimeModel>();
        for (int i = 0; i < 4 && time.Speed.Value != GameSpeed.Fifth; i++)
            player.Click(player.ShownButton("Accelerate", clock.GameObject));
        if (time.IsPause.Value)
            player.Click(clock.GameObject.FindChild("Date")!.GetComponent<TextLabel>()!);
        Assert.Equal(GameSpeed.Fifth, time.Speed.Value);
        uint start = time.CurrentStep;
        var watch = Stopwatch.StartNew();
        int frames = 0, alertsClosed = 0;
        // The war's announcement stops the clock until it is read: the player closes it with its button.
        var alert = player.Find<GameUIBehaviour>().Alert;
        while (time.CurrentStep < start + DaysPlayed * 4 && frames < 20_000)
        {
            if (alert.IsOpen)
            {
                player.Click(player.ShownButton("Close", alert.GameObject));
                alertsClosed++;
            }
            player.Desktop.RunFrames(1);
            frames++;
        }
        double seconds = watch.Elapsed.TotalSeconds;
        Assert.True(time.CurrentStep >= start + DaysPlayed * 4, $"The game stood at step {time.CurrentStep} after {frames} frames.");
        Assert.True(alertsClosed > 0, "The war began without an announcement.");
        var after = player.Capture("opponents-02-after-two-months");

        var changed = Owners(countries).Where(pair => owners.TryGetValue(pair.Key, out string? owner) && owner != pair.Value).Select(pair => pair.Key).ToList();
        var inView = changed
            .Select(cell => map.ScreenPointOf(cell))
            .Where(p => p.X is > 20f and < 1260f && p.Y is > 80f and < 700f)
            .ToList();
        int redrawn = inView.Count(p => !Screenshot.Near(before[(int)p.X, (int)p.Y], after[(int)p.X, (int)p.Y], 12));
        output.WriteLine($"{alertsClosed} war announcements closed");
        output.WriteLine($"{time.CurrentStep - start} steps in {frames} frames, {seconds:F1} s: {frames / seconds:F1} frames a second");
        output.WriteLine($"{changed.Count} provinces changed hands, {inView.Count} of them in view, {redrawn} of those redrawn");
        Assert.NotEmpty(changed);
        Assert.True(redrawn > 0, "No province that changed hands looks different on the screen.");
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// The set-up: the scenario played headless by the opponents (Switzerland idle). A first game finds the step the
    /// opponents' first war begins and the first province it takes; the same seed plays the same game again, saved a
    /// few days before that war. The save's text and that province.
    /// </summary>
    private (string Save, Vector2Int Front) PlayHeadlessAndSave()
    {
        uint warStep;
        Vector2Int front;
        // Division IDs count on from the highest one seen in the process: both games start the count afresh.
        Division.MaxDivisionUID = 0;
        using (AllBotsGame scout = AllBotsGame.StartNew(Seed, IdlePlayer))
        {
            uint? started = null;
            Vector2Int? taken = null;
            scout.Game.Resolve<WarDeclareSystem>().onWarStarted += _ => started ??= scout.StepNumber;
            scout.Game.Resolve<ProvinceOccupationSystem>().Occupied += (province, _, _) => taken ??= province.Coordinate;
            for (int i = 0; taken is null && i < MaxDaysBeforeFirstConquest * 4; i++)
                scout.Step();
            Assert.NotNull(taken);
            warStep = started!.Value;
            front = taken.Value;
            output.WriteLine($"first war from step {warStep}, first province taken at {scout.Date}: {string.Join(", ", scout.Wars.Select(w => w.attackingID + " - " + w.defendingID))}");
            Assert.True(scout.StepNumber - warStep + DaysBeforeWar * 4 < DaysPlayed * 4, "The first province falls later than the days the window plays.");
        }
        Division.MaxDivisionUID = 0;
        using AllBotsGame game = AllBotsGame.StartNew(Seed, IdlePlayer);
        while (game.StepNumber < warStep - DaysBeforeWar * 4)
            game.Step();
        Assert.Empty(game.Wars);
        output.WriteLine($"saved at {game.Date}");
        return (game.Save(SaveName), front);
    }

    /// <summary>The camera moved over the cell, as the player pans to the front.</summary>
    private static void LookAt(PlayerSession player, Vector2Int cell)
    {
        Vector2 point = player.SceneContext.Resolve<TilemapBehaviour>().Provinces.CellToWorld(cell);
        var camera = player.Find<CameraController>().Camera;
        camera.Transform.Position = new Vector3(point, camera.Transform.Position.Z);
    }

    private static Dictionary<Vector2Int, string> Owners(CountrySystem countries)
    {
        var owners = new Dictionary<Vector2Int, string>();
        foreach (Country country in countries.Countries.Values)
        {
            foreach (Province province in country.provinces)
                owners[province.Coordinate] = country.ID;
        }
        return owners;
    }
}
