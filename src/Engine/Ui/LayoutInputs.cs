using System.Numerics;
using System.Runtime.CompilerServices;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>
/// A fingerprint of everything the layout pass reads inside one element of a world-anchored layer: the size of its
/// layer, the renderer that measures its text, and the element's <see cref="GameObject.LayoutVersion"/>, which
/// changes with the objects taking part, their rectangles (the element's own position and scale aside, which its
/// layer sets and the layout inside does not read) and the settings of their layout elements and controllers. An
/// element whose fingerprint is what it was after it was last laid out would be laid out to the same rectangles, so
/// the pass leaves it alone; moving the camera moves markers without laying them out again. Only the engine's own
/// layout components are known to tell their changes: an element holding any other takes no fingerprint and is
/// always laid out.
/// </summary>
internal static class LayoutInputs
{
    /// <summary>The fingerprint of <paramref name="element"/> laid out in a layer of <paramref name="layerSize"/>
    /// with text measured by <paramref name="textMeasure"/>; false when the element cannot have one.</summary>
    public static bool TryFingerprint(WorldAnchor anchor, GameObject element, Vector2 layerSize, IRenderer? textMeasure, out ulong fingerprint)
    {
        int version = element.LayoutVersion;
        if (anchor.KnownLayoutAt != version)
        {
            anchor.HasKnownLayout = AllKnown(element, isElement: true);
            anchor.KnownLayoutAt = version;
        }
        var hash = new Hash();
        hash.Add(layerSize.X);
        hash.Add(layerSize.Y);
        hash.Add(textMeasure is null ? 0 : RuntimeHelpers.GetHashCode(textMeasure));
        hash.Add(version);
        fingerprint = hash.Value;
        return anchor.HasKnownLayout;
    }

    /// <summary>Whether every layout component taking part in the element is one whose settings tell their changes.</summary>
    private static bool AllKnown(GameObject obj, bool isElement)
    {
        if (obj.IsDestroyed || !obj.ActiveSelf)
            return true;
        var index = UiComponentIndex.Of(obj);
        if (!isElement && index.Canvas is not null)
            return true;
        if (index.LayoutListeners.Length > 0 || index.Layer is not null)
            return false;
        foreach (var element in index.LayoutElements)
            if (!IsKnownElement(element))
                return false;
        foreach (var controller in index.LayoutControllers)
            if (controller is not ILayoutElement && controller is not ContentSizeFitter)
                return false;
        var children = obj.ChildItems;
        for (int i = 0; i < children.Count; i++)
            if (!AllKnown(children[i], isElement: false))
                return false;
        return true;
    }

    private static bool IsKnownElement(Component element) => element switch
    {
        // A label fitted with others depends on them too.
        TextLabel label => !(label.BestFit && label.BestFitGroup is not null),
        Image or LayoutElement or LayoutGroup => true,
        _ => false,
    };

    /// <summary>64-bit FNV-1a over the values added, floats by their bits.</summary>
    private struct Hash()
    {
        public ulong Value { get; private set; } = 14695981039346656037UL;

        public void Add(int value)
        {
            Value = (Value ^ (uint)value) * 1099511628211UL;
        }

        public void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));
    }
}
