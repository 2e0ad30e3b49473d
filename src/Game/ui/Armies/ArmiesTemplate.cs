/*
 * Assembles the army part of the game screen once the canvas, the game layout and the divisions
 * menu exist. Build makes the entry row with its visualizer and installer, then an inactive line
 * object, then the controller panel, which needs that line's renderer. It finishes by handing the
 * controller to the canvas installer and returning what callers need in an ArmyScreen. The
 * constants are shared by these steps, so a change to a button or gap size moves the buttons and
 * resizes the panel together.
 */
using System.Numerics;
using Assets.Scripts.Audio.Sounds;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.Map.Lines;

namespace Quorvale.UI;

/// <summary>
/// Builds the player's army list on the game layout (a row of entries above the bottom bar, right of the side
/// panels, so that an entry stays in reach while the province menu is open), its entry template, which lives outside
/// every scene, the army controller in place of the bottom bar under the bottom-menu switcher, and the line its
/// orders are drawn with on the map.
/// </summary>
public static class ArmiesTemplate
{
    public const float EntryWidth = 128f;
    public const float EntryHeight = 64f;
    /// <summary>
    /// The row starts 12 units past the right edge of the side panels.
    /// </summary>
    public const float ListLeft = SidePanelTemplate.Left + SidePanelTemplate.Width + 12f;
    /// <summary>
    /// With the spacing of 8 set in Build, six entries take 6 * 128 + 5 * 8 = 808 units and fit; a
    /// seventh would need 944. Nothing here limits the number of entries.
    /// </summary>
    public const float ListWidth = 900f;
    public const float ButtonWidth = 300f;
    public const float Gap = 12f;
    public const float LineWidth = 0.16f;
    public static readonly Color LineColor = new(240, 200, 80);

    public static ArmyScreen Build(Scene scene, GameCanvas canvas, Layout gameLayout, CameraController camera, ArmyDivisionsMenu divisionsMenu)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(gameLayout);
        var list = UiControls.CreateRect(gameLayout.GameObject, "Armies");
        // The vertical offset spans the bar's height plus one margin on each side of it, so the
        // row clears the bar and the controller panel that takes its place.
        list.Place(new Vector2(0f, 1f), new Vector2(ListLeft, -(BottomBarTemplate.Margin * 2f + BottomBarTemplate.Height)),
            new Vector2(ListWidth, EntryHeight));
        list.GameObject.AddComponent<HorizontalLayoutGroup>(g =>
        {
            g.Spacing = 8f;
            g.ChildControlWidth = false;
            g.ChildControlHeight = false;
        });
        var group = list.GameObject.AddComponent<ArmyGroupVisualizer>(v => v.SetUp(CreateEntry(), list.GameObject));
        var installer = list.GameObject.AddComponent<ArmyInstaller>(i => i.SetArmyGroup(group));

        var line = scene.CreateObject("ArmyOrderLine");
        // ArmyControllerMenu switches this object on in OnEnable and off in OnDisable, so no line
        // shows before an army is opened.
        line.SetActive(false);
        var renderer = line.AddComponent<LineRenderer>(r =>
        {
            r.DrawOrder = PathLineStyle.LineDrawOrder;
            r.Width = LineWidth;
            r.ColorGradient = Gradient.Solid(LineColor);
        });
        // The name must match the switcher GameCanvasTemplate creates; renaming it there makes
        // this throw.
        var bottomMenus = canvas.Canvas.GameObject.FindChild("BottomMenus")
            ?? throw new InvalidOperationException("The game canvas has no 'BottomMenus'.");
        var controller = BuildController(bottomMenus, divisionsMenu, renderer, camera, gameLayout);
        // This must run before the installer's InstallBindings, which skips both the controller
        // and IArmyOrderEvents while the field is null.
        canvas.Installer.SetArmyControllerMenu(controller);
        return new ArmyScreen(group, controller, installer);
    }

    public static ArmyVisualizer CreateEntry()
    {
        var root = PanelCards.Root("Army", EntryWidth, EntryHeight);
        var background = root.GetComponent<RoundedPanel>()!;
        // The flag ends at 10 + 66 = 76 and the count starts at 80 with a width of 128 - 88 = 40,
        // leaving 8 units free at the right edge.
        var flag = PanelControls.Icon(root, "Flag", new Vector2(10f, 10f), new Vector2(66f, 44f));
        var count = PanelControls.Label(root, "Count", new Vector2(80f, 10f), new Vector2(EntryWidth - 88f, 44f), Alignment.Center);
        count.BestFit = true;
        count.MinFontSize = PanelControls.MinTextSize;
        count.MaxFontSize = PanelControls.TextSize;
        var button = root.AddComponent<Button>(b =>
        {
            b.TargetGraphic = background;
            b.Colors = ScreenStyle.ButtonColors;
        });
        return root.AddComponent<ArmyVisualizer>(v => v.SetUp(flag, count, button));
    }

    private static ArmyControllerMenu BuildController(GameObject bottomMenus, ArmyDivisionsMenu divisionsMenu, LineRenderer line,
        CameraController camera, Layout gameLayout)
    {
        // Must equal the number of ModeButton calls below. The five gaps are one before the
        // buttons, two between them and two for the close button: 900 + 60 plus that button's
        // size.
        const int buttons = 3;
        float width = buttons * ButtonWidth + (buttons + 2) * Gap + ScreenStyle.CloseButtonSize;
        var panel = ScreenControls.Panel(bottomMenus, "ArmyController", radius: 16f);
        panel.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -BottomBarTemplate.Margin), new Vector2(width, BottomBarTemplate.Height));
        var captions = new BestFitGroup();
        var lineButton = ModeButton(panel.GameObject, "LineFormation", ArmyControllerMenu.LineFormationKey, 0, captions);
        var citiesButton = ModeButton(panel.GameObject, "OccupyCities", ArmyControllerMenu.OccupyCitiesKey, 1, captions);
        var uniteButton = ModeButton(panel.GameObject, "ArmyUnite", ArmyControllerMenu.ArmyUniteKey, 2, captions);
        var close = ScreenControls.CloseButton(panel.GameObject, (BottomBarTemplate.Height - ScreenStyle.CloseButtonSize) / 2f);
        close.GameObject.AddComponent<ButtonSoundPlayer>(p => p.SoundID = ClickSound.ID);
        // Switched off before the controller is added, because its OnEnable hides the bottom bar
        // and uses injected services.
        panel.GameObject.SetActive(false);
        // The controller swaps each caption between its mode's key and the cancel key, so it gets
        // the localized labels rather than the buttons.
        var menu = panel.GameObject.AddComponent<ArmyControllerMenu>(m => m.SetUp(divisionsMenu, Caption(lineButton.Button),
            Caption(citiesButton.Button), Caption(uniteButton.Button), line, camera, gameLayout));
        lineButton.Button.Clicked += menu.LineFormat;
        citiesButton.Button.Clicked += menu.OccupyCities;
        uniteButton.Button.Clicked += menu.ArmyUnion;
        close.Clicked += menu.Close;
        return menu;
    }

    /// <summary>
    /// Indexes 0, 1 and 2 put the left edges at 12, 324 and 636. The height leaves one gap above
    /// and one below within the bar.
    /// </summary>
    private static (Button Button, TextLabel Label) ModeButton(GameObject panel, string name, string key, int index, BestFitGroup captions)
    {
        var button = ScreenControls.TextButton(panel, name, key, ScreenStyle.Button, ArmyControllerMenu.Table);
        button.GetComponent<RectTransform>()!.Place(new Vector2(0f, 0.5f), new Vector2(Gap + index * (ButtonWidth + Gap), 0f),
            new Vector2(ButtonWidth, BottomBarTemplate.Height - 2f * Gap));
        var label = button.GameObject.FindChild("Label")!.GetComponent<TextLabel>()!;
        label.FontSize = 28f;
        label.BestFit = true;
        label.MinFontSize = PanelControls.MinTextSize;
        label.MaxFontSize = 28f;
        captions.Add(label);
        button.GameObject.AddComponent<ButtonSoundPlayer>(p => p.SoundID = ClickSound.ID);
        return (button, label);
    }

    /// <summary>
    /// Relies on the button's "Label" child carrying a LocalizedTextLabel beside the TextLabel that
    /// ModeButton sizes.
    /// </summary>
    private static LocalizedTextLabel Caption(Button button) =>
        button.GameObject.FindChild("Label")!.GetComponent<LocalizedTextLabel>()!;
}

/// <summary>The army list and the army controller of the game screen, with the installer that binds the list.</summary>
public sealed record ArmyScreen(ArmyGroupVisualizer List, ArmyControllerMenu Controller, ArmyInstaller Installer);
