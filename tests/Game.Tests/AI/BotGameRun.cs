using System.Diagnostics;
using Assets.Scripts.Loaders;
using Assets.Scripts.Prototypes;
using Quorvale.AI.Base;
using Quorvale.Tests.Setup.GameScene;
using Quorvale.UI;

namespace Quorvale.Tests.AI;

/// <summary>Looks at a game run by the opponents alone: once when play starts and at every change of day.</summary>
public interface IBotGameWatcher
{
    void Started(GameSession session);

    void Day(GameSession session, uint day);
}

/// <summary>
/// The built-in scenario played headless with every country a bot: the header names a player country the world
/// does not hold, and play starts as Play starts it (second loading phase, the opponents, the clock), without the
/// lost-game watch that would end such a game at once. It runs at the fastest speed, one step a frame, for the given
/// days, with the watchers looking on; then the end state is saved under a header that names a real country (so
/// that it loads as a saved game), loaded and played again. Nothing of the session outlives the run: what the
/// assertions need is kept here and in the watchers.
/// </summary>
public sealed class BotGameRun
{
    public const string EndSave = "end";

    private BotGameRun()
    {
    }

    public TimeSpan WallTime { get; private set; }

    public string PlayerCountryID { get; private set; } = string.Empty;

    public bool PlayerNamesACountry { get; private set; }

    public IReadOnlyList<string> BotIDs { get; private set; } = [];

    public int CountryCount { get; private set; }

    public uint Days { get; private set; }

    /// <summary>The errors logged while the bots played.</summary>
    public string PlayErrors { get; private set; } = string.Empty;

    /// <summary>The saved end state, header and world.</summary>
    public string SaveText { get; private set; } = string.Empty;

    /// <summary>What failed when the end state was loaded and played again: empty when nothing did.</summary>
    public string LoadFailures { get; private set; } = string.Empty;

    public static BotGameRun Play(uint days, params IBotGameWatcher[] watchers)
    {
        var run = new BotGameRun();
        var clock = Stopwatch.StartNew();
        using (var session = new GameSession())
        {
            session.Settings.Game.GameMaxSpeed.Value = 0f;
            session.StartNewGame();
            run.StartWithoutPlayer(session);
            foreach (IBotGameWatcher watcher in watchers)
                watcher.Started(session);
            run.PlayDays(session, days, watchers);
            run.PlayErrors = session.Errors;
            run.SaveAndLoad(session);
        }
        run.WallTime = clock.Elapsed;
        return run;
    }

    private void StartWithoutPlayer(GameSession session)
    {
        var countries = session.Game.Resolve<CountrySystem>();
        var game = new GameModel(null!, new GameInfo
        {
            playerCountryID = "Nobody",
            scenarioName = Global.Scenario!.Name,
            gameSpeed = GameSpeed.Fifth,
            difficulty = GameDifficulty.Capitan,
        });
        Global.Game = game;
        PlayerCountryID = game.PlayerCountryID;
        PlayerNamesACountry = countries.Countries.ContainsKey(PlayerCountryID);
        CountryCount = countries.Countries.Count;

        session.Find<GameLose>().Enabled = false;
        session.Game.Resolve<GameLoader>().LateLoad(session.Starter.CurrentScenario!);
        session.Game.Resolve<AIController>().Activate();
        session.Game.Resolve<Handler>().Activate();
        BotIDs = session.Game.Resolve<BotsContainer>().Bots.Select(bot => bot.ID).ToList();
        var time = session.Game.Resolve<TimeModel>();
        time.ChangeSpeed(GameSpeed.Fifth);
        time.Resume();
    }

    private void PlayDays(GameSession session, uint days, IBotGameWatcher[] watchers)
    {
        GameModel game = Global.Game!;
        uint stepsInDay = Global.Scenario!.StepsInDay;
        uint lastStep = days * stepsInDay;
        uint day = 0;
        var alert = session.Find<GameUIBehaviour>().Alert;
        long frameBudget = 2L * lastStep + 1000;
        while (game.StepNumber < lastStep)
        {
            if (--frameBudget < 0)
                throw new InvalidOperationException($"The game stood still at step {game.StepNumber} of {lastStep}.{Environment.NewLine}{session.Errors}");
            // The war announcements pause the game until they are closed: the watching player closes each one.
            if (alert.IsOpen)
                alert.Close();
            session.Frame();
            uint today = game.StepNumber / stepsInDay;
            if (today == day)
                continue;
            day = today;
            foreach (IBotGameWatcher watcher in watchers)
                watcher.Day(session, day);
        }
        Days = day;
        session.Game.Resolve<TimeModel>().Pause();
    }

    private void SaveAndLoad(GameSession session)
    {
        var countries = session.Game.Resolve<CountrySystem>();
        Global.Game!.ChangeCountry(countries.Countries.Values.First());
        session.Game.Resolve<GameSaver>().Save(EndSave);
        SaveText = File.ReadAllText(Path.Combine(session.Storage.GameSaveSystem.Directory, EndSave + ".qvl"));

        var failures = new List<string>();
        session.LoadGame(EndSave + ".qvl");
        if (session.Find<GameUIBehaviour>().Alert.IsOpen)
            failures.Add("the saved end state is reported unloadable");
        session.StartScreen.Starter.PlayButton.Click();
        if (!session.Find<Handler>().GameObject.ActiveSelf)
            failures.Add("the loaded game does not play");
        session.Frame(10);
        if (session.Errors.Length > PlayErrors.Length)
            failures.Add(session.Errors[PlayErrors.Length..]);
        LoadFailures = string.Join(Environment.NewLine, failures);
    }
}
