using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>An alert that asks for an amount on a slider from its minimum up to a given maximum; confirming hands the
/// chosen value to the stored action, then closes. A second confirm while it closes does nothing.</summary>
public class SliderAlert : Alert
{
    [SerializeField] private Slider _slider = null!;
    [SerializeField] private TextLabel? _current;
    [SerializeField] private TextLabel? _max;

    private Action<float>? action;

    public Slider? Slider => _slider;

    public void SetSlider(Slider slider, TextLabel current, TextLabel max)
    {
        _slider = slider;
        _current = current;
        _max = max;
    }

    /// <summary>Shows the alert with top alignment and no close callback; the slider keeps its value.</summary>
    public void Push(string key, Action<float> action, float maxValue, IList<object> smartParams, string headerKey)
    {
        Push(key, smartParams, headerKey, Alignment.Top, null);
        this.action = action;
        var slider = _slider;
        slider.MaxValue = maxValue;
        if (_max is not null)
            _max.Text = FormatNumbers.Format(maxValue);
        OnSliderValueChange();
    }

    /// <summary>Shows the slider's value in the current label; bound to the slider's change.</summary>
    public void OnSliderValueChange()
    {
        if (_current is not null && _slider is not null)
            _current.Text = FormatNumbers.Format(_slider.Value);
    }

    public void Confirm()
    {
        if (!IsOpen)
            return;
        action?.Invoke(_slider.Value);
        Close();
    }

}
