using System.Numerics;
using Assets.Scripts.Audio.Sounds;
using Assets.Scripts.UI.SingleControllerMenu;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tweening;
using Quorvale.Engine.Ui;
using Quorvale.UI;

/// <summary>
/// Builds the province menu as a strip at the foot of the screen, in the bottom bar's place, under the hub's
/// bottom-menu switcher (so opening another panel hides it): the move, attach, new-army and landing buttons (the
/// last shown only for a port) and a cross that closes it. Its three modes sit on the strip with the menu.
/// </summary>
public static class ProvinceMenuTemplate
{
    public const string NewArmyKey = "provinceMenu_newArmy";
    public const string ClickSound = "ButtonClick1";
    public const float ButtonWidth = 260f;
    public const float Gap = 12f;
    public const float Height = 88f;
    public const float Margin = 12f;

    /// <summary>The buttons in their order along the strip: object name and caption.</summary>
    public static readonly IReadOnlyList<string> ButtonKeys =
        [ProvinceMenuMoveView.InactiveKey, ProvinceMenuAttachView.InactiveKey, NewArmyKey, ProvinceMenuLandingView.InactiveKey];

    /// <param name="gameLayout">The layout the bottom bar shows with.</param>
    public static ProvinceMenu Build(GameObject bottomMenus, DivisionListMenu divisionList, Layout? gameLayout)
    {
        ArgumentNullException.ThrowIfNull(bottomMenus);
        ArgumentNullException.ThrowIfNull(divisionList);
        float width = ButtonKeys.Count * (ButtonWidth + Gap) + Gap + ScreenStyle.CloseButtonSize + Gap;
        var strip = ScreenControls.Panel(bottomMenus, "ProvinceMenu", radius: 16f);
        strip.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -Margin), new Vector2(width, Height));
        var root = strip.GameObject;
        root.SetActive(false);
        root.AddComponent<SimpleLayout>();
        root.AddComponent<SimpleAnimation>();

        var captions = new BestFitGroup();
        var buttons = new List<Button>(ButtonKeys.Count);
        for (int i = 0; i < ButtonKeys.Count; i++)
        {
            var button = ScreenControls.TextButton(root, ButtonKeys[i], ButtonKeys[i], ScreenStyle.Button, SidePanelTemplate.TitleTable);
            button.GetComponent<RectTransform>()!.Place(new Vector2(0f, 0.5f), new Vector2(Gap + i * (ButtonWidth + Gap), 0f),
                new Vector2(ButtonWidth, Height - 2f * Gap));
            var label = Caption(button);
            label.FontSize = 28f;
            label.BestFit = true;
            label.MinFontSize = PanelControls.MinTextSize;
            label.MaxFontSize = 28f;
            captions.Add(label);
            button.GameObject.AddComponent<ButtonSoundPlayer>(p => p.SoundID = ClickSound);
            buttons.Add(button);
        }
        var landingButton = buttons[3].GameObject;
        landingButton.SetActive(false);
        var close = ScreenControls.CloseButton(root, (Height - ScreenStyle.CloseButtonSize) / 2f);

        var menu = root.AddComponent<ProvinceMenu>();
        var move = root.AddComponent<ProvinceMenuMoveView>(v => v.SetUp(menu, divisionList, Localized(buttons[0])));
        var attach = root.AddComponent<ProvinceMenuAttachView>(v => v.SetUp(menu, Localized(buttons[1])));
        var landing = root.AddComponent<ProvinceMenuLandingView>(v => v.SetUp(menu, divisionList, Localized(buttons[3])));
        menu.SetUp(divisionList, move, landing, attach, landingButton, gameLayout);

        buttons[0].Clicked += menu.Move;
        buttons[1].Clicked += menu.Attach;
        buttons[2].Clicked += menu.NewArmy;
        buttons[3].Clicked += menu.Landing;
        close.Clicked += menu.Close;
        return menu;
    }

    private static TextLabel Caption(Button button) => button.GameObject.FindChild("Label")!.GetComponent<TextLabel>()!;

    private static LocalizedTextLabel Localized(Button button) => button.GameObject.FindChild("Label")!.GetComponent<LocalizedTextLabel>()!;
}
