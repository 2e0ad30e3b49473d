using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// Pauses the clock while the screen's input blocker is up and restores the state it found when the blocker goes
/// away; at start it applies the speed saved with the running game.
/// </summary>
public sealed class TimeController : Component
{
    private TimeModel? _time;
    private IInputBlocker? _blocker;
    private bool? _previousPauseState;

    [Inject]
    public void Construct(TimeModel time) => _time = time;

    /// <summary>The blocker this controller watches; set when the scene is built.</summary>
    public void SetBlocker(IInputBlocker? blocker) => _blocker = blocker;

    private TimeModel Model => _time ?? throw new InvalidOperationException("The time controller has no time model");

    protected override void OnEnable()
    {
        if (_blocker is null)
            return;
        _blocker.Enabled += OnBlockerEnabled;
        _blocker.Disabled += OnBlockerDisabled;
    }

    protected override void OnDisable()
    {
        if (_blocker is null)
            return;
        _blocker.Enabled -= OnBlockerEnabled;
        _blocker.Disabled -= OnBlockerDisabled;
    }

    protected override void Start() => _time?.ApplySavedSpeed();

    public void OnBlockerEnabled()
    {
        _previousPauseState ??= Model.IsPause.Value;
        Model.Pause();
    }

    public void OnBlockerDisabled()
    {
        if (_previousPauseState == false)
            Model.Resume();
        else
            Model.Pause();
        _previousPauseState = null;
    }
}
