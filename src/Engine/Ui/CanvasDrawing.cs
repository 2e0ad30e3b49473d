using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>Draws a canvas's tree depth first: an element's graphics, then its children, clipped by masks and faded by
/// canvas groups. Graphics entirely outside a mask are skipped.</summary>
internal static class CanvasDrawing
{
    public static void Draw(Canvas canvas, IRenderer renderer) =>
        DrawNode(canvas.GameObject, canvas.RootRect, canvas.RootFrame, 1f, null, renderer);

    private static void DrawNode(GameObject obj, RectF rect, UiFrame frame, float alpha, RectF? clip, IRenderer renderer)
    {
        alpha *= CanvasGroup.AlphaOf(obj, out _);
        if (alpha <= 0f)
            return;
        var screenRect = frame.ToScreen(rect);
        if (clip is not { } area || Overlaps(screenRect, area))
            DrawGraphics(obj, new UiDrawArgs(screenRect, frame.Scale, alpha), renderer);

        bool masked = RectMask.IsOn(obj);
        if (masked)
        {
            renderer.PushClip(screenRect);
            clip = clip is { } outer ? Intersect(outer, screenRect) : screenRect;
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsDestroyed || !child.ActiveInHierarchy || child.GetComponent<Canvas>() is not null)
                continue;
            if (child.GetComponent<RectTransform>() is { } childRect)
            {
                childRect.Compute(rect, frame, out var r, out var f);
                DrawNode(child, r, f, alpha, clip, renderer);
            }
            else
            {
                DrawNode(child, rect, frame, alpha, clip, renderer);
            }
        }
        if (masked)
            renderer.PopClip();
    }

    private static void DrawGraphics(GameObject obj, in UiDrawArgs args, IRenderer renderer)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic graphic || !graphic.IsActiveAndEnabled)
                continue;
            try
            {
                graphic.DrawGraphic(renderer, args);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Draw of {graphic}");
            }
        }
    }

    private static bool Overlaps(RectF a, RectF b) => a.X <= b.Right && a.Right >= b.X && a.Y <= b.Bottom && a.Bottom >= b.Y;

    private static RectF Intersect(RectF a, RectF b)
    {
        float x = MathF.Max(a.X, b.X), y = MathF.Max(a.Y, b.Y);
        return new RectF(x, y, MathF.Max(0f, MathF.Min(a.Right, b.Right) - x), MathF.Max(0f, MathF.Min(a.Bottom, b.Bottom) - y));
    }
}
