/*
 * Drives the header and the pause menu with mouse and keyboard, and judges them both by the state
 * of the models and by the pixels of screenshots. Each test builds its GameScreensScreen inside
 * the session's scene callback, then finds controls by property or object name and clicks their
 * centres. The steps of a test lean on one another: speed, pause state and typed text carry over,
 * so moving a step changes what later ones must expect.
 */
using System.Numerics;
using Quorvale.Desktop.Tests.Screens;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Quorvale.Desktop.Tests.GameScreens;

public sealed class GameScreensTests
{
    /// <summary>
    /// Callers ask only for more than a few dozen bright pixels: enough to show that light text is
    /// drawn on a dark panel, without tying the test to the shape of the glyphs.
    /// </summary>
    private static int BrightPixels(Screenshot shot, RectF area) => shot.BrightPixels(area, above: 150);

    private static void AssertNear(Color expected, Color actual, string what, int tolerance = 10) =>
        Screenshot.AssertNear(expected, actual, what, tolerance);

    /// <summary>
    /// The casts cut off the fraction, so x = 640.7 reads column 640; the point must lie inside the
    /// shot.
    /// </summary>
    private static Color At(Screenshot shot, Vector2 point) => shot[(int)point.X, (int)point.Y];

    /// <summary>
    /// Segments light from the first on: with lit at 3, indices 0 to 2 must have the active colour
    /// and every later one the inactive colour. Messages count from 1.
    /// </summary>
    private static void AssertSegments(Screenshot shot, TimeView clock, int lit, string when)
    {
        for (int i = 0; i < clock.SpeedSegments.Count; i++)
        {
            var expected = i < lit ? clock.ActiveSegment : clock.InactiveSegment;
            AssertNear(expected, At(shot, ScreenPlace.Center(clock.SpeedSegments[i])), $"segment {i + 1} {when}");
        }
    }

    /// <summary>
    /// The label's object is named after the key, so "header_money" leads to "header_moneyValue";
    /// renaming the object breaks the lookup.
    /// </summary>
    private static TextLabel Value(GameScreensScreen screen, string key) =>
        screen.TopBar.Header.GameObject.FindChild(key + "Value")!.GetComponent<TextLabel>()!;

    [Fact]
    public void The_top_bar_and_the_pause_menu_render_and_answer_the_mouse()
    {
        // The screen needs the session's scene, so it is made in the callback. The session's
        // constructor has to run that callback, because the variable is read right after it.
        GameScreensScreen screen = null!;
        using var session = new ScreensSession(scene =>
        {
            screen = new GameScreensScreen(scene, out var installers);
            return installers;
        });
        // Usings are disposed in reverse order, so the screen clears Global and its folder before
        // the session ends.
        using var _ = screen;
        session.MoveMouse(new Vector2(1270f, 710f));
        var clock = screen.TopBar.Clock;
        var header = screen.TopBar.Header;

        // The compact bar at the top: the header at the left, the clock at the right, the map between and below.
        var start = session.Capture("top-bar");
        // Kept for the end of the test, when the bar must be back at this same place.
        var headerRect = ScreenPlace.Rect(header);
        var clockRect = ScreenPlace.Rect(clock);
        Assert.True(headerRect.Y < 20f && headerRect.Bottom < 80f, $"the header is not compact at the top: {headerRect}");
        Assert.True(clockRect.Right > 1250f && clockRect.Bottom < 80f, $"the clock is not at the top right: {clockRect}");
        AssertNear(ScreenStyle.Panel, start[(int)headerRect.X + 10, (int)headerRect.Bottom - 6], "the header panel");
        AssertNear(GameScreensScreen.MapColor, start[640, 400], "the map below the bar");
        // The country's money of 1_234_567 reads 1.23B, so the header counts it in thousands;
        // warSupport has no such scale, and its 1000 reads 1K.
        Assert.Equal("1.23B", Value(screen, "header_money").Text);
        Assert.Equal("1K", Value(screen, "header_warSupport").Text);
        Assert.True(BrightPixels(start, ScreenPlace.Rect(Value(screen, "header_money"))) > 20, "the money is not drawn");
        Assert.True(BrightPixels(start, ScreenPlace.Rect(clock.GameObject.FindChild("Date")!.GetComponent<TextLabel>()!)) > 40,
            "the date is not drawn");
        var flag = ScreenPlace.Rect(header.GameObject.FindChild("FlagFrame")!.FindChild("Flag")!.GetComponent<Image>()!);
        // Four pixels inside the right edge falls in the third stripe of the flag that
        // GameScreensScreen paints.
        AssertNear(new Color(190, 40, 50), start[(int)flag.Right - 4, (int)flag.Center.Y], "the flag's last stripe", 16);
        AssertSegments(start, clock, 3, "at the third speed");

        // The speed buttons light one segment more or fewer, within the five speeds.
        var faster = clock.GameObject.FindChild("Accelerate")!.GetComponent<Button>()!;
        var slower = clock.GameObject.FindChild("Decelerate")!.GetComponent<Button>()!;
        // Time starts at the third speed, so two clicks reach the fifth and the last one must
        // change nothing.
        session.Click(ScreenPlace.Center(faster));
        session.Click(ScreenPlace.Center(faster));
        session.Click(ScreenPlace.Center(faster));
        Assert.Equal(GameSpeed.Fifth, screen.Time.Speed.Value);
        AssertSegments(session.Capture("fastest"), clock, 5, "at the fastest speed");
        // Four steps down from the fifth speed end exactly at the first.
        for (int i = 0; i < 4; i++)
            session.Click(ScreenPlace.Center(slower));
        Assert.Equal(GameSpeed.First, screen.Time.Speed.Value);
        AssertSegments(session.Capture("slowest"), clock, 1, "at the slowest speed");

        // A click on the clock resumes the game, a second one pauses it.
        var date = ScreenPlace.Center(clock.GameObject.FindChild("Date")!.GetComponent<TextLabel>()!);
        session.Click(date);
        Assert.False(screen.Time.IsPause.Value);
        session.Click(date);
        Assert.True(screen.Time.IsPause.Value);
        // Any further play of this clip that Plays holds, say from the speed buttons clicked
        // earlier, would break the count of two.
        Assert.Equal(2, session.Audio.Plays.Count(p => p.Clip.Id == "ButtonClick1"));

        // Pausing veils the map and shows the pause view; the bar goes with the game layout.
        session.Click(date);
        // The game must be running here, or the pause asserted after the click on PauseButton
        // would prove nothing.
        Assert.False(screen.Time.IsPause.Value);
        session.Click(ScreenPlace.Center(screen.PauseButton));
        Assert.True(screen.Time.IsPause.Value);
        session.RunFrames(5);
        var paused = session.Capture("pause-menu");
        var panel = ScreenPlace.Rect(screen.Pause.PauseView.GameObject.FindChild("Panel")!.GetComponent<RoundedPanel>()!);
        AssertNear(ScreenStyle.Panel, paused[(int)panel.X + 12, (int)panel.Bottom - 12], "the pause panel");
        var continueButton = screen.Pause.Continue;
        AssertNear(ScreenStyle.ConfirmButton, paused[(int)ScreenPlace.Rect(continueButton).X + 8, (int)ScreenPlace.Center(continueButton).Y],
            "the continue button", 24);
        foreach (var button in new[] { screen.Pause.Continue, screen.Pause.Save, screen.Pause.SettingsButton, screen.Pause.ExitToMenu })
            Assert.True(BrightPixels(paused, ScreenPlace.Rect(button)) > 30, $"the caption of {button.GameObject.Name} is not drawn");
        // The map colour's channels add up to 20 + 40 + 60 = 120, and a dark veil must bring the
        // sum below that. The point has to lie outside the pause panel.
        var veiled = paused[640, 690];
        Assert.True(veiled.R + veiled.G + veiled.B < GameScreensScreen.MapColor.R + GameScreensScreen.MapColor.G + GameScreensScreen.MapColor.B,
            $"the map is not veiled: {veiled}");
        Assert.False(header.GameObject.ActiveInHierarchy);

        // Continue brings the bar back and leaves the game paused.
        session.Click(ScreenPlace.Center(continueButton));
        Assert.True(screen.Time.IsPause.Value);
        Assert.True(header.GameObject.ActiveInHierarchy);
        var back = session.Capture("continued");
        AssertNear(ScreenStyle.Panel, back[(int)headerRect.X + 10, (int)headerRect.Bottom - 6], "the header panel after continue");
        AssertNear(GameScreensScreen.MapColor, back[640, 400], "the map after continue");
    }

    /// <summary>
    /// One alert is used throughout: the refused name stays in its field and is edited into the
    /// accepted one, and the settings are opened only after the alert has closed.
    /// </summary>
    [Fact]
    public void The_pause_menu_saves_under_a_typed_name_and_opens_the_settings()
    {
        GameScreensScreen screen = null!;
        using var session = new ScreensSession(scene =>
        {
            screen = new GameScreensScreen(scene, out var installers);
            return installers;
        });
        using var _ = screen;
        session.Click(ScreenPlace.Center(screen.PauseButton));
        var pause = screen.Pause;

        // A name that cannot be a file name is refused inside the alert, which stays open.
        session.Click(ScreenPlace.Center(pause.Save));
        var alert = pause.SaveAlert;
        // The alert scales up as it opens, so the test waits for its full size before it clicks
        // inside, whatever number of frames that takes.
        session.RunUntil(() => MathF.Abs(alert.Transform.LocalScale.X - 1f) < 0.001f, "the save alert's opening");
        var field = alert.InputField!;
        session.Click(ScreenPlace.Center(field));
        // The slash is what makes this name unusable, as it separates folders in a path.
        session.Type("spring/1936");
        var yes = alert.GameObject.FindChild("Buttons")!.FindChild("Yes")!.GetComponent<Button>()!;
        session.Click(ScreenPlace.Center(yes));
        session.RunFrames(5);
        Assert.True(alert.IsOpen);
        // The refusal must come before the saver is called, not after a failed save.
        Assert.Empty(screen.Saver.Names);
        var refused = session.Capture("save-refused");
        Assert.True(BrightPixels(refused, ScreenPlace.Rect(alert.Text!)) > 40, "the alert's question is not drawn");
        Assert.True(Reddish(refused, ScreenPlace.Rect(alert.ExceptionText!)) > 20, "the refusal is not drawn");

        // A corrected name saves the game and the toast says so.
        session.Click(ScreenPlace.Center(field));
        // Five presses remove "/1936" and leave "spring", to which the corrected ending is typed.
        for (int i = 0; i < 5; i++)
            session.Key("BackSpace");
        session.Type(" 1936");
        Assert.Equal("spring 1936", field.Text);
        session.Click(ScreenPlace.Center(yes));
        // The alert must be gone before the settings button beneath it is clicked.
        session.RunUntil(() => !alert.GameObject.ActiveSelf, "the save alert's closing");
        Assert.Equal(new[] { "spring 1936" }, screen.Saver.Names);
        Assert.True(pause.Toast.IsShown);
        session.RunFrames(15);
        Assert.True(BrightPixels(session.Capture("saved"), ScreenPlace.Rect(pause.Toast)) > 40, "the toast is not drawn");

        // The settings page shows its sections; a section button shows its controls; the cross comes back.
        session.Click(ScreenPlace.Center(pause.SettingsButton));
        var settings = pause.Settings;
        Assert.True(settings.Layout.GameObject.ActiveInHierarchy);
        session.RunFrames(3);
        var sections = settings.Sections.Sections;
        Assert.Equal(7, sections.Count);
        var shot = session.Capture("settings");
        foreach (var section in sections)
            Assert.True(BrightPixels(shot, ScreenPlace.Rect(section.NameLabel!)) > 20, $"the name of {section.Section} is not drawn");
        session.Click(ScreenPlace.Center(sections[0]));
        session.RunFrames(3);
        var game = session.Capture("settings-game");
        var gameLayout = settings.Switcher.Current!;
        // Proves that the first section is the one for the game, which the lookups by name below
        // rely on.
        Assert.IsType<Quorvale.UI.Settings.GameLayout>(gameLayout);
        var slider = gameLayout.GameObject.FindChild("City")!.FindChild("VisibilityLimit")!.GetComponent<Slider>()!;
        AssertNear(UiControls.AccentColor, At(game, ScreenPlace.Center(slider.FillRect!)), "the filled part of the slider", 16);
        var fast = gameLayout.GameObject.FindChild("GameSpeed")!.FindChild("Fast")!.GetComponent<Button>()!;
        session.Click(ScreenPlace.Center(fast));
        // Read while the page is still open, so the button must act on the setting at once,
        // without a confirmation.
        Assert.Equal(0.02f, session.Settings.Game.GameMaxSpeed.Value, 6);
        session.Click(ScreenPlace.Center(settings.Close));
        Assert.Same(pause.PauseView, pause.Pages.Current);
        Assert.False(settings.Layout.IsActive);
    }

    /// <summary>
    /// Green and blue are capped so that white text does not count: (220, 60, 60) is taken, (255,
    /// 255, 255) is not.
    /// </summary>
    private static int Reddish(Screenshot shot, RectF area) => shot.Count(area, c => c.R > 150 && c.G < 140 && c.B < 140);
}
