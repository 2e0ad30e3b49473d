namespace Quorvale.Engine.Ui;

/// <summary>Where content sits inside a rectangle: one of nine positions.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignmentExtensions
{
    /// <summary>0 for the left column, 0.5 for the middle, 1 for the right.</summary>
    public static float HorizontalFactor(this Alignment alignment) => (int)alignment % 3 * 0.5f;

    /// <summary>0 for the top row, 0.5 for the middle, 1 for the bottom (screen y grows downwards).</summary>
    public static float VerticalFactor(this Alignment alignment) => (int)alignment / 3 * 0.5f;

    public static float Factor(this Alignment alignment, Axis axis) =>
        axis == Axis.Horizontal ? alignment.HorizontalFactor() : alignment.VerticalFactor();
}
