/*
 * Assembles the load screen as a tree of game objects inside the shared menu frame and wires its
 * components to one another. Build makes the visible parts first, then the entry template, and
 * last joins the view, the interaction and the buttons component, which refer to each other. When
 * the view is enabled, it copies the template into the scroll view's content for each readable
 * save and subscribes the interaction to the copy's click. No state is kept here between calls:
 * the returned record carries the parts, and the caller still has to give the Close button its
 * action.
 */
using System.Numerics;
using Assets.Scripts.Audio.Sounds;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.UI.MainMenu;

namespace Quorvale.UI.LoadGame;

/// <summary>The parts of a built load screen; the caller binds <see cref="Close"/> to the way back.</summary>
public sealed record LoadGameScreen(
    SimpleLayout Layout,
    LoadGameView View,
    LoadGameInteracation Interaction,
    LoadGameButtonsInteractions Buttons,
    GameSaveVisualizer EntryTemplate,
    Button Close);

/// <summary>
/// Builds the load screen in the menu look: the list of saves in a scroll view on the left (with the text shown when
/// there is none), and on the right the description of the selected save with its load, rename and delete buttons.
/// The entries are copies of a template kept outside the scene.
/// </summary>
public static class LoadGameTemplate
{
    public const string Table = "MenuTexts";
    /// <summary>
    /// Sets the width of the list and of the entry template as well as the left inset of the
    /// details panel, so the three move together.
    /// </summary>
    public const float ListWidth = 840f;
    public const float EntryHeight = 96f;
    public static readonly Color DeleteButton = new(140, 54, 50);
    private static readonly Color DetailsColor = new(36, 41, 52);

    public static LoadGameScreen Build(GameObject parent, InputFieldAlert renameAlert, ActionConfirmationAlert deleteAlert,
        Notification? notification, string name = "LoadGameLayout")
    {
        var frame = MenuScreenFrame.Create(parent, name, Table, "loadGame_title");
        var root = frame.Layout.GameObject;

        var list = UiControls.CreateScrollView(frame.Body, "Saves", spacing: 10f);
        list.GetComponent<Image>()!.Color = ScreenStyle.Field;
        var listRect = list.GetComponent<RectTransform>()!;
        listRect.Span(Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, Vector2.Zero);
        listRect.Pivot = new Vector2(0f, 0.5f);
        // The span pins the list to the left edge over the full height and gives it no width. Only
        // X is replaced, so the height from the span survives, and the pivot on the left edge
        // makes the 840 units grow to the right.
        listRect.SizeDelta = listRect.SizeDelta with { X = ListWidth };
        listRect.AnchoredPosition = Vector2.Zero;
        // A child of the scroll view itself and not of its Content, where the view puts the
        // entries, so the text is not laid out as a row among them.
        var noSaves = ScreenControls.LocalizedLabel(list.GameObject, "NoSaves", Table, "loadGame_noSaves", ScreenStyle.BodySize, Alignment.Center);
        noSaves.Color = ScreenStyle.MutedText;
        noSaves.RectTransform.Stretch(40f);
        noSaves.GameObject.SetActive(false);

        var details = ScreenControls.Panel(frame.Body, "Details", DetailsColor, 16f, outline: false);
        details.RectTransform.Span(Vector2.Zero, Vector2.One, new Vector2(ListWidth + 28f, 0f), Vector2.Zero);
        var hint = ScreenControls.LocalizedLabel(details.GameObject, "Hint", Table, "loadGame_selectHint", 30f, Alignment.Center);
        hint.Color = ScreenStyle.MutedText;
        hint.RectTransform.Stretch(40f);

        // Made after the hint, with the same size as the panel and the same colour, so it covers
        // the hint while it is active. That is why the interaction is handed this object and not
        // the hint.
        var content = ScreenControls.Panel(details.GameObject, "Content", DetailsColor, 16f, outline: false);
        content.RectTransform.Stretch();
        var description = ScreenControls.Label(content.GameObject, "Description", string.Empty, ScreenStyle.BodySize, Alignment.TopLeft);
        description.LineSpacing = 1.3f;
        // The insets are left and top, then right and bottom. The 300 units left free at the
        // bottom must hold the button column: 32 of margin, three buttons and two gaps of 16, so a
        // button height above 78 would run into the text.
        description.RectTransform.Span(Vector2.Zero, Vector2.One, new Vector2(32f, 32f), new Vector2(32f, 300f));
        var buttonColumn = UiControls.CreateRect(content.GameObject, "Buttons");
        buttonColumn.Span(new Vector2(0f, 1f), Vector2.One, new Vector2(32f, 0f), new Vector2(32f, 0f));
        buttonColumn.Pivot = new Vector2(0.5f, 1f);
        // The anchors stretch across the width, so X is a difference: -64 takes 32 off each side.
        // Y counts three buttons and two gaps and must change with the number of buttons or with
        // the group's Spacing below.
        buttonColumn.SizeDelta = new Vector2(-64f, 3f * ScreenStyle.ButtonHeight + 2f * 16f);
        buttonColumn.AnchoredPosition = new Vector2(0f, -32f);
        buttonColumn.GameObject.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.Spacing = 16f;
            g.ChildControlWidth = true;
            g.ChildControlHeight = false;
            g.ChildForceExpandWidth = true;
        });
        var load = MenuButton(buttonColumn.GameObject, "Load", "loadGame_load", ScreenStyle.ConfirmButton);
        var rename = MenuButton(buttonColumn.GameObject, "Rename", "loadGame_rename", ScreenStyle.Button);
        var delete = MenuButton(buttonColumn.GameObject, "Delete", "loadGame_delete", DeleteButton);
        var buttons = buttonColumn.GameObject.AddComponent<LoadGameButtonsInteractions>(b =>
        {
            // The order here is load, delete, rename, unlike the order on screen. All three have
            // the same type, so a swap would compile and give the buttons each other's actions.
            b.SetButtons(load, delete, rename);
            b.SetAlerts(renameAlert, deleteAlert, notification);
        });
        content.GameObject.SetActive(false);

        var template = CreateEntryTemplate();
        var view = root.AddComponent<LoadGameView>();
        // Sits on the details panel and not on Content, so hiding Content does not disable it.
        var interaction = details.GameObject.AddComponent<LoadGameInteracation>(i => i.SetUp(view, content.GameObject, description, buttons));
        view.SetUp(list.Content!.GameObject, template, noSaves.GameObject, interaction);
        // Closes the circle: the interaction needs the buttons component when it is set up, so
        // that component can only get the view and the interaction afterwards.
        buttons.SetViews(view, interaction);
        return new LoadGameScreen(frame.Layout, view, interaction, buttons, template, frame.Close);
    }

    /// <summary>The entry template: a rounded row with the flag and the save's name; it lives outside every scene.</summary>
    public static GameSaveVisualizer CreateEntryTemplate()
    {
        var root = new GameObject("GameSave");
        root.AddComponent<RectTransform>(r => r.SizeDelta = new Vector2(ListWidth, EntryHeight));
        var background = root.AddComponent<RoundedPanel>(p =>
        {
            p.Color = ScreenStyle.Button;
            p.CornerRadius = 14f;
        });
        // Gives the layout group of the list a fixed row height, the same as the height set on the
        // rectangle above.
        root.AddComponent<LayoutElement>(e =>
        {
            e.MinHeight = EntryHeight;
            e.PreferredHeight = EntryHeight;
        });
        root.AddComponent<Button>(b =>
        {
            b.TargetGraphic = background;
            b.Colors = ScreenStyle.ButtonColors;
        });
        var flagRect = UiControls.CreateRect(root, "Flag");
        flagRect.Place(new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(84f, 56f));
        var flag = flagRect.GameObject.AddComponent<RawImage>(i =>
        {
            // Keeps the flag out of pointer hits, so a click on it reaches the row's button.
            i.RaycastTarget = false;
            i.PreserveAspect = true;
        });
        var label = ScreenControls.Label(root, "Name", string.Empty, ScreenStyle.BodySize, Alignment.Left);
        label.Wrap = false;
        // The flag ends at 24 + 84 = 108, so 132 leaves a gap of 24 before the name.
        label.RectTransform.Span(Vector2.Zero, Vector2.One, new Vector2(132f, 0f), new Vector2(24f, 0f));
        return root.AddComponent<GameSaveVisualizer>(v => v.SetUp(background, flag, label));
    }

    private static Button MenuButton(GameObject parent, string name, string key, Color color)
    {
        var button = ScreenControls.TextButton(parent, name, key, color, Table);
        button.GameObject.AddComponent<ButtonSoundPlayer>(p => p.SoundID = GameSaveVisualizer.ClickSound);
        return button;
    }
}
