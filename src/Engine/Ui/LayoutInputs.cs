using System.Numerics;
using System.Runtime.CompilerServices;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>
/// A fingerprint of everything the layout pass reads inside one element of a world-anchored layer: which objects
/// take part, their rectangles (the element's own position and scale aside, which its layer sets and the layout
/// inside does not read), and the settings of their layout elements and controllers. An element whose fingerprint
/// is what it was after it was last laid out would be laid out to the same rectangles, so the pass leaves it alone;
/// moving the camera moves markers without laying them out again. Only the engine's own layout components are known
/// here: an element holding any other takes no fingerprint and is always laid out.
/// </summary>
internal static class LayoutInputs
{
    /// <summary>The fingerprint of <paramref name="element"/> laid out in a layer of <paramref name="layerSize"/>
    /// with text measured by <paramref name="textMeasure"/>; false when the element cannot have one.</summary>
    public static bool TryFingerprint(GameObject element, Vector2 layerSize, IRenderer? textMeasure, out ulong fingerprint)
    {
        var hash = new Hash();
        hash.Add(layerSize);
        hash.Add(textMeasure is null ? 0 : RuntimeHelpers.GetHashCode(textMeasure));
        bool known = Visit(element, isElement: true, ref hash);
        fingerprint = hash.Value;
        return known;
    }

    private static bool Visit(GameObject obj, bool isElement, ref Hash hash)
    {
        hash.Add(obj.IsDestroyed);
        hash.Add(obj.ActiveSelf);
        if (obj.IsDestroyed || !obj.ActiveSelf)
            return true;
        var index = UiComponentIndex.Of(obj);
        if (!isElement && index.Canvas is not null)
            return true;
        if (index.LayoutListeners.Length > 0 || index.Layer is not null)
            return false;
        hash.Add(obj.ComponentsVersion);
        if (index.Rect is { } rect)
        {
            hash.Add(rect.AnchorMin);
            hash.Add(rect.AnchorMax);
            hash.Add(rect.Pivot);
            hash.Add(rect.SizeDelta);
            if (!isElement)
            {
                hash.Add(rect.AnchoredPosition);
                hash.Add(rect.LocalScale);
            }
        }
        foreach (var element in index.LayoutElements)
            if (!AddElement(element, ref hash))
                return false;
        foreach (var controller in index.LayoutControllers)
            if (controller is not ILayoutElement && !AddController(controller, ref hash))
                return false;
        var children = obj.ChildItems;
        hash.Add(children.Count);
        for (int i = 0; i < children.Count; i++)
            if (!Visit(children[i], isElement: false, ref hash))
                return false;
        return true;
    }

    private static bool AddElement(Component element, ref Hash hash)
    {
        hash.Add(element.Enabled);
        switch (element)
        {
            case TextLabel label:
                if (label.BestFit && label.BestFitGroup is not null)
                    return false;
                hash.Add(label.Text);
                hash.Add(label.FontSize);
                hash.Add(label.Wrap);
                hash.Add(label.BestFit);
                hash.Add(label.MinFontSize);
                hash.Add(label.MaxFontSize);
                hash.Add(label.LineSpacing);
                return true;
            case Image image:
                hash.Add(image.Sprite is null ? 0 : RuntimeHelpers.GetHashCode(image.Sprite));
                hash.Add(image.Sprite?.Width ?? 0);
                hash.Add(image.Sprite?.Height ?? 0);
                return true;
            case LayoutElement layoutElement:
                hash.Add(layoutElement.MinWidth);
                hash.Add(layoutElement.MinHeight);
                hash.Add(layoutElement.PreferredWidth);
                hash.Add(layoutElement.PreferredHeight);
                hash.Add(layoutElement.FlexibleWidth);
                hash.Add(layoutElement.FlexibleHeight);
                hash.Add(layoutElement.IgnoreLayout);
                return true;
            case LayoutGroup group:
                hash.Add((int)group.MainAxis);
                hash.Add(group.Padding.Left);
                hash.Add(group.Padding.Right);
                hash.Add(group.Padding.Top);
                hash.Add(group.Padding.Bottom);
                hash.Add(group.Spacing);
                hash.Add((int)group.ChildAlignment);
                hash.Add(group.ChildControlWidth);
                hash.Add(group.ChildControlHeight);
                hash.Add(group.ChildForceExpandWidth);
                hash.Add(group.ChildForceExpandHeight);
                return true;
            default:
                return false;
        }
    }

    private static bool AddController(Component controller, ref Hash hash)
    {
        hash.Add(controller.Enabled);
        if (controller is not ContentSizeFitter fitter)
            return false;
        hash.Add((int)fitter.HorizontalFit);
        hash.Add((int)fitter.VerticalFit);
        return true;
    }

    /// <summary>64-bit FNV-1a over the values added, floats by their bits.</summary>
    private struct Hash()
    {
        public ulong Value { get; private set; } = 14695981039346656037UL;

        public void Add(int value)
        {
            Value = (Value ^ (uint)value) * 1099511628211UL;
        }

        public void Add(bool value) => Add(value ? 1 : 0);

        public void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

        public void Add(Vector2 value)
        {
            Add(value.X);
            Add(value.Y);
        }

        public void Add(string value)
        {
            Add(value.Length);
            Add(string.GetHashCode(value, StringComparison.Ordinal));
        }
    }
}
