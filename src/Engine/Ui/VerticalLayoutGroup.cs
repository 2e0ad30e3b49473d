namespace Quorvale.Engine.Ui;

/// <summary>Stacks the children from the top down.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    public override Axis MainAxis => Axis.Vertical;
}
