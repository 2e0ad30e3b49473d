using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The top bar's view of the player's country: its flag, money, stability, war support, and science and military
/// points, each kept current through the country's change events. It is moved to the player's country when it
/// starts and keeps following that country; with no running game it shows nothing.
/// </summary>
public sealed class GameHeader : Visualizer<Country?>
{
    [SerializeField] private Image? _flag;
    [SerializeField] private TextLabel? _money;
    [SerializeField] private TextLabel? _stability;
    [SerializeField] private TextLabel? _warSupport;
    [SerializeField] private TextLabel? _sciencePoint;
    [SerializeField] private TextLabel? _militaryPoint;

    [Inject] private CountrySystem _countries = null!;

    // The notices of the country shown: Refresh moves them to the next country, destruction ends them.
    private readonly Subscriptions _shownCountry = new();

    /// <summary>The country shown; none before the header starts or without a running game.</summary>
    public Country? Current { get; private set; }

    public void SetUp(Image flag, TextLabel money, TextLabel stability, TextLabel warSupport, TextLabel sciencePoint, TextLabel militaryPoint)
    {
        _flag = flag;
        _money = money;
        _stability = stability;
        _warSupport = warSupport;
        _sciencePoint = sciencePoint;
        _militaryPoint = militaryPoint;
    }

    /// <summary>Moves the header to <paramref name="country"/>: the subscriptions go from the country shown to it, then
    /// every element is filled at once.</summary>
    public override void Refresh(Country? country)
    {
        _shownCountry.Release();
        Current = country;
        if (country is not null)
            Subscribe(country);
        Fill(country);
    }

    public void OnMoneyChanged(long money) => SetText(_money, FormatNumbers.Format(money, 1));

    public void OnStabilityChanged(int stability) => SetText(_stability, FormatNumbers.Format(stability, 0));

    public void OnWarSupportChanged(int warSupport) => SetText(_warSupport, FormatNumbers.Format(warSupport, 0));

    public void OnSciencePointPowerChanged(uint newValue, uint previousValue, Country country) =>
        SetText(_sciencePoint, FormatNumbers.Format((ulong)newValue, 0));

    public void OnMilitaryPointPowerChanged(uint newValue, uint previousValue, Country country) =>
        SetText(_militaryPoint, FormatNumbers.Format((ulong)newValue, 0));

    protected override void Start() => Refresh(PlayerCountry());

    // The header ends with its screen; no listener is left on a country that outlives it.
    protected override void OnDestroy()
    {
        _shownCountry.Release();
        base.OnDestroy();
    }

    private Country? PlayerCountry()
    {
        if (Global.Game is not { } game)
            return null;
        return _countries.Countries.TryGetValue(game.PlayerCountryID, out var country) ? country : null;
    }

    private void Subscribe(Country country)
    {
        _shownCountry.Listen(country.Wallet, w => w.MoneyChanged += OnMoneyChanged, w => w.MoneyChanged -= OnMoneyChanged);
        _shownCountry.Listen(country.InternalAffairs.Stability, s => s.ValueChanged += OnStabilityChanged, s => s.ValueChanged -= OnStabilityChanged);
        _shownCountry.Listen(country.InternalAffairs.WarSupport, w => w.ValueChanged += OnWarSupportChanged, w => w.ValueChanged -= OnWarSupportChanged);
        _shownCountry.Listen(country.Stats.SciencePointPower, s => s.ValueChanged += OnSciencePointPowerChanged, s => s.ValueChanged -= OnSciencePointPowerChanged);
        _shownCountry.Listen(country.Stats.MilitaryPointPower, m => m.ValueChanged += OnMilitaryPointPowerChanged, m => m.ValueChanged -= OnMilitaryPointPowerChanged);
    }

    private void Fill(Country? country)
    {
        if (country is null)
        {
            foreach (var label in new[] { _money, _stability, _warSupport, _sciencePoint, _militaryPoint })
                SetText(label, string.Empty);
            if (_flag is not null)
                _flag.Enabled = false;
            return;
        }
        OnMoneyChanged(country.Wallet.Money);
        OnStabilityChanged(country.InternalAffairs.Stability.Value);
        OnWarSupportChanged(country.InternalAffairs.WarSupport.Value);
        OnSciencePointPowerChanged(country.Stats.SciencePointPower.Value, 0, country);
        OnMilitaryPointPowerChanged(country.Stats.MilitaryPointPower.Value, 0, country);
        if (_flag is not null)
        {
            _flag.Sprite = country.Flag;
            _flag.Enabled = true;
        }
    }

    private static void SetText(TextLabel? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }
}
