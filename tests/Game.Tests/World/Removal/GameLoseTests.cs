/*
 * Checks when GameLose declares the game lost and what follows. Watch adds the component to the
 * scene, the next engine frame starts it, and removing the player's country then pushes an alert.
 * Pausing and leaving for the menu wait in that alert's closing action, which ClosingAlert keeps
 * in _closeActions so that a test can run it at a chosen moment.
 */
using Assets.Scripts.Prototypes;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Removal;

[Collection("World statics")]
public sealed class GameLoseTests : IDisposable
{
    private readonly WarfareWorld _world = WarfareWorld.Strip();
    private readonly TimeModel _time = new();
    private readonly RecordingExit _exit = new();
    private readonly DiplomacyWorld.RecordingAlert _alert = new();
    private readonly List<Action?> _closeActions = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Losing_the_players_country_shows_the_lost_alert_whose_closing_pauses_and_leaves_for_the_menu()
    {
        Watch();
        // The component needs a frame to start before it can notice the loss, so this comes ahead
        // of the occupation.
        _world.Engine.Frame(0.1f);
        // Time has to be running here, or the later checks could not tell that closing the alert
        // is what pauses it.
        _time.Resume();

        _world.CountryOccupation.Occupy(_world.Alpha, _world.Beta);

        var pushed = Assert.Single(_alert.Pushed);
        Assert.Equal(("DEBUG_lose", "alert", Alignment.Top), (pushed.Key, pushed.Header, pushed.Alignment));
        Assert.Empty(pushed.Arguments);
        // Showing the alert neither pauses nor exits; both happen only once its closing action is
        // invoked.
        Assert.False(_time.IsPause.Value);
        Assert.Equal(0, _exit.Exits);

        _closeActions.Single()!.Invoke();

        Assert.True(_time.IsPause.Value);
        Assert.Equal(1, _exit.Exits);
    }

    [Fact]
    public void Another_country_leaving_the_world_is_no_loss()
    {
        Watch();
        _world.Engine.Frame(0.1f);

        _world.CountryOccupation.Occupy(_world.Beta, _world.Alpha);

        Assert.Empty(_alert.Pushed);
    }

    [Fact]
    public void A_game_started_without_the_players_country_is_lost_at_once()
    {
        // Alpha is gone before the component exists, so no removal can be observed later; the loss
        // has to be found by a check at the start.
        _world.CountryFactory.Delete(_world.Alpha);
        Watch();
        // Adding the component is not enough: the alert appears only with the first frame.
        Assert.Empty(_alert.Pushed);

        _world.Engine.Frame(0.1f);

        Assert.Equal("DEBUG_lose", Assert.Single(_alert.Pushed).Key);
    }

    /// <summary>
    /// The dependencies are handed over in the callback of AddComponent. Callers still have to run
    /// a frame before the component acts.
    /// </summary>
    private void Watch() =>
        _world.Scene!.CreateObject("GameLose").AddComponent<GameLose>(lose =>
            lose.Construct(_time, _world.Countries, _exit, new RunningGame(), new ClosingAlert(_alert, _closeActions)));

    private sealed class RecordingExit : IMainMenuExit
    {
        public int Exits { get; private set; }

        public void ExitToMainMenu() => Exits++;
    }

    /// <summary>Records the alert and keeps its closing action for the test to run.</summary>
    private sealed class ClosingAlert(IAlert inner, List<Action?> closeActions) : IAlert
    {
        public void Push(string key, IList<object> smartParams, string headerKey, Alignment alignmentOptions, Action? onClose)
        {
            inner.Push(key, smartParams, headerKey, alignmentOptions, onClose);
            closeActions.Add(onClose);
        }
    }
}
