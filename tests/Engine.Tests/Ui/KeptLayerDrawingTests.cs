/*
 * Checks when a world-anchored layer may reuse its earlier drawing, by watching the commands it
 * emits and its TimesRecordedAgain count. Markers builds a small scene of three markers, and its
 * Frame method runs the engine once and returns that frame's commands. The main test warms up one
 * set of markers, changes it, and compares the result with a second set that had the change from
 * the start. The others cover a texture repainted in place, a label with a caret and a graphic
 * type defined here, where the count must be zero.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tests.Rendering.Retained;
using Quorvale.Engine.Ui;

namespace Quorvale.Engine.Tests.Ui;

/// <summary>While nothing its elements are drawn from changes, a world-anchored layer's recording takes what the
/// elements drew before instead of drawing them again; any change is drawn as if the layer were new.</summary>
public sealed class KeptLayerDrawingTests
{
    /// <summary>
    /// Static, so that two sets of markers under comparison draw the very same texture objects.
    /// </summary>
    private static readonly Texture Flag = new(6, 4, name: "flag");
    private static readonly Texture OtherFlag = new(8, 4, name: "other flag");

    // Markers as the map makes them: a plate with a flag, a count and a health bar.
    public sealed class Markers
    {
        /// <summary>
        /// Marker i stands at world position (i - 1, i * 0.5) and shows the number i + 1, so the
        /// three differ in place and text. The lists are filled in the same order, so one index
        /// reaches the plate, flag, count and bar of one marker.
        /// </summary>
        public Markers(bool partsTogether)
        {
            Ui = new UiFixture();
            Screen = new RetainingRecorder(new Vector2(1280f, 720f));
            Camera = Ui.Scene.CreateObject("Camera").AddComponent<Camera>(c => c.OrthographicSize = 6f);
            var canvas = Ui.Canvas();
            var layerRect = UiControls.CreateRect(canvas.GameObject, "Layer");
            layerRect.Stretch();
            Layer = layerRect.GameObject.AddComponent<WorldAnchoredLayer>(l =>
            {
                l.Camera = Camera;
                l.DrawsPartsTogether = partsTogether;
            });
            for (int i = 0; i < 3; i++)
            {
                var plate = UiControls.CreatePanel(layerRect.GameObject, "Marker " + i);
                plate.RectTransform.SizeDelta = new Vector2(40f, 20f);
                plate.GameObject.AddComponent<CanvasGroup>();
                plate.GameObject.AddComponent<WorldAnchor>(a => a.WorldPosition = new Vector3(i - 1f, i * 0.5f, 0f));
                var flag = UiControls.CreatePanel(plate.GameObject, "Flag");
                flag.Sprite = Flag;
                flag.RectTransform.SizeDelta = new Vector2(12f, 8f);
                var count = UiControls.CreateText(plate.GameObject, "Count", (i + 1).ToString(), 10f);
                var bar = UiControls.CreatePanel(plate.GameObject, "Health");
                bar.RectTransform.SizeDelta = new Vector2(30f, 3f);
                bar.Type = ImageType.Filled;
                bar.FillAmount = 0.5f;
                Plates.Add(plate);
                Flags.Add(flag);
                Counts.Add(count);
                Bars.Add(bar);
            }
        }

        public UiFixture Ui { get; }
        public RetainingRecorder Screen { get; }
        public Camera Camera { get; }
        public WorldAnchoredLayer Layer { get; }
        public List<Image> Plates { get; } = new();
        public List<Image> Flags { get; } = new();
        public List<TextLabel> Counts { get; } = new();
        public List<Image> Bars { get; } = new();

        /// <summary>
        /// Clearing first limits the result to this frame. The first command is left out, so
        /// comparisons do not cover it. ToList matters because Skip is lazy: without it the result
        /// would be read from Commands only later, perhaps after another frame had refilled it.
        /// </summary>
        public List<RenderCommand> Frame()
        {
            Screen.ClearCommands();
            Ui.Engine.Frame(0.016f, Screen);
            return Screen.Commands.Skip(1).ToList();
        }
    }

    /// <summary>
    /// Each action runs on two sets of markers, one already drawn for four frames and one not yet
    /// drawn, and has to bring both to the same state. A new row should alter something visible in
    /// the commands, or the comparison proves little.
    /// </summary>
    public static TheoryData<string, Action<Markers>> Changes => new()
    {
        { "a count", m => m.Counts[1].Text = "7" },
        { "a plate's colour", m => m.Plates[0].Color = new Color(200, 10, 10) },
        { "a tint", m => m.Flags[2].Tint = new Color(128, 128, 128) },
        { "a health bar", m => m.Bars[1].FillAmount = 0.25f },
        { "another flag", m => m.Flags[0].Sprite = OtherFlag },
        { "a marker faded", m => m.Plates[1].GetComponent<CanvasGroup>()!.Alpha = 0.5f },
        { "a count aligned", m => m.Counts[0].Alignment = Alignment.Right },
        { "a flag hidden", m => m.Flags[1].GameObject.SetActive(false) },
        { "a bar switched off", m => m.Bars[2].Enabled = false },
        { "a marker moved on the map", m => m.Plates[2].GetComponent<WorldAnchor>()!.WorldPosition = new Vector3(2f, -1f, 0f) },
        { "the camera moved", m => m.Camera.Transform.Position = new Vector3(0.5f, 0.25f, 0f) },
        { "a marker out of view", m => m.Plates[0].GetComponent<WorldAnchor>()!.WorldPosition = new Vector3(500f, 0f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_is_drawn_in_its_frame_as_the_same_markers_made_with_it(string change, Action<Markers> apply)
    {
        foreach (bool together in new[] { true, false })
        {
            var markers = new Markers(together);
            for (int i = 0; i < 4; i++)
                markers.Frame();
            // Makes sure the layer was already reusing its drawing. Otherwise the comparison below
            // would pass even if changes were never noticed, because everything would be drawn
            // anew anyway.
            Assert.True(markers.Layer.KeptDrawing.TimesRecordedAgain > 0, change);

            apply(markers);
            var after = markers.Frame();

            // The second set gets the change before its first frame, so it has nothing older to
            // reuse and serves as the expected drawing.
            var made = new Markers(together);
            apply(made);
            Assert.Equal(made.Frame(), after);
        }
    }

    [Fact]
    public void A_flag_repainted_in_place_is_drawn_again()
    {
        var texture = new Texture(6, 4, name: "painted flag");
        var markers = new Markers(partsTogether: true);
        markers.Flags[0].Sprite = texture;
        for (int i = 0; i < 4; i++)
            markers.Frame();

        // The sprite still refers to the same texture object, so comparing references would not
        // reveal this change; the layer has to notice the mark.
        texture.MarkChanged();
        var after = markers.Frame();

        Assert.Contains(after, c => c is TextureCommand drawn && ReferenceEquals(drawn.Texture, texture));
        // Four unchanged frames leave this count above zero in the test above, so a zero here
        // means that it starts over when the layer is drawn afresh.
        Assert.Equal(0, markers.Layer.KeptDrawing.TimesRecordedAgain);
    }

    [Fact]
    public void A_label_with_a_caret_is_drawn_every_frame()
    {
        var markers = new Markers(partsTogether: true);
        markers.Counts[1].CaretIndex = 1;

        for (int i = 0; i < 5; i++)
            markers.Frame();

        Assert.Equal(0, markers.Layer.KeptDrawing.TimesRecordedAgain);
        // An index of -1 takes the caret away. The first frame after that has a change to draw,
        // and the second can reuse the result, which raises the count above zero.
        markers.Counts[1].CaretIndex = -1;
        markers.Frame();
        markers.Frame();
        Assert.True(markers.Layer.KeptDrawing.TimesRecordedAgain > 0);
    }

    [Fact]
    public void A_graphic_the_engine_does_not_know_keeps_its_layer_drawing()
    {
        var markers = new Markers(partsTogether: false);
        markers.Plates[0].GameObject.CreateChild("Custom").AddComponent<RectTransform>().GameObject.AddComponent<Scribble>();

        for (int i = 0; i < 5; i++)
            markers.Frame();

        Assert.Equal(0, markers.Layer.KeptDrawing.TimesRecordedAgain);
    }

    /// <summary>
    /// A private type of the tests, so the engine has no knowledge of what its OnDraw depends on
    /// and cannot tell when an earlier drawing would still be right.
    /// </summary>
    private sealed class Scribble : Graphic
    {
        protected override void OnDraw(IRenderer renderer, in UiDrawArgs args) =>
            renderer.FillRectangle(args.ScreenRect, DrawColor(args));
    }
}
