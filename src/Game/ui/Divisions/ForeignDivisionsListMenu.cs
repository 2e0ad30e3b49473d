using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;
using Quorvale.Inputs;

namespace Quorvale.UI;

/// <summary>
/// The divisions on a foreign province, under a header with the owner's flag and name that opens the owner's
/// diplomacy menu. It follows the province every step like the player's list, and hides when the province changes
/// hands. Its cards cannot be pressed.
/// </summary>
public class ForeignDivisionsListMenu : DivisionsSetVisualizer, ISidePanel<Province>
{
    [SerializeField] private Image _flag = null!;
    [SerializeField] private TextLabel _name = null!;
    [SerializeField] private DiplomacyMenu _diplomacyMenu = null!;

    [Inject] private DivisionsHandler _handler = null!;
    [Inject] private GameUIBehaviour _gameUIBehaviour = null!;

    private Country? _originalOwner;

    public Province? Current { get; private set; }

    public Country? OriginalOwner => _originalOwner;

    public TextLabel Name => _name;

    public void SetUp(Image flag, TextLabel name, DiplomacyMenu diplomacyMenu)
    {
        _flag = flag;
        _name = name;
        _diplomacyMenu = diplomacyMenu;
    }

    public void Open(Province data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _gameUIBehaviour.CloseAllLayouts();
        Current = data;
        _originalOwner = data.Country;
        IsInteractable = false;
        Show();
        Init(data.DivisionContainer.Divisions);
        GameObject.SetActive(true);
    }

    public override void Init(IEnumerable<Division> divisions)
    {
        InitHeader();
        base.Init(divisions);
    }

    public void InitHeader()
    {
        if (_originalOwner is not { } owner)
            return;
        _flag.Sprite = owner.Flag;
        _name.Text = owner.Name;
    }

    public void OpenForeignCountry()
    {
        if (_originalOwner is { } owner)
            _diplomacyMenu.Open(owner);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(_handler, h => h.onSteplyUpdated += SyncValues, h => h.onSteplyUpdated -= SyncValues);
    }

    private void SyncValues()
    {
        if (Current is not { } province)
            return;
        if (!Country.Compare(province.Country, _originalOwner))
        {
            Hide();
            return;
        }
        if (Rebuild(province.DivisionContainer.Divisions) && DivisionCards.Count == 0)
            Hide();
    }
}
