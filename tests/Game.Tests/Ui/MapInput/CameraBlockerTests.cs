/*
 * Checks that an InputController ties a blocker to the map camera: the camera controller is
 * switched off while the blocker is open and on again once it closes. The constructor adds the
 * camera first, because the input controller is handed the finished controller, then runs a frame
 * so that both have started. xUnit builds a new instance for each test, so no blocker state
 * carries over.
 */
using System.Numerics;
using Quorvale.Inputs;
using Quorvale.Tests.Support;

namespace Quorvale.Tests.Ui.MapInput;

[Collection("World statics")]
public sealed class CameraBlockerTests : IDisposable
{
    private readonly MapInputWorld _world = new();
    private readonly ScriptedBlocker _blocker = new();

    public CameraBlockerTests()
    {
        _world.AddCamera(_world.MapBounds.Center, size: 3f);
        _world.Scene.CreateObject("Input controller").AddComponent<InputController>(c => c.SetScene(_world.Controller, _blocker));
        _world.Frame();
    }

    public void Dispose() => _world.Dispose();

    private static Vector2 Center => MapInputWorld.ScreenCenter;

    [Fact]
    public void While_the_blocker_is_up_the_camera_neither_pans_nor_zooms()
    {
        var before = _world.CameraPosition;

        _blocker.Open();
        _world.Drag(Center, Center + new Vector2(200f, 100f));
        _world.Scroll(2f);

        Assert.False(_world.Controller.Enabled);
        Assert.Equal(before, _world.CameraPosition);
        Assert.Equal(3f, _world.Camera.OrthographicSize);
    }

    [Fact]
    public void When_the_blocker_goes_away_the_camera_pans_and_zooms_again()
    {
        _blocker.Open();
        _blocker.Close();
        var before = _world.CameraPosition;

        _world.Drag(Center, Center + new Vector2(200f, 100f));
        _world.Scroll(1f);

        Assert.True(_world.Controller.Enabled);
        Assert.NotEqual(before, _world.CameraPosition);
        Assert.True(_world.Camera.OrthographicSize < 3f);
    }

    [Fact]
    public void A_drag_that_begins_while_the_blocker_is_up_does_not_pan_after_it_goes_away()
    {
        // The first press starts a real pan, which opening the blocker interrupts. The release and
        // the second press both fall while the camera is off, so when the blocker closes the
        // button is held but no pan has begun. The position is read after the close, so that only
        // the last move can change it.
        _world.Press(Center);
        _world.MoveTo(Center + new Vector2(20f, 0f));
        _blocker.Open();
        _world.Release(Center + new Vector2(20f, 0f));
        _world.Press(Center);
        _blocker.Close();
        var before = _world.CameraPosition;

        _world.MoveTo(Center + new Vector2(150f, 0f));

        Assert.Equal(before, _world.CameraPosition);
    }

    [Fact]
    public void A_disabled_input_controller_no_longer_follows_the_blocker()
    {
        _world.Scene.FindComponent<InputController>()!.Enabled = false;

        _blocker.Open();

        Assert.True(_world.Controller.Enabled);
    }
}
