namespace Quorvale.Engine.Ui;

/// <summary>How an image is drawn: whole, or only the part its fill amount says.</summary>
public enum ImageType
{
    Simple,
    Filled,
}

/// <summary>Which way a filled image grows: across, up or down, or around its centre clockwise from the top.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>The edge a horizontal or vertical fill starts from.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
