using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>Builds the card template of a division template, made outside every scene so a list's factory can copy
/// it: the icon (pressed for the statistics), the name, and the button that asks for the template.</summary>
public static class DivisionTemplateCardTemplate
{
    public const string ButtonKey = "conscriptionMenu_conscript";
    public const float Height = 80f;
    public const float ButtonWidth = 180f;
    public static readonly Vector2 IconSize = new(96f, 60f);

    public static DivisionTemplateVisualizer Build(float width, string buttonKey = ButtonKey)
    {
        var root = PanelCards.Root("DivisionTemplate", width, Height);
        var (icon, info) = DepotMenuTemplate.IconButton(root, IconSize);
        float x = 16f + IconSize.X + 16f;
        var name = PanelControls.Label(root, "Name", new Vector2(x, 6f), new Vector2(width - x - ButtonWidth - 32f, Height - 12f), fontSize: 24f);
        name.Wrap = true;
        var button = ScreenControls.TextButton(root, "Conscript", buttonKey, ScreenStyle.ConfirmButton, SidePanelTemplate.TitleTable);
        button.GetComponent<RectTransform>()!.Place(new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(ButtonWidth, Height - 24f));
        var label = button.GameObject.FindChild("Label")!.GetComponent<TextLabel>()!;
        label.FontSize = 24f;
        return root.AddComponent<DivisionTemplateVisualizer>(v => v.SetUp(name, icon, button, info));
    }
}
