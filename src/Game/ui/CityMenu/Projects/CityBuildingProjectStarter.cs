/*
 * Links one button of the project catalogue to the set-up view of its type. The catalogue calls
 * Show and Hide to offer or withdraw the button, and a click runs ProjectStart, which closes the
 * catalogue before opening the view.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Assets.Scripts.UI;

/// <summary>The catalogue's button of one project type: a press swaps the catalogue for the type's set-up view.</summary>
public sealed class CityBuildingProjectStarter : Component
{
    [SerializeField] private CityMenuBuildingProjectCatalog _catalog = null!;
    [SerializeField] private CityMenuBuildingProjectSetuper _setuper = null!;

    private Button? _button;

    public void SetUp(CityMenuBuildingProjectCatalog catalog, CityMenuBuildingProjectSetuper setuper)
    {
        _catalog = catalog;
        _setuper = setuper;
    }

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    public void ProjectStart()
    {
        _catalog.Hide();
        _setuper.Show();
    }

    protected override void Awake() => _button = GetComponent<Button>();

    protected override void OnEnable()
    {
        // Subscribed on enable and dropped on disable, so repeated Show and Hide calls leave one
        // handler and a press opens the view once.
        if (_button is not null)
            _button.Clicked += ProjectStart;
    }

    protected override void OnDisable()
    {
        if (_button is not null)
            _button.Clicked -= ProjectStart;
    }
}
