/*
 * Supplies the fixed colours and canvas-unit sizes that ScreenControls applies as it builds each
 * part; several sizes depend on one another, so check the header and close button together.
 */
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>The look shared by the framework's panels, windows, overlays, alerts and toasts: a dark theme with rounded
/// corners, sized for the 1920×1080 reference canvas.</summary>
public static class ScreenStyle
{
    public static readonly Color Backdrop = new(6, 8, 12, 150);
    public static readonly Color Panel = new(28, 32, 40, 248);
    public static readonly Color PanelOutline = new(72, 80, 98);
    /// <summary>
    /// Painted twice over a header's lower half, by the bar and by the strip squaring its corners,
    /// so a translucent colour would show a seam.
    /// </summary>
    public static readonly Color HeaderBar = new(40, 46, 58);
    public static readonly Color Toast = new(22, 25, 31, 240);
    public static readonly Color Text = new(236, 238, 242);
    public static readonly Color MutedText = new(168, 174, 186);
    public static readonly Color ErrorText = new(236, 112, 100);
    public static readonly Color Accent = new(214, 170, 70);
    public static readonly Color Button = new(62, 70, 88);
    public static readonly Color ConfirmButton = new(48, 112, 80);
    public static readonly Color Field = new(18, 21, 27);

    public static readonly ColorBlock ButtonColors = new(
        Color.White, new Color(225, 230, 240), new Color(180, 186, 198), new Color(128, 128, 128, 160));

    public const float PanelRadius = 20f;
    public const float ButtonRadius = 12f;
    /// <summary>
    /// Also insets the header bar: 4 units narrower than its panel and 2 lower, leaving the outline
    /// visible.
    /// </summary>
    public const float OutlineWidth = 2f;
    public const float HeaderHeight = 72f;
    public const float Padding = 32f;
    public const float TitleSize = 40f;
    public const float BodySize = 32f;
    public const float ButtonTextSize = 32f;
    public const float ButtonHeight = 72f;
    public const float ButtonWidth = 240f;
    /// <summary>
    /// With the default margin of 8, 8 + 56 + 8 fills HeaderHeight exactly, centring the button in
    /// the bar.
    /// </summary>
    public const float CloseButtonSize = 56f;
}
