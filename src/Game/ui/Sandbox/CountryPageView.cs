/*
 * Lets the player change one country's ships and depot stock from the sandbox. `Refresh` only
 * stores the country and its name; `OnEnable` then binds the ships row, creates a depot row per
 * entry and subscribes to their confirmed changes. Those subscriptions write to the country's
 * data, and the rows follow through the data's own count events. `OnDisable` undoes all of this,
 * so the country must be set before the page is enabled.
 */
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.UI;
using R3;
using Sandbox.SandboxMenu.Depot;

namespace Sandbox.SandboxMenu;

/// <summary>
/// One country's sandbox page: its name, its ships row and a row per depot entry. Everything is bound for one showing
/// of the page and unbound when it hides, so each confirmation changes only the country shown, and only once.
/// </summary>
public sealed class CountryPageView : Visualizer<Country>
{
    [Inject] private UIFactory _uiFactory = null!;
    [Inject] private TemplateSystem _templateSystem = null!;

    [SerializeField] private SandboxMenuView _sandboxMenuView = null!;
    [SerializeField] private TextLabel _headerText = null!;
    [SerializeField] private Button _closeButton = null!;
    [SerializeField] private ShipsElementView _shipsElementView = null!;
    [SerializeField] private GameObject _depotViewParent = null!;
    /// <summary>
    /// The pattern that is copied for each depot entry, not a row of the page itself.
    /// </summary>
    [SerializeField] private DepotElementView _depotElementView = null!;

    private readonly List<DepotElementView> _depotElementsViewsCache = new();
    private CompositeDisposable? _disposables;

    public Country? Country { get; private set; }

    public ShipsElementView Ships => _shipsElementView;

    public IReadOnlyList<DepotElementView> DepotRows => _depotElementsViewsCache;

    public void SetUp(SandboxMenuView sandboxMenuView, TextLabel headerText, Button closeButton, ShipsElementView shipsElementView)
    {
        _sandboxMenuView = sandboxMenuView;
        _headerText = headerText;
        _closeButton = closeButton;
        _shipsElementView = shipsElementView;
    }

    public void SetDepotRows(GameObject depotViewParent, DepotElementView depotElementView)
    {
        _depotViewParent = depotViewParent;
        _depotElementView = depotElementView;
    }

    /// <summary>
    /// Calling this on a page already showing changes the header but not the rows, which stay bound
    /// to the earlier country until the page is hidden and shown again.
    /// </summary>
    public override void Refresh(Country data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Country = data;
        _headerText.Text = data.Name;
    }

    public void OnCloseButonClicked() => _sandboxMenuView.OpenMainPage();

    protected override void OnEnable()
    {
        _disposables = new CompositeDisposable();
        Listen(_closeButton, b => b.Clicked += OnCloseButonClicked, b => b.Clicked -= OnCloseButonClicked);
        // Without a country only the close button works, so the page can still be left.
        if (Country is not { } country)
            return;
        // The name is read again, as the language may have changed while the page was hidden.
        _headerText.Text = country.Name;
        _shipsElementView.Refresh(country);
        // The change may be negative, down to minus the ship count, so `Produce` also receives
        // removals. It need not be a whole number.
        _disposables.Add(_shipsElementView.Confirmed.Subscribe(delta => country.shipBase.Produce(delta)));
        foreach (var entry in country.depot.ammunition)
        {
            // An entry without a template has no name or icon for a row, so it is logged and
            // skipped while the others are still shown.
            if (entry.GetTemplate(_templateSystem) is not ITemplate template)
            {
                Log.Warning("The depot entry " + entry.Key + " of " + country.ID + " has no template to show");
                continue;
            }
            var view = _uiFactory.Instantiate(_depotElementView, _depotViewParent);
            var element = entry.Value;
            view.Refresh(template, element);
            _disposables.Add(view.Confirmed.Subscribe(delta => element.Count = element.Count + delta));
            _depotElementsViewsCache.Add(view);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The subscriptions end before the rows are destroyed. The list is then emptied, as the
        // next showing adds new rows to it. The ships row outlives the showing, so it has to be
        // unbound by hand, whereas a depot row unbinds itself when destroyed.
        _disposables?.Dispose();
        _disposables = null;
        foreach (var view in _depotElementsViewsCache)
            view.GameObject.Destroy();
        _depotElementsViewsCache.Clear();
        _shipsElementView.Unbind();
    }
}
