/*
 * Assembles the ground battle overlay in code and returns it with its labels, flags, front-line
 * rows and slider wired in. Build takes the frame from OverlayTemplate, fills its body and runs
 * Column for either side; Column uses Fit to place its text boxes and Card to make the division
 * card its FrontlineController receives. Nothing here reads a battle or keeps changing state, so
 * each Build call yields a new overlay still to be filled. Vertical positions count downward from
 * the top edge.
 */
using System.Numerics;
using Overlays.GroundBattle;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// Builds the battle overlay template: the header names both countries; below it the two flags with the progress
/// bar between them, then a column per side (attacker left) with its totals under their captions, its reserves,
/// casualties and terrain, and its front-line cards.
/// </summary>
public static class GroundBattleOverlayTemplate
{
    public const string StatsKey = "groundBattleOverlay_stats";
    public static readonly Vector2 Size = new(860f, 600f);
    public static readonly Vector2 FlagSize = new(84f, 56f);
    public static readonly Vector2 CardSize = new(64f, 80f);
    public const float TextSize = 24f;
    /// <summary>
    /// Three lines at TextSize 24 need at least 72, so 96 leaves 32 for each. Column stacks its
    /// blocks by this height, so changing it also moves the info text and the cards.
    /// </summary>
    public const float LinesHeight = 96f;
    public const float ColumnGap = 24f;
    public static readonly Color BarBack = new(70, 24, 24);
    public static readonly Color HealthColor = new(96, 200, 96);
    public static readonly Color OrganizationColor = new(90, 150, 230);

    public static GroundBattleOverlay Build()
    {
        var overlay = OverlayTemplate.Create<GroundBattleOverlay>("GroundBattleOverlay", string.Empty, size: Size);
        // The title is reached by object name, so both names must match what
        // OverlayTemplate.Create builds; a mismatch ends in a NullReferenceException here.
        var header = overlay.GameObject.FindChild("Header")!.FindChild("Title")!.GetComponent<TextLabel>()!;
        header.BestFit = true;
        header.MinFontSize = 20f;
        header.MaxFontSize = ScreenStyle.TitleSize;
        var body = OverlayTemplate.Body(overlay);

        var attackingFlag = Flag(body, "AttackingFlag", new Vector2(0f, 0f));
        var defendingFlag = Flag(body, "DefendingFlag", new Vector2(1f, 0f));
        var progress = UiControls.CreateSlider(body, "Progress");
        // The bar only displays the battle's progress, so the player must not be able to drag it.
        progress.Interactable = false;
        var progressRect = progress.GetComponent<RectTransform>()!;
        progressRect.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
        progressRect.Pivot = new Vector2(0.5f, 0f);
        // The anchors span the parent's width, so SizeDelta is added to it: -2 * (84 + 24) = -216
        // leaves a flag and a gap of 24 free at either end. The offset of 8 below centres the bar
        // on the flags, (56 - 40) / 2.
        progressRect.SizeDelta = new Vector2(-2f * (FlagSize.X + 24f), 40f);
        progressRect.AnchoredPosition = new Vector2(0f, 8f);

        // The last vector holds a left and a right inset, not a point: 12 off the attacker's right
        // edge here and 12 off the defender's left edge below, which together make ColumnGap.
        var (attackingStats, attackingInfo, attackingFrontline) = Column(body, "Attacking", 0f, 0.5f, new Vector2(0f, ColumnGap / 2f));
        var (defendingStats, defendingInfo, defendingFrontline) = Column(body, "Defending", 0.5f, 1f, new Vector2(ColumnGap / 2f, 0f));
        // Labels of both sides share a type, so a swapped pair would still compile and show one
        // side's figures under the other. Keep attacker before defender here and in SetParts.
        overlay.SetTexts(header, attackingStats, defendingStats, attackingInfo, defendingInfo);
        overlay.SetParts(attackingFlag, defendingFlag, attackingFrontline, defendingFrontline, progress);
        return overlay;
    }

    private static Image Flag(GameObject body, string name, Vector2 anchor)
    {
        var flag = UiControls.CreateRect(body, name).GameObject.AddComponent<Image>(i => i.RaycastTarget = false);
        flag.RectTransform.Place(anchor, Vector2.Zero, FlagSize);
        // A flag whose proportions differ from 84 by 56 is fitted inside the box instead of being
        // stretched.
        flag.PreserveAspect = true;
        return flag;
    }

    private static (TextLabel Stats, LocalizedTextLabel Info, FrontlineController Frontline) Column(
        GameObject body, string side, float from, float to, Vector2 gap)
    {
        var column = UiControls.CreateRect(body, side + "Column");
        // The top inset of 56 + 16 = 72 keeps the column clear of the flags and the progress bar.
        column.Span(new Vector2(from, 0f), new Vector2(to, 1f), new Vector2(gap.X, FlagSize.Y + 16f), new Vector2(gap.Y, 0f));
        var captions = ScreenControls.LocalizedLabel(column.GameObject, "StatCaptions", GroundBattleOverlay.Table, StatsKey, TextSize, Alignment.TopLeft);
        // Captions take the left 70 percent and figures the right 30, at the same top and height,
        // so that each figure can stand beside its caption.
        Fit(captions, 0f, 0.7f, 0f);
        var stats = ScreenControls.Label(column.GameObject, "Stats", string.Empty, TextSize, Alignment.TopRight);
        Fit(stats, 0.7f, 1f, 0f);
        var infoLabel = ScreenControls.Label(column.GameObject, "Info", string.Empty, TextSize, Alignment.TopLeft);
        Fit(infoLabel, 0f, 1f, LinesHeight + 12f);
        var info = infoLabel.GameObject.AddComponent<LocalizedTextLabel>();

        var cards = UiControls.CreateRect(column.GameObject, "Frontline");
        // Stats fill 0 to 96 and info 108 to 204, so the cards begin at 2 * 96 + 24 = 216, with a
        // gap of 12 after each block.
        cards.Span(Vector2.Zero, Vector2.One, new Vector2(0f, 2f * LinesHeight + 24f), Vector2.Zero);
        // Cards past the column's edge are clipped instead of running into the other side. Six
        // cards need 6 * 64 + 5 * 8 = 424, while half the overlay less its gap is 418.
        cards.GameObject.AddComponent<RectMask>();
        var row = UiControls.CreateRect(cards.GameObject, "Cards");
        row.Stretch();
        row.GameObject.AddComponent<HorizontalLayoutGroup>(g =>
        {
            g.Spacing = 8f;
            g.ChildAlignment = Alignment.TopLeft;
            // With size control and expansion off, the cards keep the CardSize they were built
            // with, however many share the row.
            g.ChildControlWidth = false;
            g.ChildControlHeight = false;
            g.ChildForceExpandWidth = false;
            g.ChildForceExpandHeight = false;
        });
        // The card gets no parent here; the controller receives it together with the row meant to
        // hold the cards.
        var card = Card();
        var frontline = column.GameObject.AddComponent<FrontlineController>(f => f.SetUp(card, row.GameObject));
        return (stats, info, frontline);
    }

    // A label of three lines' height across part of the column, whose text shrinks rather than leave its box.
    private static void Fit(TextLabel label, float from, float to, float top)
    {
        var rect = label.RectTransform;
        // Both anchors lie on the top edge, so the height comes from SizeDelta alone, while the
        // width follows the from and to fractions of the column.
        rect.SetAnchors(new Vector2(from, 0f), new Vector2(to, 0f));
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.SizeDelta = new Vector2(0f, LinesHeight);
        rect.AnchoredPosition = new Vector2(0f, top);
        label.BestFit = true;
        label.MinFontSize = 12f;
        label.MaxFontSize = TextSize;
    }

    /// <summary>
    /// Builds one division card. Across its width of 64 lie a margin of 4, the icon's 44, a gap of
    /// 4, the organisation bar's 8 and a margin of 4; the health bar runs below them.
    /// </summary>
    private static Overlays.GroundBattle.DivisionCard Card()
    {
        var root = new GameObject("DivisionCard");
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = CardSize;
        root.AddComponent<Image>(i => { i.Color = ScreenStyle.Field; i.RaycastTarget = false; });
        var icon = UiControls.CreateRect(root, "Icon").GameObject.AddComponent<Image>(i => i.RaycastTarget = false);
        icon.RectTransform.Place(new Vector2(0f, 0f), new Vector2(4f, 4f), new Vector2(44f, 44f));
        icon.PreserveAspect = true;

        var healthBack = UiControls.CreatePanel(root, "HealthBack", BarBack);
        healthBack.RaycastTarget = false;
        healthBack.RectTransform.Place(new Vector2(0f, 1f), new Vector2(4f, -6f), new Vector2(CardSize.X - 8f, 10f));
        var health = UiControls.CreatePanel(healthBack.GameObject, "Health", HealthColor);
        health.RaycastTarget = false;
        health.RectTransform.Stretch();
        // A filled image shows its value by how much of it is drawn, from the left, so its rect
        // can stay stretched over the back panel.
        health.Type = ImageType.Filled;
        health.FillMethod = FillMethod.Horizontal;
        health.FillOrigin = FillOrigin.Left;

        var organisationBack = UiControls.CreatePanel(root, "OrganisationBack", BarBack);
        organisationBack.RaycastTarget = false;
        organisationBack.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-4f, 4f), new Vector2(8f, 44f));
        var organisation = UiControls.CreatePanel(organisationBack.GameObject, "Organisation", OrganizationColor);
        organisation.RaycastTarget = false;
        organisation.RectTransform.Stretch();
        // The pivot lies on the bottom edge, so scaling the bar's height lowers its top and leaves
        // its foot in place.
        organisation.RectTransform.Pivot = new Vector2(0.5f, 1f);
        // Despite its type's name, this component drives the organisation bar; health is passed to
        // the card as a plain image.
        var bar = organisationBack.GameObject.AddComponent<HealthBar>(b => b.SetBar(organisation.RectTransform));
        return root.AddComponent<Overlays.GroundBattle.DivisionCard>(c => c.SetUp(icon, health, bar));
    }
}
