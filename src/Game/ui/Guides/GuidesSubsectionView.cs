using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.Guides;

/// <summary>
/// One collapsible subsection of a guide: a header with a toggle and a content below it. Collapsed, the subsection
/// is as high as its header in the list; expanded, as high as the header and the content together. Every time it is
/// enabled it starts collapsed.
/// </summary>
public sealed class GuidesSubsectionView : UIElement
{
    [SerializeField] private Button? _hideButton;
    [SerializeField] private LayoutElement _layoutElement = null!;
    [SerializeField] private RectTransform _headerRectTransform = null!;
    [SerializeField] private RectTransform _contentRectTransform = null!;
    [SerializeField] private RawImage? _hideImage;
    [SerializeField] private Texture? _hideTexture;
    [SerializeField] private Texture? _showTexture;

    /// <summary>Whether the content is shown.</summary>
    public bool IsShowed { get; private set; }

    public RectTransform? Content => _contentRectTransform;

    public void SetUp(Button hideButton, LayoutElement layoutElement, RectTransform header, RectTransform content,
        RawImage hideImage, Texture hideTexture, Texture showTexture)
    {
        _hideButton = hideButton;
        _layoutElement = layoutElement;
        _headerRectTransform = header;
        _contentRectTransform = content;
        _hideImage = hideImage;
        _hideTexture = hideTexture;
        _showTexture = showTexture;
    }

    public void Hide()
    {
        _layoutElement.MinHeight = _headerRectTransform.Rect.Height;
        _contentRectTransform.GameObject.SetActive(false);
        if (_hideImage is not null)
            _hideImage.Texture = _showTexture;
        IsShowed = false;
    }

    public void Show()
    {
        var content = _contentRectTransform;
        content.GameObject.SetActive(true);
        // The content was left out of the layout while hidden: lay the canvas out now, so its height is current.
        content.Canvas?.UpdateLayout();
        _layoutElement.MinHeight = _headerRectTransform.Rect.Height + content.Rect.Height;
        if (_hideImage is not null)
            _hideImage.Texture = _hideTexture;
        IsShowed = true;
    }

    public void OnHideClicked()
    {
        if (IsShowed)
            Hide();
        else
            Show();
    }

    protected override void OnEnable()
    {
        Hide();
        Listen(_hideButton, h => h.Clicked += OnHideClicked, h => h.Clicked -= OnHideClicked);
    }
}
