using System.Numerics;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tilemap;

namespace Quorvale.Setup.Scenes;

/// <summary>Puts the map camera over the middle of the generated map when the scene starts, before the camera
/// controller keeps it inside the map. It stands before the controller on the camera's object and starts after the
/// game starter, which generates the map.</summary>
public sealed class MapCameraPlacement : Component
{
    [Inject] private TilemapBehaviour _tilemap = null!;

    protected override void Start()
    {
        if (_tilemap.Provinces is not HexTileLayer { Tilemap.TileCount: > 0 } layer)
            return;
        var center = layer.Tilemap.LocalBounds.Center;
        Transform.Position = new Vector3(center.X, center.Y, Transform.Position.Z);
    }
}
