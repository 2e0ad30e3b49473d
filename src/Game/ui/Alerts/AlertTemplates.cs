/*
 * Assembles the modal boxes and the toast in code and leaves them inactive, so that a later push
 * is what shows them. Each alert factory starts from Box, which makes the panel, title, text and
 * button row and hands the first parts to the alert through SetUp; the factory then adds its own
 * controls and binds their events to the alert's methods. The slider and field alerts also shrink
 * the text to make room for their control. The toast has no title, buttons or blocker and is built
 * apart from Box. Vertical positions grow downward, so a negative offset from a bottom anchor lies
 * above the box's lower edge.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tweening;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// Builds the alerts and the toast of a screen in the shared look, hidden until pushed: a centred box with a title
/// bar, its text and its buttons, on the blocker it raises. Buttons are bound here to the alert they belong to.
/// </summary>
public static class AlertTemplates
{
    /// <summary>
    /// Button captions come from this table, while Alert reads its headers and texts from its own,
    /// "Alerts".
    /// </summary>
    public const string ButtonTable = "MainTexts";
    public static readonly Vector2 AlertSize = new(840f, 460f);
    public static readonly Vector2 ToastSize = new(960f, 88f);
    /// <summary>
    /// Distance from the parent's top edge down to the toast.
    /// </summary>
    public const float ToastTop = 140f;

    /// <summary>The plain alert, closed by the cross in its title bar.</summary>
    public static Alert CreateAlert(GameObject parent, UIBlocker? blocker, string name = "Alert")
    {
        var alert = Box<Alert>(parent, name, blocker, buttonRow: false, out _);
        BindClose(alert);
        return alert;
    }

    /// <summary>The question: "yes" confirms, "no" closes.</summary>
    public static ActionConfirmationAlert CreateConfirmationAlert(GameObject parent, UIBlocker? blocker, string name = "ConfirmationAlert")
    {
        var alert = Box<ActionConfirmationAlert>(parent, name, blocker, buttonRow: true, out var buttons);
        var yes = ScreenControls.TextButton(buttons, "Yes", "yes", ScreenStyle.ConfirmButton, ButtonTable);
        var no = ScreenControls.TextButton(buttons, "No", "no", table: ButtonTable);
        // Confirm ignores clicks once the alert is closing, so a double click on "yes" runs the
        // action once. "No" skips the action, but the close callback still runs after the
        // animation.
        yes.Clicked += alert.Confirm;
        no.Clicked += alert.Close;
        return alert;
    }

    /// <summary>The amount question: a slider with its current and maximum values, "yes" and "cancel".</summary>
    public static SliderAlert CreateSliderAlert(GameObject parent, UIBlocker? blocker, string name = "SliderAlert")
    {
        var alert = Box<SliderAlert>(parent, name, blocker, buttonRow: true, out var buttons);
        ShortenText(alert, 150f);
        var slider = UiControls.CreateSlider(alert.GameObject, "Slider");
        // Shifted 60 left of centre to leave room on the right for the maximum label.
        slider.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1f), new Vector2(-60f, -170f), new Vector2(560f, 40f));
        var current = ScreenControls.Label(alert.GameObject, "Current", "0", ScreenStyle.BodySize, Alignment.Center, ScreenStyle.Accent);
        current.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(-60f, -120f), new Vector2(240f, 44f));
        var max = ScreenControls.Label(alert.GameObject, "Max", "0", ScreenStyle.BodySize, Alignment.Left, ScreenStyle.MutedText);
        max.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(236f, -170f), new Vector2(150f, 40f));
        // The pivot moves to the left edge, so the label grows rightward from the slider's end:
        // 150 wide at 236, it reaches 386 from the centre, inside the box's half width of 420.
        max.RectTransform.Pivot = new Vector2(0f, 1f);
        alert.SetSlider(slider, current, max);
        // Bound after SetSlider, so the alert already has its slider and labels when the first
        // change arrives. The new value is dropped because the handler takes no argument.
        slider.ValueChanged += _ => alert.OnSliderValueChange();
        AddConfirmAndCancel(buttons, alert.Confirm, alert.Close);
        return alert;
    }

    /// <summary>The text question: a field, the error line under it, "yes" and "cancel".</summary>
    public static InputFieldAlert CreateInputFieldAlert(GameObject parent, UIBlocker? blocker, string name = "InputFieldAlert")
    {
        var alert = Box<InputFieldAlert>(parent, name, blocker, buttonRow: true, out var buttons);
        ShortenText(alert, 130f);
        var field = UiControls.CreateInputField(alert.GameObject, "Field", string.Empty, ScreenStyle.BodySize);
        field.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1f), new Vector2(0f, -160f), new Vector2(640f, 68f));
        var error = ScreenControls.Label(alert.GameObject, "Error", string.Empty, 26f, Alignment.Center, ScreenStyle.ErrorText);
        error.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -116f), new Vector2(760f, 40f));
        // The error line starts hidden, so an untouched field shows no complaint.
        error.GameObject.SetActive(false);
        alert.SetField(field, error);
        AddConfirmAndCancel(buttons, alert.Confirm, alert.Close);
        return alert;
    }

    /// <summary>The toast: a dark rounded strip at the top centre that pops in when it shows.</summary>
    public static Notification CreateNotification(GameObject parent, string name = "Notification")
    {
        // A corner radius of half the height, 88 / 2 = 44, rounds the ends fully.
        var panel = ScreenControls.Panel(parent, name, ScreenStyle.Toast, ToastSize.Y / 2f);
        // The toast must not catch the pointer, or it would block the controls beneath it.
        panel.RaycastTarget = false;
        panel.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, ToastTop), ToastSize);
        var text = ScreenControls.Label(panel.GameObject, "Text", string.Empty, ScreenStyle.BodySize, Alignment.Center);
        text.RectTransform.Stretch(16f);
        // Grows from 0.85 past full size to 1.04 at 0.15 s and settles at 1. The last key sits at
        // the clip's length of 0.25 s and must stay 1, or the toast would keep a wrong size.
        var pop = new AnimationClip("ToastOpening", 0.25f)
            .SetCurve("localScale.x", new Keyframe(0f, 0.85f), new Keyframe(0.15f, 1.04f), new Keyframe(0.25f, 1f))
            .SetCurve("localScale.y", new Keyframe(0f, 0.85f), new Keyframe(0.15f, 1.04f), new Keyframe(0.25f, 1f));
        panel.GameObject.AddComponent<SimpleAnimation>(a =>
        {
            a.Clip = pop;
            a.PlayAutomatically = false;
            // Unscaled time lets the pop play even while the time scale is zero.
            a.UseUnscaledTime = true;
        });
        var toast = panel.GameObject.AddComponent<Notification>(n => n.SetText(text));
        panel.GameObject.SetActive(false);
        return toast;
    }

    /// <summary>
    /// The button row is made in either case; buttonRow only decides how much space the text leaves
    /// for it. The plain alert keeps the row empty.
    /// </summary>
    private static T Box<T>(GameObject parent, string name, UIBlocker? blocker, bool buttonRow, out GameObject buttons) where T : Alert, new()
    {
        var panel = ScreenControls.Panel(parent, name);
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, AlertSize);
        ScreenControls.HeaderBar(panel.GameObject, out var title);
        var text = ScreenControls.Label(panel.GameObject, "Text", string.Empty, ScreenStyle.BodySize, Alignment.Top);
        // With buttons, the text ends one padding above the row: padding below the row, the row's
        // height, then padding again.
        float bottom = buttonRow ? ScreenStyle.ButtonHeight + 2f * ScreenStyle.Padding : ScreenStyle.Padding;
        text.RectTransform.Span(Vector2.Zero, Vector2.One,
            new Vector2(ScreenStyle.Padding, ScreenStyle.HeaderHeight + 24f), new Vector2(ScreenStyle.Padding, bottom));
        var row = UiControls.CreateRect(panel.GameObject, "Buttons");
        row.Span(new Vector2(0f, 1f), Vector2.One, new Vector2(ScreenStyle.Padding, 0f), new Vector2(ScreenStyle.Padding, 0f));
        row.Pivot = new Vector2(0.5f, 1f);
        // The row is stretched across the box, so the negative width is an inset: with a padding
        // of 20, a box 840 wide would give a row of 800. The height is absolute, as both vertical
        // anchors are at the bottom.
        row.SizeDelta = new Vector2(-2f * ScreenStyle.Padding, ScreenStyle.ButtonHeight);
        row.AnchoredPosition = new Vector2(0f, -ScreenStyle.Padding);
        row.GameObject.AddComponent<HorizontalLayoutGroup>(g =>
        {
            g.Spacing = 24f;
            g.ChildAlignment = Alignment.Center;
            // Buttons keep their own sizes; the group only centres them with the gap between.
            g.ChildControlWidth = false;
            g.ChildControlHeight = false;
        });
        buttons = row.GameObject;
        var alert = panel.GameObject.AddComponent<T>(a => a.SetUp(blocker, title, text));
        // Alert takes an active object to mean "shown", so a box left active would count as open
        // before its first push.
        panel.GameObject.SetActive(false);
        return alert;
    }

    private static void BindClose(Alert alert)
    {
        // Relies on the title bar made in Box being a child named "Header"; renaming it breaks
        // this lookup.
        var header = alert.GameObject.FindChild("Header")!;
        ScreenControls.CloseButton(header, 8f).Clicked += alert.Close;
    }

    /// <summary>
    /// Pins the text under the title bar at a fixed height instead of letting it fill the box. Span
    /// must come first, as it sets the anchors that give SizeDelta its meaning: width relative to
    /// the box, height absolute.
    /// </summary>
    private static void ShortenText(Alert alert, float height)
    {
        var rect = alert.Text!.RectTransform;
        rect.Span(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(ScreenStyle.Padding, 0f), new Vector2(ScreenStyle.Padding, 0f));
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.SizeDelta = new Vector2(-2f * ScreenStyle.Padding, height);
        rect.AnchoredPosition = new Vector2(0f, ScreenStyle.HeaderHeight + 20f);
    }

    /// <summary>
    /// Takes delegates rather than an alert, because each caller passes the Confirm of its own
    /// alert type.
    /// </summary>
    private static void AddConfirmAndCancel(GameObject buttons, Action confirm, Action cancel)
    {
        var yes = ScreenControls.TextButton(buttons, "Yes", "yes", ScreenStyle.ConfirmButton, ButtonTable);
        var no = ScreenControls.TextButton(buttons, "Cancel", "cancel", table: ButtonTable);
        yes.Clicked += confirm;
        no.Clicked += cancel;
    }
}
