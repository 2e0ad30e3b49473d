using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.Settings;

/// <summary>
/// Builds the settings screen in the shared dark look, hidden, under its parent: a centred window with a title bar
/// and a close button, the section buttons down the left and the shown section at the right. The section buttons are
/// made from a template through the UI factory the first time the screen is shown. The host shows and hides
/// <see cref="SettingsScreen.Layout"/> (usually through its switcher) and binds <see cref="SettingsScreen.Close"/>.
/// </summary>
public static class SettingsScreenTemplate
{
    public const string Table = "MenuTexts";
    public static readonly Vector2 WindowSize = new(1440f, 860f);
    public static readonly Vector2 SectionButtonSize = new(300f, 68f);
    public const float SectionSpacing = 12f;
    public static readonly Color Divider = new(56, 62, 76);

    /// <param name="toast">The toast of the screen's host; with none the screen gets one of its own.</param>
    /// <param name="locales">The languages offered; every packaged language by default.</param>
    public static SettingsScreen Build(GameObject parent, Notification? toast = null, IReadOnlyList<Locale>? locales = null, string name = "Settings")
    {
        var root = UiControls.CreateRect(parent, name);
        root.Stretch();
        root.GameObject.SetActive(false);

        var window = ScreenControls.Panel(root.GameObject, "Window");
        window.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, WindowSize);
        var header = ScreenControls.HeaderBar(window.GameObject, out var title);
        title.GameObject.AddComponent<LocalizedTextLabel>(l => l.Set(Table, "settings_title"));
        var close = ScreenControls.CloseButton(header.GameObject);

        float top = ScreenStyle.HeaderHeight + 24f;
        var sections = UiControls.CreateRect(window.GameObject, "Sections");
        sections.Place(Vector2.Zero, new Vector2(ScreenStyle.Padding, top), new Vector2(SectionButtonSize.X, WindowSize.Y - top - ScreenStyle.Padding));
        sections.GameObject.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.Spacing = SectionSpacing;
            g.ChildAlignment = Alignment.TopLeft;
            g.ChildControlWidth = true;
            g.ChildForceExpandWidth = true;
            g.ChildControlHeight = false;
        });
        float dividerX = ScreenStyle.Padding + SectionButtonSize.X + 24f;
        var divider = UiControls.CreatePanel(window.GameObject, "Divider", Divider);
        divider.RaycastTarget = false;
        divider.RectTransform.Place(Vector2.Zero, new Vector2(dividerX, top), new Vector2(2f, WindowSize.Y - top - ScreenStyle.Padding));

        var content = UiControls.CreateRect(window.GameObject, "Content");
        content.Span(Vector2.Zero, Vector2.One, new Vector2(dividerX + 26f, top), new Vector2(ScreenStyle.Padding, ScreenStyle.Padding));
        var hint = ScreenControls.LocalizedLabel(content.GameObject, "Hint", Table, "settings_chooseSection", ScreenStyle.BodySize, Alignment.Center);
        hint.Color = ScreenStyle.MutedText;
        hint.RectTransform.Stretch();
        var pages = UiControls.CreateRect(content.GameObject, "Sections");
        pages.Stretch();
        var switcher = pages.GameObject.AddComponent<SettingsSectionSwitcher>();

        var ownToast = toast ?? AlertTemplates.CreateNotification(root.GameObject);
        SettingsSectionTemplates.BuildAll(pages.GameObject, ownToast, locales ?? SupportedLocales.All);

        var builder = root.GameObject.AddComponent<SettingsSectionsBuilder>(b => b.SetUp(sections.GameObject, CreateSectionButton(), switcher));
        var view = root.GameObject.AddComponent<SettingsView>(v => v.SetUp(builder));
        var layout = root.GameObject.AddComponent<SimpleLayout>();
        return new SettingsScreen(layout, view, builder, switcher, close, ownToast);
    }

    /// <summary>The section button template, an object outside any scene that the builder copies once per section.</summary>
    public static SettingsSectionView CreateSectionButton()
    {
        var root = new GameObject("SectionButton");
        root.AddComponent<RectTransform>(r => r.SizeDelta = SectionButtonSize);
        var background = root.AddComponent<RoundedPanel>(p => p.CornerRadius = ScreenStyle.ButtonRadius);
        var label = ScreenControls.Label(root, "Name", string.Empty, 30f, Alignment.Left);
        label.Wrap = false;
        label.RectTransform.Span(Vector2.Zero, Vector2.One, new Vector2(20f, 14f), new Vector2(20f, 14f));
        root.AddComponent<Button>(b =>
        {
            b.TargetGraphic = background;
            b.Colors = ScreenStyle.ButtonColors;
        });
        return root.AddComponent<SettingsSectionView>(v => v.SetUp(label, background));
    }
}
