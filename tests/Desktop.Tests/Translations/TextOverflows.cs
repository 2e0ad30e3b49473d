using Quorvale.Desktop.Tests.EndToEnd;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Quorvale.Desktop.Tests.Translations;

/// <summary>
/// The texts of the screen now shown that run past their box, measured by the window's own font: a label cut off,
/// drawn over another label or under a button, and best-fit labels side by side shown at different sizes. Texts
/// wholly under an opaque panel drawn after them are not seen and not counted; neither are texts and buttons that a
/// clipping viewport (a scroll list's) leaves out, and of the rest only the part left in counts.
/// </summary>
public static class TextOverflows
{
    public static List<string> Find(Scene scene, string screen, string code)
    {
        var overflows = new List<string>();
        var labels = scene.FindComponents<TextLabel>().Where(l => l.IsActiveAndEnabled && l.Text.Trim().Length > 0).ToList();
        var buttons = scene.FindComponents<Button>().Where(b => b.IsActiveAndEnabled).ToList();
        var shownText = labels.ToDictionary(l => l, l => Visible(l.GameObject, l.DrawnTextRect));
        var shownButton = buttons.ToDictionary(b => b, b => Visible(b.GameObject, ScreenPlace.Rect(b)));
        labels.RemoveAll(l => shownText[l] is null);
        buttons.RemoveAll(b => shownButton[b] is null);
        var order = DrawOrder(scene);
        var panels = scene.FindComponents<RoundedPanel>().Where(p => p.IsActiveAndEnabled && p.Color.A > 200).ToList();
        bool Hidden(TextLabel label) => panels.Any(p => !Related(label.GameObject, p.GameObject)
            && order[p.GameObject] > order[label.GameObject] && Contains(ScreenPlace.Rect(p), label.DrawnTextRect));
        labels.RemoveAll(Hidden);
        // Best-fit labels side by side (siblings, or of one name in sibling objects: the captions of a row of
        // buttons or of a page's rows) are shown at one size.
        var fitted = labels.Where(l => l.BestFit && l.GameObject.Parent is not null).ToList();
        var rows = fitted.GroupBy(l => (object)l.GameObject.Parent!)
            .Concat(fitted.Where(l => l.GameObject.Parent!.Parent is not null).GroupBy(l => (object)(l.GameObject.Parent!.Parent!, l.GameObject.Name)));
        foreach (var row in rows)
        {
            var sizes = row.Select(l => l.ShownFontSize).Distinct().ToList();
            if (sizes.Count > 1)
                overflows.Add($"{screen} [{code}]: the row of {PathOf(row.First().GameObject)} shows sizes {string.Join(", ", sizes)}");
        }
        foreach (var label in labels)
        {
            string where = $"{screen} [{code}]: {PathOf(label.GameObject)} \"{label.Text}\"";
            if (label.IsOverflowing)
                overflows.Add($"{where} runs past its box");
            // The map's markers lie beneath every screen, wherever the camera puts them: only their own boxes count.
            if (OnMap(label))
                continue;
            foreach (var other in labels)
                if (other != label && !OnMap(other) && !Related(label.GameObject, other.GameObject) && Overlap(shownText[label]!.Value, shownText[other]!.Value)
                    && string.CompareOrdinal(PathOf(label.GameObject), PathOf(other.GameObject)) < 0)
                    overflows.Add($"{where} is drawn over {PathOf(other.GameObject)} \"{other.Text}\"");
            foreach (var button in buttons)
                if (!Related(label.GameObject, button.GameObject) && Overlap(shownText[label]!.Value, shownButton[button]!.Value))
                    overflows.Add($"{where} runs under the button {PathOf(button.GameObject)}");
        }
        return overflows;
    }

    /// <summary>The part of <paramref name="rect"/> that the clipping viewports above <paramref name="gameObject"/> let
    /// through, or none when they leave nothing of it.</summary>
    private static RectF? Visible(GameObject gameObject, RectF rect)
    {
        for (var current = gameObject.Parent; current is not null; current = current.Parent)
        {
            if (current.GetComponent<RectMask>() is not { IsActiveAndEnabled: true } mask)
                continue;
            var clip = ScreenPlace.Rect(mask);
            if (!Overlap(rect, clip))
                return null;
            rect = RectF.Intersect(rect, clip);
        }
        return rect;
    }

    private static bool Overlap(RectF a, RectF b) =>
        MathF.Min(a.Right, b.Right) - MathF.Max(a.X, b.X) > 2f && MathF.Min(a.Bottom, b.Bottom) - MathF.Max(a.Y, b.Y) > 2f;

    private static bool Contains(RectF outer, RectF inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    /// <summary>Each object's place in the order the hierarchy is drawn in (parents before children, earlier
    /// siblings first).</summary>
    private static Dictionary<GameObject, int> DrawOrder(Scene scene)
    {
        var order = new Dictionary<GameObject, int>();
        void Visit(GameObject gameObject)
        {
            order[gameObject] = order.Count;
            foreach (var child in gameObject.Children)
                Visit(child);
        }
        foreach (var root in scene.RootObjects)
            Visit(root);
        return order;
    }

    private static bool OnMap(TextLabel label) => label.GameObject.GetComponentInParent<WorldAnchor>() is not null;

    private static bool Related(GameObject a, GameObject b)
    {
        for (var current = a; current is not null; current = current.Parent)
            if (current == b)
                return true;
        for (var current = b; current is not null; current = current.Parent)
            if (current == a)
                return true;
        return false;
    }

    private static string PathOf(GameObject gameObject)
    {
        var names = new List<string>();
        for (var current = gameObject; current is not null && names.Count < 4; current = current.Parent)
            names.Add(current.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}
