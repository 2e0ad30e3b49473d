using System.Numerics;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Input;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tilemap;

namespace Quorvale.Setup.Scenes;

/// <summary>Puts the map camera over the middle of the generated map when the scene starts, before the camera
/// controller keeps it inside the map, and lets the controller zoom out until the whole map shows in the window (kept
/// up to date as the window or the map changes). It stands before the controller on the camera's object and starts
/// after the game starter, which generates the map.</summary>
public sealed class MapCameraPlacement : Component
{
    private TilemapBehaviour _tilemap = null!;
    private CameraController? _controller;
    private InputState? _screen;

    [Inject]
    public void Construct(TilemapBehaviour tilemap) => _tilemap = tilemap;

    /// <summary>The orthographic size at which a screen of <paramref name="screenSize"/> shows the whole of
    /// <paramref name="mapBounds"/>.</summary>
    public static float WholeMapSize(RectF mapBounds, Vector2 screenSize) =>
        MathF.Max(mapBounds.Height / 2f, mapBounds.Width / 2f / Camera.Aspect(screenSize));

    protected override void Start()
    {
        _controller = GetComponent<CameraController>();
        Engine?.Services.TryGet(out _screen);
        if (_tilemap.Provinces is not HexTileLayer { Tilemap.TileCount: > 0 } layer)
            return;
        var center = layer.Tilemap.LocalBounds.Center;
        Transform.Position = new Vector3(center.X, center.Y, Transform.Position.Z);
        FitSizeLimits();
    }

    protected override void Update() => FitSizeLimits();

    private void FitSizeLimits()
    {
        if (_controller is null || _screen is not { ScreenSize: { X: > 0f, Y: > 0f } screen })
            return;
        if (_tilemap.Provinces is not HexTileLayer { Tilemap.TileCount: > 0 } layer)
            return;
        float max = MathF.Max(WholeMapSize(layer.Tilemap.LocalBounds, screen), _controller.MinSize);
        if (max != _controller.MaxSize)
            _controller.SetSizeLimits(_controller.MinSize, max);
    }
}
