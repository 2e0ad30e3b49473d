using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.Statistics;

namespace Quorvale.UI;

/// <summary>
/// The player's rank among all countries by one statistic (GDP at first), with the statistic's icon. Any ranking's
/// recalculation rewrites the rank; a country that is not among the living countries reads "N/A". The view listens
/// from its creation to its destruction, whether it is shown or not.
/// </summary>
public sealed class PlayerWorldStatsView : UIElement
{
    public const string NotRanked = "N/A";

    [SerializeField] private TextLabel _orderText = null!;
    [SerializeField] private Image _iconImage = null!;
    [SerializeField] private SerializableDictionary<CountryWorldStatsType, Texture> _iconSprites = new();

    [Inject] private CountryWorldStatisticsModel _countryWorldStats = null!;

    private const int NoPlaceShown = -1;
    private int _shownPlace = NoPlaceShown;

    public CountryWorldStatsType CurrentStatsType { get; private set; } = CountryWorldStatsType.GDP;

    public string Order => _orderText.Text;

    public Texture? Icon => _iconImage.Sprite;

    public void SetUp(TextLabel orderText, Image iconImage, SerializableDictionary<CountryWorldStatsType, Texture> iconSprites)
    {
        _orderText = orderText;
        _shownPlace = NoPlaceShown;
        _iconImage = iconImage;
        _iconSprites = iconSprites;
    }

    public void SwitchToGDP() => SwitchTo(CountryWorldStatsType.GDP);

    public void SwitchToMilitaryPointPower() => SwitchTo(CountryWorldStatsType.MilitaryPointPower);

    public void SwitchToSciencePointPower() => SwitchTo(CountryWorldStatsType.SciencePointPower);

    public void SwitchToPopulationTotal() => SwitchTo(CountryWorldStatsType.PopulationTotal);

    public void SwitchToStability() => SwitchTo(CountryWorldStatsType.Stability);

    public void SwitchToWarSupport() => SwitchTo(CountryWorldStatsType.WarSupport);

    /// <summary>The ranking of the statistic shown; an unknown statistic has none.</summary>
    public IReadOnlyList<Country> CurrentList() => CurrentStatsType switch
    {
        CountryWorldStatsType.GDP => _countryWorldStats.FilteredByGDP.Value,
        CountryWorldStatsType.MilitaryPointPower => _countryWorldStats.FilteredByMilitaryPower.Value,
        CountryWorldStatsType.SciencePointPower => _countryWorldStats.FilteredBySciencePower.Value,
        CountryWorldStatsType.PopulationTotal => _countryWorldStats.FilteredByPopulation.Value,
        CountryWorldStatsType.Stability => _countryWorldStats.FilteredByStability.Value,
        CountryWorldStatsType.WarSupport => _countryWorldStats.FilteredByWarSupport.Value,
        _ => [],
    };

    /// <summary>The player's place in the ranking shown, from 1, or "N/A".</summary>
    public void RefreshOrder()
    {
        // A change of month re-ranks thousands of times; the text is written only when the place changes.
        int place = PlayersPlace();
        if (place == _shownPlace)
            return;
        _shownPlace = place;
        _orderText.Text = place == 0 ? NotRanked : place.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    // From 1; 0 when the player is not ranked.
    private int PlayersPlace()
    {
        var list = CurrentList();
        string? player = Global.Game?.PlayerCountryID;
        for (int i = 0; i < list.Count; i++)
        {
            if (string.Equals(list[i].ID, player, StringComparison.Ordinal))
                return i + 1;
        }
        return 0;
    }

    protected override void Awake()
    {
        GameObject.SetActive(true);
        var stats = _countryWorldStats;
        // Held until destruction, also while hidden: a ranking recalculated meanwhile is shown when the view is.
        ListenUntilDestroyed(stats.FilteredByGDP, r => r.ValueChanged += OnRankingChanged, r => r.ValueChanged -= OnRankingChanged);
        ListenUntilDestroyed(stats.FilteredByMilitaryPower, r => r.ValueChanged += OnRankingChanged, r => r.ValueChanged -= OnRankingChanged);
        ListenUntilDestroyed(stats.FilteredBySciencePower, r => r.ValueChanged += OnRankingChanged, r => r.ValueChanged -= OnRankingChanged);
        ListenUntilDestroyed(stats.FilteredByPopulation, r => r.ValueChanged += OnRankingChanged, r => r.ValueChanged -= OnRankingChanged);
        ListenUntilDestroyed(stats.FilteredByStability, r => r.ValueChanged += OnRankingChanged, r => r.ValueChanged -= OnRankingChanged);
        ListenUntilDestroyed(stats.FilteredByWarSupport, r => r.ValueChanged += OnRankingChanged, r => r.ValueChanged -= OnRankingChanged);
        ShowIcon();
        RefreshOrder();
    }

    private void OnRankingChanged(Country[] ranking, Country[] previous, CountrySystem countries) => RefreshOrder();

    private void SwitchTo(CountryWorldStatsType type)
    {
        CurrentStatsType = type;
        ShowIcon();
        RefreshOrder();
    }

    private void ShowIcon()
    {
        if (_iconSprites.ContainsKey(CurrentStatsType))
            _iconImage.Sprite = _iconSprites[CurrentStatsType];
    }
}
