using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>
/// The layout pass of one canvas, axis by axis: the layout elements work out their sizes from the leaves up, then
/// the controllers set rectangles from the root down; widths first, so that wrapped texts know their width before
/// their heights are asked. Scroll views are then told, so they can keep their content in range.
/// The elements a <see cref="WorldAnchoredLayer"/> has out of view are left out; one that its placement brings into
/// view has its sizes worked out there and then, before it is laid out. An object's sizes are worked out only where a
/// controller reads them: one on the object itself (a size fitter, a group summing up its children) or on its parent.
/// </summary>
internal static class CanvasLayout
{
    public static void Run(Canvas canvas, IRenderer? textMeasure)
    {
        var root = canvas.GameObject;
        Calculate(root, Axis.Horizontal, textMeasure, sizesRead: true, isRoot: true);
        Apply(root, Axis.Horizontal, textMeasure, isRoot: true);
        Calculate(root, Axis.Vertical, textMeasure, sizesRead: true, isRoot: true);
        Apply(root, Axis.Vertical, textMeasure, isRoot: true);
        Finish(root, textMeasure, isRoot: true);
    }

    /// <summary>The object's index, or null when the pass leaves it out.</summary>
    private static UiComponentIndex? Visited(GameObject obj, bool isRoot)
    {
        if (obj.IsDestroyed || !obj.ActiveInHierarchy)
            return null;
        var index = UiComponentIndex.Of(obj);
        return !isRoot && index.Canvas is not null ? null : index;
    }

    /// <summary>The layer that leaves elements out of view, if the object has one at work.</summary>
    private static WorldAnchoredLayer? CullingLayer(UiComponentIndex index) =>
        index.Layer is { IsActiveAndEnabled: true } layer ? layer : null;

    /// <summary>Whether the object has a controller that reads layout sizes (its own or its children's); a
    /// world-anchored layer places its elements without reading any.</summary>
    private static bool ReadsSizes(UiComponentIndex index)
    {
        var controllers = index.LayoutControllers;
        for (int i = 0; i < controllers.Length; i++)
            if (controllers[i] is not WorldAnchoredLayer)
                return true;
        return false;
    }

    private static void Calculate(GameObject obj, Axis axis, IRenderer? textMeasure, bool sizesRead, bool isRoot = false)
    {
        if (Visited(obj, isRoot) is not { } index)
            return;
        var children = obj.ChildItems;
        var layer = CullingLayer(index);
        bool readsSizes = ReadsSizes(index);
        int axisBit = 1 << (int)axis;
        var layerSize = layer is not null && axis == Axis.Horizontal ? LayerSize(obj) : default;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (layer is not null && UiComponents.AnchorOf(child) is { } anchor)
            {
                if (anchor.IsOutOfView)
                {
                    anchor.SkippedAxes |= axisBit;
                    anchor.KeepsLayout = false;
                    anchor.InputsBefore = null;
                    continue;
                }
                anchor.SkippedAxes &= ~axisBit;
                if (axis == Axis.Horizontal)
                {
                    anchor.LaidOutAxes = 0;
                    anchor.InputsBefore = LayoutInputs.TryFingerprint(anchor, child, layerSize, textMeasure, out ulong now) ? now : null;
                    anchor.KeepsLayout = anchor.InputsBefore is { } before && before == anchor.LaidOutInputs;
                }
                if (anchor.KeepsLayout)
                    continue;
            }
            Calculate(child, axis, textMeasure, readsSizes);
        }
        if (!sizesRead && !readsSizes)
            return;
        var components = index.LayoutElements;
        var elements = index.LayoutElementsAsElements;
        for (int i = 0; i < elements.Length; i++)
        {
            if (!components[i].IsActiveAndEnabled)
                continue;
            try
            {
                elements[i].CalculateLayoutInput(axis, textMeasure);
            }
            catch (Exception exception)
            {
                Report(components[i], exception);
            }
        }
    }

    private static void Apply(GameObject obj, Axis axis, IRenderer? textMeasure, bool isRoot = false)
    {
        if (Visited(obj, isRoot) is not { } index)
            return;
        var controllers = index.LayoutControllers;
        var asControllers = index.LayoutControllersAsControllers;
        for (int pass = 0; pass < 2 && controllers.Length > 0; pass++)
        {
            bool selfPass = pass == 0;
            for (int i = 0; i < controllers.Length; i++)
            {
                var controller = asControllers[i];
                if (controller.ControlsSelf != selfPass || !controllers[i].IsActiveAndEnabled)
                    continue;
                try
                {
                    controller.SetLayout(axis);
                }
                catch (Exception exception)
                {
                    Report(controllers[i], exception);
                }
            }
        }
        var children = obj.ChildItems;
        var layer = CullingLayer(index);
        int axisBit = 1 << (int)axis;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (layer is not null && UiComponents.AnchorOf(child) is { } anchor)
            {
                if (anchor.IsOutOfView)
                    continue;
                if ((anchor.SkippedAxes & axisBit) != 0)
                {
                    // Placed into view by its layer just now: laid out whatever it held before.
                    anchor.SkippedAxes &= ~axisBit;
                    anchor.KeepsLayout = false;
                    anchor.InputsBefore = null;
                    Calculate(child, axis, textMeasure, ReadsSizes(index));
                }
                if (anchor.KeepsLayout)
                    continue;
                anchor.LaidOutAxes |= axisBit;
            }
            Apply(child, axis, textMeasure);
        }
    }

    private static void Finish(GameObject obj, IRenderer? textMeasure, bool isRoot = false)
    {
        if (Visited(obj, isRoot) is not { } index)
            return;
        var listeners = index.LayoutListeners;
        for (int i = 0; i < listeners.Length; i++)
        {
            if (!listeners[i].IsActiveAndEnabled)
                continue;
            try
            {
                ((ILayoutListener)listeners[i]).OnLayoutDone();
            }
            catch (Exception exception)
            {
                Report(listeners[i], exception);
            }
        }
        var children = obj.ChildItems;
        var layer = CullingLayer(index);
        if (layer is null)
        {
            for (int i = 0; i < children.Count; i++)
                Finish(children[i], textMeasure);
            return;
        }
        var layerSize = LayerSize(obj);
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (WorldAnchoredLayer.IsOutOfView(child))
                continue;
            if (UiComponents.AnchorOf(child) is not { } anchor)
            {
                Finish(child, textMeasure);
                continue;
            }
            if (anchor.KeepsLayout)
                continue;
            Finish(child, textMeasure);
            // Kept from now on only once laying it out on both axes changed nothing: its rectangles are then what
            // its inputs give, however many passes they took to settle.
            anchor.LaidOutInputs = anchor.LaidOutAxes == 3 && anchor.InputsBefore is { } before
                && LayoutInputs.TryFingerprint(anchor, child, layerSize, textMeasure, out ulong after) && after == before
                ? after
                : null;
        }
    }

    private static Vector2 LayerSize(GameObject layer) => UiComponents.RectOf(layer)?.Rect.Size ?? Vector2.Zero;

    private static void Report(Component component, Exception exception) => Log.Exception(exception, $"Layout of {component}");
}
