using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>Keeps the labels of the slider on its own object in step with it as percentages of the slider's maximum,
/// and raises <see cref="ValueChanged"/> with the fraction of the maximum on every move while enabled.</summary>
public class PercentSliderTextFormatter : UIElement
{
    public TextLabel? current;
    public TextLabel? min;
    public TextLabel? max;
    public Slider? slider;

    public event OnValueChange<float>? ValueChanged;

    /// <summary>Sets the slider to <paramref name="percent"/> of its maximum; the slider's own change reaches
    /// <see cref="OnSliderMove"/> when the value changed and the formatter is enabled.</summary>
    public void SetPercent(float percent)
    {
        var own = slider ?? throw new InvalidOperationException($"The percent formatter on '{GameObject.Name}' has no slider.");
        own.Value = own.MaxValue * percent;
    }

    public virtual void OnSliderMove(float newValue)
    {
        float fraction = newValue / slider!.MaxValue;
        SetText(current, FormatNumbers.ToPercent(fraction));
        ValueChanged?.Invoke(fraction);
    }

    protected override void Awake() => slider = GetComponent<Slider>();

    protected override void OnEnable()
    {
        Listen(slider, s => s.ValueChanged += OnSliderMove, s => s.ValueChanged -= OnSliderMove);
    }

    protected override void Start()
    {
        if (slider is null)
            return;
        SetText(min, FormatNumbers.ToPercent(slider.MinValue / slider.MaxValue));
        SetText(max, FormatNumbers.ToPercent(1f));
        SetText(current, FormatNumbers.ToPercent(slider.Value / slider.MaxValue));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        slider = null;
    }

    private static void SetText(TextLabel? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }
}
