/*
 * Tests an orthographic camera's mapping between world units and screen pixels. The camera's size
 * is half the visible height, so the screen height fixes the scale and the aspect ratio decides
 * the width. World y grows upwards while screen y grows downwards, and the tests check this in
 * both directions.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// The camera hangs under a parent moved by (1, 1), and its local position makes up for that. A
    /// view built from the local position instead of the world position would be off by that
    /// amount.
    /// </summary>
    private static Camera CameraAt(Vector3 position, float size)
    {
        var parent = new GameObject("Rig");
        parent.Transform.LocalPosition = new Vector3(1f, 1f, 0f);
        var obj = parent.CreateChild("Camera");
        obj.Transform.LocalPosition = position - parent.Transform.LocalPosition;
        return obj.AddComponent<Camera>(c => c.OrthographicSize = size);
    }

    [Fact]
    public void The_view_is_centred_on_the_transform_and_shows_the_size_above_and_below()
    {
        var camera = CameraAt(new Vector3(10f, -4f, -10f), 5f);
        var screen = new Vector2(1000, 500);

        var view = camera.View(screen);

        Assert.Equal(new Vector2(10f, -4f), view.Center);
        // Size 5 shows 10 units over 500 pixels, so 50 pixels per unit; the 1000 pixel width then
        // shows 20 units, from x 0 to 20.
        Assert.Equal(50f, view.PixelsPerUnit);
        Assert.Equal(new RectF(0f, -9f, 20f, 10f), view.VisibleWorld);
        Assert.Equal(2f, Camera.Aspect(screen));
        Assert.Equal(new Vector2(500, 250), camera.WorldToScreen(new Vector2(10f, -4f), screen));
        Assert.Equal(new Vector2(550, 200), camera.WorldToScreen(new Vector2(11f, -3f), screen));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(13.5f, 700f)]
    [InlineData(1280f, 720f)]
    public void Screen_points_convert_to_world_and_back(float x, float y)
    {
        var camera = CameraAt(new Vector3(-3f, 2f, 0f), 7.5f);
        var screen = new Vector2(1280, 720);

        var world = camera.ScreenToWorld(new Vector2(x, y), screen);

        Assert.Equal(new Vector2(x, y), camera.WorldToScreen(world, screen), new Vector2Comparer(1e-3f));
        Assert.Equal(y < 360f, world.Y > 2f || y == 360f);
    }

    /// <summary>
    /// NaN is listed because it compares false with every number, so a check for zero or less would
    /// let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void The_size_must_be_a_positive_number(float size) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new GameObject().AddComponent<Camera>().OrthographicSize = size);

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal but could hash differently, so one constant
        /// hash keeps the two methods consistent.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
