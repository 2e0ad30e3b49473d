/*
 * Assembles the main menu page from code and returns its parts in one record. Build creates the
 * root with its layout, fills the left panel from top to bottom, lets helpers add the social-media
 * row, the stars button and the version, and finally adds the MainMenuView that reacts to the four
 * buttons. The page is not complete at that point: the view still needs SetLayouts and the stars
 * view SetGuides, which MenuCanvasTemplate calls once the other pages and the switcher exist.
 * Positions count from the top-left with Y growing downwards, so elements at the bottom or right
 * edge have negative offsets.
 */
using System.Numerics;
using Assets.Scripts.Audio.Sounds;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.MainMenu;

/// <summary>The parts of a built main menu.</summary>
public sealed record MainMenuScreen(
    SimpleLayout Layout,
    MainMenuView View,
    Button NewGame,
    Button LoadGame,
    Button Settings,
    Button Quit,
    IReadOnlyList<SocialMediaOpener> SocialMedia,
    StarsView Stars,
    Button StarsButton,
    GameVersionText Version);

/// <summary>
/// Builds the main menu page: a tall panel at the left with the game's title and the four buttons, the stars button
/// in the top-right corner, the version under the panel and the round social-media buttons in the bottom-right
/// corner. The middle of the screen stays free.
/// </summary>
public static class MainMenuTemplate
{
    public const string Table = "MenuTexts";
    public const string ClickSound = "ButtonClick1";
    public static readonly Vector2 PanelSize = new(640f, 780f);
    public const float PanelLeft = 200f;
    public const float MenuButtonHeight = 88f;
    public const float SocialButtonSize = 96f;
    public static readonly Vector2 StarsSize = new(380f, 96f);
    /// <summary>
    /// Width reserved for the number in the stars button; the insets of both the caption and the
    /// count are derived from it, so they cannot drift apart.
    /// </summary>
    private const float StarsCountWidth = 130f;
    private static readonly Color QuitButton = new(52, 56, 68);

    /// <summary>
    /// Null links select the default set, while an empty list gives a page without social-media
    /// buttons. The confirmation alert is passed on to each opener.
    /// </summary>
    public static MainMenuScreen Build(GameObject parent, ActionConfirmationAlert confirmation, IReadOnlyList<SocialMediaLink>? links = null)
    {
        var root = UiControls.CreateRect(parent, "MainMenuLayout");
        root.Stretch();
        var layout = root.GameObject.AddComponent<SimpleLayout>();

        var panel = ScreenControls.Panel(root.GameObject, "Panel");
        panel.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(PanelLeft, 0f), PanelSize);
        var title = ScreenControls.LocalizedLabel(panel.GameObject, "Title", Table, "mainMenu_title", 92f, Alignment.Center);
        title.Color = ScreenStyle.Accent;
        title.Wrap = false;
        // The offsets stack by hand: the title covers 56 to 168, the subtitle 172 to 252, the
        // divider starts at 268 and the buttons at 312. A taller element means moving those below
        // it.
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 56f), new Vector2(PanelSize.X - 64f, 112f));
        var subtitle = ScreenControls.LocalizedLabel(panel.GameObject, "Subtitle", Table, "mainMenu_subtitle", 30f, Alignment.Center);
        subtitle.Color = ScreenStyle.MutedText;
        subtitle.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 172f), new Vector2(PanelSize.X - 64f, 80f));
        var divider = UiControls.CreatePanel(panel.GameObject, "Divider", ScreenStyle.Accent);
        divider.RaycastTarget = false;
        divider.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 268f), new Vector2(220f, 3f));

        var column = UiControls.CreateRect(panel.GameObject, "Buttons");
        // Insets are left and top, then right and bottom, so the column is 640 - 2 * 72 = 496
        // wide.
        column.Span(Vector2.Zero, Vector2.One, new Vector2(72f, 312f), new Vector2(72f, 56f));
        column.GameObject.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.Spacing = 24f;
            g.ChildControlWidth = true;
            // The group sets the width of the buttons but not their height, so the height given in
            // MenuButton is the one that counts.
            g.ChildControlHeight = false;
            g.ChildForceExpandWidth = true;
        });
        var newGame = MenuButton(column.GameObject, "NewGame", "mainMenu_newGame", ScreenStyle.ConfirmButton);
        var loadGame = MenuButton(column.GameObject, "LoadGame", "mainMenu_loadGame", ScreenStyle.Button);
        var settings = MenuButton(column.GameObject, "Settings", "mainMenu_settings", ScreenStyle.Button);
        var quit = MenuButton(column.GameObject, "Quit", "mainMenu_quit", QuitButton);

        var openers = AddSocialMedia(root.GameObject, confirmation, links ?? SocialMediaLinks.CreateDefault());
        var (stars, starsButton) = AddStars(root.GameObject);
        var version = AddVersion(root.GameObject);
        // The buttons are handed over while the component is being added because the view
        // subscribes to them in OnEnable. The layouts can follow later, since they are read only
        // on a click.
        var view = root.GameObject.AddComponent<MainMenuView>(v => v.SetButtons(newGame, loadGame, settings, quit));
        return new MainMenuScreen(layout, view, newGame, loadGame, settings, quit, openers, stars, starsButton, version);
    }

    private static Button MenuButton(GameObject parent, string name, string key, Color color)
    {
        var button = ScreenControls.TextButton(parent, name, key, color, Table);
        button.GetComponent<RectTransform>()!.SizeDelta = new Vector2(ScreenStyle.ButtonWidth, MenuButtonHeight);
        // Relies on TextButton naming its text child "Label"; under another name the lookup would
        // give null and building the menu would fail here.
        button.GameObject.FindChild("Label")!.GetComponent<TextLabel>()!.FontSize = 36f;
        button.GameObject.AddComponent<ButtonSoundPlayer>(p => p.SoundID = ClickSound);
        return button;
    }

    private static (StarsView View, Button Button) AddStars(GameObject root)
    {
        // A corner radius of half the height, 96 / 2 = 48, turns the short sides into half
        // circles.
        var background = ScreenControls.Panel(root, "Stars", ScreenStyle.Button, StarsSize.Y / 2f);
        background.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-56f, 48f), StarsSize);
        var button = background.GameObject.AddComponent<Button>(b =>
        {
            b.TargetGraphic = background;
            b.Colors = ScreenStyle.ButtonColors;
        });
        button.GameObject.AddComponent<ButtonSoundPlayer>(p => p.SoundID = ClickSound);
        var caption = ScreenControls.LocalizedLabel(background.GameObject, "Caption", Table, "mainMenu_stars", 30f, Alignment.Left);
        caption.Wrap = false;
        // The caption and the count share the button without overlapping. The caption keeps 130 +
        // 32 = 162 free on the right and so ends at 380 - 162 = 218, which is exactly where the
        // count begins; the count then runs to 348.
        caption.RectTransform.Span(Vector2.Zero, Vector2.One, new Vector2(32f, 0f), new Vector2(StarsCountWidth + 32f, 0f));
        var count = ScreenControls.Label(background.GameObject, "Count", "0", 40f, Alignment.Right, ScreenStyle.Accent);
        count.Wrap = false;
        count.RectTransform.Span(Vector2.Zero, Vector2.One, new Vector2(StarsSize.X - StarsCountWidth - 32f, 0f), new Vector2(32f, 0f));
        var view = background.GameObject.AddComponent<StarsView>(v => v.SetParts(count, button));
        return (view, button);
    }

    private static GameVersionText AddVersion(GameObject root)
    {
        var label = ScreenControls.Label(root, "Version", string.Empty, 26f, Alignment.Left, ScreenStyle.MutedText);
        label.Wrap = false;
        // Uses the panel's left offset and width, so the version stays aligned with the panel when
        // either changes.
        label.RectTransform.Place(new Vector2(0f, 1f), new Vector2(PanelLeft, -40f), new Vector2(PanelSize.X, 40f));
        // The label starts empty; its text comes from this component, whose GetVersion joins the
        // application's version and the beta suffix.
        return label.GameObject.AddComponent<GameVersionText>();
    }

    private static List<SocialMediaOpener> AddSocialMedia(GameObject root, ActionConfirmationAlert confirmation, IReadOnlyList<SocialMediaLink> links)
    {
        var row = UiControls.CreateRect(root, "SocialMedia");
        // One gap fewer than there are buttons: three links give 3 * 96 + 2 * 20 = 328. Max keeps
        // the gap count at zero for an empty list, where it would otherwise be -1. The 20 must
        // equal the group's Spacing below.
        float width = links.Count * SocialButtonSize + Math.Max(0, links.Count - 1) * 20f;
        row.Place(Vector2.One, new Vector2(-56f, -48f), new Vector2(width, SocialButtonSize));
        row.GameObject.AddComponent<HorizontalLayoutGroup>(g =>
        {
            g.Spacing = 20f;
            // The group only positions the buttons; their size is set by hand in the loop.
            g.ChildControlWidth = false;
            g.ChildControlHeight = false;
            g.ChildAlignment = Alignment.Right;
        });
        var openers = new List<SocialMediaOpener>();
        foreach (var link in links)
        {
            // Half the side as corner radius makes the square a circle. The link's name becomes
            // the name of the game object.
            var background = ScreenControls.Panel(row.GameObject, link.Name, ScreenStyle.Button, SocialButtonSize / 2f);
            background.RectTransform.SizeDelta = new Vector2(SocialButtonSize, SocialButtonSize);
            var icon = UiControls.CreateRect(background.GameObject, "Icon");
            icon.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(56f, 56f));
            // Created without a texture and passed to the opener below. It takes no pointer hits,
            // so clicks on the icon reach the button.
            var image = icon.GameObject.AddComponent<RawImage>(i => i.RaycastTarget = false);
            var button = background.GameObject.AddComponent<Button>(b =>
            {
                b.TargetGraphic = background;
                b.Colors = ScreenStyle.ButtonColors;
            });
            button.GameObject.AddComponent<ButtonSoundPlayer>(p => p.SoundID = ClickSound);
            openers.Add(background.GameObject.AddComponent<SocialMediaOpener>(o => o.SetUp(link.Default, link.Localized, confirmation, button, image)));
        }
        return openers;
    }
}
