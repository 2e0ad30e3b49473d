namespace Quorvale.Engine.Ui;

/// <summary>Places the children in a row from the left.</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    public override Axis MainAxis => Axis.Horizontal;
}
