using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Input;
using Quorvale.Engine.Rendering;
using Quorvale.UI;

/// <summary>
/// Developer shortcuts on the country that owns the province under the mouse: a middle click lets the player annex
/// it, a right click makes it war-ready against the player, H deletes its divisions. Off the map nothing happens, and
/// the player's own country is neither annexed by nor readied against itself.
/// </summary>
public sealed class EditorTestClass : Component
{
    [Inject] private CountryOccupationSystem countryOccupationSystem = null!;
    [Inject] private WarReadySystem _ws = null!;
    [Inject] private CountrySystem _countrySystem = null!;

    private Camera? _camera;
    private InputState? _input;

    public void SetCamera(Camera camera) => _camera = camera;

    protected override void Awake() => Engine?.Services.TryGet(out _input);

    protected override void Update()
    {
        if (_input is not { } input || _camera is null)
            return;
        bool annex = input.MiddleButtonPressed, ready = input.RightButtonPressed, delete = input.WasPressed(Key.H);
        if (!annex && !ready && !delete)
            return;
        if (OwnerUnderMouse(input) is not { } owner || PlayerCountryLookup.TryFind(_countrySystem) is not { } player)
            return;
        bool foreign = !Country.Compare(owner, player);
        if (annex && foreign)
            countryOccupationSystem.Occupy(owner, player);
        if (ready && foreign && _countrySystem.Countries.ContainsKey(owner.ID))
            _ws.Ready(owner, player);
        if (delete)
            foreach (var division in owner.Divisions.Values.ToArray())
                division.Delete();
    }

    private Country? OwnerUnderMouse(InputState input)
    {
        if (TilemapBehaviour.Instance is not { } map)
            return null;
        var cell = map.Provinces.WorldToCell(_camera!.ScreenToWorld(input.PointerPosition, input.ScreenSize));
        return map.GetProvince(cell)?.Country;
    }
}
