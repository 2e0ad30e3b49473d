using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.MainMenu;

/// <summary>The parts of a menu screen made by <see cref="MenuScreenFrame.Create"/>.</summary>
public sealed record MenuScreen(SimpleLayout Layout, RoundedPanel Panel, GameObject Body, Button Close);

/// <summary>
/// Builds a full-screen menu page in the shared dark look: a large rounded panel centred on the screen, with a title
/// bar, a close button in its corner and an empty "Body" for the page's content. The page is a layout, so a switcher
/// can show and hide it; the caller decides what the close button does.
/// </summary>
public static class MenuScreenFrame
{
    public static readonly Vector2 DefaultSize = new(1480f, 880f);

    public static MenuScreen Create(GameObject parent, string name, string titleTable, string titleKey, Vector2? size = null)
    {
        var root = UiControls.CreateRect(parent, name);
        root.Stretch();
        var layout = root.GameObject.AddComponent<SimpleLayout>();
        var panel = ScreenControls.Panel(root.GameObject, "Panel");
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size ?? DefaultSize);
        var header = ScreenControls.HeaderBar(panel.GameObject, out var title);
        title.GameObject.AddComponent<LocalizedTextLabel>(l => l.Set(titleTable, titleKey));
        var close = ScreenControls.CloseButton(header.GameObject);
        var body = UiControls.CreateRect(panel.GameObject, "Body");
        body.Span(Vector2.Zero, Vector2.One,
            new Vector2(ScreenStyle.Padding, ScreenStyle.HeaderHeight + 24f), new Vector2(ScreenStyle.Padding, ScreenStyle.Padding));
        return new MenuScreen(layout, panel, body.GameObject, close);
    }
}
