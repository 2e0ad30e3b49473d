using System.Numerics;
using Quorvale.Core;
using Quorvale.Engine.Core;
using Quorvale.Engine.Input;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.Exceptions;

namespace Quorvale.UI;

/// <summary>
/// The order the player draws with one finger while a drawing mode of the army controller is on: each frame the
/// finger moves over the map, the cell under it joins the stroke (once, at its first visit) when the army may enter
/// it; when the finger lifts, the stroke becomes the army's order and the mode ends. Only the cell under the finger
/// in each frame is taken; cells crossed between two frames are not filled in. The markers that stand on the map (city
/// labels, battle markers) count as the map, as they do for panning: an order over cities is drawn across their labels.
/// </summary>
internal sealed class ArmyOrderStroke
{
    public const string NotPassableKey = "provinceNotPassable";
    public const string LineRouteNotFoundKey = "lineFormation_routeNotFound";
    public const string CitiesRouteNotFoundKey = "occupyCities_routeNotFound";

    private readonly ArmyControllerMenu _menu;
    private readonly TilemapBehaviour _tilemap;
    private readonly IWarRelations _wars;
    private readonly INotifications _notifications;
    private readonly Camera? _camera;
    private readonly InputState? _input;
    private readonly EventSystem? _events;
    private readonly Func<Vector2, bool> _isOnMapMarker;
    private InsertionOrderedSet<Vector2Int> _cells = new();

    public ArmyOrderStroke(ArmyControllerMenu menu, TilemapBehaviour tilemap, IWarRelations wars, INotifications notifications,
        Camera? camera, InputState? input, EventSystem? events, Func<Vector2, bool> isOnMapMarker)
    {
        _isOnMapMarker = isOnMapMarker;
        _menu = menu;
        _tilemap = tilemap;
        _wars = wars;
        _notifications = notifications;
        _camera = camera;
        _input = input;
        _events = events;
    }

    public IReadOnlyCollection<Vector2Int> Cells => _cells;

    public void Clear() => _cells = new InsertionOrderedSet<Vector2Int>();

    /// <summary>One frame of drawing for <paramref name="army"/>: a line formation or, if not, a city occupation.</summary>
    public void Follow(Army army, bool lineFormation)
    {
        if (_input is not { TouchCount: 1 } input || IsOverInterface(input.PointerPosition))
            return;
        switch (input.Phase)
        {
            case TouchPhase.Moved:
                Reach(army, input.PointerPosition, input.ScreenSize);
                break;
            case TouchPhase.Ended when _cells.Count > 0:
                Issue(army, lineFormation);
                break;
        }
    }

    private bool IsOverInterface(Vector2 screen) =>
        _events is not null && _events.IsPointerOverUI(screen) && !_isOnMapMarker(screen);

    private void Reach(Army army, Vector2 screen, Vector2 screenSize)
    {
        if (_camera is null)
            return;
        var cell = _tilemap.Provinces.WorldToCell(_camera.ScreenToWorld(screen, screenSize));
        if (army.Country is not { } country || !_tilemap.GetProvince(cell).IsPassable(country, _wars))
        {
            _notifications.Notify(NotPassableKey);
            return;
        }
        _cells.TryAdd(cell);
        _menu.DrawLine(_cells);
    }

    // A failed order stops the army (its divisions stay where they are). The stroke ends in every case, so that a
    // failure nobody expected does not leave the map camera switched off with the mode on.
    private void Issue(Army army, bool lineFormation)
    {
        Vector2Int[] cells = _cells.ToArray();
        try
        {
            if (lineFormation)
                LineFormation(army, cells);
            else
                OccupyCities(army, cells);
        }
        finally
        {
            Clear();
            if (lineFormation)
                _menu.IsLineFormatable = false;
            else
                _menu.IsOccupableCity = false;
            _menu.DrawLine(_cells);
        }
    }

    private void LineFormation(Army army, Vector2Int[] cells)
    {
        try
        {
            army.LineFormation(cells);
        }
        catch (Exception)
        {
            _notifications.Notify(LineRouteNotFoundKey);
            army.Cancel();
        }
    }

    private void OccupyCities(Army army, Vector2Int[] cells)
    {
        try
        {
            army.OccupyCities(cells);
        }
        catch (RouteNotFoundException)
        {
            _notifications.Notify(CitiesRouteNotFoundKey);
            army.Cancel();
        }
    }
}
