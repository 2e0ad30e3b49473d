using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>Keeps the minimum, maximum and current labels of a slider in step with it, as plain numbers. The slider
/// is the one set in the scene, or else the one on the formatter's own object.</summary>
public class SliderTextFormatter : Component
{
    public TextLabel? current;
    public TextLabel? min;
    public TextLabel? max;
    public Slider? slider;

    /// <summary>All three labels from the slider's range and value.</summary>
    public void RefreshView()
    {
        if (slider is null)
            return;
        SetText(min, FormatNumbers.Format(slider.MinValue));
        SetText(max, FormatNumbers.Format(slider.MaxValue));
        SetText(current, FormatNumbers.Format(slider.Value));
    }

    public virtual void OnSliderMove(float newValue) => SetText(current, FormatNumbers.Format(newValue));

    protected override void Awake()
    {
        slider ??= GetComponent<Slider>();
        if (slider is not null)
            slider.ValueChanged += OnSliderMove;
    }

    protected override void Start() => RefreshView();

    protected override void OnDestroy()
    {
        if (slider is not null)
            slider.ValueChanged -= OnSliderMove;
    }

    protected static void SetText(TextLabel? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }
}
