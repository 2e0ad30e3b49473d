namespace Quorvale.Map.Lines;

/// <summary>How path lines look on the map: above the map's layers and markers, the arrow above its line.</summary>
public static class PathLineStyle
{
    public const int LineDrawOrder = 30;
    public const int ArrowDrawOrder = 31;

    /// <summary>Width of a line in world units (a hexagon is one unit wide).</summary>
    public const float LineWidth = 0.12f;

    /// <summary>Height of the arrow head in world units.</summary>
    public const float ArrowSize = 0.42f;
}
