using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.UI;
using R3;

namespace Sandbox.SandboxMenu.Depot;

/// <summary>The ships row of a sandbox country page: the ship count and a slider of a change, emitted unchanged on
/// confirmation. It is bound to one country for one showing of the page (<see cref="Refresh"/> to
/// <see cref="Unbind"/>); every change of the count puts the slider back to 0.</summary>
public sealed class ShipsElementView : UIElement
{
    [Inject] private TemplateSystem _templateSystem = null!;

    [SerializeField] private Button _confirmButton = null!;
    [SerializeField] private Slider _slider = null!;
    [SerializeField] private SliderTextFormatter _sliderFormatter = null!;
    [SerializeField] private TextLabel _currentCount = null!;
    [SerializeField] private TextLabel _name = null!;
    [SerializeField] private Image _icon = null!;

    private readonly Subject<float> _confirmed = new();
    private ShipBase? _boundShips;

    public Observable<float> Confirmed => _confirmed;

    public Country? Country { get; private set; }

    public Slider Slider => _slider;

    public void SetUp(Button confirmButton, Slider slider, SliderTextFormatter sliderFormatter, TextLabel currentCount, TextLabel name, Image icon)
    {
        (_confirmButton, _slider, _sliderFormatter) = (confirmButton, slider, sliderFormatter);
        (_currentCount, _name, _icon) = (currentCount, name, icon);
    }

    public void Refresh(Country country)
    {
        ArgumentNullException.ThrowIfNull(country);
        Unbind();
        Country = country;
        _name.Text = _templateSystem.ship.Name;
        _icon.Sprite = _templateSystem.ship.Icon;
        OnCountChanged(country.shipBase.Count);
        _confirmButton.Clicked += OnConfirm;
        _boundShips = country.shipBase;
        _boundShips.CountChanged += OnCountChanged;
    }

    /// <summary>Ends this showing's bindings: the confirm button and the ship-count handler.</summary>
    public void Unbind()
    {
        if (_confirmButton is not null)
            _confirmButton.Clicked -= OnConfirm;
        if (_boundShips is not null)
            _boundShips.CountChanged -= OnCountChanged;
        _boundShips = null;
    }

    public void OnCountChanged(float newValue)
    {
        if (newValue < 0)
            Log.Error(string.Format("View suppport only positive ships on: ({0}) - ({1})", Country?.ID, newValue));
        _currentCount.Text = FormatNumbers.Format(newValue);
        var (min, max) = SandboxRanges.Ships(newValue);
        _slider.WholeNumbers = false;
        _slider.MinValue = min;
        _slider.MaxValue = max;
        _slider.Value = 0f;
        _sliderFormatter.RefreshView();
    }

    public void OnConfirm() => _confirmed.OnNext(_slider.Value);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Unbind();
        _confirmed.Dispose();
    }
}
