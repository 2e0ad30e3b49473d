/*
 * Runs a landing as a short sequence of map taps. A focus change in the menu toggles the mode;
 * Activate stores the start province and claims InputConfig.TilemapClick, so taps reach
 * OnMapClick. A rejected tap leaves the mode on for another try, while one that passes every check
 * goes to StartLanding, which hands the division UIDs and both provinces to LandingStarter and
 * ends the mode.
 */
using Assets.Scripts.BattleSystems;
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Inputs;
using Quorvale.UI;

/// <summary>
/// The landing mode of the province menu, open from a port: it needs active ships in the owner's ship base, then
/// takes the next taps on the map until one names a passable port, where the selected divisions land. Tapping the
/// start port again cancels; a started landing closes the menu.
/// </summary>
public class ProvinceMenuLandingView : SingleControllerView, IMapClickAction
{
    public const string ActiveKey = "cancel";
    public const string InactiveKey = "provinceMenu_startLanding";
    public const string NoShipsKey = "landing_noActiveShips";
    public const string HelpKey = "landingStartHelp";
    public const string NotPassableKey = "tileNotPassable";
    public const string OnlyPortsKey = "landing_onlyPortLandings";
    public const string SuccessKey = "landingSuccess";

    [SerializeField] private ProvinceMenu _provinceMenu = null!;
    [SerializeField] private DivisionListMenu _divisionMenu = null!;
    [SerializeField] private LocalizedTextLabel _landingButtonText = null!;

    [Inject] private LandingStarter _landingStarter = null!;
    [Inject] private InputConfig _input = null!;
    [Inject] private TilemapBehaviour _tilemap = null!;
    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private IWarRelations _wars = null!;
    [Inject] private GameUIBehaviour _gameUIBehaviour = null!;

    /// <summary>
    /// Null while the mode is off; once set, it stays the same even if the menu's Current changes.
    /// </summary>
    private Province? _startProvince;

    public Province? StartProvince => _startProvince;

    public void SetUp(ProvinceMenu provinceMenu, DivisionListMenu divisionMenu, LocalizedTextLabel landingButtonText)
    {
        SetController(provinceMenu);
        _provinceMenu = provinceMenu;
        _divisionMenu = divisionMenu;
        _landingButtonText = landingButtonText;
    }

    public override void Activate()
    {
        base.Activate();
        if (_provinceMenu.Current is not { } start || start.Country.shipBase.Active == 0)
        {
            Notify(NoShipsKey);
            // Gives back the focus base.Activate has just set. ChangeFocus calls the named view
            // first, so the other views then find IsFocused false and a running move or attach
            // mode stays on.
            Deactivate();
            return;
        }
        _startProvince = start;
        _input.TilemapClick = this;
        _landingButtonText.Set(SidePanelTemplate.TitleTable, ActiveKey);
        Notify(HelpKey);
    }

    /// <summary>
    /// OnEnable calls this before any Activate, so it must work without a start province.
    /// </summary>
    public override void Deactivate()
    {
        base.Deactivate();
        _landingButtonText.Set(SidePanelTemplate.TitleTable, InactiveKey);
        _startProvince = null;
        // When the move mode takes over, it has already put itself in TilemapClick, and clearing
        // that would lose its taps.
        if (ReferenceEquals(_input.TilemapClick, this))
            _input.TilemapClick = null;
    }

    public void OnMapClick(Vector2Int cell)
    {
        var endPort = _tilemap.GetProvince(cell);
        // Comes before the other checks, which the start port could pass and so become its own
        // target.
        if (endPort is not null && ReferenceEquals(endPort, _startProvince))
        {
            Deactivate();
            return;
        }
        if (!endPort.IsPassable(PlayerCountryLookup.Find(_countrySystem), _wars))
        {
            Notify(NotPassableKey);
            return;
        }
        // The ! relies on IsPassable being false for a null province.
        if (endPort!.Data.Building != ProvinceBuilding.Port)
        {
            Notify(OnlyPortsKey);
            return;
        }
        // Read at the tap, so the selection can still change while the mode is on.
        var divisions = _divisionMenu.GetSelectedCards().Select(card => card.Division!.UID).ToList();
        if (divisions.Count == 0)
        {
            Notify(ProvinceMenu.NoSelectionKey);
            return;
        }
        StartLanding(divisions, endPort);
    }

    /// <summary>
    /// Throws while the mode is off. A result other than Success keeps the menu open but still ends
    /// the mode.
    /// </summary>
    public void StartLanding(IEnumerable<ulong> divisions, Province endPort)
    {
        ArgumentNullException.ThrowIfNull(endPort);
        var start = _startProvince ?? throw new InvalidOperationException("A landing starts from the port of the landing mode.");
        if (_landingStarter.TryStart(divisions, start, endPort) == LandingStartingResult.Success)
        {
            Notify(SuccessKey);
            _provinceMenu.Close();
        }
        Deactivate();
    }

    private void Notify(string key) => _gameUIBehaviour.Notification.Notify(key);
}
