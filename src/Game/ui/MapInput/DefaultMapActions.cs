using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Inputs;

/// <summary>
/// What a tap on the map does while no view has taken the taps over: it opens the province menu of one of the
/// player's provinces with divisions, the diplomacy menu of a foreign province's owner, or the list of foreign
/// divisions when their marker stands on the tapped province. A panel already shown for the same target is not
/// opened again.
/// </summary>
public sealed class DefaultMapActions : Component, IMapClickAction
{
    public const string ClickSound = "ButtonClick1";

    private AudioSystem? _audioSystem;
    [SerializeField] private ISidePanel<Province>? _provinceMenu;
    [SerializeField] private ISidePanel<Country>? _diplomacyMenu;
    [SerializeField] private ISidePanel<Province>? _foreignDivisionsListMenu;

    [Inject]
    public void Construct(AudioSystem audioSystem) => _audioSystem = audioSystem;

    /// <summary>The three panels a tap opens, as the scene sets them.</summary>
    public void SetMenus(ISidePanel<Province>? provinceMenu, ISidePanel<Country>? diplomacyMenu,
        ISidePanel<Province>? foreignDivisionsListMenu)
    {
        _provinceMenu = provinceMenu;
        _diplomacyMenu = diplomacyMenu;
        _foreignDivisionsListMenu = foreignDivisionsListMenu;
    }

    public void OnMapClick(Vector2Int cell)
    {
        // Without a running game there is no player whose provinces could be told from foreign ones.
        if (TilemapBehaviour.Instance?.GetProvince(cell) is not { } province || Global.Game is not { } game)
            return;
        if (province.Country.ID == game.PlayerCountryID)
        {
            if (!province.DivisionContainer.IsEmpty && !IsShownFor(_provinceMenu, province))
                Open(_provinceMenu, province);
        }
        else if (province.DivisionContainer.Visualizer is null)
        {
            if (!(_diplomacyMenu is { IsActive: true } menu && Country.Compare(menu.Current, province.Country)))
                Open(_diplomacyMenu, province.Country);
        }
        else if (!IsShownFor(_foreignDivisionsListMenu, province))
        {
            Open(_foreignDivisionsListMenu, province);
        }
    }

    private static bool IsShownFor(ISidePanel<Province>? panel, Province province) =>
        panel is { IsActive: true } && ReferenceEquals(panel.Current, province);

    private void Open<T>(ISidePanel<T>? panel, T target) where T : class
    {
        if (panel is null)
            return;
        _audioSystem?.PlaySound(ClickSound);
        panel.Open(target);
    }
}
