using Quorvale.Engine.Rendering;

namespace Quorvale.UI.MainMenu;

/// <summary>Picks a text colour that stays readable on a background the theme chose: dark on light colours, the
/// usual light text on dark ones.</summary>
public static class ReadableText
{
    public static readonly Color DarkText = new(24, 27, 34);
    private const float LightBackground = 0.55f;

    public static Color On(Color background)
    {
        float luminance = (0.2126f * background.R + 0.7152f * background.G + 0.0722f * background.B) / 255f;
        return luminance > LightBackground ? DarkText : ScreenStyle.Text;
    }
}
