/*
 * Lays out children one axis at a time in two steps. CalculateLayoutInput combines what the
 * children ask for and stores it per axis, where a parent group reads it through the size methods;
 * SetLayout then divides the rectangle the group really has, through ArrangeAlong on the main axis
 * and ArrangeAcross on the other. A nested group answers with its stored sizes, so children must
 * be calculated before their parent. SetLayout reads the group's own rectangle, so that must be
 * settled before the children are placed.
 */
using System.Numerics;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>
/// Places the active children of its element one after another along <see cref="MainAxis"/>, inside the padding and
/// with spacing between them. Where it controls the children's size on an axis, each child gets its layout size:
/// between minimum and preferred when space is short, preferred plus a share of the surplus by flexible size when
/// there is more (forced expansion counts as a flexible size of at least 1). Children it does not size keep theirs
/// and are aligned in the space they are given. It reports the size its children need as its own layout size.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement, ILayoutController
{
    [SerializeField] private Padding _padding;
    [SerializeField] private float _spacing;
    [SerializeField] private Alignment _childAlignment = Alignment.TopLeft;
    [SerializeField] private bool _childControlWidth = true;
    [SerializeField] private bool _childControlHeight = true;
    [SerializeField] private bool _childForceExpandWidth;
    [SerializeField] private bool _childForceExpandHeight;

    /// <summary>
    /// Scratch list refilled by CollectChildren at the start of both layout steps; its order is the
    /// order of placement.
    /// </summary>
    private readonly List<RectTransform> _children = new();
    /// <summary>
    /// Sizes from ArrangeAlong's first pass, index for index with _children, so the second pass
    /// need not ask for them again.
    /// </summary>
    private readonly List<(float Min, float Preferred, float Flexible)> _sizes = new();
    /// <summary>
    /// These three arrays are indexed by the axis cast to int and hold the results of the last
    /// CalculateLayoutInput for that axis; until it has run they read 0.
    /// </summary>
    private readonly float[] _min = new float[2];
    private readonly float[] _preferred = new float[2];
    private readonly float[] _flexible = new float[2];
    private RectTransform? _rectTransform;

    public Padding Padding { get => _padding; set => SetLayoutInput(ref _padding, value); }
    public float Spacing { get => _spacing; set => SetLayoutInput(ref _spacing, value); }
    public Alignment ChildAlignment { get => _childAlignment; set => SetLayoutInput(ref _childAlignment, value); }
    public bool ChildControlWidth { get => _childControlWidth; set => SetLayoutInput(ref _childControlWidth, value); }
    public bool ChildControlHeight { get => _childControlHeight; set => SetLayoutInput(ref _childControlHeight, value); }
    public bool ChildForceExpandWidth { get => _childForceExpandWidth; set => SetLayoutInput(ref _childForceExpandWidth, value); }
    public bool ChildForceExpandHeight { get => _childForceExpandHeight; set => SetLayoutInput(ref _childForceExpandHeight, value); }

    /// <summary>The axis the children follow one another on.</summary>
    public abstract Axis MainAxis { get; }

    public int LayoutPriority => 0;

    bool ILayoutController.ControlsSelf => false;

    public float MinSize(Axis axis) => _min[(int)axis];

    public float PreferredSize(Axis axis) => _preferred[(int)axis];

    public float FlexibleSize(Axis axis) => _flexible[(int)axis];

    /// <summary>
    /// Adds a RectTransform when the object has none, so the first read can change the object; the
    /// result is cached.
    /// </summary>
    private RectTransform OwnRect => _rectTransform ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    private bool ControlsSize(Axis axis) => axis == Axis.Horizontal ? _childControlWidth : _childControlHeight;

    private bool ForcesExpand(Axis axis) => axis == Axis.Horizontal ? _childForceExpandWidth : _childForceExpandHeight;

    public void CalculateLayoutInput(Axis axis, IRenderer? textMeasure)
    {
        CollectChildren();
        bool main = axis == MainAxis;
        float min = 0f, preferred = 0f, flexible = 0f;
        foreach (var child in _children)
        {
            // For a child whose size is controlled this reads its layout elements, otherwise its
            // current size.
            ChildSizes(child, axis, out float childMin, out float childPreferred, out float childFlexible);
            if (main)
            {
                // Children follow one another on this axis, so their needs add up.
                min += childMin;
                preferred += childPreferred;
                flexible += childFlexible;
            }
            else
            {
                // Children lie side by side across this axis, so the neediest one decides: heights
                // of 20 and 35 ask for 35, not 55.
                min = MathF.Max(min, childMin);
                preferred = MathF.Max(preferred, childPreferred);
                flexible = MathF.Max(flexible, childFlexible);
            }
        }
        // Gaps lie only between children: three children with spacing 10 need 20, while one child
        // or none needs nothing.
        float gaps = main && _children.Count > 1 ? _spacing * (_children.Count - 1) : 0f;
        float padding = _padding.Total(axis);
        _min[(int)axis] = min + gaps + padding;
        _preferred[(int)axis] = preferred + gaps + padding;
        // Gaps and padding stay out because this is a weight for sharing surplus, not a length.
        _flexible[(int)axis] = flexible;
    }

    void ILayoutController.SetLayout(Axis axis)
    {
        CollectChildren();
        if (_children.Count == 0)
            return;
        // Uses the size the group was actually given, which may be more or less than it asked for
        // in CalculateLayoutInput.
        var size = OwnRect.Rect.Size;
        float inner = (axis == Axis.Horizontal ? size.X : size.Y) - _padding.Total(axis);
        if (axis == MainAxis)
            ArrangeAlong(axis, inner);
        else
            ArrangeAcross(axis, inner);
    }

    private void ArrangeAlong(Axis axis, float inner)
    {
        // Both totals start with the gaps, because inner has lost only the padding. SetLayout has
        // already returned for an empty group, so the count is at least 1 and the gaps cannot come
        // out as minus one spacing.
        float totalMin = _spacing * (_children.Count - 1), totalPreferred = totalMin, totalFlexible = 0f;
        _sizes.Clear();
        foreach (var child in _children)
        {
            ChildSizes(child, axis, out float min, out float preferred, out float flexible);
            _sizes.Add((min, preferred, flexible));
            totalMin += min;
            totalPreferred += preferred;
            totalFlexible += ExpandWeight(axis, flexible);
        }
        // Despite its name, shortage is how far sizes may grow from minimum towards preferred: 0
        // gives the minimum, 1 the preferred. With totals of 100 and 200 and 150 available it is
        // 0.5. Below the total minimum it clamps to 0, so children keep their minimum and run past
        // the end. Equal totals give 0, which avoids dividing by zero.
        float shortage = 0f, surplus = 0f, start = _padding.Start(axis);
        if (inner < totalPreferred)
            shortage = totalPreferred > totalMin ? Math.Clamp((inner - totalMin) / (totalPreferred - totalMin), 0f, 1f) : 0f;
        else
            surplus = inner - totalPreferred;
        // No child takes the surplus, so the whole row shifts instead: 100 left over with an
        // alignment factor of 0.5 moves the start by 50.
        if (surplus > 0f && totalFlexible <= 0f)
            start += surplus * _childAlignment.Factor(axis);

        bool controls = ControlsSize(axis);
        float position = start;
        for (int i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            var (min, preferred, flexible) = _sizes[i];
            // With a shortage of 0.5, a child of minimum 20 and preferred 60 is allotted 40.
            float allotted = inner < totalPreferred ? min + (preferred - min) * shortage : preferred;
            // Weights of 1 and 2 split a surplus of 90 into 30 and 60; the test on totalFlexible
            // also guards the division.
            if (surplus > 0f && totalFlexible > 0f)
                allotted += surplus * ExpandWeight(axis, flexible) / totalFlexible;
            // A child that is not controlled keeps its size and is aligned within its allotted
            // space, which forced expansion may have made larger.
            float childSize = controls ? allotted : CurrentSize(child, axis);
            Place(child, axis, position + (allotted - childSize) * _childAlignment.Factor(axis), childSize);
            // Advances by the allotted space, not the child's size, so the gaps stay between the
            // slots.
            position += allotted + _spacing;
        }
    }

    private void ArrangeAcross(Axis axis, float inner)
    {
        bool controls = ControlsSize(axis);
        foreach (var child in _children)
        {
            ChildSizes(child, axis, out float min, out float preferred, out float flexible);
            // A flexible or force-expanded child fills inner, but never drops below its minimum.
            // Any other is held between minimum and preferred: with 50 and 120, an inner of 80
            // gives 80, 200 gives 120 and 30 gives 50. The inner Max keeps the upper bound from
            // falling under the lower, for which Math.Clamp would throw.
            float childSize = !controls ? CurrentSize(child, axis)
                : flexible > 0f || ForcesExpand(axis) ? MathF.Max(min, inner)
                : Math.Clamp(inner, min, MathF.Max(min, preferred));
            Place(child, axis, _padding.Start(axis) + (inner - childSize) * _childAlignment.Factor(axis), childSize);
        }
    }

    /// <summary>
    /// Must be used both for the total and for each share, or the shares would not add up to the
    /// surplus.
    /// </summary>
    private float ExpandWeight(Axis axis, float flexible) => ForcesExpand(axis) ? MathF.Max(flexible, 1f) : flexible;

    private void ChildSizes(RectTransform child, Axis axis, out float min, out float preferred, out float flexible)
    {
        if (!ControlsSize(axis))
        {
            // Equal minimum and preferred sizes keep shortage from shrinking the child's slot;
            // only forced expansion can then enlarge it.
            min = preferred = CurrentSize(child, axis);
            flexible = 0f;
            return;
        }
        LayoutUtility.GetSizes(child.GameObject, axis, out min, out preferred, out flexible);
    }

    private static float CurrentSize(RectTransform child, Axis axis) =>
        axis == Axis.Horizontal ? child.Rect.Width : child.Rect.Height;

    /// <summary>Anchors the child at the group's top-left on the axis and puts its near edge at <paramref name="position"/>.</summary>
    private static void Place(RectTransform child, Axis axis, float position, float size)
    {
        var pivot = child.Pivot;
        var anchored = child.AnchoredPosition;
        if (axis == Axis.Horizontal)
        {
            // Only this axis is changed; the other keeps its anchors, size and position, since
            // each axis is laid out in its own call.
            child.SetAnchors(child.AnchorMin with { X = 0f }, child.AnchorMax with { X = 0f });
            child.SizeDelta = child.SizeDelta with { X = size };
            // The anchored position refers to the pivot, so the near edge is moved by the pivot's
            // share of the size: an edge at 30, size 100 and pivot 0.5 give 80.
            child.AnchoredPosition = new Vector2(position + pivot.X * size, anchored.Y);
        }
        else
        {
            child.SetAnchors(child.AnchorMin with { Y = 0f }, child.AnchorMax with { Y = 0f });
            child.SizeDelta = child.SizeDelta with { Y = size };
            child.AnchoredPosition = new Vector2(anchored.X, position + pivot.Y * size);
        }
    }

    private void CollectChildren()
    {
        _children.Clear();
        var children = GameObject.ChildItems;
        for (int i = 0; i < children.Count; i++)
        {
            // Destroyed, inactive and ignored children take neither space nor a gap, and neither
            // do those without a rectangle.
            var child = children[i];
            if (child.IsDestroyed || !child.ActiveInHierarchy || LayoutUtility.IsIgnored(child))
                continue;
            if (UiComponents.RectOf(child) is { } rect)
                _children.Add(rect);
        }
    }
}
