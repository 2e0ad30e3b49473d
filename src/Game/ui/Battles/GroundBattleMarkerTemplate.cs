using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// Builds the ground-battle marker template, an object kept outside the scene: an arrow that turns with the marker
/// and, over its middle, the percentage, which stays upright. The arrow's square catches the pointer.
/// </summary>
public static class GroundBattleMarkerTemplate
{
    public static readonly Vector2 Size = new(64f, 64f);
    public const float TextSize = 20f;

    public static GroundBattleVisualizer Build(GroundBattleOverlay overlay, string name = "GroundBattleMarker")
    {
        var root = new GameObject(name);
        var rect = root.AddComponent<RectTransform>();
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = Size;
        root.AddComponent<WorldAnchor>();
        var arrow = root.AddComponent<BattleArrow>();
        var text = UiControls.CreateText(root, "Completeness", string.Empty, TextSize, Alignment.Center);
        text.RectTransform.Stretch();
        text.Wrap = false;
        return root.AddComponent<GroundBattleVisualizer>(v => v.SetUp(overlay, arrow, text));
    }
}
