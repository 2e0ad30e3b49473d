using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// Builds the game layout's top bar in the shared dark look: a compact panel at the top left with the player's flag
/// and five figures under their captions (money, stability, war support, science and military points), and the clock
/// at the top right. The flag is a button. Only the two panels catch the pointer; the map stays reachable around them.
/// </summary>
public static class GameHeaderTemplate
{
    public const string CaptionTable = "MainTexts";
    public const float BarHeight = 104f;
    public const float Margin = 12f;
    public const float PanelHeight = 80f;
    public const float CellWidth = 150f;
    public static readonly Vector2 FlagSize = new(84f, 56f);
    public static readonly Color Caption = ScreenStyle.MutedText;
    public static readonly Color Separator = new(56, 62, 76);

    /// <summary>The caption keys of the five figures, in the order they are shown.</summary>
    public static readonly IReadOnlyList<string> CaptionKeys =
        ["header_money", "header_stability", "header_warSupport", "header_sciencePoints", "header_militaryPoints"];

    public static GameHeaderBar Build(GameObject parent, string name = "TopBar")
    {
        var bar = UiControls.CreateRect(parent, name);
        bar.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
        bar.Pivot = new Vector2(0.5f, 0f);
        bar.SizeDelta = new Vector2(0f, BarHeight);
        bar.AnchoredPosition = Vector2.Zero;
        var header = BuildHeader(bar.GameObject);
        var clock = TimeViewTemplate.Build(bar.GameObject);
        var flagButton = FlagButton(header);
        return new GameHeaderBar(bar, header, clock, flagButton);
    }

    private static GameHeader BuildHeader(GameObject bar)
    {
        float width = 2f * 16f + FlagSize.X + CaptionKeys.Count * CellWidth;
        var panel = ScreenControls.Panel(bar, "GameHeader", radius: 16f);
        panel.RectTransform.Place(Vector2.Zero, new Vector2(Margin, Margin), new Vector2(width, PanelHeight));

        var frame = ScreenControls.Panel(panel.GameObject, "FlagFrame", ScreenStyle.Field, 6f);
        frame.RaycastTarget = false;
        frame.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(14f, 0f), FlagSize + new Vector2(4f, 4f));
        var flag = UiControls.CreatePanel(frame.GameObject, "Flag", Color.White);
        flag.RaycastTarget = false;
        flag.RectTransform.Stretch(2f);
        flag.PreserveAspect = true;

        var values = new TextLabel[CaptionKeys.Count];
        var captions = new BestFitGroup();
        float x = 16f + FlagSize.X + 16f;
        for (int i = 0; i < CaptionKeys.Count; i++, x += CellWidth)
        {
            if (i > 0)
            {
                var line = UiControls.CreatePanel(panel.GameObject, "Separator", Separator);
                line.RaycastTarget = false;
                line.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(x, 0f), new Vector2(2f, PanelHeight - 28f));
            }
            values[i] = Cell(panel.GameObject, CaptionKeys[i], x, captions);
        }
        return panel.GameObject.AddComponent<GameHeader>(h => h.SetUp(flag, values[0], values[1], values[2], values[3], values[4]));
    }

    // The flag opens the player's country panel; the scene binds the press.
    private static Button FlagButton(GameHeader header)
    {
        var frame = header.GameObject.FindChild("FlagFrame")!;
        var background = frame.GetComponent<RoundedPanel>()!;
        background.RaycastTarget = true;
        return frame.AddComponent<Button>(b =>
        {
            b.TargetGraphic = background;
            b.Colors = ScreenStyle.ButtonColors;
        });
    }

    private static TextLabel Cell(GameObject panel, string captionKey, float x, BestFitGroup captions)
    {
        var caption = ScreenControls.LocalizedLabel(panel, captionKey, CaptionTable, captionKey, 20f, Alignment.Center);
        caption.Color = Caption;
        caption.Wrap = false;
        caption.BestFit = true;
        caption.MinFontSize = 14f;
        caption.MaxFontSize = 20f;
        caption.RectTransform.Place(Vector2.Zero, new Vector2(x + 6f, 8f), new Vector2(CellWidth - 12f, 26f));
        captions.Add(caption);
        var value = ScreenControls.Label(panel, captionKey + "Value", string.Empty, 32f, Alignment.Center);
        value.Wrap = false;
        value.RectTransform.Place(Vector2.Zero, new Vector2(x + 6f, 34f), new Vector2(CellWidth - 12f, 40f));
        return value;
    }
}
