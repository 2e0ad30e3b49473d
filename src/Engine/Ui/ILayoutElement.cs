using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>
/// A component that tells layout groups and size fitters how large its element would like to be. A negative size
/// means "not given". Among the elements of one object, the highest <see cref="LayoutPriority"/> that gives a value
/// wins; equal priorities take the largest value.
/// </summary>
public interface ILayoutElement
{
    int LayoutPriority { get; }

    /// <summary>Works out the sizes of one axis; horizontal first, then vertical (when the widths are known).</summary>
    void CalculateLayoutInput(Axis axis, IRenderer? textMeasure);

    float MinSize(Axis axis);

    float PreferredSize(Axis axis);

    float FlexibleSize(Axis axis);
}
