using Quorvale.Engine.Rendering;

namespace Quorvale.Themes;

/// <summary>The theme the game ships with: a blue scheme (Normal) and a grey one (Inverted) for selections.</summary>
public static class ThemeAssets
{
    public static readonly Color BlueActive = new(58, 118, 196);
    public static readonly Color BlueInactive = new(40, 52, 72);
    public static readonly Color GrayActive = new(150, 156, 168);
    public static readonly Color GrayInactive = new(54, 58, 66);

    public static ThemeConfig CreateDefault()
    {
        var theme = new ThemeConfig();
        theme.Selections[SelectionType.Normal] = new Selection(BlueActive, BlueInactive);
        theme.Selections[SelectionType.Inverted] = new Selection(GrayActive, GrayInactive);
        return theme;
    }
}
