using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Ui;

/// <summary>Sizes its own element to the minimum or preferred size its layout elements ask for (a list's content to
/// its rows, a label to its text).</summary>
public sealed class ContentSizeFitter : Component, ILayoutController
{
    public enum FitMode
    {
        Unconstrained,
        MinSize,
        PreferredSize,
    }

    [SerializeField] private FitMode _horizontalFit;
    [SerializeField] private FitMode _verticalFit;
    private RectTransform? _rectTransform;

    public FitMode HorizontalFit { get => _horizontalFit; set => SetLayoutInput(ref _horizontalFit, value); }

    public FitMode VerticalFit { get => _verticalFit; set => SetLayoutInput(ref _verticalFit, value); }

    bool ILayoutController.ControlsSelf => true;

    void ILayoutController.SetLayout(Axis axis)
    {
        var mode = axis == Axis.Horizontal ? _horizontalFit : _verticalFit;
        if (mode == FitMode.Unconstrained)
            return;
        float size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(GameObject, axis) : LayoutUtility.GetPreferredSize(GameObject, axis);
        _rectTransform ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
        _rectTransform.SetSize(axis, size);
    }
}
