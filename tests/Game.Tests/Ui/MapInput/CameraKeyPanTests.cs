/*
 * Checks panning with the arrow keys and their letter twins by holding keys for whole frames and
 * comparing the camera's shift with Step. At size 2 the view is 4 units high, so one frame of 0.02
 * s moves the camera 0.08 units. Each test adds its own camera, and reads the starting position
 * only after that, since the first frame may clamp it.
 */
using System.Numerics;
using Quorvale.Engine.Input;
using Quorvale.Engine.Ui;
using Quorvale.Inputs;
using Quorvale.Tests.Support;

namespace Quorvale.Tests.Ui.MapInput;

[Collection("World statics")]
public sealed class CameraKeyPanTests : IDisposable
{
    private const float Size = 2f;

    private readonly MapInputWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>One frame of key panning: a view height (twice the size) a second.</summary>
    private static float Step => Size * 2f * MapInputWorld.FrameSeconds;

    /// <summary>
    /// Lets the keys go after the frame, so a later frame in the same test does not go on panning.
    /// </summary>
    private void Hold(params Key[] keys)
    {
        foreach (var key in keys)
            _world.Pointer.Hold(key);
        _world.Frame();
        foreach (var key in keys)
            _world.Pointer.LetGo(key);
    }

    [Theory]
    [InlineData(Key.Right, 1f, 0f)]
    [InlineData(Key.D, 1f, 0f)]
    [InlineData(Key.Left, -1f, 0f)]
    [InlineData(Key.A, -1f, 0f)]
    [InlineData(Key.Up, 0f, 1f)]
    [InlineData(Key.W, 0f, 1f)]
    [InlineData(Key.Down, 0f, -1f)]
    [InlineData(Key.S, 0f, -1f)]
    public void A_held_key_pans_a_view_height_a_second_in_its_direction(Key key, float x, float y)
    {
        _world.AddCamera(_world.MapBounds.Center, Size);
        var before = _world.CameraPosition;
        var moves = new List<Vector3>();
        // Subscribed after AddCamera, whose frame already announces the starting position; the
        // list then holds just the one move of the held key.
        _world.Controller.onCameraMoved += moves.Add;

        Hold(key);

        var moved = _world.CameraPosition - before;
        Assert.Equal(x * Step, moved.X, 4);
        Assert.Equal(y * Step, moved.Y, 4);
        Assert.Equal(new[] { new Vector3(_world.CameraPosition, -10f) }, moves);
    }

    /// <summary>
    /// Directions are summed per axis without shortening diagonals: Right and Up give 0.08 on both
    /// axes. Left and D give -1 + 1 = 0, while Right and D are one direction and give 0.08, not
    /// 0.16.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Right, Key.Up }, 1f, 1f)]
    [InlineData(new[] { Key.Left, Key.D }, 0f, 0f)]
    [InlineData(new[] { Key.Right, Key.D }, 1f, 0f)]
    public void Held_keys_add_up_and_an_arrow_and_its_letter_count_once(Key[] keys, float x, float y)
    {
        _world.AddCamera(_world.MapBounds.Center, Size);
        var before = _world.CameraPosition;

        Hold(keys);

        var moved = _world.CameraPosition - before;
        Assert.Equal(x * Step, moved.X, 4);
        Assert.Equal(y * Step, moved.Y, 4);
    }

    [Fact]
    public void Key_panning_stops_at_the_map_edge()
    {
        _world.AddCamera(_world.MapBounds.Center, Size);
        _world.Pointer.Hold(Key.Left);

        // 2000 frames of 0.08 would carry the camera 160 units, so it has to be stopped by the
        // edge: its centre rests half a view width inside, 2 * 1280 / 720 = 3.56 units.
        _world.Frame(2000);

        float halfWidth = Size * MapInputWorld.Width / MapInputWorld.Height;
        Assert.Equal(_world.MapBounds.X + halfWidth, _world.CameraPosition.X, 4);
    }

    [Fact]
    public void The_keys_do_not_pan_while_a_text_field_is_edited_and_pan_again_after()
    {
        _world.AddCamera(_world.MapBounds.Center, Size);
        var canvas = UiControls.CreateCanvas(_world.Scene, "Field canvas");
        var field = UiControls.CreateInputField(canvas.GameObject, "Name");
        _world.Frame();
        field.ActivateInputField();
        var before = _world.CameraPosition;

        // Both axes are tried while the field has the focus; the same D key after deactivation
        // shows that the focus alone held the camera back.
        Hold(Key.D, Key.Up);
        Assert.Equal(before, _world.CameraPosition);

        field.DeactivateInputField();
        Hold(Key.D);
        Assert.True(_world.CameraPosition.X > before.X);
    }

    [Fact]
    public void While_a_blocker_is_up_the_keys_do_not_pan()
    {
        var blocker = new ScriptedBlocker();
        _world.AddCamera(_world.MapBounds.Center, Size);
        _world.Scene.CreateObject("Input controller").AddComponent<InputController>(c => c.SetScene(_world.Controller, blocker));
        _world.Frame();
        var before = _world.CameraPosition;

        blocker.Open();
        Hold(Key.Right);

        Assert.Equal(before, _world.CameraPosition);
    }
}
