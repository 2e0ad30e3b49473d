using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.UI;

/// <summary>
/// Keeps at most one of its child layouts shown. When it wakes it takes every direct child that carries a layout,
/// in child order, and switches to its initial <see cref="Current"/> (or hides every child without one). Layouts
/// added as children later are not its children.
/// </summary>
public class LayoutSwitcher : Component
{
    private const string NotAChildMessage = " not founded among children of ";
    private const string SwitcherSuffix = "s LayoutSwitcher";

    private readonly List<Layout> _layouts = new();

    [SerializeField] private Layout? _current;

    /// <summary>Raised after every switch to a layout (not after a switch to none), with that layout.</summary>
    public event Action<Layout>? LayoutSwitched;

    /// <summary>The layout last switched to; at first the one the scene gives, or none.</summary>
    public Layout? Current => _current;

    public IReadOnlyList<Layout> Layouts => _layouts;

    /// <summary>The layout shown when the switcher wakes; set while the scene is built.</summary>
    public void SetInitialLayout(Layout? layout) => _current = layout;

    protected override void Awake()
    {
        _layouts.Clear();
        foreach (var child in GameObject.Children)
            if (!child.IsDestroyed && child.GetComponent<Layout>() is { } layout)
                _layouts.Add(layout);
        SwitchTo(_current);
    }

    /// <summary>Shows <paramref name="layout"/> and hides every other child; null hides every child. A layout that is
    /// not a child throws and changes nothing.</summary>
    public void SwitchTo(Layout? layout)
    {
        if (layout is not null && !_layouts.Contains(layout))
            throw new InvalidOperationException(layout.GameObject.Name + NotAChildMessage + GameObject.Name + SwitcherSuffix);
        CloseAllLayout(layout);
        if (layout is null)
        {
            _current = null;
            return;
        }
        if (!layout.IsActive)
            layout.Show();
        _current = layout;
        LayoutSwitched?.Invoke(layout);
    }

    /// <summary>Hides every active child except <paramref name="ignore"/>, in child order.</summary>
    public void CloseAllLayout(Layout? ignore)
    {
        for (int i = 0; i < _layouts.Count; i++)
        {
            var layout = _layouts[i];
            if (layout != ignore && !layout.IsDestroyed && layout.IsActive)
                layout.Hide();
        }
    }
}
