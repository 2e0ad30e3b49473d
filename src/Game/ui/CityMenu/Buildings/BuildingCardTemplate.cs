/*
 * Builds the city menu's building card from fixed offsets and hands its parts to a
 * BuildingVisualizer. Build places the icon, name, rows and investment slider, then reserves a
 * strip at the bottom for statistics. The three statistics cards come from Stats, directly for
 * consumer buildings and through Military and Science for the kinds with points. They are created
 * without a parent and travel with the strip's object in BuildingCardParts.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>Builds the building card of the city menu and its three statistics cards, all outside every scene so the
/// list's factory can copy them.</summary>
public static class BuildingCardTemplate
{
    public const float Width = CityMenuTemplate.Width;
    public const float Height = 272f;
    /// <summary>
    /// The strip starts below the investment row, which ends at 140 + 36 = 176, and is 272 - 184 -
    /// 8 = 80 high. A column needs 72 of that, so moving this value means checking both.
    /// </summary>
    public const float StatsTop = 184f;
    public static readonly Vector2 IconSize = new(96f, 96f);

    public static BuildingVisualizer Build()
    {
        var root = PanelCards.Root("Building", Width, Height);
        var frame = ScreenControls.Panel(root, "IconFrame", ScreenStyle.Field, 8f, outline: false);
        frame.RaycastTarget = false;
        frame.RectTransform.Place(Vector2.Zero, new Vector2(16f, 16f), IconSize);
        var icon = PanelControls.Icon(frame.GameObject, "Icon", new Vector2(8f, 8f), IconSize - new Vector2(16f, 16f));
        icon.Color = ScreenStyle.Accent;
        // Text starts right of the icon at 16 + 96 + 16 = 128, and inner leaves a margin of 16 on
        // the right, so it equals Width - 144.
        float x = 16f + IconSize.X + 16f, inner = Width - x - 16f;
        var captions = new BestFitGroup();
        var name = PanelControls.Label(root, "Name", new Vector2(x, 12f), new Vector2(inner, 40f), fontSize: 30f, color: ScreenStyle.Accent);
        var price = CityMenuTemplate.Row(root, "cityMenu_price", 56f, captions, x, inner);
        var efficiency = CityMenuTemplate.Row(root, "cityMenu_efficiency", 96f, captions, x, inner);

        PanelControls.Caption(root, "cityMenu_investmentShare", new Vector2(16f, 140f), new Vector2(220f, 36f), captions);
        // The row is split from both ends: the caption ends at 236, the slider runs from 244 to
        // Width - 128, and the value fills Width - 120 to Width - 16, with gaps of 8 between them.
        var slider = PanelControls.Slider(root, "InvestmentShare", new Vector2(244f, 140f), new Vector2(Width - 244f - 128f, 36f));
        slider.MinValue = 0f;
        slider.MaxValue = 100f;
        var share = PanelControls.Label(root, "InvestmentShareValue", new Vector2(Width - 120f, 140f), new Vector2(104f, 36f), Alignment.Right);
        // The formatter sits on the slider's object and points to the label beside it, which
        // therefore gets no text here.
        var formatter = slider.GameObject.AddComponent<PercentSliderTextFormatter>(f => f.current = share);

        var statsParent = UiControls.CreateRect(root, "Stats");
        statsParent.Place(Vector2.Zero, new Vector2(16f, StatsTop), new Vector2(Width - 32f, Height - StatsTop - 8f));
        // Added last, because SetUp needs every part built above. Consumer buildings have no
        // points, so their key is null and the out label is discarded.
        root.AddComponent<BuildingVisualizer>(v => v.SetUp(new BuildingCardParts(icon, name, price, efficiency, statsParent.GameObject, formatter,
            Stats<ConsumerBuildingStatsVisualizer>("ConsumerStats", null, out _),
            Military(), Science())));
        return root.GetComponent<BuildingVisualizer>()!;
    }

    private static MilitaryBuildingStatsVisualizer Military()
    {
        var card = Stats<MilitaryBuildingStatsVisualizer>("MilitaryStats", "header_militaryPoints", out var points);
        // The label cannot be null here, because Stats leaves it null only for a null key.
        card.SetPoints(points!);
        return card;
    }

    private static ScienceBuildingStatsVisualizer Science()
    {
        var card = Stats<ScienceBuildingStatsVisualizer>("ScienceStats", "header_sciencePoints", out var points);
        card.SetPoints(points!);
        return card;
    }

    // GDP and workers side by side, and a third column for the points when the kind yields them.
    private static T Stats<T>(string name, string? pointsKey, out TextLabel? points) where T : BuildingStatsVisualizer, new()
    {
        var root = new GameObject(name);
        root.AddComponent<RectTransform>(r => r.Stretch());
        // A third of the strip is kept for each column even without points, so GDP and workers
        // stand in the same place on all three cards. A strip of 600 would give columns at 0, 200
        // and 400, each 192 wide.
        float column = (Width - 32f) / 3f, width = column - 8f;
        var captions = new BestFitGroup();
        var gdp = Column(root, "gdp", 0f, width, captions);
        var workers = Column(root, "cityMenu_workers", column, width, captions);
        points = pointsKey is null ? null : Column(root, pointsKey, 2f * column, width, captions);
        var stats = root.AddComponent<T>();
        stats.SetUp(gdp, workers);
        return stats;
    }

    /// <summary>
    /// Puts a caption above its value and returns only the value label, the part that changes. The
    /// key also names that label, as in gdpValue. The value ends at 36 + 36 = 72, inside the
    /// strip's 80.
    /// </summary>
    private static TextLabel Column(GameObject parent, string key, float x, float width, BestFitGroup captions)
    {
        PanelControls.Caption(parent, key, new Vector2(x, 0f), new Vector2(width, 34f), captions);
        return PanelControls.Label(parent, key + "Value", new Vector2(x, 36f), new Vector2(width, 36f), color: ScreenStyle.Text);
    }
}
