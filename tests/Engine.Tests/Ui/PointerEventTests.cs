/*
 * Checks which pointer events a panel receives, and in what order, while the pointer moves,
 * presses and releases. Setup puts a label inside the panel and a Recorder on the panel itself, so
 * events that start at the label must travel up to be logged. Each test plays one gesture and
 * compares the whole log.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.Engine.Tests.Ui;

public sealed class PointerEventTests
{
    private sealed class Recorder : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
        IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Events { get; } = new();

        public void OnPointerEnter(PointerEventData e) => Events.Add("enter");
        public void OnPointerExit(PointerEventData e) => Events.Add("exit");
        public void OnPointerDown(PointerEventData e) => Events.Add("down");
        public void OnPointerUp(PointerEventData e) => Events.Add("up");
        /// <summary>
        /// Logs where the press began, so a test can tell it from the point of release.
        /// </summary>
        public void OnPointerClick(PointerEventData e) => Events.Add($"click from {e.PressPosition.X}");
        public void OnBeginDrag(PointerEventData e) => Events.Add("begin");
        public void OnDrag(PointerEventData e) => Events.Add($"drag {e.Delta.X}");
        public void OnEndDrag(PointerEventData e) => Events.Add("end");
    }

    private static (UiFixture Ui, Recorder Recorder) Setup()
    {
        var ui = new UiFixture(1920f, 1080f);
        var canvas = ui.Canvas();
        var panel = UiControls.CreatePanel(canvas.GameObject, "Target");
        panel.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(400f, 400f));
        // The pointer meets the label inside; its events go up to the panel.
        var label = UiControls.CreateText(panel.GameObject, "Label", "label");
        label.RaycastTarget = true;
        var recorder = panel.GameObject.AddComponent<Recorder>();
        ui.Frame();
        return (ui, recorder);
    }

    [Fact]
    public void Movement_below_the_drag_threshold_is_still_a_click()
    {
        var (ui, recorder) = Setup();
        ui.MoveTo(new Vector2(200f, 200f));
        ui.Press(new Vector2(200f, 200f));
        ui.MoveTo(new Vector2(205f, 200f));
        ui.Release(new Vector2(205f, 200f));
        ui.MoveTo(new Vector2(900f, 900f));

        // The pointer moved 5 units while pressed, which starts no drag. The click reports 200,
        // where the press began, and not 205.
        Assert.Equal(new[] { "enter", "down", "up", "click from 200", "exit" }, recorder.Events);
    }

    [Fact]
    public void Drag_begins_past_the_threshold_and_ends_after_the_release()
    {
        var (ui, recorder) = Setup();
        ui.MoveTo(new Vector2(100f, 100f));
        ui.Press(new Vector2(100f, 100f));
        ui.MoveTo(new Vector2(106f, 100f));
        ui.MoveTo(new Vector2(130f, 100f));
        ui.MoveTo(new Vector2(150f, 100f));
        ui.Release(new Vector2(150f, 100f));

        // The step to 106 logs no drag. The first delta is 130 - 106 = 24, measured from the
        // pointer's previous position and not from the press at 100. A click still follows the
        // drag, because the release is over the same panel, and the end of the drag comes last.
        Assert.Equal(new[] { "enter", "down", "begin", "drag 24", "drag 20", "up", "click from 100", "end" }, recorder.Events);
    }
}
