using Quorvale.Engine.Composition;

namespace Quorvale.UI;

/// <summary>The labels of a production share slider as military points: its minimum, maximum and value, each times
/// the player's daily military points, read again on every step of the clock.</summary>
public sealed class ProductionShareFormatter : SliderTextFormatter
{
    [Inject] private DivisionsHandler _divisionsHandler = null!;
    [Inject] private CountrySystem _countrySystem = null!;

    private uint _myCountryMilitaryPower;

    public uint MilitaryPower => _myCountryMilitaryPower;

    protected override void Awake()
    {
        base.Awake();
        ListenUntilDestroyed(_divisionsHandler, h => h.onSteplyUpdated += DEBUG_onSteplyUpdate, h => h.onSteplyUpdated -= DEBUG_onSteplyUpdate);
        ReadPower();
    }

    protected override void Start() => RefreshAll();

    public override void OnSliderMove(float newValue) => SetText(current, Points(newValue));

    /// <summary>Every step: the power again, and all three labels.</summary>
    public void DEBUG_onSteplyUpdate()
    {
        ReadPower();
        RefreshAll();
    }

    private void ReadPower() => _myCountryMilitaryPower = PlayerCountryLookup.TryFind(_countrySystem)?.Stats.MilitaryPointPower.Value ?? 0u;

    private void RefreshAll()
    {
        if (slider is null)
            return;
        SetText(min, Points(slider.MinValue));
        SetText(max, Points(slider.MaxValue));
        SetText(current, Points(slider.Value));
    }

    private string Points(float share) => FormatNumbers.Format(share * _myCountryMilitaryPower);
}
