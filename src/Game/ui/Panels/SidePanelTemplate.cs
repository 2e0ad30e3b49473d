using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// Builds a side panel in the shared look, hidden until opened, as a child of one of the hub's switchers: a rounded
/// panel at the left edge between the top bar and the bottom bar, a title bar whose cross closes the panel, and an
/// empty "Body" for its content. The panel must be built before its switcher wakes.
/// </summary>
public static class SidePanelTemplate
{
    public const string TitleTable = "MainTexts";
    public const float Width = 720f;
    public const float Left = 12f;
    public const float Top = 128f;
    public const float Bottom = 124f;

    /// <param name="titleKey">The title's entry in the main texts; none leaves the title to the panel.</param>
    public static T Create<T>(GameObject switcher, string name, string? titleKey, out SidePanelParts parts) where T : LeftMenuBase, new()
    {
        ArgumentNullException.ThrowIfNull(switcher);
        var panel = ScreenControls.Panel(switcher, name);
        panel.RectTransform.Span(Vector2.Zero, new Vector2(0f, 1f), new Vector2(Left, Top), new Vector2(-(Left + Width), Bottom));
        var header = ScreenControls.HeaderBar(panel.GameObject, out var title);
        if (titleKey is not null)
            title.GameObject.AddComponent<LocalizedTextLabel>(l => l.Set(TitleTable, titleKey));
        var body = UiControls.CreateRect(panel.GameObject, "Body");
        body.Span(Vector2.Zero, Vector2.One, new Vector2(ScreenStyle.Padding / 2f, ScreenStyle.HeaderHeight + 12f), new Vector2(ScreenStyle.Padding / 2f, 16f));
        var close = ScreenControls.CloseButton(header.GameObject);
        panel.GameObject.SetActive(false);
        var menu = panel.GameObject.AddComponent<T>();
        close.Clicked += menu.Close;
        parts = new SidePanelParts(panel, title, body.GameObject, close);
        return menu;
    }

    /// <summary>A scroll list filling the panel's body; cards go under its content, which stacks them.</summary>
    public static GameObject List(GameObject body, float spacing = 12f)
    {
        var scroll = UiControls.CreateScrollView(body, "List", spacing);
        scroll.GetComponent<RectTransform>()!.Stretch();
        scroll.GetComponent<Image>()!.Color = Engine.Rendering.Color.Transparent;
        return scroll.Content!.GameObject;
    }
}

/// <summary>The parts of a built side panel its screen fills.</summary>
public sealed record SidePanelParts(RoundedPanel Panel, TextLabel Title, GameObject Body, Button Close);
