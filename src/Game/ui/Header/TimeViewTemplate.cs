/*
 * Builds the clock panel and hands its parts to a TimeView, which draws and drives them once
 * running. Build places everything from left to right: the pause mark, the date, a row of speed
 * segments, then the slower and faster buttons. Icon and IconButton make the pictures and the
 * buttons. The TimeView is added last, because its setup needs the finished labels, segments and
 * buttons.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// Builds the clock panel at the top right of its parent: the pause mark and the date, which a tap on the panel
/// toggles, five speed segments (slowest first) and the slower and faster buttons.
/// </summary>
public static class TimeViewTemplate
{
    public static readonly Vector2 PanelSize = new(620f, GameHeaderTemplate.PanelHeight);
    public static readonly Vector2 SegmentSize = new(14f, 34f);
    public const float SegmentSpacing = 6f;
    public const float ButtonSize = 52f;
    public static readonly Color ActiveSegment = ScreenStyle.Accent;
    public static readonly Color InactiveSegment = new(62, 68, 82);

    public static TimeView Build(GameObject parent, string name = "Clock")
    {
        var panel = ScreenControls.Panel(parent, name, radius: 16f);
        panel.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-GameHeaderTemplate.Margin, GameHeaderTemplate.Margin), PanelSize);

        var pauseState = Icon(panel.GameObject, "PauseState", ClockIcons.CreatePause(), new Vector2(16f, 0f), 44f);
        var date = ScreenControls.Label(panel.GameObject, "Date", string.Empty, 30f, Alignment.Left);
        date.Wrap = false;
        // Starts at 68, 8 past the pause mark's right edge (16 + 44 = 60), and ends at 68 + 284 =
        // 352, before the first segment at 370.
        date.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(68f, 0f), new Vector2(284f, 44f));

        // One segment per default game speed: TimeView.Start throws when the two counts differ.
        var segments = new Graphic[Constants.defaultGameSpeeds.Length];
        float x = 370f;
        // Each step is 14 + 6 = 20, so segments start at 370, 390, 410 and so on; more speeds push
        // the row towards the buttons.
        for (int i = 0; i < segments.Length; i++, x += SegmentSize.X + SegmentSpacing)
        {
            var segment = ScreenControls.Panel(panel.GameObject, "Segment" + (i + 1), InactiveSegment, 4f, outline: false);
            segment.RaycastTarget = false;
            segment.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(x, 0f), SegmentSize);
            segments[i] = segment;
        }

        // The offset is -16 - 52 - 10 = -78, which leaves a gap of 10 before the faster button.
        var slower = IconButton(panel.GameObject, "Decelerate", ClockIcons.CreateSlower(), new Vector2(-16f - ButtonSize - 10f, 0f));
        var faster = IconButton(panel.GameObject, "Accelerate", ClockIcons.CreateFaster(), new Vector2(-16f, 0f));
        return panel.GameObject.AddComponent<TimeView>(v =>
        {
            // SetUp takes the faster button before the slower one; both are of type Button, so
            // swapping them would compile and reverse the controls.
            v.SetUp(date, pauseState, ClockIcons.CreatePause(), ClockIcons.CreateResume(), faster, slower);
            v.SetSegments(segments, ActiveSegment, InactiveSegment);
        });
    }

    private static Image Icon(GameObject parent, string name, Texture texture, Vector2 offset, float size)
    {
        var icon = UiControls.CreatePanel(parent, name, ScreenStyle.Text);
        icon.Sprite = texture;
        icon.RaycastTarget = false;
        icon.RectTransform.Place(new Vector2(0f, 0.5f), offset, new Vector2(size, size));
        return icon;
    }

    private static Button IconButton(GameObject parent, string name, Texture texture, Vector2 offset)
    {
        var background = ScreenControls.Panel(parent, name, ScreenStyle.Button, ScreenStyle.ButtonRadius, outline: false);
        background.RectTransform.Place(new Vector2(1f, 0.5f), offset, new Vector2(ButtonSize, ButtonSize));
        var icon = UiControls.CreatePanel(background.GameObject, "Icon", ScreenStyle.Text);
        icon.Sprite = texture;
        // The icon lies over the button's background, so it ignores the pointer and leaves the
        // press to the background.
        icon.RaycastTarget = false;
        icon.RectTransform.Stretch(8f);
        return background.GameObject.AddComponent<Button>(b =>
        {
            b.TargetGraphic = background;
            b.Colors = ScreenStyle.ButtonColors;
        });
    }
}
