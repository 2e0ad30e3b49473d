/*
 * Checks the hub of the game canvas: its static registration, the alert interface bound to it and
 * its hold on the side panels. Each test builds a full GameScreen, which registers the hub while
 * the scene is set up and clears the registration on disposal.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Ui.Panels;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Alerts;

/// <summary>
/// GameUIBehaviour.Instance is static, and xUnit does not run tests of one collection in parallel,
/// so no other test of this collection can change it midway.
/// </summary>
[Collection("World statics")]
public sealed class GameUIBehaviourTests
{
    [Fact]
    public void The_hub_is_registered_while_its_scene_lives_although_nothing_asks_for_it()
    {
        GameUIBehaviour hub;
        // The block form ends the screen before the last assertion, which needs the scene to be
        // gone.
        using (var screen = new GameScreen())
        {
            hub = screen.Canvas.Hub;
            Assert.Same(hub, GameUIBehaviour.Instance);
            Assert.Same(screen.Canvas.Canvas.GameObject.FindChild("Toasts")!.GetComponentInChildren<Notification>(includeInactive: true),
                hub.Notification);
        }

        Assert.Null(GameUIBehaviour.Instance);
    }

    [Fact]
    public void A_second_hub_is_refused_while_one_is_registered()
    {
        using var screen = new GameScreen();
        var second = screen.World.Scene.CreateObject("Second hub").AddComponent<GameUIBehaviour>();

        var error = Assert.Throws<InvalidOperationException>(second.Initialize);
        // Disposing the refused hub must leave the registration of the first alone, which the last
        // assertion checks.
        second.Dispose();

        Assert.Equal("GameUIBehaviour is already exist", error.Message);
        Assert.Same(screen.Canvas.Hub, GameUIBehaviour.Instance);
    }

    [Fact]
    public void The_alert_seam_bound_to_the_hub_pushes_its_plain_alert()
    {
        using var screen = new GameScreen();
        var seam = screen.World.Resolve<IAlert>();

        seam.Push("DEBUG_warStarted", ["Germany - Poland"], "alert", Alignment.Top, null);
        screen.Settle();

        // The interface resolves to the hub itself, so a push through it opens the hub's own plain
        // alert.
        Assert.Same(screen.Canvas.Hub, seam);
        Assert.True(screen.Canvas.Hub.Alert.IsOpen);
        Assert.Contains("Germany - Poland", screen.Canvas.Hub.Alert.Text!.Text);
        Assert.True(screen.Canvas.Blockers.IsUp);
    }

    [Fact]
    public void Disabling_the_hub_hides_every_side_panel()
    {
        using var screen = new GameScreen();
        screen.City.Open("Paris");

        screen.Canvas.Hub.GameObject.SetActive(false);

        Assert.False(screen.City.IsActive);
    }
}
