using System.Diagnostics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Support;
using Quorvale.UI;
using Quorvale.UI.LoadGame;
using Quorvale.UI.MainMenu;
using Quorvale.UI.Settings;
using Xunit.Abstractions;

namespace Quorvale.Desktop.Tests.EndToEnd;

/// <summary>
/// The opponents' wars on screen: a game of an idle player (Switzerland, in the middle of the fronts) is played
/// headless for a few days of war and saved; the window loads that save through the load screen, plays it at the
/// fastest speed, and the map shows provinces that changed hands.
/// </summary>
public sealed class OpponentsWarTests(ITestOutputHelper output)
{
    private const string IdlePlayer = "Switzerland_Liberalism";
    private const string SaveName = "Opponents at war";
    private const int DaysBeforeSave = 8;
    private const int DaysPlayed = 60;

    [Fact]
    public void A_saved_game_at_war_loaded_by_clicks_and_played_fast_shows_provinces_taken_along_the_front()
    {
        string save = PlayHeadlessAndSave();
        using var log = Log.Capture();
        using var player = new PlayerSession();
        player.StartToMenu();
        var store = player.Project.Resolve<global::Storage>().GameSaveSystem;
        Directory.CreateDirectory(store.Directory);
        File.WriteAllText(Path.Combine(store.Directory, SaveName + ".qvl"), save);
        player.Project.Resolve<SettingsConfig>().Game.GameMaxSpeed.Value = 0f;

        player.Click(player.ShownButton("LoadGame", player.Find<MainMenuView>().GameObject));
        player.Click(player.Find<LoadGameView>().Visualizers.Single(v => v.FileName == SaveName + ".qvl"));
        player.Click(player.ShownButton("Load", player.Find<LoadGameInteracation>().Interactions!.GameObject));
        player.WaitForScene(Constants.Scenes.game);
        player.Click(player.Find<GameStarterView>().PlayButton);
        player.Desktop.RunFrames(5);

        var countries = player.SceneContext.Resolve<CountrySystem>();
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
        int frames = 0;
        player.Desktop.RunUntil(() =>
        {
            frames++;
            return time.CurrentStep >= start + DaysPlayed * 4;
        }, maxFrames: 20_000);
        double seconds = watch.Elapsed.TotalSeconds;
        var after = player.Capture("opponents-02-after-two-months");

        var changed = Owners(countries).Where(pair => owners.TryGetValue(pair.Key, out string? owner) && owner != pair.Value).Select(pair => pair.Key).ToList();
        var redrawn = changed
            .Select(cell => map.ScreenPointOf(cell))
            .Where(p => p.X is > 20f and < 1260f && p.Y is > 80f and < 700f)
            .Count(p => !Screenshot.Near(before[(int)p.X, (int)p.Y], after[(int)p.X, (int)p.Y], 12));
        output.WriteLine($"{time.CurrentStep - start} steps in {frames} frames, {seconds:F1} s: {frames / seconds:F1} frames a second");
        output.WriteLine($"{changed.Count} provinces changed hands, {redrawn} of them redrawn in view");
        Assert.NotEmpty(changed);
        Assert.True(redrawn > 0, "No province that changed hands looks different on the screen.");
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>The set-up: the scenario played headless by the opponents (Switzerland idle) with its standing wars
    /// for a few days, so the first divisions stand at the fronts; the save's text.</summary>
    private static string PlayHeadlessAndSave()
    {
        using AllBotsGame game = AllBotsGame.StartNew(seed: 1934, IdlePlayer);
        game.StartWars();
        for (int i = 0; i < DaysBeforeSave * 4; i++)
            game.Advance();
        return game.Save(SaveName);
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
