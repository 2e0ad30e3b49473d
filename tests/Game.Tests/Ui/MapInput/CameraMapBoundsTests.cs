/*
 * Checks the limits on the camera's centre: half a view away from each map edge, with the low
 * edges winning when the map is smaller than the view. Half the view height is the camera size,
 * and half the width is that size times 1280 / 720. Each test builds its own world, because the
 * map's columns and rows differ.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Setup.Scenes;

namespace Quorvale.Tests.Ui.MapInput;

/// <summary>The camera kept inside the province map, on maps of different sizes.</summary>
[Collection("World statics")]
public sealed class CameraMapBoundsTests
{
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
    }

    [Fact]
    public void Dragging_to_the_edges_stops_where_the_map_edge_meets_the_screen_edge()
    {
        using var world = new MapInputWorld();
        world.AddCamera(world.MapBounds.Center);
        var bounds = world.MapBounds;
        float halfHeight = world.Camera.OrthographicSize, halfWidth = halfHeight * MapInputWorld.Width / MapInputWorld.Height;

        // World Y grows upward and Bottom is the rectangle's high-Y edge, so dragging right and
        // down takes the camera to the left edge and to Bottom. At size 2 a pixel is 4 / 720
        // units, which makes 5000 pixels about 28 units.
        world.Drag(MapInputWorld.ScreenCenter, MapInputWorld.ScreenCenter + new Vector2(5000f, 5000f));
        AssertNear(new Vector2(bounds.X + halfWidth, bounds.Bottom - halfHeight), world.CameraPosition);

        world.Drag(MapInputWorld.ScreenCenter, MapInputWorld.ScreenCenter - new Vector2(9000f, 9000f));
        AssertNear(new Vector2(bounds.Right - halfWidth, bounds.Y + halfHeight), world.CameraPosition);
    }

    [Fact]
    public void On_a_map_smaller_than_the_view_the_camera_sits_at_the_low_bound()
    {
        using var world = new MapInputWorld(columns: 3, rows: 3);
        world.AddCamera(new Vector2(40f, -30f), size: 5f);
        var bounds = world.MapBounds;
        // The low edges plus half the view: 8.89 units across and 5 up. The drag below must leave
        // this unchanged.
        var expected = new Vector2(bounds.Center.X - bounds.Width / 2f + 5f * MapInputWorld.Width / MapInputWorld.Height,
            bounds.Center.Y - bounds.Height / 2f + 5f);
        AssertNear(expected, world.CameraPosition);

        world.Drag(MapInputWorld.ScreenCenter, MapInputWorld.ScreenCenter + new Vector2(-300f, 200f));

        AssertNear(expected, world.CameraPosition);
    }

    [Fact]
    public void The_bounds_are_taken_from_the_map_once_it_has_provinces()
    {
        using var world = new MapInputWorld(columns: 0, rows: 0);
        world.AddCamera(new Vector2(-50f, -50f));
        // With no provinces there are no bounds to clamp to, so the camera stays where it was put.
        // The small drag after the field is added makes the controller take up the new bounds.
        Assert.Equal(new Vector2(-50f, -50f), world.CameraPosition);

        world.Map.AddField(0, 0, 19, 11, world.Map.Alpha);
        world.Drag(MapInputWorld.ScreenCenter, MapInputWorld.ScreenCenter + new Vector2(10f, 0f));

        Assert.True(world.MapBounds.Contains(world.CameraPosition));
    }

    [Theory]
    [InlineData(40, 12)]
    [InlineData(12, 30)]
    [InlineData(20, 12)]
    public void At_the_whole_map_size_the_view_holds_the_whole_map_against_its_low_edges(int columns, int rows)
    {
        using var world = new MapInputWorld(columns, rows);
        float whole = MapCameraPlacement.WholeMapSize(world.MapBounds, MapInputWorld.ScreenSize);
        world.Settings.Controls.ZoomSensitivity = 100f;
        world.AddCamera(world.MapBounds.Center, size: 2f, c => c.SetSizeLimits(1f, whole));

        // At sensitivity 100, three notches out multiply the size by about 2.39, so the limit is
        // reached well within 20 scrolls. The off-centre pointer adds a sideways shift that
        // clamping has to undo.
        for (int i = 0; i < 20; i++)
            world.Scroll(-3f, at: new Vector2(1000f, 100f));

        var bounds = world.MapBounds;
        var visible = world.Camera.View(MapInputWorld.ScreenSize).VisibleWorld;
        Assert.Equal(whole, world.Camera.OrthographicSize);
        Assert.Equal(bounds.X, visible.X, 3);
        Assert.Equal(bounds.Y, visible.Y, 3);
        Assert.True(visible.Right >= bounds.Right - 1e-3f && visible.Bottom >= bounds.Bottom - 1e-3f, $"{visible} against {bounds}");
        // Without this check a view far larger than the map would pass as well; at least one side
        // has to fit exactly.
        Assert.True(visible.Width - bounds.Width < 1e-3f || visible.Height - bounds.Height < 1e-3f, "one side of the map fills the view");
    }
}
