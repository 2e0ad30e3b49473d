/*
 * Tests a button's clicks and tints by feeding pointer input through UiFixture. Setup places one
 * button, collects its clicks in a list and runs a frame before handing it over, so the list's
 * length shows how many clicks have been raised so far. Tests then press, move, release or tap at
 * points on or off the button. The expected list often stays unchanged from one step to the next,
 * which proves that the later gesture did not click.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.Engine.Tests.Ui;

public sealed class ButtonTests
{
    private static (UiFixture Ui, Button Button, List<string> Clicks) Setup()
    {
        var ui = new UiFixture(1920f, 1080f);
        var canvas = ui.Canvas();
        var button = UiControls.CreateButton(canvas.GameObject, "Button", "Press me");
        button.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(100f, 100f), new Vector2(300f, 80f));
        var clicks = new List<string>();
        button.Clicked += () => clicks.Add("click");
        ui.Frame();
        return (ui, button, clicks);
    }

    [Fact]
    public void Click_counts_only_when_released_over_the_pressed_button()
    {
        var (ui, button, clicks) = Setup();
        var inside = UiFixture.CenterOf(button);

        ui.Press(inside);
        Assert.Empty(clicks);
        // A release 5 units from the press is still on the button, so a slight slip does not lose
        // the click.
        ui.Release(inside + new Vector2(5f, 0f));
        Assert.Single(clicks);

        // Pressed on the button but released elsewhere, then the reverse: the count stays at the
        // one click from before in both cases.
        ui.Press(inside);
        ui.MoveTo(new Vector2(900f, 900f));
        ui.Release(new Vector2(900f, 900f));
        Assert.Single(clicks);

        ui.Press(new Vector2(900f, 900f));
        ui.MoveTo(inside);
        ui.Release(inside);
        Assert.Single(clicks);
    }

    [Fact]
    public void Press_and_release_within_one_frame_still_clicks()
    {
        var (ui, button, clicks) = Setup();
        var inside = UiFixture.CenterOf(button);
        ui.MoveTo(inside);

        // Both events are queued before a frame runs. The first frame handles only the press and
        // the release waits for the second, so a quick tap is not lost.
        ui.Input.Press().Release();
        ui.Frame();
        Assert.Empty(clicks);
        ui.Frame();
        Assert.Single(clicks);
    }

    [Fact]
    public void Disabled_buttons_and_buttons_in_non_interactive_groups_do_not_click()
    {
        var (ui, button, clicks) = Setup();
        var inside = UiFixture.CenterOf(button);

        button.Interactable = false;
        ui.Tap(inside);
        // Switched on again so that only the parent's group can block the next tap.
        button.Interactable = true;
        var group = button.GameObject.Parent!.AddComponent<CanvasGroup>(g => g.Interactable = false);
        ui.Tap(inside);
        Assert.Empty(clicks);

        // The same tap now clicks, which shows that the earlier ones were aimed well and were
        // really blocked.
        group.Interactable = true;
        ui.Tap(inside);
        Assert.Single(clicks);
    }

    [Fact]
    public void Tint_follows_hover_press_and_disabled_states()
    {
        var (ui, button, _) = Setup();
        var graphic = button.TargetGraphic!;
        var inside = UiFixture.CenterOf(button);
        var colors = button.Colors;

        ui.MoveTo(new Vector2(1500f, 900f));
        Assert.Equal(colors.Normal, graphic.Tint);
        ui.MoveTo(inside);
        Assert.Equal(colors.Highlighted, graphic.Tint);
        ui.Press(inside);
        Assert.Equal(colors.Pressed, graphic.Tint);
        // Reads the colour sent to the renderer, to show that the tint reaches the drawing and is
        // not just stored on the graphic.
        var drawn = ui.Renderer.CommandsOf<FillRectangleCommand>()[0];
        Assert.Equal(new Color(54, 61, 73), drawn.Color);
        ui.Release(inside);
        // The pointer still rests on the button, so the disabled tint has to win over the
        // highlighted one.
        button.Interactable = false;
        ui.Frame();
        Assert.Equal(colors.Disabled, graphic.Tint);
    }

    [Fact]
    public void A_cloned_button_template_tints_and_clicks_its_own_graphic()
    {
        var (ui, button, clicks) = Setup();
        var copy = ui.Scene.Instantiate(button.GameObject, button.GameObject.Parent).GetComponent<Button>()!;
        // The template covers y from 100 to 180, so at 400 the copy is clear of it and the tap can
        // hit only one of them.
        copy.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(100f, 400f);
        int copyClicks = 0;
        copy.Clicked += () => copyClicks++;
        ui.Frame();

        // A clone that kept the template's reference would tint the wrong button, so the reference
        // must point into the copy's own object.
        Assert.NotSame(button.TargetGraphic, copy.TargetGraphic);
        Assert.Same(copy.GameObject, copy.TargetGraphic!.GameObject);
        ui.Tap(UiFixture.CenterOf(copy));
        Assert.Equal(1, copyClicks);
        // The template's click handler did not run for a tap on the copy.
        Assert.Empty(clicks);
    }
}
