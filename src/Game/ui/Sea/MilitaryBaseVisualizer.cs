using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// A slider over the units of a military base that are in service: from none to the whole units produced. The
/// current label shows the value moved to, the maximum label the fractional count.
/// </summary>
public class MilitaryBaseVisualizer : Component
{
    [SerializeField] private Slider _active = null!;
    [SerializeField] private TextLabel _current = null!;
    [SerializeField] private TextLabel _max = null!;

    private bool _listening;

    public MilitaryBase? MilitaryBase { get; private set; }

    public Slider Slider => _active;

    public TextLabel Current => _current;

    public TextLabel Max => _max;

    public void SetUp(Slider active, TextLabel current, TextLabel max)
    {
        _active = active;
        _current = current;
        _max = max;
    }

    public void Init(MilitaryBase militaryBase)
    {
        ArgumentNullException.ThrowIfNull(militaryBase);
        MilitaryBase = militaryBase;
        _active.WholeNumbers = true;
        _active.MinValue = 0f;
        _active.SetValueWithoutNotify(0f);
        _active.MaxValue = MathF.Floor(militaryBase.Count);
        _active.SetValueWithoutNotify(militaryBase.Active);
        _current.Text = FormatNumbers.Format(militaryBase.Active, 0);
        _max.Text = FormatNumbers.Format(militaryBase.Count);
    }

    public virtual void OnSliderMove() => SetValue((int)MathF.Floor(_active.Value));

    public void SetValue(int newValue)
    {
        var militaryBase = MilitaryBase ?? throw new InvalidOperationException("The slider shows no military base.");
        militaryBase.Active = Math.Clamp(newValue, 0, Math.Max(0, (int)militaryBase.Count));
        _current.Text = FormatNumbers.Format(newValue, 0);
    }

    /// <summary>Puts the slider back on the units in service without announcing the move.</summary>
    protected void RestoreSlider()
    {
        if (MilitaryBase is { } militaryBase)
            _active.SetValueWithoutNotify(militaryBase.Active);
    }

    protected override void OnEnable()
    {
        if (_listening)
            return;
        _active.ValueChanged += OnSliderMoved;
        _listening = true;
    }

    protected override void OnDisable()
    {
        if (!_listening)
            return;
        _active.ValueChanged -= OnSliderMoved;
        _listening = false;
    }

    private void OnSliderMoved(float value) => OnSliderMove();
}
