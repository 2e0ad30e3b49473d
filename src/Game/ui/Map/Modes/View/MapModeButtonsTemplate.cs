using System.Numerics;
using Map.Modes.Base;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Map.Modes.View;

/// <summary>
/// Builds the map-mode buttons in a column at the bottom right of the game layout: the political map first (selected
/// at start), then the four heat maps. Captions share one size in every language.
/// </summary>
public static class MapModeButtonsTemplate
{
    public const string CaptionTable = "MainTexts";
    public const string PoliticalKey = "mapMode_political";
    public const float Margin = 12f;
    public const float Padding = 16f;
    public static readonly Vector2 ButtonSize = new(204f, 56f);

    /// <summary>The buttons in the column's order: the political map has no service.</summary>
    public static MapModeButtons Build(GameObject parent, MapModesController controller, IReadOnlyList<(string CaptionKey, MapModeService Service)> heatMaps)
    {
        int count = heatMaps.Count + 1;
        var size = new Vector2(ButtonSize.X + 2f * Padding, count * ButtonSize.Y + (count + 1) * Padding);
        var panel = ScreenControls.Panel(parent, "MapModeButtons", radius: 16f);
        panel.RectTransform.Place(Vector2.One, new Vector2(-Margin, -Margin), size);
        var content = panel.GameObject.AddComponent<MapModeButtonsContent>();
        var captions = new BestFitGroup();

        var political = Button(panel.GameObject, "PoliticalMap", PoliticalKey, 0, content, captions, isActive: true);
        political.GameObject.AddComponent<PoliticalMapButton>(b => b.SetUp(controller, political.Button));
        var buttons = new List<MapModeButton> { political };
        var heatMapButtons = new List<HeatMapButton>();
        for (int i = 0; i < heatMaps.Count; i++)
        {
            var (key, service) = heatMaps[i];
            var button = Button(panel.GameObject, service.GameObject.Name + "Button", key, i + 1, content, captions, isActive: false);
            heatMapButtons.Add(button.GameObject.AddComponent<HeatMapButton>(b => b.SetUp(controller, service, button.Button)));
            buttons.Add(button);
        }
        return new MapModeButtons(content, buttons, heatMapButtons);
    }

    private static MapModeButton Button(GameObject panel, string name, string captionKey, int index, MapModeButtonsContent content,
        BestFitGroup captions, bool isActive)
    {
        var button = ScreenControls.TextButton(panel, name, captionKey, table: CaptionTable);
        var rect = button.GetComponent<RectTransform>()!;
        // Anchored at its centre, so that the raised button grows evenly around it.
        rect.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = ButtonSize;
        rect.AnchoredPosition = new Vector2(0f, Padding + index * (ButtonSize.Y + Padding) + ButtonSize.Y / 2f);
        var label = button.GameObject.FindChild("Label")!.GetComponent<TextLabel>()!;
        label.BestFit = true;
        label.MinFontSize = 16f;
        label.MaxFontSize = 26f;
        captions.Add(label);
        return button.GameObject.AddComponent<MapModeButton>(b => b.SetUp(content, button, isActive));
    }
}

/// <summary>The map-mode buttons as built: the group, every button (political first) and the heat-map ones.</summary>
public sealed record MapModeButtons(MapModeButtonsContent Content, IReadOnlyList<MapModeButton> Buttons, IReadOnlyList<HeatMapButton> HeatMaps);
