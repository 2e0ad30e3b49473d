using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Inputs;

namespace Assets.Scripts.UI.GameInit;

/// <summary>
/// Picks the player's country on the start screen: while enabled it takes the map's taps, and a tap on land names
/// the province's owner. It stands on the start screen's layout, so Play hands the taps back to the game.
/// </summary>
public sealed class CountryChanger : Component, IMapClickAction
{
    public const string ClickSound = "ButtonClick1";

    [Inject] private AudioSystem _audioSystem = null!;
    [Inject] private InputConfig _input = null!;
    [Inject] private TilemapBehaviour _tilemap = null!;

    public event OnValueChange<Country>? CountryChanged;

    public void Change(Country country)
    {
        ArgumentNullException.ThrowIfNull(country);
        CountryChanged?.Invoke(country);
    }

    /// <summary>A tap on a sea cell does nothing.</summary>
    public void OnMapClick(Vector2Int coordinate)
    {
        if (_tilemap.GetProvince(coordinate) is not { } province)
            return;
        _audioSystem.PlaySound(ClickSound);
        CountryChanged?.Invoke(province.Country);
    }

    protected override void OnEnable() => _input.TilemapClick = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(_input.TilemapClick, this))
            _input.TilemapClick = null;
    }
}
