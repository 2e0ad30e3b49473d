/*
 * Checks panning by dragging: the grabbed map point stays under the pointer, a drag begun on the
 * interface is ignored unless it begins on a map overlay element, and the start position is
 * clamped before it is announced.
 */
using System.Numerics;
using Quorvale.Inputs;

namespace Quorvale.Tests.Ui.MapInput;

[Collection("World statics")]
public sealed class CameraPanTests : IDisposable
{
    private readonly MapInputWorld _world = new();

    public void Dispose() => _world.Dispose();

    private Vector2 MapCenter => _world.MapBounds.Center;

    [Theory]
    [InlineData(150f, -80f)]
    [InlineData(-220f, 35f)]
    [InlineData(3f, 1f)]
    public void A_drag_keeps_the_map_point_under_the_pointer(float dx, float dy)
    {
        _world.AddCamera(MapCenter);
        var from = MapInputWorld.ScreenCenter;
        var grabbed = _world.WorldUnder(from);
        var moves = new List<Vector3>();
        _world.Controller.onCameraMoved += moves.Add;

        _world.Drag(from, from + new Vector2(dx, dy));

        var under = _world.WorldUnder(from + new Vector2(dx, dy));
        Assert.Equal(grabbed.X, under.X, 3);
        Assert.Equal(grabbed.Y, under.Y, 3);
        // One event for each of Drag's four steps; the press and the release happen without
        // movement and raise none. The 3 by 1 pixel case shows that even steps under a pixel pan.
        Assert.Equal(4, moves.Count);
        Assert.Equal(new Vector3(_world.CameraPosition, -10f), moves[^1]);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_drag_that_begins_on_the_interface_pans_only_from_a_map_label(bool panelIsMapLabel, bool pans)
    {
        _world.AddCamera(MapCenter);
        var panel = _world.AddPanel(new Vector2(0f, 0f), new Vector2(0.25f, 1f));
        var label = _world.Scene.CreateObject("Label text", panel);
        label.AddComponent<Engine.Ui.RectTransform>(r => r.Stretch());
        label.AddComponent<Engine.Ui.Image>();
        if (panelIsMapLabel)
            panel.AddComponent<MapLabel>();
        // The panel covers x from 0 to 320, so the drag starts on it and ends at x = 500, outside;
        // the starting point decides. MapLabel sits on the parent of the image that fills the
        // panel.
        var onPanel = new Vector2(100f, 360f);
        Assert.True(_world.Events.IsPointerOverUI(onPanel));
        var before = _world.CameraPosition;

        _world.Drag(onPanel, onPanel + new Vector2(400f, 0f));

        Assert.Equal(pans, _world.CameraPosition != before);
    }

    [Fact]
    public void The_camera_starts_clamped_and_announces_its_position_and_size_once()
    {
        var moved = new List<Vector3>();
        var zoomed = new List<float>();

        // The handlers are attached in configure because AddCamera runs the first frame itself,
        // and the announcement would be missed afterwards. The three further frames must add
        // nothing.
        _world.AddCamera(new Vector2(-100f, MapCenter.Y), size: 3f, configure: c =>
        {
            c.onCameraMoved += moved.Add;
            c.onCameraZoomed += zoomed.Add;
        });
        _world.Frame(3);

        float low = _world.MapBounds.X + 3f * MapInputWorld.Width / MapInputWorld.Height;
        Assert.Equal(new[] { new Vector3(low, MapCenter.Y, -10f) }, moved);
        Assert.Equal(new[] { 3f }, zoomed);
    }
}
