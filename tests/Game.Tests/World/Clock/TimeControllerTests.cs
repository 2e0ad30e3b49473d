/*
 * Checks who may pause the game and what happens to the pause afterwards. TimeController listens
 * to a blocker, pausing when it opens and restoring the earlier state when it closes, and also
 * applies the saved speed at start. GameLayoutSystem pauses for its pause layout but leaves
 * resuming to others.
 */
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Support;

namespace Quorvale.Tests.World.Clock;

[Collection("World statics")]
public sealed class TimeControllerTests
{
    private sealed class RecordingLayouts : IGameLayouts
    {
        public List<string> Shown { get; } = [];

        public void ShowPauseLayout() => Shown.Add("pause");

        public void ShowGameLayout() => Shown.Add("game");
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Closing_the_blocker_restores_the_pause_state_it_found(bool pausedBefore, bool pausedAfter)
    {
        using var world = new ClockWorld();
        var blocker = new ScriptedBlocker();
        world.Add<TimeController>("time", c => { c.Construct(world.Time); c.SetBlocker(blocker); });
        if (!pausedBefore)
            world.Time.Resume();

        blocker.Open();
        Assert.True(world.Time.IsPause.Value);
        // The second opening finds the game already paused by the first. If it saved that state
        // again, closing would leave a running game paused, and the false case would fail.
        blocker.Open();
        blocker.Close();

        Assert.Equal(pausedAfter, world.Time.IsPause.Value);
    }

    [Fact]
    public void Closing_a_blocker_that_was_never_opened_pauses()
    {
        using var world = new ClockWorld();
        var blocker = new ScriptedBlocker();
        world.Add<TimeController>("time", c => { c.Construct(world.Time); c.SetBlocker(blocker); });
        world.Time.Resume();

        // With no opening there is no saved state to restore, and the result is a pause even
        // though the game was running.
        blocker.Close();

        Assert.True(world.Time.IsPause.Value);
    }

    [Fact]
    public void At_start_the_controller_applies_the_speed_saved_with_the_game()
    {
        using var world = new ClockWorld();
        // The speed is put into the game before the controller exists; the frame below lets the
        // controller start and copy it to the time system.
        Global.Game!.GameSpeed = GameSpeed.Fourth;
        world.Add<TimeController>("time", c => c.Construct(world.Time));

        world.Engine.Frame(0.01f);

        Assert.Equal(GameSpeed.Fourth, world.Time.Speed.Value);
    }

    [Fact]
    public void The_pause_layout_pauses_and_leaving_it_does_not_resume()
    {
        using var world = new ClockWorld();
        var layouts = new RecordingLayouts();
        var system = new GameLayoutSystem(world.Time, layouts);
        world.Time.Resume();

        system.OpenPauseLayout();
        system.ReturnToGame();

        // Returning shows the game layout only. The game was running before the pause layout
        // opened, so the pause seen here comes from opening it.
        Assert.True(world.Time.IsPause.Value);
        Assert.Equal(new[] { "pause", "game" }, layouts.Shown);
    }
}
