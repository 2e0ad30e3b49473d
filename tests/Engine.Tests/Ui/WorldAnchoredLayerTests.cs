/*
 * Checks that interface elements pinned to world points are placed, scaled, ordered, hit and
 * skipped correctly as the camera changes. The nested Layer builds the common scene: a camera, a
 * canvas, a full-screen layer and one marker anchored at world (2, 1). Tests change the camera or
 * the anchor, draw a frame and compare the marker's screen rectangle with Layer.Expected, which is
 * projected anew from the camera at each read.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.Engine.Tests.Ui;

public sealed class WorldAnchoredLayerTests
{
    private static readonly Vector2 Screen = new(1280f, 720f);

    private sealed class Layer
    {
        public Layer(UiFixture ui, bool mainCamera)
        {
            var cameraObject = ui.Scene.CreateObject("Camera");
            if (mainCamera)
                cameraObject.Tag = Camera.MainCameraTag;
            Camera = cameraObject.AddComponent<Camera>(c => c.OrthographicSize = 4f);
            var canvas = ui.Canvas();
            var rect = UiControls.CreateRect(canvas.GameObject, "Layer");
            rect.Stretch();
            // With a main camera the reference stays null, so the layer has to find the camera by
            // its tag; otherwise the camera is untagged and is handed over directly.
            Anchored = rect.GameObject.AddComponent<WorldAnchoredLayer>(l => l.Camera = mainCamera ? null : Camera);
            Marker = UiControls.CreatePanel(rect.GameObject, "Marker");
            Marker.RectTransform.SizeDelta = new Vector2(40f, 20f);
            Marker.GameObject.AddComponent<WorldAnchor>(a => a.WorldPosition = new Vector3(2f, 1f, 0f));
        }

        public Camera Camera { get; }

        public WorldAnchoredLayer Anchored { get; }

        public Image Marker { get; }

        /// <summary>
        /// Read it after moving the camera, not before. At size 4 a world unit is 720 / 8 = 90
        /// pixels, so (2, 1) falls on (820, 270) while the camera is at the origin.
        /// </summary>
        public Vector2 Expected => Camera.WorldToScreen(new Vector2(2f, 1f), Screen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_anchored_element_stands_on_its_world_point_and_follows_the_camera_in_the_same_frame(bool mainCamera)
    {
        var ui = new UiFixture(Screen.X, Screen.Y);
        var layer = new Layer(ui, mainCamera);
        ui.Frame();
        AssertNear(layer.Expected, layer.Marker.RectTransform.ScreenRect.Center);

        // Position and size change together before a single frame, so a layer that lagged one
        // frame behind the camera would fail here.
        layer.Camera.Transform.Position = new Vector3(-1f, 0.5f, 0f);
        layer.Camera.OrthographicSize = 2f;
        ui.Frame();

        AssertNear(layer.Expected, layer.Marker.RectTransform.ScreenRect.Center);
        // Zooming in from 4 to 2 leaves the element's size alone. Each call to Canvas creates
        // another canvas with the same settings, used here just for its scale factor.
        Assert.Equal(new Vector2(40f, 20f) * ui.Canvas().ScaleFactor, layer.Marker.RectTransform.ScreenRect.Size);
    }

    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(4f, 1f)]
    [InlineData(8f, 0.5f)]
    public void Zoomed_out_beyond_the_limit_an_element_shrinks_with_the_world_and_stays_on_its_point(float cameraSize, float scale)
    {
        var ui = new UiFixture(Screen.X, Screen.Y);
        var layer = new Layer(ui, mainCamera: false);
        // The scale is limit / camera size beyond the limit, 4 / 8 = 0.5, and stays 1 up to it, so
        // zooming in does not enlarge the element.
        layer.Anchored.ShrinkBeyondSize = 4f;
        layer.Camera.OrthographicSize = cameraSize;
        ui.Frame();

        var rect = layer.Marker.RectTransform.ScreenRect;
        Assert.Equal(40f * scale * ui.Canvas().ScaleFactor, rect.Width, 2);
        AssertNear(layer.Expected, rect.Center);
    }

    [Theory]
    [InlineData(false, "plate 0,label0,plate 1,label1,plate 2,label2")]
    [InlineData(true, "plate 0,plate 1,plate 2,label0,label1,label2")]
    public void Drawing_parts_together_draws_like_parts_of_all_elements_one_after_another(bool together, string order)
    {
        var ui = new UiFixture(Screen.X, Screen.Y);
        var layer = new Layer(ui, mainCamera: false);
        // The marker is a panel too, and its fill would otherwise appear among the plates.
        layer.Marker.GameObject.Destroy();
        layer.Anchored.DrawsPartsTogether = together;
        for (int i = 0; i < 3; i++)
        {
            // The red channel carries the plate's index, which is read back from the fill command
            // below to name it.
            var plate = UiControls.CreatePanel(layer.Anchored.GameObject, "Plate", new Color((byte)(10 + i), 0, 0));
            plate.GameObject.AddComponent<WorldAnchor>(a => a.WorldPosition = new Vector3(i, 0f, 0f));
            UiControls.CreateText(plate.GameObject, "Label", "label" + i);
            // A hidden element draws nothing, in either order.
            UiControls.CreateText(plate.GameObject, "Hidden", "hidden").GameObject.SetActive(false);
        }
        ui.Frame();

        var drawn = ui.Renderer.Commands.Select(c => c switch
        {
            FillRectangleCommand fill => "plate " + (fill.Color.R - 10),
            TextCommand text => text.Text,
            _ => null,
        }).Where(d => d is not null);
        Assert.Equal(order, string.Join(",", drawn));
    }

    [Fact]
    public void The_pointer_meets_an_anchored_element_where_it_is_drawn()
    {
        var ui = new UiFixture(Screen.X, Screen.Y);
        var layer = new Layer(ui, mainCamera: false);
        ui.Frame();

        Assert.Same(layer.Marker.GameObject, ui.Events.Raycast(layer.Expected));
        // The layer stretches over the whole screen but must not catch the pointer where no
        // element stands.
        Assert.Null(ui.Events.Raycast(new Vector2(5f, 5f)));
    }

    [Fact]
    public void An_element_made_at_a_world_position_keeps_it_until_given_another()
    {
        var ui = new UiFixture(Screen.X, Screen.Y);
        var layer = new Layer(ui, mainCamera: false);
        var template = new Quorvale.Engine.Core.GameObject("Template");
        template.AddComponent<RectTransform>();
        template.AddComponent<WorldAnchor>();
        // The anchor is given no position of its own; the copy must take it from the transform,
        // and must have it straight after Instantiate, with no frame in between.
        template.Transform.LocalPosition = new Vector3(-3f, 2f, 0f);

        var copy = ui.Scene.Instantiate(template, layer.Anchored.GameObject);

        Assert.Equal(new Vector3(-3f, 2f, 0f), copy.GetComponent<WorldAnchor>()!.WorldPosition);
    }

    [Theory]
    [InlineData(-0.5f, -3f, true)]
    [InlineData(0.5f, -3f, true)]
    [InlineData(1.5f, -3f, false)]
    [InlineData(-3f, 0.5f, true)]
    [InlineData(-3f, 1.5f, false)]
    public void An_element_is_drawn_until_it_lies_farther_than_its_own_size_beyond_the_screen(float widthsPastRight, float heightsPastTop, bool drawn)
    {
        var ui = new UiFixture(Screen.X, Screen.Y);
        var layer = new Layer(ui, mainCamera: false);
        // The first frame lays the marker out, because its size in pixels is needed to place it.
        ui.Frame();
        // The element's bottom-left corner, counted in its own size past the right and the top edge of the screen.
        var size = layer.Marker.RectTransform.ScreenRect.Size;
        var corner = new Vector2(Screen.X + widthsPastRight * size.X, -heightsPastTop * size.Y);
        // Screen Y grows downwards, so the centre lies half a width right of the bottom-left
        // corner and half a height above it. At 0.5 widths past the right edge the element is
        // wholly off screen yet still drawn; at 1.5 it is skipped.
        layer.Marker.GetComponent<WorldAnchor>()!.WorldPosition = new Vector3(ScreenToWorld(layer.Camera, corner + size / 2f * new Vector2(1f, -1f)), 0f);
        ui.Frame();

        Assert.Equal(drawn, ui.Renderer.Commands.OfType<FillRectangleCommand>().Any());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_element_out_of_view_waits_for_its_layout_and_is_laid_out_anew_in_the_frame_it_comes_back(bool together)
    {
        var ui = new UiFixture(Screen.X, Screen.Y);
        var layer = new Layer(ui, mainCamera: false);
        layer.Anchored.DrawsPartsTogether = together;
        var plate = layer.Marker.GameObject;
        plate.AddComponent<HorizontalLayoutGroup>();
        plate.AddComponent<ContentSizeFitter>(f => f.HorizontalFit = ContentSizeFitter.FitMode.PreferredSize);
        var label = UiControls.CreateText(plate, "Name", "Rome", 20f);
        label.Wrap = false;
        ui.Frame();
        float shortWidth = layer.Marker.RectTransform.Rect.Width;

        // The camera must leave before the text changes, so that the new text is first met while
        // the element is out of view.
        layer.Camera.Transform.Position = new Vector3(100f, 0f, 0f);
        label.Text = "Constantinople";
        ui.Frame();
        Assert.Empty(ui.Renderer.Commands.OfType<TextCommand>());
        // The unchanged width shows that layout was put off, not merely the drawing.
        Assert.Equal(shortWidth, layer.Marker.RectTransform.Rect.Width);

        layer.Camera.Transform.Position = Vector3.Zero;
        ui.Frame();
        Assert.Equal("Constantinople", Assert.Single(ui.Renderer.Commands.OfType<TextCommand>()).Text);
        // The fitter follows the unwrapped label's preferred width, so the longer name widens the
        // plate in the same frame, and the plate must still be centred on its point.
        Assert.True(layer.Marker.RectTransform.Rect.Width > shortWidth);
        AssertNear(layer.Expected, layer.Marker.RectTransform.ScreenRect.Center);
    }

    private static Vector2 ScreenToWorld(Camera camera, Vector2 screen)
    {
        // OrthographicSize is half the visible height in world units. At size 4 with the camera at
        // the origin, pixel (820, 270) gives (180, 90) / 90 = (2, 1), with Y flipped because world
        // Y grows upwards.
        float perUnit = Screen.Y / (2f * camera.OrthographicSize);
        var center = new Vector2(camera.Transform.Position.X, camera.Transform.Position.Y);
        return center + new Vector2(screen.X - Screen.X / 2f, Screen.Y / 2f - screen.Y) / perUnit;
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }
}
