using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>Builds a window in the shared look, hidden until opened: a rounded panel at the left of the screen with a
/// title bar, a close button bound to the window and an empty "Body" for its content.</summary>
public static class WindowTemplate
{
    public static readonly Vector2 DefaultSize = new(1000f, 760f);
    public const float LeftMargin = 120f;

    /// <param name="titleKey">The title's entry in <paramref name="titleTable"/>; with no table it is shown as it is.</param>
    public static T Create<T>(GameObject parent, string name, UIBlocker? blocker, string titleKey, string? titleTable = null, Vector2? size = null)
        where T : Window, new()
    {
        var panel = ScreenControls.Panel(parent, name);
        // Anchored at the left middle, so the slide from (start x, 0) is a straight move from the left.
        panel.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(LeftMargin, 0f), size ?? DefaultSize);
        ScreenControls.HeaderBar(panel.GameObject, out var title);
        if (titleTable is null)
            title.Text = titleKey;
        else
            title.GameObject.AddComponent<LocalizedTextLabel>(l => l.Set(titleTable, titleKey));
        var body = UiControls.CreateRect(panel.GameObject, "Body");
        body.Span(Vector2.Zero, Vector2.One, new Vector2(ScreenStyle.Padding, ScreenStyle.HeaderHeight + 24f), new Vector2(ScreenStyle.Padding, ScreenStyle.Padding));
        var window = panel.GameObject.AddComponent<T>(w => w.SetBlocker(blocker));
        var header = panel.GameObject.FindChild("Header")!;
        ScreenControls.CloseButton(header).Clicked += window.Close;
        panel.GameObject.SetActive(false);
        return window;
    }

    public static GameObject Body(Window window) => window.GameObject.FindChild("Body")
        ?? throw new InvalidOperationException($"The window '{window.GameObject.Name}' has no body.");
}
