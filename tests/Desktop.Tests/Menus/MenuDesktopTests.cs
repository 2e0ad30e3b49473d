/*
 * Drives the main menu in its real window and judges it both by the pixels of screenshots and by
 * the state of the scene's components. Each test owns a MenuSession, starts it to the menu,
 * clicks, and then captures or waits. Whatever the menu has to find on disk is written between
 * creating the session and StartToMenu.
 */
using Quorvale.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.Setup.Scenes;
using Quorvale.UI;
using Quorvale.UI.LoadGame;

namespace Quorvale.Desktop.Tests.Menus;

public sealed class MenuDesktopTests
{
    /// <summary>
    /// Counts the pixels above brightness 170 in an area. It shows that something bright such as a
    /// caption was drawn there, not which words it says.
    /// </summary>
    private static int BrightPixels(Screenshot shot, RectF area) => shot.BrightPixels(area, above: 170);

    private static void AssertNear(Color expected, Color actual, string what, int tolerance = 8) =>
        Screenshot.AssertNear(expected, actual, what, tolerance);

    [Fact]
    public void The_program_reaches_the_main_menu_and_draws_its_buttons_with_their_captions()
    {
        using var session = new MenuSession();
        session.StartToMenu();

        var shot = session.Capture("main-menu");

        // The fixed sample points and bounds below assume this width; x = 640 is its middle.
        Assert.Equal(1280, shot.Width);
        AssertNear(MenuScene.Background, shot[640, 360], "the free middle of the menu");
        foreach (string name in new[] { "NewGame", "LoadGame", "Settings", "Quit" })
        {
            var button = session.MenuButton(name);
            var rect = ScreenPlace.Rect(button);
            // Keeping the buttons left of x = 640 also keeps them off the point sampled above as
            // the free background.
            Assert.True(rect.Right < 640f && rect.Bottom < 720f && rect.X > 0f, $"the {name} button lies at {rect}");
            var fill = button.GetComponent<RoundedPanel>()!.Color;
            // Half-way down the button and 12 pixels in from its left edge, the sample misses the
            // rounded corners.
            AssertNear(fill, shot[(int)rect.X + 12, (int)rect.Center.Y], $"the {name} button's fill");
            Assert.True(BrightPixels(shot, rect) > 60, $"the caption of {name} is not drawn");
        }
        // The panel is found two parents above the Quit button, so another level of nesting in the
        // menu breaks this lookup.
        var panel = ScreenPlace.Rect(session.MenuButton("Quit").GameObject.Parent!.Parent!.GetComponent<RoundedPanel>()!);
        AssertNear(ScreenStyle.Panel, shot[(int)panel.X + 20, (int)panel.Bottom - 20], "the menu panel");
    }

    [Fact]
    public void Clicking_new_game_loads_the_game_scene()
    {
        using var session = new MenuSession();
        session.StartToMenu();

        session.Click(session.MenuButton("NewGame"));

        // The scene can be active while loading still goes on, so both conditions are awaited.
        // Nothing is asserted afterwards: the test rests on this wait.
        session.Desktop.RunUntil(() => session.Engine.Scenes.ActiveScene?.BuildIndex == Constants.Scenes.game && !session.Engine.Scenes.IsLoading, 1200);
    }

    [Fact]
    public void The_load_screen_lists_a_save_of_the_data_folder_and_describes_it_when_it_is_clicked()
    {
        using var session = new MenuSession();
        var header = new GameInfo
        {
            playerCountryID = "Germany",
            playerIdeology = IdeologyType.Fascism,
            stepNumber = 4 * 45,
            gameSpeed = GameSpeed.Third,
            difficulty = GameDifficulty.Capitan,
            scenarioName = "1934_ww2_EUNA",
        };
        new JSONGameSaveSystem(session.SavesFolder).Save(new GameData { gameInfo = header }, "Campaign.qvl");
        session.StartToMenu();

        session.Click(session.MenuButton("LoadGame"));
        var list = session.Capture("load-game");

        // Single fails on a missing entry and on a surplus one; the session's temporary folder
        // holds just the save written above.
        var entry = Assert.Single(session.Find<LoadGameView>().Visualizers);
        Assert.Equal("Campaign.qvl", entry.FileName);
        // The label drops the extension that FileName keeps. Only the start is compared, which
        // leaves the text inside the bracket free.
        Assert.StartsWith("Campaign   (", entry.NameText!.Text);
        var row = ScreenPlace.Rect(entry);
        Assert.True(BrightPixels(list, row) > 60, "the entry's name is not drawn");

        session.Click(entry);
        var selected = session.Capture("load-game-selected");
        var description = session.Find<LoadGameInteracation>();
        // Compared by reference: the click has to hand over this very list entry.
        Assert.Same(entry, description.Context);
        Assert.True(BrightPixels(selected, ScreenPlace.Rect(description.Description!)) > 60, "the description is not drawn");
        var load = description.Interactions!.GameObject.FindChild("Load")!.GetComponent<Button>()!;
        Assert.True(BrightPixels(selected, ScreenPlace.Rect(load)) > 30, "the load button's caption is not drawn");
    }
}
