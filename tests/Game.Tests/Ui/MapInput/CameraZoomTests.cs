/*
 * Checks zooming with the wheel: the step per notch, the size limits, the fixed point under the
 * pointer and the clamping to the map that follows. The camera size is half the view height, so a
 * smaller size means zoomed in, and positive notches lower it. Tests that need a known step set
 * the sensitivity themselves, as the step is proportional to both the sensitivity and the current
 * size.
 */
using System.Numerics;

namespace Quorvale.Tests.Ui.MapInput;

[Collection("World statics")]
public sealed class CameraZoomTests : IDisposable
{
    private const float StartSize = 5f;

    private readonly MapInputWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>A notch is a pinch of 100 pixels within one 1/60 s frame, in world units at the current size.</summary>
    private static float SizeAfterNotches(float size, float notches, float sensitivity) =>
        size - notches * 100f * (size * 2f / MapInputWorld.Height) * sensitivity / 60f;

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(25f, 1f)]
    [InlineData(100f, 1f)]
    [InlineData(25f, -1f)]
    [InlineData(25f, 0.5f)]
    public void A_wheel_notch_zooms_by_the_pinch_formula_scaled_by_the_sensitivity(float sensitivity, float notches)
    {
        _world.Settings.Controls.ZoomSensitivity = sensitivity;
        _world.AddCamera(_world.MapBounds.Center, StartSize);
        var zoomed = new List<float>();
        _world.Controller.onCameraZoomed += zoomed.Add;

        _world.Scroll(notches);

        // For size 5, one notch and sensitivity 25: 100 * 10 / 720 = 1.389 units, times 25 / 60 =
        // 0.579, giving 4.421. The 1/60 is fixed and does not follow the world's 0.02 s frame.
        float expected = SizeAfterNotches(StartSize, notches, sensitivity);
        Assert.Equal(expected, _world.Camera.OrthographicSize, 4);
        Assert.Equal(new[] { _world.Camera.OrthographicSize }, zoomed);
    }

    [Fact]
    public void A_larger_sensitivity_zooms_further_for_the_same_notch()
    {
        _world.AddCamera(_world.MapBounds.Center, StartSize);
        _world.Settings.Controls.ZoomSensitivity = 10f;
        _world.Scroll(1f);
        float slow = StartSize - _world.Camera.OrthographicSize;

        // The step depends on the current size, so both measurements must start from 5. The steps
        // are then about 0.231 and 0.926, a ratio of 4; the check at 3.9 leaves room for rounding.
        _world.Camera.OrthographicSize = StartSize;
        _world.Settings.Controls.ZoomSensitivity = 40f;
        _world.Scroll(1f);
        float fast = StartSize - _world.Camera.OrthographicSize;

        Assert.True(fast > slow * 3.9f, $"{fast} against {slow}");
    }

    [Theory]
    [InlineData(30f, 1f, 25f)]
    [InlineData(-30f, 1f, 25f)]
    [InlineData(30f, 2f, 8f)]
    [InlineData(-30f, 2f, 8f)]
    public void Zooming_stays_within_the_size_limits(float notches, float min, float max)
    {
        _world.Settings.Controls.ZoomSensitivity = 100f;
        _world.AddCamera(_world.MapBounds.Center, StartSize, c => c.SetSizeLimits(min, max));

        // Each scroll is three notches. Zooming in, the first would take 5 down to about -1.94, so
        // the minimum has to catch a negative size; zooming out, 5 becomes 11.9 and then 28.5,
        // past either maximum.
        for (int i = 0; i < 10; i++)
            _world.Scroll(notches / 10f);

        Assert.Equal(notches > 0 ? min : max, _world.Camera.OrthographicSize);
    }

    [Fact]
    public void Zooming_out_at_the_map_edge_pushes_the_camera_back_inside()
    {
        // The camera starts clamped to the left edge. A larger size widens the view, so its centre
        // has to move right to stay inside.
        _world.AddCamera(new Vector2(-100f, _world.MapBounds.Center.Y), size: 2f);

        _world.Scroll(-1f);

        float size = _world.Camera.OrthographicSize;
        Assert.True(size > 2f);
        Assert.Equal(_world.MapBounds.X + size * MapInputWorld.Width / MapInputWorld.Height, _world.CameraPosition.X, 4);
    }

    [Theory]
    [InlineData(1f, 300f, 200f)]
    [InlineData(-1f, 900f, 500f)]
    [InlineData(2f, 40f, 700f)]
    public void The_wheel_zooms_about_the_pointer(float notches, float x, float y)
    {
        // Keeps the change small, about 0.23 units of size per notch, so that the camera stays
        // clear of the map edges; clamping would shift the point under the pointer.
        _world.Settings.Controls.ZoomSensitivity = 10f;
        _world.AddCamera(_world.MapBounds.Center, StartSize);
        var pointer = new Vector2(x, y);
        var under = _world.WorldUnder(pointer);

        _world.Scroll(notches, at: pointer);

        Assert.NotEqual(StartSize, _world.Camera.OrthographicSize);
        var after = _world.WorldUnder(pointer);
        Assert.Equal(under.X, after.X, 3);
        Assert.Equal(under.Y, after.Y, 3);
    }

    [Fact]
    public void Zooming_out_about_a_point_near_the_edge_still_keeps_the_view_inside_the_map()
    {
        _world.Settings.Controls.ZoomSensitivity = 10f;
        _world.AddCamera(_world.MapBounds.Center, StartSize);
        _world.Drag(MapInputWorld.ScreenCenter, MapInputWorld.ScreenCenter + new Vector2(5000f, 0f));

        // The camera is at the left edge and the pointer near the right side of the screen.
        // Holding that point still while zooming out pulls the centre left, so the map limit must
        // win over the fixed point.
        _world.Scroll(-1f, at: new Vector2(1270f, 360f));

        float halfWidth = _world.Camera.OrthographicSize * MapInputWorld.Width / MapInputWorld.Height;
        Assert.Equal(_world.MapBounds.X + halfWidth, _world.CameraPosition.X, 4);
    }

    [Fact]
    public void The_wheel_over_the_interface_does_not_zoom()
    {
        _world.AddCamera(_world.MapBounds.Center, StartSize);
        _world.AddPanel(new Vector2(0f, 0f), new Vector2(0.25f, 1f));

        _world.Scroll(1f, at: new Vector2(100f, 300f));

        Assert.Equal(StartSize, _world.Camera.OrthographicSize);
    }

    /// <summary>
    /// Covers a minimum that is not positive, a reversed range and NaN. Comparisons with NaN are
    /// false, so a check that only looks for min &lt;= 0 or min &gt; max would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(3f, 2f)]
    [InlineData(float.NaN, 25f)]
    public void Size_limits_must_be_a_positive_range(float min, float max)
    {
        var controller = new CameraController();

        Assert.Throws<ArgumentOutOfRangeException>(() => controller.SetSizeLimits(min, max));
    }
}
