using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>Keeps the minimum, maximum and current labels of a slider in step with it, as plain numbers. The slider
/// is the one set in the scene, or else the one on the formatter's own object.</summary>
public class SliderTextFormatter : UIElement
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
        ListenUntilDestroyed(slider, s => s.ValueChanged += OnSliderMove, s => s.ValueChanged -= OnSliderMove);
    }

    protected override void Start() => RefreshView();

    protected static void SetText(TextLabel? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }
}
