/*
 * Holds layout sizes set by hand and returns them unchanged when LayoutUtility weighs the layout
 * elements of an object. Nothing is measured, so a size counts as soon as it is set. A size of
 * zero or more here beats what a LayoutGroup on the same object reports, while a negative one
 * takes no part in the choice.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>Sizes given by hand to layout groups, above what the element's graphics would ask; -1 leaves a size to
/// them. <see cref="IgnoreLayout"/> takes the element out of its parent's group.</summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    [SerializeField] private float _minWidth = -1f;
    [SerializeField] private float _minHeight = -1f;
    [SerializeField] private float _preferredWidth = -1f;
    [SerializeField] private float _preferredHeight = -1f;
    [SerializeField] private float _flexibleWidth = -1f;
    [SerializeField] private float _flexibleHeight = -1f;
    /// <summary>
    /// LayoutUtility.IsIgnored heeds this only while the component is active and enabled; the sizes
    /// above are still reported when it is set.
    /// </summary>
    [SerializeField] private bool _ignoreLayout;

    public float MinWidth { get => _minWidth; set => SetLayoutInput(ref _minWidth, value); }
    public float MinHeight { get => _minHeight; set => SetLayoutInput(ref _minHeight, value); }
    public float PreferredWidth { get => _preferredWidth; set => SetLayoutInput(ref _preferredWidth, value); }
    public float PreferredHeight { get => _preferredHeight; set => SetLayoutInput(ref _preferredHeight, value); }
    public float FlexibleWidth { get => _flexibleWidth; set => SetLayoutInput(ref _flexibleWidth, value); }
    public float FlexibleHeight { get => _flexibleHeight; set => SetLayoutInput(ref _flexibleHeight, value); }
    public bool IgnoreLayout { get => _ignoreLayout; set => SetLayoutInput(ref _ignoreLayout, value); }

    /// <summary>
    /// One above LayoutGroup's 0, so a preferred width of 80 here wins over a group's 120 instead
    /// of the larger being taken.
    /// </summary>
    public int LayoutPriority => 1;

    public void CalculateLayoutInput(Axis axis, IRenderer? textMeasure) { }

    public float MinSize(Axis axis) => axis == Axis.Horizontal ? _minWidth : _minHeight;

    public float PreferredSize(Axis axis) => axis == Axis.Horizontal ? _preferredWidth : _preferredHeight;

    public float FlexibleSize(Axis axis) => axis == Axis.Horizontal ? _flexibleWidth : _flexibleHeight;
}
