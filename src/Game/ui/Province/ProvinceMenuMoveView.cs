using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Exceptions;
using Quorvale.Inputs;
using Quorvale.UI;

namespace Assets.Scripts.UI.SingleControllerMenu;

/// <summary>
/// The move mode of the province menu: while on it takes the next tap on the map and sends every selected division
/// of the list to the tapped province. A division without a land route there is reported and the others still go;
/// the cards stay selected.
/// </summary>
public class ProvinceMenuMoveView : SingleControllerView, IMapClickAction
{
    public const string ActiveKey = "cancel";
    public const string InactiveKey = "provinceMenu_move";
    public const string NotPassableKey = "provinceNotPassable";
    public const string NoRouteKey = "routeNotFound";

    [SerializeField] private DivisionListMenu _menu = null!;
    [SerializeField] private LocalizedTextLabel _moveButtonText = null!;

    [Inject] private InputConfig _input = null!;
    [Inject] private TilemapBehaviour _tilemap = null!;
    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private IWarRelations _wars = null!;
    [Inject] private GameUIBehaviour _gameUIBehaviour = null!;

    public void SetUp(Quorvale.UI.SingleControllerMenu controller, DivisionListMenu menu, LocalizedTextLabel moveButtonText)
    {
        SetController(controller);
        _menu = menu;
        _moveButtonText = moveButtonText;
    }

    public override void Activate()
    {
        base.Activate();
        _input.TilemapClick = this;
        _moveButtonText.Set(SidePanelTemplate.TitleTable, ActiveKey);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        _moveButtonText.Set(SidePanelTemplate.TitleTable, InactiveKey);
        if (ReferenceEquals(_input.TilemapClick, this))
            _input.TilemapClick = null;
    }

    public void OnMapClick(Vector2Int cell)
    {
        var target = _tilemap.GetProvince(cell);
        var player = PlayerCountryLookup.Find(_countrySystem);
        if (!target.IsPassable(player, _wars))
        {
            _gameUIBehaviour.Notification.Notify(NotPassableKey);
        }
        else
        {
            foreach (var card in _menu.GetSelectedCards())
            {
                try
                {
                    card.Division!.Transform.SetPath(target!);
                }
                catch (RouteNotFoundException)
                {
                    _gameUIBehaviour.Notification.Notify(NoRouteKey);
                }
            }
        }
        Deactivate();
    }
}
