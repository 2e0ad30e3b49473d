/*
 * Assembles the guides screen in code and wires its parts together. Build creates the frame, the
 * button column and the scroll panel, then makes one layout and one button per section on a common
 * LayoutSwitcher. AddSection stacks the subsections that AddSubsection creates and reports the
 * stars one, if present. Components get their references through SetUp inside the AddComponent
 * callback, because their OnEnable methods depend on them.
 */
using System.Numerics;
using Assets.Scripts.Audio.Sounds;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.UI.MainMenu;

namespace Quorvale.UI.Guides;

/// <summary>The parts of a built guides screen; the caller binds <see cref="Close"/> to where the player came from.
/// <see cref="CurrencySection"/> is there when the sections include the stars.</summary>
public sealed record GuidesScreen(SimpleLayout Layout, GuidesView View, LayoutSwitcher Sections, IReadOnlyList<GuideSectionButtonView> Buttons, Button Close,
    CurrencySectionBehaviour? CurrencySection = null);

/// <summary>
/// Builds the guides screen in the menu look: the section buttons in a column on the left and, on the right, a scroll
/// view showing the current section, a list of collapsible subsections. The first section is shown at first.
/// </summary>
public static class GuidesTemplate
{
    public const string ClickSound = "ButtonClick1";
    /// <summary>
    /// Sets the column, the buttons in it and the left inset of the scroll panel, so the three
    /// change together.
    /// </summary>
    public const float ColumnWidth = 360f;
    /// <summary>
    /// Both the header's height and the content's offset, which keeps the two from overlapping or
    /// leaving a gap.
    /// </summary>
    public const float HeaderHeight = 80f;
    private static readonly Color SubsectionColor = new(38, 43, 54);

    public static GuidesScreen Build(GameObject parent, IReadOnlyList<GuideSection>? sections = null, string name = "GuidesLayout")
    {
        sections ??= GuideContent.Sections;
        var frame = MenuScreenFrame.Create(parent, name, GuideContent.Table, GuideContent.TitleKey);
        var column = UiControls.CreateRect(frame.Body, "SectionButtons");
        // Both anchors have X 0, so the column follows the body's height but gets no width from
        // it; SizeDelta supplies the width below, and the pivot at X 0 keeps it on the left edge.
        column.Span(Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, Vector2.Zero);
        column.Pivot = new Vector2(0f, 0.5f);
        column.SizeDelta = column.SizeDelta with { X = ColumnWidth };
        column.AnchoredPosition = Vector2.Zero;
        column.GameObject.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.Spacing = 14f;
            // The group sets only the widths; a button keeps the height given by its own SizeDelta
            // in the loop below.
            g.ChildControlHeight = false;
            g.ChildControlWidth = true;
            g.ChildForceExpandWidth = true;
        });

        var scrollPanel = ScreenControls.Panel(frame.Body, "Scroll", ScreenStyle.Field, 14f, outline: false);
        // The left inset is 360 + 28 = 388, which leaves a gap of 28 beside the column.
        scrollPanel.RectTransform.Span(Vector2.Zero, Vector2.One, new Vector2(ColumnWidth + 28f, 0f), Vector2.Zero);
        var viewport = UiControls.CreateRect(scrollPanel.GameObject, "Viewport");
        viewport.Stretch(10f);
        viewport.GameObject.AddComponent<Image>(i => i.Color = Color.Transparent);
        // No content is assigned here: GuidesView sets it to the section the switcher shows.
        var scroll = scrollPanel.GameObject.AddComponent<ScrollRect>(s => s.Viewport = viewport);
        var sectionsRoot = UiControls.CreateRect(viewport.GameObject, "Sections");
        sectionsRoot.Stretch();
        var switcher = sectionsRoot.GameObject.AddComponent<LayoutSwitcher>();

        // Painted once per screen and shared by its subsections.
        var up = MenuIcons.ChevronUp();
        var down = MenuIcons.ChevronDown();
        var buttons = new List<GuideSectionButtonView>();
        Layout? first = null;
        GuidesSubsectionView? stars = null;
        GuideSectionButtonView? starsButton = null;
        for (int i = 0; i < sections.Count; i++)
        {
            var section = AddSection(sectionsRoot.GameObject, sections[i], i, up, down, out var sectionStars);
            first ??= section;
            var button = ScreenControls.TextButton(column.GameObject, "SectionButton " + i, sections[i].TitleKey, table: GuideContent.Table);
            button.GetComponent<RectTransform>()!.SizeDelta = new Vector2(ColumnWidth, ScreenStyle.ButtonHeight);
            button.GameObject.AddComponent<ButtonSoundPlayer>(p => p.SoundID = ClickSound);
            buttons.Add(button.GameObject.AddComponent<GuideSectionButtonView>(b => b.SetUp(section, switcher)));
            // Keeps the first stars subsection together with the button just added, so both belong
            // to the same section. With the default guides that is section 0.
            if (sectionStars is not null && stars is null)
            {
                stars = sectionStars;
                starsButton = buttons[^1];
            }
        }
        // Runs once the sections exist and before GuidesView is added, whose OnEnable looks at the
        // switcher's Current. An empty section list passes null.
        switcher.SetInitialLayout(first);
        var view = frame.Layout.GameObject.AddComponent<GuidesView>(v => v.SetUp(scroll, switcher));
        // The stars button is assigned wherever the stars view is, so it is not null here.
        var currency = stars is null ? null : frame.Layout.GameObject.AddComponent<CurrencySectionBehaviour>(c => c.SetUp(stars, starsButton!));
        return new GuidesScreen(frame.Layout, view, switcher, buttons, frame.Close, currency);
    }

    private static SimpleLayout AddSection(GameObject parent, GuideSection section, int index, Texture up, Texture down, out GuidesSubsectionView? stars)
    {
        stars = null;
        var rect = UiControls.CreateRect(parent, "Section " + index);
        // The anchors stretch the section across the width only; its height comes from the
        // ContentSizeFitter and so grows as subsections unfold.
        rect.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = Vector2.Zero;
        rect.GameObject.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.Spacing = 12f;
            g.Padding = Padding.All(12f);
            g.ChildControlWidth = true;
            g.ChildControlHeight = true;
            g.ChildForceExpandWidth = true;
        });
        rect.GameObject.AddComponent<ContentSizeFitter>(f => f.VerticalFit = ContentSizeFitter.FitMode.PreferredSize);
        foreach (var subsection in section.Subsections)
        {
            var view = AddSubsection(rect.GameObject, subsection, up, down);
            // The stars are recognised by their text key, not by position, and the first match is
            // kept.
            if (subsection.TextKey == GuidesCurrencyStarsDesc.Key)
                stars ??= view;
        }
        return rect.GameObject.AddComponent<SimpleLayout>();
    }

    private static GuidesSubsectionView AddSubsection(GameObject section, GuideSubsection subsection, Texture up, Texture down)
    {
        var background = ScreenControls.Panel(section, subsection.HeaderKey, SubsectionColor, 14f, outline: false);
        var root = background.GameObject;
        // Header and content are placed by anchors, not by a layout group, so this element tells
        // the section's list how high the subsection is. GuidesSubsectionView sets its MinHeight:
        // 80 when folded, 80 + 200 = 280 with a content 200 high.
        var element = root.AddComponent<LayoutElement>();

        var header = UiControls.CreateRect(root, "Header");
        header.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
        header.Pivot = new Vector2(0.5f, 0f);
        header.SizeDelta = new Vector2(0f, HeaderHeight);
        header.AnchoredPosition = Vector2.Zero;
        header.GameObject.AddComponent<Image>(i => i.Color = Color.Transparent);
        var toggle = header.GameObject.AddComponent<Button>(b =>
        {
            // The button sits on the header but tints the whole subsection panel.
            b.TargetGraphic = background;
            b.Colors = ScreenStyle.ButtonColors;
        });
        header.GameObject.AddComponent<ButtonSoundPlayer>(p => p.SoundID = ClickSound);
        var title = ScreenControls.LocalizedLabel(header.GameObject, "Title", GuideContent.Table, subsection.HeaderKey, 34f, Alignment.Left);
        title.Wrap = false;
        // The right inset of 84 keeps a long title clear of the icon.
        title.RectTransform.Span(Vector2.Zero, Vector2.One, new Vector2(28f, 0f), new Vector2(84f, 0f));
        var icon = UiControls.CreateRect(header.GameObject, "Icon");
        icon.Place(new Vector2(1f, 0.5f), new Vector2(-24f, 0f), new Vector2(40f, 40f));
        var image = icon.GameObject.AddComponent<RawImage>(i =>
        {
            i.Texture = down;
            i.Color = ScreenStyle.Accent;
            // The icon lies over the header and must not take the clicks meant for the toggle.
            i.RaycastTarget = false;
        });

        var content = UiControls.CreateRect(root, "Content");
        content.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
        content.Pivot = new Vector2(0.5f, 0f);
        content.SizeDelta = Vector2.Zero;
        content.AnchoredPosition = new Vector2(0f, HeaderHeight);
        content.GameObject.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.Padding = new Padding(28f, 28f, 0f, 24f);
            g.ChildControlWidth = true;
            g.ChildControlHeight = true;
            g.ChildForceExpandWidth = true;
        });
        // Sizes the content to its text; GuidesSubsectionView.Show reads that height after a
        // layout pass.
        content.GameObject.AddComponent<ContentSizeFitter>(f => f.VerticalFit = ContentSizeFitter.FitMode.PreferredSize);
        var text = ScreenControls.LocalizedLabel(content.GameObject, "Text", GuideContent.Table, subsection.TextKey, 28f, Alignment.TopLeft);
        text.Color = ScreenStyle.MutedText;
        text.LineSpacing = 1.2f;
        // Only the stars text needs a number filled in, so only it gets the component that
        // supplies one.
        if (subsection.TextKey == GuidesCurrencyStarsDesc.Key)
            text.GameObject.AddComponent<GuidesCurrencyStarsDesc>(d => d.SetText(text.GetComponent<LocalizedTextLabel>()!));

        // Added last because SetUp needs the finished parts and OnEnable folds the subsection at
        // once. The up chevron is passed as the hide texture, shown while unfolded, and the down
        // chevron as the show texture.
        return root.AddComponent<GuidesSubsectionView>(v => v.SetUp(toggle, element, header, content, image, up, down));
    }
}
