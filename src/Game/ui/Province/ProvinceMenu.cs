using System.Collections;
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tweening;
using Quorvale.Inputs;
using Quorvale.UI;
using Tips.Diary.Systems;

/// <summary>
/// The panel through which the player commands the divisions standing on one of the player's provinces: it lists
/// them (every card selected), offers moving them, attaching them to an army, forming a new army and, from a port,
/// a landing, and makes the province's tile blink while it is open. The bottom bar gives way to it meanwhile.
/// </summary>
public class ProvinceMenu : SingleControllerMenu, ILandingButtonEvents, ISidePanel<Province>
{
    public const string NoSelectionKey = "divisionNotSelected";
    public const float BlinkSeconds = 1f;
    public const float LightFactor = 1.5f;
    public const float DarkFactor = 0.5f;

    [SerializeField] private DivisionListMenu _divisionListMenu = null!;
    [SerializeField] private SingleControllerView _moveView = null!;
    [SerializeField] private SingleControllerView _landingView = null!;
    [SerializeField] private SingleControllerView _attachView = null!;
    [SerializeField] private GameObject _landingButton = null!;
    [SerializeField] private Layout? _gameLayout;

    [Inject] private GameUIBehaviour _gameUIBehaviour = null!;
    [Inject] private TilemapBehaviour _tilemap = null!;
    // The army list binds itself with the army screens; without it a new army has nowhere to go.
    [Inject] private ArmyGroupVisualizer _armyGroup = null!;

    private SimpleAnimation? _opening;
    private Province? _highlighted;

    public Province? Current { get; private set; }

    /// <summary>True while the attach mode waits for a tap on an army.</summary>
    public bool IsAttachable { get; private set; }

    public bool IsActive => GameObject.ActiveSelf;

    public DivisionListMenu DivisionList => _divisionListMenu;

    public GameObject LandingButton => _landingButton;

    public event Action<Province>? OnLandingButtonClicked;

    /// <param name="gameLayout">The layout the bottom bar belongs to: the bar comes back on closing only while it
    /// is shown, so leaving for the pause menu does not bring the bar back over it.</param>
    public void SetUp(DivisionListMenu divisionListMenu, SingleControllerView moveView, SingleControllerView landingView,
        SingleControllerView attachView, GameObject landingButton, Layout? gameLayout)
    {
        _divisionListMenu = divisionListMenu;
        _moveView = moveView;
        _landingView = landingView;
        _attachView = attachView;
        _landingButton = landingButton;
        _gameLayout = gameLayout;
    }

    public void Open(Province data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _gameUIBehaviour.CloseAllLayouts();
        // Outside a switcher nothing above has hidden the menu: the previous province gets its colour back first.
        if (GameObject.ActiveSelf)
            Close();
        Current = data;
        GameObject.SetActive(true);
        StartRoutine(HighlightProvince(data));
    }

    public void Close() => GameObject.SetActive(false);

    public void Move()
    {
        if (!HasSelection())
            return;
        if (_divisionListMenu.isOpen)
            ChangeFocus(_moveView);
    }

    public void Attach()
    {
        if (!HasSelection())
            return;
        if (_divisionListMenu.isOpen)
            ChangeFocus(_attachView);
    }

    public void Landing()
    {
        if (!HasSelection())
            return;
        if (Current is not null)
            RaiseLandingButtonClicked(Current);
        if (_divisionListMenu.isOpen)
            ChangeFocus(_landingView);
    }

    public void NewArmy()
    {
        var cards = GetSelectedDivisionsAndDeselectEach();
        if (cards.Count == 0)
        {
            _gameUIBehaviour.Notification.Notify(NoSelectionKey);
            return;
        }
        if (Current is null)
            return;
        _armyGroup.NewArmy(Current.Country.ID, cards.Select(card => card.Division!).ToList());
    }

    public void ChangeAttachStatus(bool newStatus)
    {
        IsAttachable = newStatus;
        if (!newStatus)
            _attachView.Deactivate();
    }

    /// <summary>Clears the attach flag alone, for the attach mode as it ends.</summary>
    internal void ClearAttachable() => IsAttachable = false;

    public void FalseAllButton()
    {
        _moveView.Deactivate();
        _landingView.Deactivate();
        _attachView.Deactivate();
    }

    public List<DivisionCard> GetSelectedDivisionsAndDeselectEach()
    {
        var cards = _divisionListMenu.GetSelectedCards();
        foreach (var card in cards)
            card.IsSelected = false;
        return cards;
    }

    internal void RaiseLandingButtonClicked(Province province) => OnLandingButtonClicked?.Invoke(province);

    protected override void Awake() => _opening = GetComponent<SimpleAnimation>();

    protected override void OnEnable()
    {
        _gameUIBehaviour.BottomMenu.SetActive(false);
        if (Current is { DivisionContainer.IsEmpty: false } province)
        {
            _divisionListMenu.Open(province);
            if (province.Data.Building == ProvinceBuilding.Port)
                _landingButton.SetActive(true);
        }
        (_opening ??= GetComponent<SimpleAnimation>())?.Play();
    }

    protected override void OnDisable()
    {
        if (Current is { } province)
        {
            province.color = province.Country.Color;
            _tilemap.Provinces.RefreshTile(province.Coordinate);
        }
        _highlighted = null;
        FalseAllButton();
        _divisionListMenu.Hide();
        _landingButton.SetActive(false);
        if (_gameLayout is null || _gameLayout.IsActive)
            _gameUIBehaviour.BottomMenu.SetActive(true);
    }

    private bool HasSelection()
    {
        if (_divisionListMenu.GetSelectedCards().Count > 0)
            return true;
        _gameUIBehaviour.Notification.Notify(NoSelectionKey);
        return false;
    }

    // The blink is relative to the colour the tile had when the menu opened; hiding the menu ends the routine.
    private IEnumerator HighlightProvince(Province province)
    {
        _highlighted = province;
        var (r, g, b) = (province.color.r, province.color.g, province.color.b);
        var light = new RgbaColor(Bright(r, LightFactor), Bright(g, LightFactor), Bright(b, LightFactor));
        var dark = new RgbaColor(r * DarkFactor, g * DarkFactor, b * DarkFactor);
        while (GameObject.ActiveInHierarchy && ReferenceEquals(_highlighted, province))
        {
            Paint(province, light);
            yield return new WaitForSeconds(BlinkSeconds);
            if (!ReferenceEquals(_highlighted, province))
                yield break;
            Paint(province, dark);
            yield return new WaitForSeconds(BlinkSeconds);
        }
    }

    private static float Bright(float channel, float factor) => Math.Min(1f, channel * factor);

    private void Paint(Province province, RgbaColor color)
    {
        province.color = color;
        _tilemap.Provinces.RefreshTile(province.Coordinate);
    }
}
