/*
 * Drives an InputState from a ScriptedInput and checks what can be read from it after each update.
 * A test puts pointer, button, wheel or key actions on the script, advances a frame, and compares
 * the state that frame left behind. Most tests advance by calling Update themselves, while the
 * last one lets the engine's own frame do it. xUnit creates a new instance of the class for each
 * test, so neither the script nor the state carries anything over.
 */
using System.Numerics;
using Quorvale.Engine.Input;
using Quorvale.Engine.Tests.Core.Fixtures;

namespace Quorvale.Engine.Tests.Input;

public sealed class InputStateTests
{
    private readonly ScriptedInput _script = new();
    private readonly InputState _input;

    public InputStateTests() => _input = new InputState(_script);

    /// <summary>
    /// The update has to come before the read, so that the text describes the frame just advanced:
    /// "Began 1" is phase Began with one touch.
    /// </summary>
    private string Frame()
    {
        _input.Update();
        return $"{_input.Phase} {_input.TouchCount}";
    }

    [Fact]
    public void Touch_phases_follow_the_button_and_the_pointer()
    {
        _script.MoveTo(10f, 10f);
        var phases = new List<string> { Frame() };
        _script.Press();
        phases.Add(Frame());
        // Nothing was scripted since the last frame, so a button that is still down and has not
        // moved goes from Began to Stationary.
        phases.Add(Frame());
        _script.MoveTo(30f, 14f);
        phases.Add(Frame());
        // The delta is measured from the previous frame's position: (30, 14) minus (10, 10) gives
        // (20, 4).
        Assert.Equal(new Vector2(20f, 4f), _input.PointerDelta);
        _script.Release();
        phases.Add(Frame());
        phases.Add(Frame());

        Assert.Equal(new[] { "None 0", "Began 1", "Stationary 1", "Moved 1", "Ended 1", "None 0" }, phases);
    }

    [Fact]
    public void The_middle_and_right_buttons_are_pressed_for_one_frame_and_leave_the_touch_alone()
    {
        _script.ClickMiddle();
        _input.Update();
        var first = (_input.MiddleButtonPressed, _input.RightButtonPressed, _input.Phase);
        _script.ClickRight();
        _input.Update();
        var second = (_input.MiddleButtonPressed, _input.RightButtonPressed, _input.Phase);
        _input.Update();
        var third = (_input.MiddleButtonPressed, _input.RightButtonPressed, _input.Phase);

        Assert.Equal((true, false, TouchPhase.None), first);
        Assert.Equal((false, true, TouchPhase.None), second);
        Assert.Equal((false, false, TouchPhase.None), third);
    }

    [Fact]
    public void Press_and_release_in_one_frame_are_reported_in_two()
    {
        // Both actions reach the state before one update. The release is reported a frame later,
        // so PointerHeld stays true after the first frame and the tap is not lost.
        _script.Press().Release();
        Assert.Equal("Began 1", Frame());
        Assert.True(_input.PointerHeld);
        Assert.Equal("Ended 1", Frame());
        Assert.False(_input.PointerHeld);
        Assert.Equal("None 0", Frame());
    }

    [Fact]
    public void Wheel_keys_and_typed_text_last_one_frame()
    {
        _script.Scroll(2f).Type("Ок").PressKey(Key.Escape).PressKey(Key.Enter);
        Frame();
        Assert.Equal(2f, _input.WheelDelta);
        Assert.True(_input.BackPressed);
        Assert.True(_input.WasPressed(Key.Enter));
        Assert.Equal("Ок", new string(_input.TypedCharacters.ToArray()));

        Frame();
        Assert.Equal(0f, _input.WheelDelta);
        Assert.False(_input.BackPressed);
        Assert.Empty(_input.TypedCharacters);
    }

    [Fact]
    public void Installed_service_is_read_at_the_start_of_each_frame()
    {
        var engine = SceneBuilding.NewEngine();
        var input = InputState.Install(engine, _script);
        _script.ScreenSize = new Vector2(800f, 600f);
        _script.MoveTo(5f, 6f).Press();

        // Update is not called here, so the values below can only arrive if Install made the
        // engine's frame read the input.
        engine.Frame(0.016f);

        Assert.Same(input, engine.Services.Get<InputState>());
        Assert.True(input.PointerPressed);
        Assert.Equal(new Vector2(5f, 6f), input.PointerPosition);
        Assert.Equal(new Vector2(800f, 600f), input.ScreenSize);
    }
}
