using Quorvale.Engine.Core;

namespace Quorvale.Engine.Ui;

/// <summary>
/// What the layout, drawing and pointer passes look for among one object's components, in component order, found once
/// and kept until the object's components change. Whether each is enabled is still asked when it is used. The passes
/// visit every element of a tree every frame; reading these few references spares them a type test of every component.
/// </summary>
internal sealed class UiComponentIndex
{
    private int _version = -1;

    public RectTransform? Rect { get; private set; }
    public Canvas? Canvas { get; private set; }
    public CanvasScaler? Scaler { get; private set; }
    public WorldAnchor? Anchor { get; private set; }
    public WorldAnchoredLayer? Layer { get; private set; }
    public Component[] LayoutElements { get; private set; } = [];

    /// <summary><see cref="LayoutElements"/> as layout elements, in the same order (read without a cast each time).</summary>
    public ILayoutElement[] LayoutElementsAsElements { get; private set; } = [];
    public Component[] LayoutControllers { get; private set; } = [];

    /// <summary><see cref="LayoutControllers"/> as controllers, in the same order.</summary>
    public ILayoutController[] LayoutControllersAsControllers { get; private set; } = [];
    public Component[] LayoutListeners { get; private set; } = [];
    public Graphic[] Graphics { get; private set; } = [];
    public CanvasGroup[] Groups { get; private set; } = [];
    public RectMask[] Masks { get; private set; } = [];

    /// <summary>The index of <paramref name="obj"/>, brought up to date.</summary>
    public static UiComponentIndex Of(GameObject obj)
    {
        if (obj.ComponentLookup is UiComponentIndex index && index._version == obj.ComponentsVersion)
            return index;
        index = obj.ComponentLookup as UiComponentIndex ?? new UiComponentIndex();
        index.Rebuild(obj);
        obj.ComponentLookup = index;
        return index;
    }

    private void Rebuild(GameObject obj)
    {
        _version = obj.ComponentsVersion;
        Rect = null;
        Canvas = null;
        Scaler = null;
        Anchor = null;
        Layer = null;
        List<Component>? elements = null, controllers = null, listeners = null;
        List<Graphic>? graphics = null;
        List<CanvasGroup>? groups = null;
        List<RectMask>? masks = null;
        foreach (var component in obj.ComponentItems)
        {
            if (component.IsDestroyed)
                continue;
            switch (component)
            {
                case RectTransform rect:
                    Rect ??= rect;
                    break;
                case Canvas canvas:
                    Canvas ??= canvas;
                    break;
                case CanvasScaler scaler:
                    Scaler ??= scaler;
                    break;
                case WorldAnchor anchor:
                    Anchor ??= anchor;
                    break;
                case CanvasGroup group:
                    (groups ??= new()).Add(group);
                    break;
                case RectMask mask:
                    (masks ??= new()).Add(mask);
                    break;
            }
            if (component is WorldAnchoredLayer layer)
                Layer ??= layer;
            if (component is Graphic graphic)
                (graphics ??= new()).Add(graphic);
            if (component is ILayoutElement)
                (elements ??= new()).Add(component);
            if (component is ILayoutController)
                (controllers ??= new()).Add(component);
            if (component is ILayoutListener)
                (listeners ??= new()).Add(component);
        }
        LayoutElements = elements?.ToArray() ?? [];
        LayoutElementsAsElements = Array.ConvertAll(LayoutElements, c => (ILayoutElement)c);
        LayoutControllers = controllers?.ToArray() ?? [];
        LayoutControllersAsControllers = Array.ConvertAll(LayoutControllers, c => (ILayoutController)c);
        LayoutListeners = listeners?.ToArray() ?? [];
        Graphics = graphics?.ToArray() ?? [];
        Groups = groups?.ToArray() ?? [];
        Masks = masks?.ToArray() ?? [];
    }
}
