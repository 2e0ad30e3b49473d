/*
 * Drives a text field through simulated taps, typing and key presses, then checks its text, focus,
 * selection and events. Setup builds a screen with the field and a button below it, and sends the
 * field's events to a log so that a test can check their order as well as their content. A test
 * queues input on ui.Input and then runs ui.Frame before it looks at the result.
 */
using System.Numerics;
using Quorvale.Engine.Input;
using Quorvale.Engine.Ui;

namespace Quorvale.Engine.Tests.Ui;

public sealed class InputFieldTests
{
    /// <summary>
    /// The field covers x 100 to 500 and y 100 to 156, the button x 100 to 300 and y 300 to 356, so
    /// a tap at (150, 320) lands on the button and not on the field. The handlers keep filling the
    /// returned list for the rest of the test.
    /// </summary>
    private static (UiFixture Ui, InputField Field, List<string> Log) Setup()
    {
        var ui = new UiFixture(1920f, 1080f);
        var canvas = ui.Canvas();
        var field = UiControls.CreateInputField(canvas.GameObject, "Name", "Save name");
        field.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(100f, 100f), new Vector2(400f, 56f));
        var other = UiControls.CreateButton(canvas.GameObject, "Other", "Other");
        other.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(100f, 300f), new Vector2(200f, 56f));
        var log = new List<string>();
        field.ValueChanged += text => log.Add("changed " + text);
        field.EditEnded += text => log.Add("ended " + text);
        ui.Frame();
        return (ui, field, log);
    }

    [Fact]
    public void Typing_edits_at_the_caret_and_enter_ends_the_edit()
    {
        var (ui, field, log) = Setup();
        ui.Tap(UiFixture.CenterOf(field));
        Assert.True(field.IsFocused);

        ui.Input.Type("Campx");
        ui.Frame();
        ui.Input.PressKey(Key.Backspace);
        ui.Frame();
        ui.Input.Type("aign");
        ui.Frame();
        // Both keys go into one frame and must act in this order: Home puts the caret before the
        // C, then Delete removes it, turning Campaign into ampaign.
        ui.Input.PressKey(Key.Home).PressKey(Key.Delete);
        ui.Frame();
        ui.Input.PressKey(Key.Enter);
        ui.Frame();

        Assert.Equal("ampaign", field.Text);
        Assert.False(field.IsFocused);
        Assert.Equal("ended ampaign", log[^1]);
        Assert.Equal(1, log.Count(l => l.StartsWith("ended")));
        // Each typed character raises its own event, so the five of Campx fill entries 0 to 4 and
        // entry 4 holds the whole word.
        Assert.Equal("changed Campx", log[4]);
        Assert.Equal("ampaign", field.TextComponent!.Text);
    }

    [Fact]
    public void Pressing_elsewhere_ends_the_edit_and_keys_go_nowhere_after()
    {
        var (ui, field, log) = Setup();
        ui.Tap(UiFixture.CenterOf(field));
        ui.Input.Type("Hi");
        ui.Frame();

        ui.Tap(new Vector2(150f, 320f));
        ui.Input.Type("more");
        ui.Frame();

        Assert.Equal(new[] { "changed H", "changed Hi", "ended Hi" }, log);
        Assert.Null(ui.Events.Selected);
    }

    /// <summary>
    /// Key pressed after select-all, text typed next, final text. A null key types straight over
    /// the selection, while Home and End drop the selection and leave the caret at that end of the
    /// text.
    /// </summary>
    public static TheoryData<Key?, string, string> AfterSelectAll => new()
    {
        { null, "New", "New" },
        { Key.Backspace, "", "" },
        { Key.Delete, "", "" },
        { Key.Home, "New", "Newampaign" },
        { Key.End, "New", "CampaignNew" },
    };

    [Theory]
    [MemberData(nameof(AfterSelectAll))]
    public void Select_all_makes_typing_and_deleting_replace_the_whole_text_until_the_caret_moves(Key? key, string typed, string expected)
    {
        var (ui, field, _) = Setup();
        field.Text = "Campaign";
        ui.Tap(UiFixture.CenterOf(field));

        ui.Input.PressKey(Key.SelectAll);
        ui.Frame();
        Assert.True(field.IsAllSelected);
        Assert.True(field.TextComponent!.IsAllSelected);
        if (key is { } pressed)
        {
            ui.Input.PressKey(pressed);
            ui.Frame();
        }
        // Shows that Home really dropped the selection: Delete now takes one character, leaving
        // ampaign, and typing New in front gives Newampaign. With the selection still there the
        // result would be New.
        if (key == Key.Home)
        {
            ui.Input.PressKey(Key.Delete);
            ui.Frame();
        }
        ui.Input.Type(typed);
        ui.Frame();

        Assert.Equal(expected, field.Text);
        Assert.False(field.IsAllSelected);
        Assert.False(field.TextComponent.IsAllSelected);
    }

    [Fact]
    public void Enter_submits_the_text_after_ending_the_edit_and_a_press_elsewhere_does_not()
    {
        var (ui, field, log) = Setup();
        field.Submitted += text => log.Add("submitted " + text);
        ui.Tap(UiFixture.CenterOf(field));
        ui.Input.Type("One");
        ui.Frame();
        ui.Tap(new Vector2(150f, 320f));
        Assert.DoesNotContain(log, l => l.StartsWith("submitted"));

        ui.Tap(UiFixture.CenterOf(field));
        // The expected One! also needs the caret to stand after the e once the field has focus
        // again.
        ui.Input.Type("!").PressKey(Key.Enter);
        ui.Frame();

        Assert.Equal(new[] { "ended One!", "submitted One!" }, log.TakeLast(2));
        Assert.Single(log, l => l.StartsWith("submitted"));
    }

    [Fact]
    public void Character_limit_drops_extra_characters_and_placeholder_shows_only_when_empty()
    {
        var (ui, field, _) = Setup();
        field.CharacterLimit = 3;
        Assert.True(field.Placeholder!.Enabled);
        ui.Tap(UiFixture.CenterOf(field));

        // Seven characters meet a limit of three, so the first three stay and the rest, the tab
        // among them, are dropped.
        ui.Input.Type("Привет\t");
        ui.Frame();

        Assert.Equal("При", field.Text);
        Assert.False(field.Placeholder.Enabled);
        // No frame runs before the next check, so the placeholder has to follow an assignment to
        // Text at once.
        field.Text = "";
        Assert.True(field.Placeholder.Enabled);
    }

    [Fact]
    public void Unfocused_field_ignores_typing()
    {
        var (ui, field, log) = Setup();
        ui.Input.Type("abc");
        ui.Frame();
        Assert.Equal("", field.Text);
        Assert.Empty(log);
    }
}
