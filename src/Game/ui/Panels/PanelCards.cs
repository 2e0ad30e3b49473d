using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>The root of a card template of the side panels' lists: a rounded panel of a fixed height that the list
/// stacks, made outside every scene so the list's factory can copy it.</summary>
public static class PanelCards
{
    public static GameObject Root(string name, float width, float height)
    {
        var root = new GameObject(name);
        root.AddComponent<RectTransform>(r => r.SizeDelta = new Vector2(width, height));
        root.AddComponent<RoundedPanel>(p =>
        {
            p.Color = ScreenStyle.HeaderBar;
            p.CornerRadius = 14f;
        });
        root.AddComponent<LayoutElement>(e =>
        {
            e.MinHeight = height;
            e.PreferredHeight = height;
        });
        return root;
    }
}
