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

    /// <summary>Set by the layer when it last placed the element well outside the screen: the element is then left out of
    /// layout and drawing until it comes back into view.</summary>
    internal bool IsOutOfView
    {
        get => _isOutOfView;
        set => SetLayoutInput(ref _isOutOfView, value);
    }

    private bool _isOutOfView;

    /// <summary>Set while a layout pass has left the element out on that axis (bit per axis), so that the pass can still
    /// lay it out if its placement brings it into view.</summary>
    internal int SkippedAxes { get; set; }

    /// <summary>The layout inputs of the element once a pass that laid it out on both axes left them as they were
    /// (see <see cref="LayoutInputs"/>); null until then and whenever a pass changes them.</summary>
    internal ulong? LaidOutInputs { get; set; }

    /// <summary>The element's layout inputs as this frame's pass found them, before laying it out.</summary>
    internal ulong? InputsBefore { get; set; }

    /// <summary>Whether this frame's layout pass leaves the element as it is.</summary>
    internal bool KeepsLayout { get; set; }

    /// <summary>The element's layout version when it was last looked through for layout components that do not tell
    /// their changes, and whether it held none.</summary>
    internal int KnownLayoutAt { get; set; } = -1;

    internal bool HasKnownLayout { get; set; }

    /// <summary>The axes this frame's layout pass has laid the element out on.</summary>
    internal int LaidOutAxes { get; set; }

    protected override void Awake()
    {
        if (!_placed)
            _worldPosition = Transform.LocalPosition;
        _placed = true;
    }
}
