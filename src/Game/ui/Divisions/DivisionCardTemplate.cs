using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>Builds the card template of a division list, made outside every scene so a list's factory can copy it:
/// the template's icon (pressed for the statistics), the name, and two upright bars for health and organisation.
/// The whole card is the button that selects it.</summary>
public static class DivisionCardTemplate
{
    public const float Height = 84f;
    public const float BarWidth = 12f;
    public static readonly Vector2 IconSize = new(96f, 60f);
    public static readonly Color HealthColor = new(96, 196, 108);
    public static readonly Color OrganizationColor = new(92, 150, 230);
    public static readonly Color BarBack = new(10, 12, 16);

    public static DivisionCard Build(float width)
    {
        var root = PanelCards.Root("DivisionCard", width, Height);
        var background = root.GetComponent<RoundedPanel>()!;
        var (icon, info) = DepotMenuTemplate.IconButton(root, IconSize);
        float x = 16f + IconSize.X + 16f;
        float barsWidth = 2f * BarWidth + 3f * 8f;
        var name = PanelControls.Label(root, "Name", new Vector2(x, 6f), new Vector2(width - x - barsWidth - 8f, Height - 12f), fontSize: 24f);
        name.Wrap = true;
        var health = Bar(root, "Health", HealthColor, -(BarWidth + 16f));
        var organization = Bar(root, "Organization", OrganizationColor, -8f);
        root.AddComponent<Button>(b =>
        {
            b.TargetGraphic = background;
            b.Colors = ScreenStyle.ButtonColors;
        });
        return root.AddComponent<DivisionCard>(c => c.SetUp(name, icon, health, organization, info, background));
    }

    private static HealthBar Bar(GameObject root, string name, Color color, float right)
    {
        var back = UiControls.CreatePanel(root, name + "Back", BarBack);
        back.RaycastTarget = false;
        back.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(right, 0f), new Vector2(BarWidth, Height - 20f));
        var fill = UiControls.CreatePanel(back.GameObject, name, color);
        fill.RaycastTarget = false;
        fill.RectTransform.Stretch();
        // The bar shrinks towards its foot.
        fill.RectTransform.Pivot = new Vector2(0.5f, 1f);
        return back.GameObject.AddComponent<HealthBar>(b => b.SetBar(fill.RectTransform));
    }
}
