using Assets.Scripts.BattleSystems;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The war at sea of the player's country: its running landings and the sea battles of its wars, built when the
/// window opens and destroyed when it has closed. Only the battles' ship counts follow the game while it is open.
/// </summary>
public sealed class SeaFieldWindow : Window
{
    [SerializeField] private GameObject _landingParent = null!;
    [SerializeField] private LandingVisualizer _landingObject = null!;
    [SerializeField] private SeaBattlesVisualizer _seaBattles = null!;
    [SerializeField] private ShipBaseVisualizer? _shipBase;

    [Inject] private UIFactory _uiFactory = null!;
    [Inject] private CountrySystem _countries = null!;
    [Inject] private DiplomacyDataContainer _diplomacy = null!;

    public GameObject LandingParent => _landingParent;

    public SeaBattlesVisualizer SeaBattles => _seaBattles;

    public ShipBaseVisualizer? ShipBase => _shipBase;

    public void SetUp(GameObject landingParent, LandingVisualizer landingObject, SeaBattlesVisualizer seaBattles, ShipBaseVisualizer? shipBase)
    {
        _landingParent = landingParent;
        _landingObject = landingObject;
        _seaBattles = seaBattles;
        _shipBase = shipBase;
    }

    public void Init(Country country)
    {
        InstantiateLandingVisualizers(country);
        InstantiateSeaBattlesVisualizer(country);
    }

    public void InstantiateLandingVisualizers(Country country)
    {
        ArgumentNullException.ThrowIfNull(country);
        foreach (var landing in country.landings)
            _uiFactory.Instantiate(_landingObject, _landingParent).Refresh(landing, country);
    }

    public void InstantiateSeaBattlesVisualizer(Country country)
    {
        ArgumentNullException.ThrowIfNull(country);
        var battles = new List<SeaBattle>();
        foreach (var war in country.GetWars(_diplomacy.Data))
        {
            if (war.seaBattle.HasValue && war.seaBattle.Value is { } battle)
                battles.Add(battle);
        }
        _seaBattles.Refresh(battles);
    }

    public void HideAllLandingVisalizers() => UiHierarchy.ClearChildren(_landingParent);

    protected override void OnOpen()
    {
        // Opened again during its closing slide, before the rows of the last opening went: they go first.
        Clear();
        Init(PlayerCountryLookup.Find(_countries));
    }

    protected override void OnClose() => Clear();

    private void Clear()
    {
        _seaBattles.Hide();
        HideAllLandingVisalizers();
    }
}
