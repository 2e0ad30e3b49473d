/*
 * Keeps the ScrollRect's content equal to the switcher's current layout, by reading it on enable
 * and then following LayoutSwitched until disabled.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.Guides;

/// <summary>The guides screen: its scroll view always scrolls the section shown by the section switcher.</summary>
public sealed class GuidesView : UIElement
{
    [SerializeField] private ScrollRect? _scrollRect;
    [SerializeField] private LayoutSwitcher? _sectionViewSwitcher;

    public ScrollRect? ScrollRect => _scrollRect;

    public LayoutSwitcher? Sections => _sectionViewSwitcher;

    public void SetUp(ScrollRect scrollRect, LayoutSwitcher sectionViewSwitcher)
    {
        _scrollRect = scrollRect;
        _sectionViewSwitcher = sectionViewSwitcher;
    }

    protected override void OnEnable()
    {
        if (_sectionViewSwitcher is null)
            return;
        // The event reports only later switches, so the present section is applied by hand; with
        // none, the scroll content is left alone.
        if (_sectionViewSwitcher.Current is { } current)
            OnLayoutSwitched(current);
        Listen(_sectionViewSwitcher, s => s.LayoutSwitched += OnLayoutSwitched, s => s.LayoutSwitched -= OnLayoutSwitched);
    }

    private void OnLayoutSwitched(Layout layout)
    {
        // Takes the rect on the layout's own object, which the template sizes to its subsections.
        if (_scrollRect is not null)
            _scrollRect.Content = layout.GetComponent<RectTransform>();
    }
}
