/*
 * Builds the whole control screen in its constructor and exposes the controls, so that a test can
 * find them, act on them and read the outcome. The event handlers attached here record what the
 * controls report: Clicks counts button presses, while SliderValues and EditsEnded keep the
 * reported values in order. The records are never cleared, so they cover the life of the fixture.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.Desktop.Tests.Ui;

/// <summary>A screen of every common control on one panel, laid out for 1920×1080 and scaled to the window:
/// greetings in English and Russian, a button, a slider, a text field and a scrolling list of twenty rows.</summary>
public sealed class FixtureScreen
{
    /// <summary>
    /// Panel and button get distinct fixed colours, public so that a test can compare drawn pixels
    /// with them.
    /// </summary>
    public static readonly Color PanelColor = new(40, 60, 110);
    public static readonly Color ButtonColor = new(200, 90, 40);

    public FixtureScreen(Scene scene)
    {
        Canvas = UiControls.CreateCanvas(scene, "Fixture canvas");
        Panel = UiControls.CreatePanel(Canvas.GameObject, "Panel", PanelColor);
        // The controls below stack without overlap inside the panel's height of 880: they span 40
        // to 140, 180 to 270, 320 to 380, 430 to 510 and 560 to 840.
        Panel.RectTransform.Place(Vector2.Zero, new Vector2(100f, 100f), new Vector2(1000f, 880f));

        English = UiControls.CreateText(Panel.GameObject, "English", "Hello", 64f, Alignment.Left);
        English.RectTransform.Place(Vector2.Zero, new Vector2(60f, 40f), new Vector2(400f, 100f));
        Russian = UiControls.CreateText(Panel.GameObject, "Russian", "Привет", 64f, Alignment.Left);
        Russian.RectTransform.Place(Vector2.Zero, new Vector2(500f, 40f), new Vector2(400f, 100f));

        Button = UiControls.CreateButton(Panel.GameObject, "Button", "Press", 40f);
        ((Image)Button.TargetGraphic!).Color = ButtonColor;
        Button.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(60f, 180f), new Vector2(360f, 90f));
        Button.Clicked += () => Clicks++;

        Slider = UiControls.CreateSlider(Panel.GameObject, "Slider");
        Slider.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(60f, 320f), new Vector2(632f, 60f));
        // The range is set before the handler is attached, so a value change raised by this line
        // would not be recorded.
        Slider.MaxValue = 100f;
        Slider.ValueChanged += SliderValues.Add;

        Field = UiControls.CreateInputField(Panel.GameObject, "Field", "Type here", 40f);
        Field.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(60f, 430f), new Vector2(600f, 80f));
        Field.EditEnded += EditsEnded.Add;

        List = UiControls.CreateScrollView(Panel.GameObject, "List");
        List.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(60f, 560f), new Vector2(600f, 280f));
        // Twenty rows of preferred height 60 ask for 1200 units in a view 280 high, which gives
        // the list something to scroll. Rows go under Content, the part that moves, not under the
        // list itself.
        for (int i = 0; i < 20; i++)
        {
            var row = UiControls.CreatePanel(List.Content!.GameObject, "Row " + i, UiControls.ControlColor);
            row.GameObject.AddComponent<LayoutElement>(e => e.PreferredHeight = 60f);
            var label = UiControls.CreateText(row.GameObject, "Label", "Row " + i, 36f, Alignment.Left);
            label.RectTransform.Stretch(10f);
        }
    }

    public Canvas Canvas { get; }
    public Image Panel { get; }
    public TextLabel English { get; }
    public TextLabel Russian { get; }
    public Button Button { get; }
    public Slider Slider { get; }
    public InputField Field { get; }
    public ScrollRect List { get; }

    public int Clicks { get; private set; }
    public List<float> SliderValues { get; } = new();
    public List<string> EditsEnded { get; } = new();
}
