/*
 * Each public builder follows the same path: Panel makes the hidden frame with its header, close
 * button and menu component, CardList puts a scroll list in the body, and SetCards hands the menu
 * a card template with the list as parent. The menus copy that template for every division when
 * opened, so SetCards has to run before the first Open. The click handlers are wired here once,
 * straight to methods of the menu, while owner, divisions and selection stay in the menu itself.
 */
using System.Numerics;
using Assets.Scripts.Audio.Sounds;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// Builds the three narrow division lists at the left edge, each hidden until opened, as children of the hub's
/// small-left-menu switcher: the player's list (with its select-half, select-all, invert and disband buttons), the
/// foreign list (whose header, the owner's flag and name, opens the owner's diplomacy menu) and an army's list.
/// The panels must be built before their switcher wakes.
/// </summary>
public static class DivisionListTemplate
{
    public const string TitleKey = "divisionList_title";
    public const string ClickSound = "ButtonClick1";
    public const float Width = 460f;
    /// <summary>
    /// The body is inset by half the padding on its left and on its right, so cards of this width
    /// fill it exactly.
    /// </summary>
    public const float BodyWidth = Width - ScreenStyle.Padding;
    public const float ButtonHeight = 52f;
    public const float ButtonGap = 8f;
    public static readonly Engine.Rendering.Color DisbandColor = new(150, 60, 52);

    /// <summary>The player's list's buttons: object name and caption.</summary>
    public static readonly IReadOnlyList<string> SelectionKeys =
        ["divisionList_selectHalf", "divisionList_selectAll", "divisionList_invert", "divisionList_disband"];

    /// <summary>
    /// The buttons take 2 * 52 + 8 = 112 units at the foot of the body, and the list ends 12 above
    /// them, at 124.
    /// </summary>
    public static DivisionListMenu BuildPlayerList(GameObject smallLeftMenus)
    {
        var menu = Panel<DivisionListMenu>(smallLeftMenus, "DivisionListMenu", out var body, out var title);
        title.GameObject.AddComponent<LocalizedTextLabel>(l => l.Set(SidePanelTemplate.TitleTable, TitleKey));
        float buttonsHeight = 2f * ButtonHeight + ButtonGap;
        var list = CardList(body, buttonsHeight + 12f);
        var captions = new BestFitGroup();
        // Matched to SelectionKeys by index: reordering one without the other puts a caption on
        // the wrong action, and index 3 also picks the disband colour.
        var actions = new Action[] { menu.SelectHalf, menu.SelectAll, menu.Invert, menu.Disband };
        float buttonWidth = (BodyWidth - ButtonGap) / 2f;
        for (int i = 0; i < SelectionKeys.Count; i++)
        {
            var button = ScreenControls.TextButton(body, SelectionKeys[i], SelectionKeys[i], i == 3 ? DisbandColor : ScreenStyle.Button,
                SidePanelTemplate.TitleTable);
            // Fills a two by two grid anchored at the body's foot: i % 2 is the column and i / 2
            // the row, the first row being lifted by 52 + 8 = 60. Index 1 lands at the upper
            // right, index 2 at the lower left with no lift.
            button.GetComponent<RectTransform>()!.Place(new Vector2(0f, 1f),
                new Vector2(i % 2 * (buttonWidth + ButtonGap), -(1 - i / 2) * (ButtonHeight + ButtonGap)), new Vector2(buttonWidth, ButtonHeight));
            FitCaption(button, captions);
            WithClickSound(button);
            button.Clicked += actions[i];
        }
        menu.SetCards(DivisionCardTemplate.Build(BodyWidth), list);
        return menu;
    }

    /// <summary>
    /// The title gets no localized label here, because the menu writes the owner's name into it on
    /// each opening.
    /// </summary>
    public static ForeignDivisionsListMenu BuildForeignList(GameObject smallLeftMenus, DiplomacyMenu diplomacyMenu)
    {
        ArgumentNullException.ThrowIfNull(diplomacyMenu);
        var menu = Panel<ForeignDivisionsListMenu>(smallLeftMenus, "ForeignDivisionsListMenu", out var body, out var title);
        // The header is the owner: its flag before the name, the whole bar pressable.
        var header = title.GameObject.Parent!;
        var flag = PanelControls.Icon(header, "Flag", new Vector2(ScreenStyle.Padding / 2f, 10f), new Vector2(66f, 44f));
        // The flag ends 66 past the half padding and the name starts at 80, a gap of 14; the right
        // inset keeps the name clear of the close button.
        title.RectTransform.Span(Vector2.Zero, Vector2.One, new Vector2(ScreenStyle.Padding / 2f + 80f, 0f), new Vector2(ScreenStyle.CloseButtonSize + 24f, 0f));
        title.BestFit = true;
        title.MinFontSize = PanelControls.MinTextSize;
        title.MaxFontSize = ScreenStyle.TitleSize;
        var headerButton = header.AddComponent<Button>(b =>
        {
            b.TargetGraphic = header.GetComponent<RoundedPanel>();
            b.Colors = ScreenStyle.ButtonColors;
        });
        header.AddComponent<ButtonSoundPlayer>(p => p.SoundID = ClickSound);
        headerButton.Clicked += menu.OpenForeignCountry;
        var list = CardList(body, 0f);
        menu.SetUp(flag, title, diplomacyMenu);
        menu.SetCards(DivisionCardTemplate.Build(BodyWidth), list);
        return menu;
    }

    public static ArmyDivisionsMenu BuildArmyList(GameObject smallLeftMenus)
    {
        var menu = Panel<ArmyDivisionsMenu>(smallLeftMenus, "ArmyDivisionsMenu", out var body, out var title);
        title.GameObject.AddComponent<LocalizedTextLabel>(l => l.Set(SidePanelTemplate.TitleTable, TitleKey));
        menu.SetCards(DivisionCardTemplate.Build(BodyWidth), CardList(body, 0f));
        return menu;
    }

    /// <summary>
    /// The object is switched off before the menu component is added, so the menu joins an inactive
    /// panel and stays hidden until Open shows it.
    /// </summary>
    private static T Panel<T>(GameObject switcher, string name, out GameObject body, out TextLabel title) where T : DivisionsSetVisualizer, new()
    {
        ArgumentNullException.ThrowIfNull(switcher);
        var panel = ScreenControls.Panel(switcher, name);
        // Both anchors sit on the left edge, so the negative right inset places the right side at
        // Left + Width, which makes the panel Width wide at any screen size.
        panel.RectTransform.Span(Vector2.Zero, new Vector2(0f, 1f), new Vector2(SidePanelTemplate.Left, SidePanelTemplate.Top),
            new Vector2(-(SidePanelTemplate.Left + Width), SidePanelTemplate.Bottom));
        ScreenControls.HeaderBar(panel.GameObject, out title);
        var bodyRect = UiControls.CreateRect(panel.GameObject, "Body");
        bodyRect.Span(Vector2.Zero, Vector2.One, new Vector2(ScreenStyle.Padding / 2f, ScreenStyle.HeaderHeight + 12f), new Vector2(ScreenStyle.Padding / 2f, 16f));
        body = bodyRect.GameObject;
        var close = ScreenControls.CloseButton(title.GameObject.Parent!);
        panel.GameObject.SetActive(false);
        var menu = panel.GameObject.AddComponent<T>();
        // Hiding disables the panel, and the menu then destroys its cards; the next opening builds
        // new ones.
        close.Clicked += menu.Hide;
        return menu;
    }

    // The cards stack in a scroll list over the body, above the buttons at its foot.
    private static GameObject CardList(GameObject body, float bottom)
    {
        var area = UiControls.CreateRect(body, "Cards");
        area.Span(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(0f, bottom));
        return SidePanelTemplate.List(area.GameObject, 8f);
    }

    /// <summary>
    /// Needs a child named "Label" carrying a TextLabel. The caption may shrink from 24 to the
    /// minimum text size, and the four buttons share one group.
    /// </summary>
    private static void FitCaption(Button button, BestFitGroup group)
    {
        var label = button.GameObject.FindChild("Label")!.GetComponent<TextLabel>()!;
        label.FontSize = 24f;
        label.BestFit = true;
        label.MinFontSize = PanelControls.MinTextSize;
        label.MaxFontSize = 24f;
        group.Add(label);
    }

    private static void WithClickSound(Button button) =>
        button.GameObject.AddComponent<ButtonSoundPlayer>(p => p.SoundID = ClickSound);
}
