using System.Diagnostics;
using System.Numerics;
using Quorvale.Desktop.Tests.EndToEnd;
using Quorvale.Setup.Scenes;
using Quorvale.UI;
using Quorvale.UI.MainMenu;
using Quorvale.UI.Settings;

namespace Quorvale.Desktop.Tests.References;

/// <summary>
/// The main screens, reached with the mouse and keyboard in one session and compared with their reference images:
/// the main menu, the settings, the start screen, the map of a game just started with Germany (the clock still at
/// its first, paused step) and the pause menu over it. Each screen is left to settle before it is taken, and the
/// pointer rests where it lights nothing up.
/// </summary>
public sealed class ReferenceScreensTests
{
    // Windows and alerts open in half a second; a screen is taken after both of these, whichever is longer.
    private const int SettleFrames = 45;
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(0.8);
    private static readonly Vector2 MenuRest = new(1270f, 710f);

    [Fact]
    public void The_main_screens_look_as_their_reference_images()
    {
        var references = ReferenceImages.FromEnvironment();
        var failures = new List<string>();
        using var player = new PlayerSession();
        player.StartToMenu();

        void Check(string name, Vector2 rest)
        {
            player.Desktop.MoveMouse(rest);
            var settling = Stopwatch.StartNew();
            player.Desktop.RunFrames(SettleFrames);
            while (settling.Elapsed < SettleTime)
                player.Desktop.RunFrames(1);
            player.Desktop.Capture(name);
            if (references.Check(name, player.Desktop.ScreenshotPath(name)) is { } failure)
                failures.Add(failure);
        }

        Check("main-menu", MenuRest);

        player.Click(player.ShownButton("Settings", player.Find<MainMenuView>().GameObject));
        Assert.True(player.Find<SettingsView>().GameObject.ActiveInHierarchy, "the settings button opens the settings");
        Check("settings", MenuRest);
        player.Key("Escape");
        player.Desktop.RunFrames(5);

        player.Click(player.ShownButton("NewGame", player.Find<MainMenuView>().GameObject));
        player.WaitForScene(Constants.Scenes.game);
        var starter = player.Find<GameStarterView>();
        var map = new MapPoints(player.Scene, ScreenPlace.Rect(starter).X);
        var sea = map.SeaPoint();
        Check("start-screen", sea);

        var germany = player.SceneContext.Resolve<CountrySystem>().Countries.Values.Single(c => ProtoCountry.GetID(c) == "Germany");
        player.Click(map.SolidPointOf(germany) ?? throw new InvalidOperationException("Germany is not in view."));
        player.Play();
        var game = Assert.IsType<GameModel>(Global.Game);
        var time = player.SceneContext.Resolve<TimeModel>();
        Assert.True(time.IsPause.Value, "a game starts with its clock paused");
        Assert.Equal(0u, game.StepNumber);
        Check("map", sea);

        player.Key("Escape");
        Assert.True(player.Find<PauseMenu>().GameObject.ActiveInHierarchy, "the back key opens the pause menu");
        Check("pause-menu", sea);

        Assert.True(failures.Count == 0, string.Join(Environment.NewLine, failures));
    }
}
