using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>
/// A UI layer over the world: in each layout pass it places every direct child that has a <see cref="WorldAnchor"/>
/// over its world point as the camera shows it (the main camera unless one is given), anchored to the layer's
/// top-left corner. Placing during layout, just before drawing, keeps the elements on their points in the same
/// frame the camera moved, and the pointer meets them where they are drawn.
/// Zoomed out beyond <see cref="ShrinkBeyondSize"/>, the elements shrink as if drawn on the world.
/// With <see cref="DrawsPartsTogether"/> the layer draws its many like elements part by part: every element's own
/// graphics, then every element's first child, and so on through the parts of the elements' template. Like parts
/// then follow one another and the renderer draws them in few batches; where two elements overlap, the upper parts of
/// the lower one come out over the lower parts of the upper one. Masks under such a layer do not clip, and parts below
/// the eighth level or beyond the 255th child are not drawn.
/// </summary>
public sealed class WorldAnchoredLayer : Component, ILayoutController
{
    private RectTransform? _rectTransform;
    private readonly List<CanvasDrawing.PartEntry> _partEntries = [];

    /// <summary>The camera whose view the children follow; the main camera when none is given.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The camera's orthographic size beyond which the elements shrink in proportion, as things drawn on the
    /// world would; up to it they keep their own size. Unlimited (never shrinking) unless set.</summary>
    public float ShrinkBeyondSize { get; set; } = float.PositiveInfinity;

    /// <summary>Draws like parts of all the elements one after another rather than element by element.</summary>
    public bool DrawsPartsTogether { get; set; }

    internal List<CanvasDrawing.PartEntry> PartEntries => _partEntries;

    bool ILayoutController.ControlsSelf => false;

    void ILayoutController.SetLayout(Axis axis)
    {
        // Both coordinates are set at once; the second pass has nothing left to do.
        if (axis != Axis.Horizontal)
            return;
        var camera = Camera is { IsActiveAndEnabled: true } given ? given : Engine is { } engine ? Rendering.Camera.Main(engine) : null;
        var canvas = RectTransform.Canvas;
        if (camera is null || canvas is null)
            return;
        RectTransform.GetSpace(out var rect, out var frame);
        var view = camera.View(canvas.ScreenSize);
        float size = camera.OrthographicSize;
        float scale = size > ShrinkBeyondSize ? ShrinkBeyondSize / size : 1f;
        var children = GameObject.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsDestroyed || !child.ActiveInHierarchy || child.GetComponent<WorldAnchor>() is not { } anchor)
                continue;
            if (child.GetComponent<RectTransform>() is not { } childRect)
                continue;
            var world = anchor.WorldPosition;
            var screen = view.WorldToScreen(new Vector2(world.X, world.Y));
            childRect.SetAnchors(Vector2.Zero, Vector2.Zero);
            childRect.AnchoredPosition = frame.ToLocal(screen) - rect.Position;
            childRect.LocalScale = new Vector2(scale, scale);
        }
    }

    private RectTransform RectTransform => _rectTransform ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
}
