/*
 * Tests when a WorldAnchor may skip laying out its element, which it reports through KeepsLayout.
 * City builds one label whose width comes from its children, and the tests let it settle for three
 * frames before disturbing it. Skipping is right only if the result equals a full layout, so
 * changed cities are compared with newly built ones or with a width worked out by hand. The last
 * test covers a component whose changes the engine can't notice.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.Engine.Tests.Ui;

/// <summary>An element of a world-anchored layer is laid out again only when something it is laid out from changed.</summary>
public sealed class AnchoredElementLayoutTests
{
    /// <summary>
    /// Together with the 30 units of "Berlin" these make the settled width: 10 + 2 + 30 = 42.
    /// </summary>
    private const float FlagWidth = 10f;
    private const float Spacing = 2f;

    // A city label: a flag and a name side by side, the whole as wide as they are. The test renderer measures a
    // character as half the font size: "Berlin" at 10 is 30 wide.
    public sealed class City
    {
        public City(UiFixture ui)
        {
            var cameraObject = ui.Scene.CreateObject("Camera");
            Camera = cameraObject.AddComponent<Camera>(c => c.OrthographicSize = 4f);
            var canvas = ui.Canvas();
            var layerRect = UiControls.CreateRect(canvas.GameObject, "Layer");
            layerRect.Stretch();
            Layer = layerRect.GameObject.AddComponent<WorldAnchoredLayer>(l => l.Camera = Camera);
            Root = UiControls.CreateRect(layerRect.GameObject, "City");
            // The width of 1 is a placeholder that the ContentSizeFitter replaces; the height of
            // 12 stays, as only the horizontal fit is set.
            Root.SizeDelta = new Vector2(1f, 12f);
            Anchor = Root.GameObject.AddComponent<WorldAnchor>(a => a.WorldPosition = new Vector3(1f, 1f, 0f));
            Group = Root.GameObject.AddComponent<HorizontalLayoutGroup>(g => g.Spacing = Spacing);
            Root.GameObject.AddComponent<ContentSizeFitter>(f => f.HorizontalFit = ContentSizeFitter.FitMode.PreferredSize);
            Flag = UiControls.CreatePanel(Root.GameObject, "Flag");
            FlagSize = Flag.GameObject.AddComponent<LayoutElement>(e => (e.PreferredWidth, e.PreferredHeight) = (FlagWidth, 8f));
            Name = UiControls.CreateText(Root.GameObject, "Name", "Berlin", 10f);
        }

        public Camera Camera { get; }
        public WorldAnchoredLayer Layer { get; }
        public RectTransform Root { get; }
        public WorldAnchor Anchor { get; }
        public HorizontalLayoutGroup Group { get; }
        public Image Flag { get; }
        public LayoutElement FlagSize { get; }
        public TextLabel Name { get; }

        public float Width => Root.Rect.Width;
    }

    [Fact]
    public void A_settled_element_is_left_as_it_is_while_the_camera_moves_it_about()
    {
        var ui = new UiFixture();
        var city = new City(ui);

        // The first two frames still lay the element out; the third is the first that finds
        // nothing changed.
        ui.Frame(2);
        Assert.False(city.Anchor.KeepsLayout);
        ui.Frame();
        Assert.True(city.Anchor.KeepsLayout);
        Assert.Equal(FlagWidth + Spacing + 30f, city.Width);

        var before = city.Root.ScreenRect;
        // Moves the label on screen without touching anything its layout depends on, so the
        // position changes and the size does not.
        city.Camera.Transform.Position = new Vector3(0.5f, 0.2f, 0f);
        ui.Frame();

        Assert.True(city.Anchor.KeepsLayout);
        Assert.NotEqual(before.Position, city.Root.ScreenRect.Position);
        Assert.Equal(before.Size, city.Root.ScreenRect.Size);
    }

    /// <summary>
    /// Each action runs on two cities, a settled one and a new one, so it must work only on the
    /// city passed in and give the same result in both states.
    /// </summary>
    public static TheoryData<string, Action<City>> Changes => new()
    {
        { "a longer name", c => c.Name.Text = "Hamburg" },
        { "a larger font", c => c.Name.FontSize = 12f },
        { "the flag hidden", c => c.Flag.GameObject.SetActive(false) },
        { "a wider flag", c => c.FlagSize.PreferredWidth = 20f },
        { "more spacing", c => c.Group.Spacing = 6f },
        { "the name moved by hand", c => c.Name.RectTransform.AnchoredPosition = new Vector2(300f, 0f) },
        { "a new child", c => UiControls.CreateText(c.Root.GameObject, "Size", "IV", 10f) },
        { "the flag's size switched off", c => c.FlagSize.Enabled = false },
        { "a taller element", c => c.Root.SizeDelta = c.Root.SizeDelta with { Y = 30f } },
        { "the name put before the flag", c => c.Name.GameObject.SetSiblingIndex(0) },
        { "more padding", c => c.Group.Padding = new Padding(4f, 3f, 0f, 0f) },
        { "a picture in the flag", c => c.Flag.Sprite = new Texture(24, 8, name: "flag") },
        { "the flag's size replaced", c => { c.FlagSize.Destroy(); c.Flag.GameObject.AddComponent<LayoutElement>(e => e.PreferredWidth = 4f); } },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_inside_a_settled_element_lays_it_out_again_as_if_it_were_new(string change, Action<City> apply)
    {
        var ui = new UiFixture();
        var city = new City(ui);
        ui.Frame(3);
        Assert.True(city.Anchor.KeepsLayout);

        apply(city);
        ui.Frame();

        // One frame after the change, layout must have been done again. The change's name is
        // passed as the message to tell which row failed.
        Assert.False(city.Anchor.KeepsLayout, change);
        // The reference gets the same change before its first frame, so no earlier layout can
        // influence its rectangles.
        var fresh = new UiFixture();
        var made = new City(fresh);
        apply(made);
        fresh.Frame(3);
        Assert.Equal(Rects(made), Rects(city));
    }

    // What is no longer laid out keeps the rectangle it was last given, so these are told by the element's width.
    [Theory]
    [InlineData("the flag left out of layout", 30f)]
    [InlineData("the group switched off", 0f)]
    public void A_part_taken_out_of_a_settled_element_changes_its_size(string change, float width)
    {
        var ui = new UiFixture();
        var city = new City(ui);
        ui.Frame(3);

        // Without the flag the name alone counts and the spacing goes too, leaving 30. Without the
        // group nothing gives the fitter a preferred width, leaving 0.
        if (change == "the group switched off")
            city.Group.Enabled = false;
        else
            city.FlagSize.IgnoreLayout = true;
        ui.Frame();

        Assert.False(city.Anchor.KeepsLayout);
        Assert.Equal(width, city.Width);
    }

    /// <summary>
    /// Copies the rectangles into an array so that Assert.Equal compares them value by value in
    /// hierarchy order.
    /// </summary>
    private static RectF[] Rects(City city) =>
        city.Root.GameObject.GetComponentsInChildren<RectTransform>().Select(r => r.Rect).ToArray();

    [Fact]
    public void An_element_changed_while_out_of_view_is_laid_out_when_it_comes_back()
    {
        var ui = new UiFixture();
        var city = new City(ui);
        ui.Frame(3);

        // At x = 500 the anchor at (1, 1) lies far outside the camera's view.
        city.Camera.Transform.Position = new Vector3(500f, 0f, 0f);
        ui.Frame();
        Assert.True(city.Anchor.IsOutOfView);
        city.Name.Text = "Hamburg";
        // A whole frame passes with the new text still out of view, so the change has to be
        // remembered until the element returns.
        ui.Frame();
        city.Camera.Transform.Position = Vector3.Zero;
        ui.Frame();

        // "Hamburg" has 7 characters of 5 units, so the width is 10 + 2 + 35 = 47.
        Assert.Equal(FlagWidth + Spacing + 35f, city.Width);
    }

    [Fact]
    public void An_element_holding_a_layout_component_the_engine_does_not_know_is_always_laid_out()
    {
        var ui = new UiFixture();
        var city = new City(ui);
        var custom = city.Flag.GameObject.AddComponent<GrowingElement>();

        // Five frames are more than the three after which an ordinary element settles.
        for (int frame = 0; frame < 5; frame++)
        {
            ui.Frame();
            Assert.False(city.Anchor.KeepsLayout);
        }
        // A plain property that signals nothing: the new width is picked up only because this
        // element is laid out on every frame.
        custom.Width = 40f;
        ui.Frame();

        Assert.Equal(40f + Spacing + 30f, city.Width);
    }

    /// <summary>
    /// Stands for a layout component written outside the engine. It starts at the flag's own width,
    /// so adding it does not alter the layout until Width is set.
    /// </summary>
    private sealed class GrowingElement : Quorvale.Engine.Core.Component, ILayoutElement
    {
        public float Width { get; set; } = FlagWidth;

        /// <summary>
        /// The flag has a LayoutElement of width 10 as well; the expected 40 + 2 + 30 = 72 holds
        /// only if this component's width is the one used.
        /// </summary>
        public int LayoutPriority => 1;

        /// <summary>
        /// Nothing to prepare, since the sizes below are worked out when asked for.
        /// </summary>
        public void CalculateLayoutInput(Axis axis, IRenderer? textMeasure)
        {
        }

        public float MinSize(Axis axis) => -1f;

        public float PreferredSize(Axis axis) => axis == Axis.Horizontal ? Width : 8f;

        public float FlexibleSize(Axis axis) => -1f;
    }
}
