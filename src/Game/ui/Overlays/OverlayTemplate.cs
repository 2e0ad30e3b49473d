using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// Builds overlay templates in the shared look: objects kept outside any scene, which the opener copies. An overlay is
/// a rounded panel centred on the canvas, dragged by its title bar, with a close button and an empty "Body".
/// </summary>
public static class OverlayTemplate
{
    public static readonly Vector2 DefaultSize = new(640f, 380f);

    /// <param name="titleKey">The title's entry in <paramref name="titleTable"/>; with no table it is shown as it is.</param>
    public static T Create<T>(string name, string titleKey, string? titleTable = null, Vector2? size = null, bool movable = true)
        where T : Overlay, new()
    {
        var root = new GameObject(name);
        var rect = root.AddComponent<RectTransform>();
        rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size ?? DefaultSize);
        root.AddComponent<RoundedPanel>(p =>
        {
            p.Color = ScreenStyle.Panel;
            p.CornerRadius = ScreenStyle.PanelRadius;
            p.OutlineWidth = ScreenStyle.OutlineWidth;
            p.OutlineColor = ScreenStyle.PanelOutline;
        });
        var headerPanel = ScreenControls.HeaderBar(root, out var title);
        if (titleTable is null)
            title.Text = titleKey;
        else
            title.GameObject.AddComponent<LocalizedTextLabel>(l => l.Set(titleTable, titleKey));
        var close = ScreenControls.CloseButton(headerPanel.GameObject);
        var body = UiControls.CreateRect(root, "Body");
        body.Span(Vector2.Zero, Vector2.One, new Vector2(ScreenStyle.Padding, ScreenStyle.HeaderHeight + 20f), new Vector2(ScreenStyle.Padding, ScreenStyle.Padding));
        var overlay = root.AddComponent<T>(o => o.IsMovable = movable);
        var header = headerPanel.GameObject.AddComponent<OverlayHeader>(h => h.SetOverlay(overlay));
        overlay.SetUp(header, close);
        return overlay;
    }

    public static GameObject Body(Overlay overlay) => overlay.GameObject.FindChild("Body")
        ?? throw new InvalidOperationException($"The overlay '{overlay.GameObject.Name}' has no body.");
}
