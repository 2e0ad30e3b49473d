using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Rendering.Retained;

namespace Quorvale.Engine.Ui;

/// <summary>Draws a canvas's tree depth first: an element's graphics, then its children, clipped by masks and faded by
/// canvas groups. Graphics entirely outside a mask are skipped, and so are the elements a world-anchored layer has out
/// of view. The elements of a <see cref="WorldAnchoredLayer"/> that draws parts together are drawn part by part
/// instead (see there).</summary>
internal static class CanvasDrawing
{
    private const int PartLevels = 8;
    private const int PartBits = 8;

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
        var layer = UiComponents.AnchoredLayerOf(obj) is { IsActiveAndEnabled: true } active ? active : null;
        if (layer is not null && renderer is CommandTape tape)
            DrawLayerKeeping(layer, rect, frame, alpha, clip, tape);
        else
            DrawChildren(obj, layer, rect, frame, alpha, clip, renderer);
        if (masked)
            renderer.PopClip();
    }

    // Whether every graphic drawn since the flag was last raised draws from its settings alone.
    private static bool _drawnFromSettings = true;

    private static void DrawLayerKeeping(WorldAnchoredLayer layer, RectF rect, UiFrame frame, float alpha, RectF? clip, CommandTape tape)
    {
        var key = new KeptLayerDrawing.Key(layer.GameObject.LayoutVersion, frame.ToScreen(rect), frame.Scale, alpha, clip,
            tape.ScreenSize, layer.DrawsPartsTogether);
        var kept = layer.KeptDrawing;
        if (kept.TryRecordAgain(key, tape))
            return;
        bool outer = _drawnFromSettings;
        _drawnFromSettings = true;
        var from = tape.Position;
        DrawChildren(layer.GameObject, layer, rect, frame, alpha, clip, tape);
        kept.Keep(key, tape, from, _drawnFromSettings);
        _drawnFromSettings &= outer;
    }

    private static void DrawChildren(GameObject obj, WorldAnchoredLayer? layer, RectF rect, UiFrame frame, float alpha, RectF? clip, IRenderer renderer)
    {
        if (layer is { DrawsPartsTogether: true })
        {
            DrawParts(layer, rect, frame, alpha, renderer);
            return;
        }
        var children = obj.ChildItems;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsDestroyed || !child.ActiveInHierarchy || UiComponents.HasCanvas(child))
                continue;
            if (layer is not null && WorldAnchoredLayer.IsOutOfView(child))
                continue;
            if (UiComponents.RectOf(child) is { } childRect)
            {
                childRect.Compute(rect, frame, out var r, out var f);
                DrawNode(child, r, f, alpha, clip, renderer);
            }
            else
            {
                DrawNode(child, rect, frame, alpha, clip, renderer);
            }
        }
    }

    // Every element's objects are placed first, then drawn by their part, elements in order within a part: all the
    // elements' own graphics, then all their first children's, and so on in the elements' hierarchy order. Like parts
    // of elements made from one template then follow one another, and the renderer draws them in few batches.
    private static void DrawParts(WorldAnchoredLayer layer, RectF rect, UiFrame frame, float alpha, IRenderer renderer)
    {
        var buckets = layer.PartBuckets;
        var elements = layer.GameObject.ChildItems;
        for (int i = 0; i < elements.Count; i++)
            if (!WorldAnchoredLayer.IsOutOfView(elements[i]))
                CollectParts(elements[i], rect, frame, alpha, 0UL, 0, buckets);
        var parts = buckets.SortedParts();
        for (int p = 0; p < parts.Count; p++)
        {
            var entries = buckets.EntriesOf(parts[p]);
            for (int i = 0; i < entries.Count; i++)
                DrawGraphics(entries[i].Obj, entries[i].Args, renderer);
        }
        buckets.Clear();
    }

    private static void CollectParts(GameObject obj, RectF parentRect, UiFrame parentFrame, float alpha, ulong part, int level,
        PartBuckets buckets)
    {
        if (obj.IsDestroyed || !obj.ActiveInHierarchy || UiComponents.HasCanvas(obj))
            return;
        RectF rect = parentRect;
        UiFrame frame = parentFrame;
        if (UiComponents.RectOf(obj) is { } rectTransform)
            rectTransform.Compute(parentRect, parentFrame, out rect, out frame);
        alpha *= CanvasGroup.AlphaOf(obj, out _);
        if (alpha <= 0f)
            return;
        buckets.Add(part, obj, new UiDrawArgs(frame.ToScreen(rect), frame.Scale, alpha));
        var children = obj.ChildItems;
        if (level >= PartLevels)
            return;
        int shift = PartBits * (PartLevels - 1 - level);
        int count = Math.Min(children.Count, (1 << PartBits) - 1);
        for (int i = 0; i < count; i++)
            CollectParts(children[i], rect, frame, alpha, part | ((ulong)(i + 1) << shift), level + 1, buckets);
    }

    private static void DrawGraphics(GameObject obj, in UiDrawArgs args, IRenderer renderer)
    {
        var graphics = UiComponentIndex.Of(obj).Graphics;
        for (int i = 0; i < graphics.Length; i++)
        {
            var graphic = graphics[i];
            if (!graphic.IsActiveAndEnabled)
                continue;
            try
            {
                graphic.DrawGraphic(renderer, args);
                if (!DrawsFromSettingsAlone(graphic))
                    _drawnFromSettings = false;
            }
            catch (Exception exception)
            {
                _drawnFromSettings = false;
                Log.Exception(exception, $"Draw of {graphic}");
            }
        }
    }

    // The engine's images, and its labels while no caret blinks in them; any other graphic may draw from more.
    private static bool DrawsFromSettingsAlone(Graphic graphic) =>
        graphic is Image || graphic is TextLabel { DrawsFromSettingsAlone: true };

    private static bool Overlaps(RectF a, RectF b) => a.X <= b.Right && a.Right >= b.X && a.Y <= b.Bottom && a.Bottom >= b.Y;

    private static RectF Intersect(RectF a, RectF b)
    {
        float x = MathF.Max(a.X, b.X), y = MathF.Max(a.Y, b.Y);
        return new RectF(x, y, MathF.Max(0f, MathF.Min(a.Right, b.Right) - x), MathF.Max(0f, MathF.Min(a.Bottom, b.Bottom) - y));
    }
}
