namespace Quorvale.Mods.Drawing;

/// <summary>The shapes a <see cref="DrawnLayer"/> can take, by the name written in its <c>shape</c>.</summary>
public static class DrawnShape
{
    /// <summary>The whole texture in <c>color</c>.</summary>
    public const string Fill = "fill";

    /// <summary>Horizontal bands of <c>colors</c>, top first, sized by <c>weights</c> (equal when absent).</summary>
    public const string HorizontalStripes = "hstripes";

    /// <summary>Vertical bands of <c>colors</c>, left first, sized by <c>weights</c> (equal when absent).</summary>
    public const string VerticalStripes = "vstripes";

    /// <summary>The rectangle <c>x</c>, <c>y</c>, <c>w</c>, <c>h</c>.</summary>
    public const string Rectangle = "rect";

    /// <summary>A bar across the whole width at <c>y</c> and one down the whole height at <c>x</c>, both
    /// <c>thickness</c> wide.</summary>
    public const string Cross = "cross";

    /// <summary>A small cross centred at <c>x</c>, <c>y</c>: arms of half-length <c>r</c>, <c>thickness</c> wide.</summary>
    public const string Plus = "plus";

    /// <summary>Both diagonals of the texture, <c>thickness</c> wide.</summary>
    public const string Saltire = "saltire";

    /// <summary>A disc of radius <c>r</c> centred at <c>x</c>, <c>y</c>.</summary>
    public const string Disc = "disc";

    /// <summary>A five-pointed star, point up, of outer radius <c>r</c>, centred at <c>x</c>, <c>y</c>.</summary>
    public const string Star = "star";

    /// <summary>A disc of radius <c>r</c> at <c>x</c>, <c>y</c> less a smaller disc moved right by <c>dx</c>.</summary>
    public const string Crescent = "crescent";

    /// <summary>A triangle on the left edge whose point reaches <c>w</c> of the width at mid-height.</summary>
    public const string Triangle = "triangle";

    /// <summary>A convex or concave polygon through <c>points</c>: pairs of fractions (x of width, y of height).</summary>
    public const string Polygon = "polygon";
}
