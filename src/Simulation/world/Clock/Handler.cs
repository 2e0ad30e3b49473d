using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// The game clock. Lies switched off in the game scene until Play; once on, it accumulates real frame time and
/// runs at most one step per frame when a step is due and the game is not paused, then calls every periodic
/// handler of the scene for that step.
/// </summary>
public sealed class Handler : Component
{
    private TimeModel? _time;
    private IGameSpeedSetting? _settingsConfig;
    private float _speed;
    private float _delta;
    private bool _subscribed;

    /// <summary>The registered handlers in the order they run; filled once, when the clock first wakes.</summary>
    public ReactiveList<IHandler> Handlers { get; private set; } = new();

    public event Handle? onActivated;

    public event Handle? onDeactivated;

    /// <summary>The real seconds accumulated since the last step.</summary>
    public float Accumulated => _delta;

    /// <summary>The real seconds per step of the current speed.</summary>
    public float StepLength => _speed;

    [Inject]
    public void Construct(TimeModel time, IGameSpeedSetting settingsConfig)
    {
        _time = time;
        _settingsConfig = settingsConfig;
    }

    private TimeModel Model => _time ?? throw new InvalidOperationException("The clock has no time model");

    private IGameSpeedSetting Settings => _settingsConfig ?? throw new InvalidOperationException("The clock has no settings");

    public void Activate()
    {
        GameObject.SetActive(true);
        onActivated?.Invoke();
    }

    public void Deactivate()
    {
        GameObject.SetActive(false);
        onDeactivated?.Invoke();
    }

    protected override void Awake()
    {
        _speed = Calculate.Times.GetGameSpeed(Model.Speed.Value, Settings);
        Model.Speed.ValueChanged += OnSpeedChanged;
        Settings.GameMaxSpeed.ValueChanged += OnMaxSpeedChanged;
        _subscribed = true;
        Handlers = new ReactiveList<IHandler>(HandlerOrder.Sort(CollectHandlers()));
    }

    protected override void Update()
    {
        _delta += Time.UnscaledDeltaTime;
        if (_delta >= _speed && !Model.IsPause.Value)
        {
            NextStep();
            _delta = 0f;
        }
    }

    protected override void OnDestroy()
    {
        if (_subscribed)
        {
            Model.Speed.ValueChanged -= OnSpeedChanged;
            Settings.GameMaxSpeed.ValueChanged -= OnMaxSpeedChanged;
            _subscribed = false;
        }
        Handlers = new ReactiveList<IHandler>();
    }

    /// <summary>One step: the counter advances (and is announced), then the handler pass runs.</summary>
    private void NextStep()
    {
        Model.NextStep();
        HandlerPass.Run(Handlers.Values, Model.CurrentStep, Model.StartDate, Model.StepsInDay);
    }

    private List<IHandler> CollectHandlers()
    {
        var scene = GameObject.Scene ?? throw new InvalidOperationException("The clock is not in a scene");
        return scene.FindComponents<IHandler>(includeInactive: true);
    }

    private void OnSpeedChanged(GameSpeed speed) => _speed = Calculate.Times.GetGameSpeed(speed, Settings);

    private void OnMaxSpeedChanged(float seconds)
    {
        if (Model.Speed.Value == GameSpeed.Fifth)
            _speed = seconds;
    }
}
