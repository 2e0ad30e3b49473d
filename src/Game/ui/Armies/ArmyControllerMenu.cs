using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Input;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Tips.Diary.Systems;

namespace Quorvale.UI;

/// <summary>
/// The panel of one army: its divisions, and the orders drawn on the map with the finger held (a front line along
/// the drawn cells, or the cities under them), and the merge into another army's entry. At most one mode is on; while
/// an order is drawn the map camera stands still. The bottom bar gives way to the panel while it is shown.
/// </summary>
public class ArmyControllerMenu : SingleAnimationLayout, IArmyOrderEvents
{
    public const string Table = "MainTexts";
    public const string CancelKey = "cancel";
    public const string LineFormationKey = "armyController_lineFormation";
    public const string OccupyCitiesKey = "armyController_occupyCities";
    public const string ArmyUniteKey = "armyController_armyUnite";

    [SerializeField] private ArmyDivisionsMenu _divisionsMenu = null!;
    [SerializeField] private LocalizedTextLabel _lineButtonText = null!;
    [SerializeField] private LocalizedTextLabel _occupyCitiesButtonText = null!;
    [SerializeField] private LocalizedTextLabel _armyUniterButtonText = null!;
    [SerializeField] private GameObject _lineObject = null!;
    [SerializeField] private LineRenderer _lineRenderer = null!;
    [SerializeField] private CameraController _cameraController = null!;
    // The layout the bottom bar belongs to: the bar comes back on hiding only while that layout is on screen.
    [SerializeField] private Layout? _barLayout;

    [Inject] private GameUIBehaviour _hub = null!;
    [Inject] private TilemapBehaviour _tilemap = null!;
    [Inject] private IWarRelations _wars = null!;
    [Inject] private INotifications _notifications = null!;

    private bool _isLineFormatable;
    private bool _isOccupableCity;
    private bool _isUnionable;
    private ArmyOrderStroke? _stroke;

    public Army? Army { get; private set; }

    public bool IsLineFormatable
    {
        get => _isLineFormatable;
        set
        {
            _isLineFormatable = value;
            if (value)
                IsOccupableCity = false;
            _lineButtonText.Set(Table, value ? CancelKey : LineFormationKey);
            FollowCamera();
        }
    }

    public bool IsOccupableCity
    {
        get => _isOccupableCity;
        set
        {
            _isOccupableCity = value;
            if (value)
                IsLineFormatable = false;
            _occupyCitiesButtonText.Set(Table, value ? CancelKey : OccupyCitiesKey);
            FollowCamera();
        }
    }

    public bool IsUnionable
    {
        get => _isUnionable;
        set
        {
            _isUnionable = value;
            _armyUniterButtonText.Set(Table, value ? CancelKey : ArmyUniteKey);
        }
    }

    /// <summary>The cells drawn so far, each once, in the order they were first reached.</summary>
    public IReadOnlyCollection<Vector2Int> DrawnCells => _stroke?.Cells ?? [];

    public LineRenderer LineRenderer => _lineRenderer;

    public event Action<ArmyOrder>? OnOrderButtonClicked;

    public void SetUp(ArmyDivisionsMenu divisionsMenu, LocalizedTextLabel lineButtonText, LocalizedTextLabel occupyCitiesButtonText,
        LocalizedTextLabel armyUniterButtonText, LineRenderer lineRenderer, CameraController cameraController, Layout? barLayout)
    {
        _divisionsMenu = divisionsMenu;
        _lineButtonText = lineButtonText;
        _occupyCitiesButtonText = occupyCitiesButtonText;
        _armyUniterButtonText = armyUniterButtonText;
        _lineRenderer = lineRenderer;
        _lineObject = lineRenderer.GameObject;
        _cameraController = cameraController;
        _barLayout = barLayout;
    }

    /// <summary>Closes every side panel, then shows the controller for <paramref name="data"/>.</summary>
    public void Open(Army data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _hub.CloseAllLayouts();
        // Outside the hub's switchers the controller would stay shown for the former army: its modes end here too.
        if (IsActive)
            Hide();
        Army = data;
        Show();
    }

    public void Close() => Hide();

    public void LineFormat()
    {
        bool was = IsLineFormatable;
        FalseAllButton();
        IsLineFormatable = !was;
        RaiseOrderButtonClicked(ArmyOrder.LineFormation);
    }

    public void OccupyCities()
    {
        bool was = IsOccupableCity;
        FalseAllButton();
        IsOccupableCity = !was;
        RaiseOrderButtonClicked(ArmyOrder.OccupyCities);
    }

    public void ArmyUnion()
    {
        bool was = IsUnionable;
        FalseAllButton();
        IsUnionable = !was;
    }

    public void FalseAllButton()
    {
        IsLineFormatable = false;
        IsOccupableCity = false;
        IsUnionable = false;
    }

    /// <summary>Puts one point per cell on the line renderer, at the cell's place on the province map, in order.</summary>
    public void DrawLine(IEnumerable<Vector2Int> line)
    {
        ArgumentNullException.ThrowIfNull(line);
        _lineRenderer.SetPositions(line.Select(cell => _tilemap.Provinces.CellToWorld(cell)).ToArray());
    }

    internal void RaiseOrderButtonClicked(ArmyOrder order) => OnOrderButtonClicked?.Invoke(order);

    protected override void OnEnable()
    {
        base.OnEnable();
        _hub.BottomMenu.SetActive(false);
        Init();
        if (Army is { } army)
            _divisionsMenu.Open(army);
    }

    protected override void OnDisable()
    {
        if (!_divisionsMenu.IsDestroyed)
            _divisionsMenu.Hide();
        FalseAllButton();
        _stroke?.Clear();
        if (!_lineObject.IsDestroyed)
            _lineObject.SetActive(false);
        if (_barLayout is null || _barLayout.IsActive)
            _hub.BottomMenu.SetActive(true);
        base.OnDisable();
    }

    protected override void Update()
    {
        if (!IsLineFormatable && !IsOccupableCity)
            return;
        // A window or alert closed meanwhile switches the camera back on; it stays off while an order is drawn.
        FollowCamera();
        if (Army is { } army)
            _stroke?.Follow(army, IsLineFormatable);
    }

    // The main camera, the pointer and the interface's hit test are taken once, when the controller is made.
    protected override void Awake()
    {
        base.Awake();
        var services = Engine?.Services;
        InputState? input = null;
        EventSystem? events = null;
        services?.TryGet(out input);
        services?.TryGet(out events);
        _stroke = new ArmyOrderStroke(this, _tilemap, _wars, _notifications, Engine is { } engine ? Camera.Main(engine) : null, input, events,
            screen => !_cameraController.IsDestroyed && _cameraController.IsPointerOverBlocker(screen));
    }

    // The army's standing line is shown; an army without one shows none (not the line of the army shown before).
    private void Init()
    {
        FalseAllButton();
        _lineObject.SetActive(true);
        DrawLine(Army?.line ?? []);
    }

    private void FollowCamera()
    {
        if (!_cameraController.IsDestroyed)
            _cameraController.Enabled = !_isLineFormatable && !_isOccupableCity;
    }
}
