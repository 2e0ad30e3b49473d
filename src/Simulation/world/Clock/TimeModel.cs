using Quorvale.Core;

namespace Quorvale;

/// <summary>
/// The clock's state: the pause flag (paused at first), the speed (<see cref="GameSpeed.Third"/> at first) and the
/// current step, which lives in the running game's header.
/// </summary>
public class TimeModel
{
    private readonly ReactiveProperty<bool> _isPause = new(true);
    private readonly ReactiveProperty<GameSpeed> _speed = new(GameSpeed.Third);
    private readonly IRunningGame _running;

    /// <summary>The clock of the game that setup made the running one.</summary>
    public TimeModel()
        : this(new RunningGame())
    {
    }

    public TimeModel(IRunningGame running) => _running = running;

    public IReadonlyReactiveProperty<bool> IsPause => _isPause;

    public IReadonlyReactiveProperty<GameSpeed> Speed => _speed;

    public uint CurrentStep => RunningGame.StepNumber;

    public string StartDate => RunningScenario.StartDate;

    public int StepsInDay => (int)RunningScenario.StepsInDay;

    /// <summary>Raised with the new step number after every step.</summary>
    public event OnValueChange<uint>? CurrentStepChanged;

    /// <summary>For views; nothing in the game changes the start date of a running game.</summary>
    public event OnValueChange<string>? StartDateChanged;

    private ScenarioModel RunningScenario => _running.Scenario ?? throw new InvalidOperationException("No scenario is loaded");

    private GameModel RunningGame => _running.Game ?? throw new InvalidOperationException("No game is running");

    public void Pause() => _isPause.Value = true;

    public void Resume() => _isPause.Value = false;

    /// <summary>Stores the speed in the running game's header, so that it is saved, then sets it.</summary>
    public void ChangeSpeed(GameSpeed speed)
    {
        if (_running.Game is { } game)
            game.GameSpeed = speed;
        _speed.Value = speed;
    }

    /// <summary>Sets the speed saved with the running game, when one runs.</summary>
    public void ApplySavedSpeed()
    {
        if (_running.Game is { } game)
            ChangeSpeed(game.GameSpeed);
    }

    public void NextStep()
    {
        RunningGame.NextStep();
        CurrentStepChanged?.Invoke(RunningGame.StepNumber);
    }

    /// <summary>Tells views that the start date they show has changed.</summary>
    public void RaiseStartDateChanged(string startDate) => StartDateChanged?.Invoke(startDate);
}
