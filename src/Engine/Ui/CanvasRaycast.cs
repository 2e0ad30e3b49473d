using System.Numerics;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Ui;

/// <summary>Finds the elements of a canvas under a screen point, the top-most (last drawn) first. Only objects with an
/// enabled graphic that is a raycast target count; groups that do not block raycasts hide their whole subtree, and
/// masks hide the parts of their children outside them.</summary>
internal static class CanvasRaycast
{
    /// <summary>The top-most hit, or null; with <paramref name="all"/> every hit is added to it, top-most first.</summary>
    public static GameObject? Raycast(Canvas canvas, Vector2 point, List<GameObject>? all) =>
        Node(canvas.GameObject, canvas.RootRect, canvas.RootFrame, point, all);

    private static GameObject? Node(GameObject obj, in Rendering.RectF rect, in UiFrame frame, Vector2 point, List<GameObject>? all)
    {
        CanvasGroup.AlphaOf(obj, out bool blocks);
        if (!blocks)
            return null;
        var screenRect = frame.ToScreen(rect);
        bool inside = screenRect.Contains(point);
        if (!inside && RectMask.IsOn(obj))
            return null;
        var children = obj.ChildItems;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child.IsDestroyed || !child.ActiveInHierarchy || UiComponents.HasCanvas(child))
                continue;
            GameObject? hit;
            if (UiComponents.RectOf(child) is { } childRect)
            {
                childRect.Compute(rect, frame, out var r, out var f);
                hit = Node(child, r, f, point, all);
            }
            else
            {
                hit = Node(child, rect, frame, point, all);
            }
            if (hit is not null && all is null)
                return hit;
        }
        if (!inside || !HasRaycastTarget(obj))
            return null;
        all?.Add(obj);
        return obj;
    }

    private static bool HasRaycastTarget(GameObject obj)
    {
        var graphics = UiComponentIndex.Of(obj).Graphics;
        for (int i = 0; i < graphics.Length; i++)
            if (graphics[i] is { RaycastTarget: true } graphic && graphic.IsActiveAndEnabled)
                return true;
        return false;
    }
}
