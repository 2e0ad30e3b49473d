/*
 * Runs the currency save through a real game start, from the loader in the start-up scene to the
 * number in the main menu. StartToMenu boots the engine on the test's data folder, and the tests
 * then drive frames by hand and inspect the file with a separate CurrencySaveSystem. The file must
 * exist before the boot if it is to be loaded, and Platform must be set before Secret is read.
 */
using MenuScripts.Main.Currency.Saving;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Setup;
using Quorvale.Setup.Scenes;
using Quorvale.Tests.Support;
using Quorvale.UI.MainMenu;

namespace Quorvale.Tests.Setup.Currency;

/// <summary>The stars through the real start-up: the loader as a start-up task followed by another task, the project
/// context's counter ticked by the frame loop, the menu's count.</summary>
public sealed class StarsStartupTests : IDisposable
{
    private readonly string _dataRoot = Directory.CreateTempSubdirectory("quorvale-stars-start-").FullName;
    /// <summary>
    /// Filled by the task placed after the loader; a single "after" proves that the start-up went
    /// on past the loader and ran that task once.
    /// </summary>
    private readonly List<string> _calls = [];

    public void Dispose() => Directory.Delete(_dataRoot, recursive: true);

    private string StarsFile => Path.Combine(_dataRoot, CurrencySaveManager.CurrencyFolder, Constants.Currency.currencyFileName);

    private PlatformServices Platform { get; set; } = null!;

    private GameEngine StartToMenu()
    {
        Platform = PlatformServices.CreateForTests(_dataRoot);
        // Confirmed beforehand, so the release notes do not stand between the start-up and the
        // menu.
        ReleaseNotesRecord.Confirm(Platform);
        var engine = QuorvaleGame.Create(Platform, startup: new StartupScene((_, start) =>
        {
            start.CreateChild("Currency").AddComponent<CurrencySaveManager>();
            start.CreateChild("After").AddComponent<RecordingBoot>(b =>
            {
                b.Label = "after";
                b.Calls = _calls;
            });
        }));
        QuorvaleGame.Start(engine);
        // The menu is reached after a number of frames that the test does not fix. The bound of 20
        // turns a start-up that hangs into a failed assertion instead of an endless loop.
        for (int frame = 0; frame < 20 && engine.Scenes.ActiveScene?.BuildIndex != Constants.Scenes.menu; frame++)
            engine.Frame(0.016f);
        Assert.Equal(Constants.Scenes.menu, engine.Scenes.ActiveScene?.BuildIndex);
        return engine;
    }

    /// <summary>
    /// Resolves from the persistent scene's context, which outlives the start-up scene that loaded
    /// the data.
    /// </summary>
    private static CurrencyContainer Counter(GameEngine engine) =>
        ((CompositionContext)engine.PersistentScene.Context!).Resolve<CurrencyContainer>();

    private static string MenuCount(GameEngine engine) =>
        engine.Scenes.ActiveScene!.FindComponent<StarsView>(includeInactive: true)!.GameObject.FindChild("Count")!.GetComponent<Quorvale.Engine.Ui.TextLabel>()!.Text;

    private AesSecret Secret => AesSecret.FromConfiguration(Platform.Configuration);

    [Fact]
    public void Without_a_file_the_stars_start_at_zero_and_each_minute_rewrites_the_file_after_the_start_up_scene_ended()
    {
        var engine = StartToMenu();
        Assert.Equal("0", MenuCount(engine));
        Assert.False(File.Exists(StarsFile));

        // One frame of 60 s completes a minute, whatever small time the boot frames added. The
        // file is read back at once, so the save must happen within that frame.
        engine.Frame(60f);
        Assert.Equal(1, new CurrencySaveSystem(Path.GetDirectoryName(StarsFile)!, Secret).Load().inGameMinutes);
        // A second minute shows that the saving still works after the first write and is not a
        // single event.
        engine.Frame(60f);

        Assert.Equal(2, new CurrencySaveSystem(Path.GetDirectoryName(StarsFile)!, Secret).Load().inGameMinutes);
        Assert.Equal("2", MenuCount(engine));
        Assert.Equal(["after"], _calls);
    }

    [Fact]
    public void A_prepared_file_is_shown_in_the_menu()
    {
        // Set here as well because Secret reads the platform's configuration. StartToMenu then
        // replaces it with a new one over the same data folder, where the prepared file is found.
        Platform = PlatformServices.CreateForTests(_dataRoot);
        new CurrencySaveSystem(Path.GetDirectoryName(StarsFile)!, Secret).Save(new CurrencyData(125, 4));

        var engine = StartToMenu();

        Assert.Equal("125", MenuCount(engine));
        Assert.Equal(4, Counter(engine).Coins.CurrentValue);
    }

    /// <summary>
    /// Covers text that is not base64, base64 that holds no valid record, and a file with nothing
    /// in it.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData("")]
    public void A_damaged_file_is_logged_moved_aside_and_the_stars_start_from_zero_with_later_tasks_run(string content)
    {
        // The game has not run yet, so its currency folder does not exist and must be made before
        // the write.
        Directory.CreateDirectory(Path.GetDirectoryName(StarsFile)!);
        File.WriteAllText(StarsFile, content);
        using var log = Log.Capture();

        var engine = StartToMenu();

        Assert.True(log.Contains(LogLevel.Error, "could not be read"));
        // The damaged content is kept unchanged under the added extension, so the player's old
        // file is not lost when a new one is written.
        Assert.Equal(content, File.ReadAllText(StarsFile + CurrencySaveSystem.UnreadableExtension));
        Assert.False(File.Exists(StarsFile));
        Assert.Equal(["after"], _calls);
        Assert.Equal("0", MenuCount(engine));

        // With the bad file out of the way, the next minute must create a readable one under the
        // normal name.
        engine.Frame(60f);
        Assert.Equal(1, new CurrencySaveSystem(Path.GetDirectoryName(StarsFile)!, Secret).Load().inGameMinutes);
    }

    [Fact]
    public void A_file_of_another_secret_is_treated_as_damaged()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StarsFile)!);
        // Both lengths are valid, so the file is well formed and fails only because the game reads
        // it with its own secret.
        var other = new AesSecret(Enumerable.Repeat((byte)7, 32).ToArray(), Enumerable.Repeat((byte)9, 16).ToArray());
        new CurrencySaveSystem(Path.GetDirectoryName(StarsFile)!, other).Save(new CurrencyData(125, 0));

        var engine = StartToMenu();

        Assert.Equal("0", MenuCount(engine));
        Assert.True(File.Exists(StarsFile + CurrencySaveSystem.UnreadableExtension));
        Assert.Equal(["after"], _calls);
    }
}
