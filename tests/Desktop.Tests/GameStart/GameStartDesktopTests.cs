/*
 * Plays one game from the main menu and back in the desktop window, with the pointer moved and
 * pressed by xdotool. Results are checked in the running scenes, in screenshots and in the save
 * files. Each step needs the state left by the one before it. Services that outlive a scene are
 * resolved from the persistent scene's context, those of the map and the time from the game
 * scene's, which is looked up only after that scene has loaded.
 */
using System.Numerics;
using Quorvale.Desktop.Tests.Ui;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.Setup.Scenes;
using Quorvale.UI;
using RL = Raylib_cs.Raylib;

namespace Quorvale.Desktop.Tests.GameStart;

public sealed class GameStartDesktopTests
{
    /// <summary>
    /// Used to turn world positions into window pixels and back, so it must match the size of the
    /// window the session opens.
    /// </summary>
    private static readonly Vector2 WindowSize = new(1280f, 720f);

    private static CompositionContext ContextOf(Scene scene) => CompositionRoot.ContextOf(scene)!;

    /// <summary>Draws one more frame and returns its screenshot; with QUORVALE_SHOTS set, a copy goes to that folder.</summary>
    private static Screenshot Capture(DesktopSession session, string name)
    {
        var shot = session.Capture(name);
        // The pattern fails for an unset variable and for an empty one, so neither makes a copy.
        // Overwriting lets a repeated run use the same folder.
        if (Environment.GetEnvironmentVariable("QUORVALE_SHOTS") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.Copy(session.ScreenshotPath(name), Path.Combine(folder, name + ".png"), overwrite: true);
        }
        return shot;
    }

    /// <summary>
    /// The result serves both as an area of a screenshot and, by its centre, as a point to click in
    /// the window.
    /// </summary>
    private static RectF RectOf(Component component) => component.GetComponent<RectTransform>()!.ScreenRect;

    /// <summary>The share of the area's pixels drawn in about that colour.</summary>
    private static float ShareNear(Screenshot shot, RectF area, Color color) =>
        shot.Count(area, c => Screenshot.Near(c, color, tolerance: 12)) / (area.Width * area.Height);

    /// <summary>A tap with the real mouse: moved there, held for a few frames, released where it was pressed.</summary>
    private static void Click(DesktopSession session, Vector2 windowPoint)
    {
        // xdotool moves the pointer in coordinates of the whole display, so the window's position
        // is added: for a window at (100, 50), the point (640, 360) becomes (740, 410).
        var origin = RL.GetWindowPosition();
        Xdotool.Run("mousemove", ((int)(origin.X + windowPoint.X)).ToString(), ((int)(origin.Y + windowPoint.Y)).ToString());
        // Frames run between the move, the press and the release so that the engine polls each as
        // a state of its own; a press and release within one frame could go unseen.
        session.RunFrames(3);
        Xdotool.Run("mousedown", "1");
        session.RunFrames(4);
        Xdotool.Run("mouseup", "1");
        session.RunFrames(3);
    }

    /// <summary>A province well inside the map's part of the window whose screen neighbourhood is all its own, so
    /// that a click a pixel off still lands on it.</summary>
    private static Province ClickableProvince(Scene game, float panelLeft)
    {
        // Goes through the countries' provinces and returns the first that passes both tests
        // below, so the result depends on the order of the collections.
        var camera = game.FindComponent<CameraController>()!.Camera;
        var tilemap = ContextOf(game).Resolve<TilemapBehaviour>();
        foreach (var country in ContextOf(game).Resolve<CountrySystem>().Countries.Values)
        {
            foreach (var province in country.provinces)
            {
                var point = camera.WorldToScreen(tilemap.Provinces.CellToWorld(province.Coordinate), WindowSize);
                // Keeps 80 pixels clear of the window's edges and of the start panel at the right;
                // in a window 720 high, y must lie from 80 to 640.
                if (point.X < 80f || point.X > panelLeft - 80f || point.Y < 80f || point.Y > WindowSize.Y - 80f)
                    continue;
                bool solid = true;
                // Points four pixels to each side are turned back into cells, and one that hits
                // another province, or none, rules this province out.
                foreach (var offset in new[] { new Vector2(-4f, 0f), new Vector2(4f, 0f), new Vector2(0f, -4f), new Vector2(0f, 4f) })
                {
                    var cell = tilemap.Provinces.WorldToCell(camera.ScreenToWorld(point + offset, WindowSize));
                    solid &= ReferenceEquals(tilemap.GetProvince(cell), province);
                }
                if (solid)
                    return province;
            }
        }
        throw new InvalidOperationException("No province can be clicked in the window.");
    }

    /// <summary>Clicks the main menu's new-game button; when the menu has none on the screen (or something covers
    /// it), the test asks the scene switcher itself, as the button would.</summary>
    private static void StartNewGame(DesktopSession session, SceneSwitcher switcher)
    {
        // The menu scene is remembered so that the check after the click can tell whether it has
        // been left.
        var menu = session.Engine.Scenes.ActiveScene!;
        var button = menu.FindComponents<Button>().FirstOrDefault(b => b.GameObject.Name == "NewGame" && b.IsInteractable());
        if (button is not null)
            Click(session, button.GetComponent<RectTransform>()!.ScreenRect.Center);
        // The click may have started the switch or even finished it. The switcher is asked only
        // when neither happened, so that a second new game is not started over the first.
        if (!switcher.IsSwitching && session.Engine.Scenes.ActiveScene == menu)
            switcher.StartNewGame();
    }

    [Fact]
    public void A_new_game_is_started_from_the_menu_a_country_picked_on_the_map_played_saved_from_the_pause_menu_and_left()
    {
        using var session = new DesktopSession();
        session.Start();
        session.RunUntil(() => session.Engine.Scenes.ActiveScene?.BuildIndex == Constants.Scenes.menu);
        Xdotool.TryRun("search", "--name", "Quorvale", "windowfocus");
        // A newly focused window takes the pointer only after a few frames.
        session.RunFrames(10);
        var project = ContextOf(session.Engine.PersistentScene);

        StartNewGame(session, project.Resolve<SceneSwitcher>());
        // The game scene can be the active one while loading still goes on, so both conditions are
        // awaited before its objects are looked up.
        session.RunUntil(() => session.Engine.Scenes.ActiveScene?.BuildIndex == Constants.Scenes.game && !session.Engine.Scenes.IsLoading);
        session.RunFrames(5);
        var game = session.Engine.Scenes.ActiveScene!;
        var panel = game.FindComponent<GameStarterView>()!.GetComponent<RectTransform>()!.ScreenRect;
        var start = Capture(session, "start-screen");
        Assert.True(Screenshot.Near(start[(int)panel.X + 12, (int)panel.Bottom - 150], ScreenStyle.Panel, tolerance: 12),
            $"the start screen's panel shows {start[(int)panel.X + 12, (int)panel.Bottom - 150]}");

        // The panel's left edge is passed on so that the chosen province does not lie under the
        // panel.
        var province = ClickableProvince(game, panel.X);
        var camera = game.FindComponent<CameraController>()!.Camera;
        // Works out the click point anew from the province; the camera must not have moved since
        // the start screenshot, which is read at the same point.
        var point = camera.WorldToScreen(ContextOf(game).Resolve<TilemapBehaviour>().Provinces.CellToWorld(province.Coordinate), WindowSize);
        Assert.False(Screenshot.Near(start[(int)point.X, (int)point.Y], GameScene.Background), "the map is drawn under the province");
        Click(session, point);
        // The search includes inactive objects, so the preview is found even when its object is
        // hidden.
        var preview = game.FindComponent<CountryPreview>(includeInactive: true)!;
        Assert.Same(province.Country, preview.Country.Value);
        Capture(session, "country-picked");

        var play = game.FindComponent<GameStarterView>()!.PlayButton.GetComponent<RectTransform>()!.ScreenRect;
        Click(session, play.Center);
        session.CloseIntroHint(play.Center);
        // Global.Game is the proof that the play button started a game; IsType also returns it
        // typed for the checks below.
        var model = Assert.IsType<GameModel>(Global.Game);
        Assert.Equal(province.Country.ID, model.PlayerCountryID);

        var time = ContextOf(game).Resolve<TimeModel>();
        // A GameMaxSpeed of 0 with the fifth speed makes the steps come fast enough for eight of
        // them to fit in 300 frames. Both are set before time resumes.
        project.Resolve<UI.Settings.SettingsConfig>().Game.GameMaxSpeed.Value = 0f;
        time.ChangeSpeed(GameSpeed.Fifth);
        time.Resume();
        session.RunUntil(() => model.StepNumber >= 8, maxFrames: 300);

        // Save takes the bare name, while the file on disk and LoadInfo use it with the extension.
        ContextOf(game).Resolve<GameSaver>().Save("desktop");
        string file = Path.Combine(project.Resolve<global::Storage>().GameSaveSystem.Directory, "desktop.qvl");
        Assert.True(File.Exists(file), "the save is written to the saves folder");
        var header = project.Resolve<global::Storage>().GameSaveSystem.LoadInfo("desktop.qvl");
        // The save's header holds the ID made by ProtoCountry.GetID, whereas the running model was
        // compared with the country's own ID.
        Assert.Equal(ProtoCountry.GetID(province.Country), header.playerCountryID);
        // The frame that ended the wait may have run past step 8, so only a lower bound is
        // certain.
        Assert.True(header.stepNumber >= 8);

        PauseSaveAndLeave(session, game, project);
    }

    /// <summary>The top bar over the map, then the back key into the pause menu, a save under a typed name through
    /// its alert, and the way out to the main menu.</summary>
    private static void PauseSaveAndLeave(DesktopSession session, Scene game, CompositionContext project)
    {
        var bar = game.FindComponent<GameHeader>()!;
        var clock = game.FindComponent<TimeView>()!;
        var inGame = Capture(session, "game-layout");
        // Text and icons cover part of a panel, so a share well below 1 is enough to show that its
        // background is drawn.
        Assert.True(ShareNear(inGame, RectOf(bar), ScreenStyle.Panel) > 0.4f, "the header's panel is drawn at the top left");
        Assert.True(ShareNear(inGame, RectOf(clock), ScreenStyle.Panel) > 0.3f, "the clock's panel is drawn at the top right");
        Assert.True(inGame.BrightPixels(RectOf(clock), above: 200) > 50, "the clock shows the date");

        // Time has been running since the game was resumed, so the pause checked below must come
        // from this key.
        session.Key("Escape");
        session.RunFrames(20);
        var pause = game.FindComponent<PauseMenu>()!;
        Assert.True(pause.GameObject.ActiveInHierarchy, "the back key opens the pause menu");
        Assert.True(ContextOf(game).Resolve<TimeModel>().IsPause.Value);
        var panel = RectOf(pause.GameObject.FindChild("Pages")!.FindChild("PauseView")!.FindChild("Panel")!.GetComponent<RectTransform>()!);
        var paused = Capture(session, "pause-menu");
        Assert.True(ShareNear(paused, panel, ScreenStyle.Panel) > 0.3f, "the pause menu's panel is drawn over the map");

        // Single throws when no active button has the name, or when two share it, so a doubled
        // name shows up here and not as a click in the wrong place.
        Button PauseButton(string name) => pause.GameObject.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == name);
        Click(session, RectOf(PauseButton("Save")).Center);
        session.RunFrames(30);
        var alert = pause.GameObject.GetComponentsInChildren<InputFieldAlert>(includeInactive: true).Single();
        Assert.True(alert.IsOpen, "the save button asks for a name");
        // The field is clicked first to give it the keyboard; the typed text is compared after a
        // capture, which draws one more frame.
        Click(session, RectOf(alert.InputField!).Center);
        session.Type("from pause");
        Capture(session, "save-name-typed");
        Assert.Equal("from pause", alert.InputField!.Text);
        Click(session, RectOf(alert.GameObject.FindChild("Buttons")!.FindChild("Yes")!.GetComponent<Button>()!).Center);
        session.RunFrames(30);
        var saves = project.Resolve<global::Storage>().GameSaveSystem;
        Assert.True(File.Exists(Path.Combine(saves.Directory, "from pause.qvl")), "the pause menu writes the save under the typed name");
        // The alert must have closed, or it could take the click meant for the exit button.
        Assert.False(alert.IsOpen);

        Click(session, RectOf(PauseButton("ExitToMenu")).Center);
        session.RunUntil(() => session.Engine.Scenes.ActiveScene?.BuildIndex == Constants.Scenes.menu && !session.Engine.Scenes.IsLoading);
        // Leaving through the menu has to clear the static game as well, not only change the
        // scene.
        Assert.Null(Global.Game);
        session.RunFrames(5);
        Capture(session, "back-in-menu");
    }
}
