using System.Numerics;
using Assets.Scripts.UI;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>Builds the conscription section of a city's menu under any parent: a caption with the city's
/// occupation status and the button that opens the city's conscription panel.</summary>
public static class CityMenuConscriptionTemplate
{
    public const string StatusCaptionKey = "conscriptionMenu_status";
    public const float Height = 72f;
    public const float ButtonWidth = 260f;

    public static CityMenuConscription Build(GameObject parent, CityConscriptionMenu conscriptionMenu, float width)
    {
        ArgumentNullException.ThrowIfNull(conscriptionMenu);
        var section = UiControls.CreateRect(parent, "Conscription");
        section.SizeDelta = new Vector2(width, Height);
        section.GameObject.AddComponent<LayoutElement>(e =>
        {
            e.MinHeight = Height;
            e.PreferredHeight = Height;
        });
        float half = (width - ButtonWidth - 16f) / 2f;
        PanelControls.Caption(section.GameObject, StatusCaptionKey, new Vector2(0f, 16f), new Vector2(half, 40f), new BestFitGroup());
        var status = PanelControls.Label(section.GameObject, "OccupyStatus", new Vector2(half, 16f), new Vector2(half, 40f), color: ScreenStyle.Accent);
        // The status words of some languages are long for a narrow menu: they shrink to fit.
        status.BestFit = true;
        status.MinFontSize = PanelControls.MinTextSize;
        status.MaxFontSize = status.FontSize;
        var button = ScreenControls.TextButton(section.GameObject, "Conscript", ConscriptionMenuTemplate.TitleKey, ScreenStyle.Button,
            SidePanelTemplate.TitleTable);
        button.GetComponent<RectTransform>()!.Place(new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(ButtonWidth, Height - 8f));
        var label = button.GameObject.FindChild("Label")!.GetComponent<TextLabel>()!;
        label.FontSize = 26f;
        return section.GameObject.AddComponent<CityMenuConscription>(c => c.SetUp(status, button, conscriptionMenu));
    }
}
