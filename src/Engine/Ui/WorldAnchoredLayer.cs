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
/// An element placed well outside the screen (farther than its own width or height from every edge) is left out of
/// layout and drawing until it comes back into view; its parts that reach farther than that beyond it are then not
/// drawn either. Its place is still kept up to date, and the pointer still meets it where it was last laid out.
/// </summary>
public sealed class WorldAnchoredLayer : Component, ILayoutController
{
    private RectTransform? _rectTransform;
    private readonly PartBuckets _partBuckets = new();

    /// <summary>The camera whose view the children follow; the main camera when none is given.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The camera's orthographic size beyond which the elements shrink in proportion, as things drawn on the
    /// world would; up to it they keep their own size. Unlimited (never shrinking) unless set.</summary>
    public float ShrinkBeyondSize { get; set; } = float.PositiveInfinity;

    /// <summary>Draws like parts of all the elements one after another rather than element by element.</summary>
    public bool DrawsPartsTogether { get; set; }

    internal PartBuckets PartBuckets => _partBuckets;

    /// <summary>What the elements drew into the last recording, while it may be taken again.</summary>
    internal KeptLayerDrawing KeptDrawing { get; } = new();

    bool ILayoutController.ControlsSelf => false;

    void ILayoutController.SetLayout(Axis axis)
    {
        // Both coordinates are set at once; the second pass has nothing left to do.
        if (axis != Axis.Horizontal)
            return;
        var camera = Camera is { IsActiveAndEnabled: true } given ? given : Engine is { } engine ? Rendering.Camera.Main(engine) : null;
        var canvas = RectTransform.Canvas;
        if (camera is null || canvas is null)
        {
            foreach (var child in GameObject.Children)
                if (UiComponents.AnchorOf(child) is { } anchor)
                    anchor.IsOutOfView = false;
            return;
        }
        RectTransform.GetSpace(out var rect, out var frame);
        var view = camera.View(canvas.ScreenSize);
        float size = camera.OrthographicSize;
        float scale = size > ShrinkBeyondSize ? ShrinkBeyondSize / size : 1f;
        var screenArea = new RectF(0f, 0f, canvas.ScreenSize.X, canvas.ScreenSize.Y);
        var children = GameObject.ChildItems;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsDestroyed || !child.ActiveInHierarchy || UiComponents.AnchorOf(child) is not { } anchor)
                continue;
            if (UiComponents.RectOf(child) is not { } childRect)
            {
                anchor.IsOutOfView = false;
                continue;
            }
            var world = anchor.WorldPosition;
            var screen = view.WorldToScreen(new Vector2(world.X, world.Y));
            childRect.SetAnchors(Vector2.Zero, Vector2.Zero);
            childRect.AnchoredPosition = frame.ToLocal(screen) - rect.Position;
            childRect.LocalScale = new Vector2(scale, scale);
            anchor.IsOutOfView = !InView(childRect, rect, frame, screenArea);
        }
    }

    /// <summary>Whether a child left out of layout, drawing and the pointer this frame.</summary>
    internal static bool IsOutOfView(GameObject child) => UiComponents.AnchorOf(child) is { IsOutOfView: true };

    private static bool InView(RectTransform element, in RectF parentRect, in UiFrame parentFrame, RectF screenArea)
    {
        element.Compute(parentRect, parentFrame, out var rect, out var frame);
        var onScreen = frame.ToScreen(rect);
        float width = MathF.Abs(onScreen.Width), height = MathF.Abs(onScreen.Height);
        float left = MathF.Min(onScreen.X, onScreen.Right), top = MathF.Min(onScreen.Y, onScreen.Bottom);
        var reach = new RectF(left - width, top - height, 3f * width, 3f * height);
        return reach.X <= screenArea.Right && reach.Right >= screenArea.X && reach.Y <= screenArea.Bottom && reach.Bottom >= screenArea.Y;
    }

    private RectTransform RectTransform => _rectTransform ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
}
