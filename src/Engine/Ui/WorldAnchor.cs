using System.Numerics;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Ui;

/// <summary>
/// Pins a UI element to a point of the world: the <see cref="WorldAnchoredLayer"/> above it puts the element's pivot
/// on the screen point where the camera shows <see cref="WorldPosition"/>, every frame, so the element follows the
/// point as the camera pans and zooms while keeping its size on the screen. Until a position is given the element
/// keeps the place it was created at, which a copy made at a world position holds in its local position.
/// </summary>
public sealed class WorldAnchor : Component
{
    [SerializeField] private Vector3 _worldPosition;
    private bool _placed;

    public Vector3 WorldPosition
    {
        get => _worldPosition;
        set
        {
            _worldPosition = value;
            _placed = true;
        }
    }

    protected override void Awake()
    {
        if (!_placed)
            _worldPosition = Transform.LocalPosition;
        _placed = true;
    }
}
