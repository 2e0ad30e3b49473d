/*
 * Edits the stock of one depot entry without writing to it. `Refresh` binds the row to a template
 * and an element, and `OnConfirm` emits the slider's change for the country page to add to the
 * element. The element's count event then leads back to `OnCountChanged`, which updates the amount
 * and sets a new slider range.
 */
using Quorvale;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.UI;
using R3;

namespace Sandbox.SandboxMenu.Depot;

/// <summary>One depot entry on a sandbox country page: its stock and a slider of a whole change, emitted on
/// confirmation. The row follows the stock until it is destroyed; every change puts the slider back to 0.</summary>
public sealed class DepotElementView : UIElement
{
    [SerializeField] private Button _confirmButton = null!;
    [SerializeField] private Slider _slider = null!;
    [SerializeField] private SliderTextFormatter _sliderFormatter = null!;
    [SerializeField] private TextLabel _currentCount = null!;
    [SerializeField] private TextLabel _name = null!;
    [SerializeField] private Image _icon = null!;

    private readonly Subject<float> _confirmed = new();

    public Observable<float> Confirmed => _confirmed;

    public ITemplate? Template { get; private set; }

    public DepotElement? Element { get; private set; }

    public Slider Slider => _slider;

    public void SetUp(Button confirmButton, Slider slider, SliderTextFormatter sliderFormatter, TextLabel currentCount, TextLabel name, Image icon)
    {
        (_confirmButton, _slider, _sliderFormatter) = (confirmButton, slider, sliderFormatter);
        (_currentCount, _name, _icon) = (currentCount, name, icon);
    }

    public void Refresh(ITemplate template, DepotElement element)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(element);
        // The old element's handler has to go before `Element` is replaced, or the row would keep
        // following the earlier stock too.
        Unbind();
        Template = template;
        Element = element;
        _name.Text = template.Name;
        _icon.Sprite = template.Icon;
        // The first count is shown by a direct call, since the event tells only of later changes.
        OnCountChanged(element.Count);
        _confirmButton.Clicked += OnConfirm;
        element.CountChanged += OnCountChanged;
    }

    public void OnCountChanged(float newValue)
    {
        if (newValue < 0)
            Log.Error(string.Format("View suppport only positive: ({0}) - ({1})", Template?.TemplateID, newValue));
        _currentCount.Text = FormatNumbers.Format(newValue);
        // A stock of 10 gives -10 to 100 (the floor), 300 gives -300 to 1500, and 30000 gives
        // -30000 to 100000 (the ceiling). The bounds are set before the value, so that 0 is judged
        // against the new range, and the labels are refreshed last.
        var (min, max) = SandboxRanges.Depot(newValue);
        _slider.WholeNumbers = true;
        _slider.MinValue = min;
        _slider.MaxValue = max;
        _slider.Value = 0f;
        _sliderFormatter.RefreshView();
    }

    /// <summary>
    /// An untouched slider emits 0, which leaves the stock as it is.
    /// </summary>
    public void OnConfirm() => _confirmed.OnNext(SandboxRanges.WholeDelta(_slider.Value));

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Unbinding comes first, so that no click or count change reaches a row whose subject is
        // already disposed.
        Unbind();
        _confirmed.Dispose();
    }

    /// <summary>
    /// May be called repeatedly, as removing a handler that is not attached does nothing. The null
    /// checks cover a row destroyed before it was set up or bound.
    /// </summary>
    private void Unbind()
    {
        if (_confirmButton is not null)
            _confirmButton.Clicked -= OnConfirm;
        if (Element is not null)
            Element.CountChanged -= OnCountChanged;
    }
}
