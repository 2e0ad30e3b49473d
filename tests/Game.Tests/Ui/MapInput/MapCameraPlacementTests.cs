/*
 * Checks that MapCameraPlacement centres the camera on the map and keeps the controller's largest
 * size at the whole-map size as the window changes shape.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Setup.Scenes;

namespace Quorvale.Tests.Ui.MapInput;

/// <summary>The game scene's map camera: placed over the map's middle, allowed to zoom out until the whole map shows,
/// for the window's current shape.</summary>
[Collection("World statics")]
public sealed class MapCameraPlacementTests : IDisposable
{
    private readonly MapInputWorld _world = new(columns: 40, rows: 12);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Builds the camera by hand so that the placement component sits on the same object. The start
    /// position is far off the centre, which makes the move visible. The world's own Camera stays
    /// unset, so the tests read the returned controller.
    /// </summary>
    private CameraController AddSceneCamera()
    {
        var obj = _world.Scene.CreateObject("Main Camera");
        obj.Tag = Camera.MainCameraTag;
        obj.Transform.Position = new Vector3(-30f, 40f, -10f);
        obj.AddComponent<Camera>(c => c.OrthographicSize = GameScene.StartCameraSize / 4f);
        obj.AddComponent<MapCameraPlacement>(p => p.Construct(_world.Map.Tilemap));
        var controller = obj.AddComponent<CameraController>(c => c.Construct(_world.Settings));
        _world.Frame();
        return controller;
    }

    [Fact]
    public void The_camera_starts_over_the_middle_of_the_map_and_may_zoom_out_to_the_whole_map()
    {
        var controller = AddSceneCamera();

        var bounds = _world.MapBounds;
        Assert.Equal(bounds.Center, controller.Camera.Position);
        Assert.Equal(CameraController.DefaultMinSize, controller.MinSize);
        Assert.Equal(MapCameraPlacement.WholeMapSize(bounds, MapInputWorld.ScreenSize), controller.MaxSize);
        // The 40 by 12 map is wider in shape than the screen, so its width decides: half of it
        // times 720 / 1280.
        Assert.Equal(bounds.Width / 2f * MapInputWorld.Height / MapInputWorld.Width, controller.MaxSize, 4);
    }

    [Theory]
    [InlineData(720f, 720f)]
    [InlineData(1920f, 600f)]
    public void A_window_of_another_shape_moves_the_largest_size_with_it(float width, float height)
    {
        var controller = AddSceneCamera();

        // Resized after the start, so the limit must be worked out again. In the square window it
        // becomes half the map's width.
        _world.Pointer.ScreenSize = new Vector2(width, height);
        _world.Frame(2);

        Assert.Equal(MapCameraPlacement.WholeMapSize(_world.MapBounds, new Vector2(width, height)), controller.MaxSize, 4);
    }
}
