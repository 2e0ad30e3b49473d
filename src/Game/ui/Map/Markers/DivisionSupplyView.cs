using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.Divisions.View;

/// <summary>
/// The supply indicator of a marker: the status of its first division when it is filled, then any status one of
/// its divisions changes to. A status without a picture hides the indicator.
/// </summary>
public sealed class DivisionSupplyView : DivisionMarkerPart
{
    [SerializeField] private Image _indicator = null!;
    [SerializeField] private SerializableDictionary<SupplyStatus, Texture> _indicators = new();
    // One handler object for every division followed: a division moving on is followed and left at every step.
    private DivisionSupply.StatusChangedHandler? _onStatusChanged;

    public SupplyStatus? Current { get; private set; }

    public void SetUp(Image indicator, SerializableDictionary<SupplyStatus, Texture> indicators)
    {
        _indicator = indicator;
        _indicators = indicators;
    }

    protected override void OnRefreshed()
    {
        if (Marker.Divisions.Count > 0)
            ShowStatus(Marker.Divisions.Values[0].Supply.Status);
    }

    protected override void Follow(Division division) => division.Supply.onStatusChanged += _onStatusChanged ??= OnStatusChanged;

    protected override void Unfollow(Division division) => division.Supply.onStatusChanged -= _onStatusChanged;

    private void OnStatusChanged(Division division, SupplyStatus status)
    {
        if (status != Current)
            ShowStatus(status);
    }

    private void ShowStatus(SupplyStatus status)
    {
        if (_indicators.ContainsKey(status) && _indicators[status] is { } sprite)
        {
            _indicator.Enabled = true;
            _indicator.Sprite = sprite;
        }
        else
        {
            _indicator.Enabled = false;
        }
        Current = status;
    }
}
