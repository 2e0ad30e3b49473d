using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The clock of the top bar: the in-game date, the pause state and the speed as one lit segment per speed step. A
/// tap on the clock pauses or resumes the game; two buttons change the speed one step at a time, within the five
/// speeds. While enabled it follows the clock's changes; it does not redraw itself when enabled again.
/// </summary>
public sealed class TimeView : UIElement, IPointerClickHandler
{
    private const string SegmentsMismatchMessage = "{0}({1}) length must been equal to {2}({3})";

    [SerializeField] private TextLabel? _timeText;
    [SerializeField] private Image? _pauseState;
    [SerializeField] private Texture? _pauseIcon;
    [SerializeField] private Texture? _resumeIcon;
    [SerializeField] private Graphic[] _speedSegments = [];
    [SerializeField] private Color _activeSegment = Color.White;
    [SerializeField] private Color _inactiveSegment = Color.Black;
    [SerializeField] private Button? _accelerate;
    [SerializeField] private Button? _decelerate;

    [Inject] private TimeModel? _time;
    [Inject] private AudioSystem? _audioSystem;

    public IReadOnlyList<Graphic> SpeedSegments => _speedSegments;

    public Color ActiveSegment => _activeSegment;

    public Color InactiveSegment => _inactiveSegment;

    public void SetUp(TextLabel timeText, Image pauseState, Texture pauseIcon, Texture resumeIcon, Button accelerate, Button decelerate)
    {
        _timeText = timeText;
        _pauseState = pauseState;
        _pauseIcon = pauseIcon;
        _resumeIcon = resumeIcon;
        _accelerate = accelerate;
        _decelerate = decelerate;
    }

    public void SetSegments(Graphic[] segments, Color active, Color inactive)
    {
        _speedSegments = segments;
        _activeSegment = active;
        _inactiveSegment = inactive;
    }

    /// <summary>One step faster, unless the clock already runs at the fastest speed.</summary>
    public void Accelerate()
    {
        var speed = Clock.Speed.Value;
        if (speed < GameSpeed.Fifth)
            Clock.ChangeSpeed(speed + 1);
    }

    /// <summary>One step slower, unless the clock already runs at the slowest speed.</summary>
    public void Decelerate()
    {
        var speed = Clock.Speed.Value;
        if (speed > GameSpeed.First)
            Clock.ChangeSpeed(speed - 1);
    }

    public void RefreshTimeText(uint stepNubmer, string startDate)
    {
        if (_timeText is not null)
            _timeText.Text = Calculate.Times.StepToDate(stepNubmer, startDate);
    }

    public void RefreshPauseState(bool isPause)
    {
        if (_pauseState is not null)
            _pauseState.Sprite = isPause ? _pauseIcon : _resumeIcon;
    }

    /// <summary>Lights the segments up to the speed's own, slowest first.</summary>
    public void RefreshSpeedSegments(GameSpeed speed)
    {
        for (int i = 0; i < _speedSegments.Length; i++)
            _speedSegments[i].Color = i <= (int)speed ? _activeSegment : _inactiveSegment;
    }

    /// <summary>A tap on the clock resumes a paused game or pauses a running one.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (Clock.IsPause.Value)
            Clock.Resume();
        else
            Clock.Pause();
        ClickSound.Play(_audioSystem);
    }

    protected override void OnEnable()
    {
        Listen(_accelerate, a => a.Clicked += Accelerate, a => a.Clicked -= Accelerate);
        Listen(_decelerate, d => d.Clicked += Decelerate, d => d.Clicked -= Decelerate);
        Listen(Clock, c => c.StartDateChanged += OnStartDateChanged, c => c.StartDateChanged -= OnStartDateChanged);
        Listen(Clock, c => c.CurrentStepChanged += OnCurrentStepChanged, c => c.CurrentStepChanged -= OnCurrentStepChanged);
        Listen(Clock.Speed, s => s.ValueChanged += RefreshSpeedSegments, s => s.ValueChanged -= RefreshSpeedSegments);
        Listen(Clock.IsPause, i => i.ValueChanged += RefreshPauseState, i => i.ValueChanged -= RefreshPauseState);
    }

    protected override void Start()
    {
        int speeds = Constants.defaultGameSpeeds.Length;
        if (_speedSegments.Length != speeds)
            throw new IndexOutOfRangeException(string.Format(SegmentsMismatchMessage,
                nameof(Constants.defaultGameSpeeds), speeds, nameof(_speedSegments), _speedSegments.Length));
        // The date needs a running game; a bar shown before Play shows none.
        if (Global.Game is not null && Global.Scenario is not null)
            RefreshTimeText(Clock.CurrentStep, Clock.StartDate);
        RefreshPauseState(Clock.IsPause.Value);
        RefreshSpeedSegments(Clock.Speed.Value);
    }

    private void OnStartDateChanged(string startDate) => RefreshTimeText(Clock.CurrentStep, startDate);

    private void OnCurrentStepChanged(uint step) => RefreshTimeText(step, Clock.StartDate);

    private TimeModel Clock => _time ?? throw new InvalidOperationException($"The clock view '{GameObject.Name}' has no time model.");
}
