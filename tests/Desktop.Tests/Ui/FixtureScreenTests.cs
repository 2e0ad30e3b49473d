/*
 * Runs a fixture UI screen in a real window and checks it from outside, once by its pixels and
 * once by its reaction to input. Each test opens its own session, whose scene callback hands back
 * the screen, then reads window positions from the laid-out rectangles. Those positions pick the
 * pixels to sample or the places to click, so they follow the layout.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.Desktop.Tests.Ui;

public sealed class FixtureScreenTests
{
    private static int BrightPixels(Screenshot shot, RectF area) => shot.BrightPixels(area, above: 150);

    [Fact]
    public void Screen_is_drawn_scaled_to_the_window_with_latin_and_cyrillic_text()
    {
        FixtureScreen screen = null!;
        using var session = new UiSession(scene => screen = new FixtureScreen(scene));
        // Parks the pointer in a far corner before the capture, since a hovered control may be
        // drawn in another colour.
        session.MoveMouse(new Vector2(1270f, 710f));

        var shot = session.Capture("fixture");

        Assert.Equal(2f / 3f, screen.Canvas.ScaleFactor, 4);
        var panel = screen.Panel.RectTransform.ScreenRect;
        // Canvas units shrink by the scale factor: 100 units land at 66.67 window pixels, so the
        // colour sample below is taken at x = 74.
        Assert.Equal(100f * 2f / 3f, panel.X, 3);
        Assert.Equal(100f * 2f / 3f, panel.Y, 3);
        Assert.True(Screenshot.Near(shot[(int)panel.X + 8, (int)panel.Bottom - 8], FixtureScreen.PanelColor), $"panel shows {shot[(int)panel.X + 8, (int)panel.Bottom - 8]}");
        var button = screen.Button.GetComponent<RectTransform>()!.ScreenRect;
        Assert.True(Screenshot.Near(shot[(int)button.X + 4, (int)button.Y + 4], FixtureScreen.ButtonColor), $"button shows {shot[(int)button.X + 4, (int)button.Y + 4]}");
        Assert.True(Screenshot.Near(shot[(int)panel.Right + 20, (int)panel.Y + 20], Color.Black), "the canvas covers more than its panel");
        Assert.True(BrightPixels(shot, screen.English.RectTransform.ScreenRect) > 50, "the English greeting is not drawn");
        Assert.True(BrightPixels(shot, screen.Russian.RectTransform.ScreenRect) > 50, "the Russian greeting is not drawn");
        var list = screen.List.GetComponent<RectTransform>()!.ScreenRect;
        // Six pixels under the list's lower edge only the panel may show; a row spilling out would
        // change the colour.
        Assert.True(Screenshot.Near(shot[(int)list.X + 20, (int)list.Bottom + 6], FixtureScreen.PanelColor), "the list's rows are not clipped to it");
    }

    [Fact]
    public void Simulated_mouse_and_keyboard_drive_the_controls()
    {
        FixtureScreen screen = null!;
        using var session = new UiSession(scene => screen = new FixtureScreen(scene));

        session.Click(ScreenPlace.Center(screen.Button));
        Assert.Equal(1, screen.Clicks);
        // A click 200 pixels lower misses the button, so the count must stay at 1.
        session.Click(ScreenPlace.Center(screen.Button) + new Vector2(0f, 200f));
        Assert.Equal(1, screen.Clicks);

        var handle = ScreenPlace.Center(screen.Slider.HandleRect!);
        var track = screen.Slider.HandleRect!.ParentRect!.ScreenRect;
        // Dropping the handle at mid-track should give about 50; the range allows for pixel
        // rounding.
        session.Drag(handle, new Vector2(track.X + track.Width / 2f, handle.Y));
        Assert.InRange(screen.Slider.Value, 45f, 55f);
        Assert.NotEmpty(screen.SliderValues);
        Assert.Equal(screen.Slider.Value, screen.SliderValues[^1]);

        session.Click(ScreenPlace.Center(screen.Field));
        Assert.True(screen.Field.IsFocused);
        session.Type("Hello world");
        session.Key("BackSpace");
        session.Key("Return");
        Assert.Equal("Hello worl", screen.Field.Text);
        // One entry means that typing and deleting report nothing; only Return ends the edit.
        Assert.Equal(new[] { "Hello worl" }, screen.EditsEnded);

        var list = screen.List.GetComponent<RectTransform>()!.ScreenRect;
        session.MoveMouse(list.Center);
        session.Wheel(3);
        float scrolled = -screen.List.Content!.AnchoredPosition.Y;
        Assert.Equal(3 * screen.List.ScrollSensitivity, scrolled, 1);
        // At a scale of 2/3, 100 window pixels are 150 canvas units, which leaves room above the
        // 100 demanded below.
        session.Drag(list.Center, list.Center - new Vector2(0f, 100f));
        Assert.True(-screen.List.Content.AnchoredPosition.Y > scrolled + 100f, $"the drag moved the list to {screen.List.Content.AnchoredPosition}");
    }
}
