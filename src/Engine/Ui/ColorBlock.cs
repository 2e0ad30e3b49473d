using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>The tints a control multiplies into its target graphic in each state.</summary>
public readonly record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static readonly ColorBlock Default = new(
        Color.White,
        new Color(235, 235, 235),
        new Color(200, 200, 200),
        new Color(200, 200, 200, 128));
}
