using Quorvale.Engine.Content;
using Quorvale.UI;

namespace Quorvale.Divisions.View;

/// <summary>
/// A part of a division marker (flag, health, supply, template). While enabled it hears the marker's refresh and
/// the additions to and removals from its list (handed on by the marker's table, in the order the parts were
/// switched on), and follows each division of the list from its addition to its removal through
/// <see cref="Follow"/> and <see cref="Unfollow"/>. A removal request for a division the list does not hold reaches
/// no part.
/// </summary>
public abstract class DivisionMarkerPart : UIElement
{
    [SerializeField] private DivisionVisualizer _marker = null!;
    // The divisions this part follows are kept in the marker's table, under this part's bit (0 until first asked).
    private int _part;

    public DivisionVisualizer Marker => _marker;

    /// <summary>The marker this part belongs to, set when the template is built.</summary>
    public void SetMarker(DivisionVisualizer marker)
    {
        _marker = marker;
        _part = 0;
    }

    // Taken from the marker's table when first needed.
    internal int Bit => _part != 0 ? _part : _part = _marker.Followers.NewPart();

    protected override void OnEnable()
    {
        Listen(_marker, m => m.onRefreshed += OnMarkerRefreshed, m => m.onRefreshed -= OnMarkerRefreshed);
        var followers = _marker.Followers;
        followers.SwitchOn(this);
        foreach (var division in _marker.Divisions.Values)
            StartFollowing(division);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        var followers = _marker.Followers;
        followers.SwitchOff(this);
        // A part that follows no division has nothing to leave.
        if (_part == 0 || !followers.Follows(_part))
            return;
        var followed = new List<Division>();
        followers.CopyFollowed(_part, followed);
        foreach (var division in followed)
            Unfollow(division);
        foreach (var division in followed)
            followers.Remove(division, _part);
    }

    /// <summary>The marker was filled with its tile's divisions.</summary>
    protected virtual void OnRefreshed()
    {
    }

    protected virtual void OnDivisionAdded(Division division)
    {
    }

    protected virtual void OnDivisionRemoved(Division division)
    {
    }

    /// <summary>Subscribes to the events of one division of the marker.</summary>
    protected virtual void Follow(Division division)
    {
    }

    protected virtual void Unfollow(Division division)
    {
    }

    private void OnMarkerRefreshed(DivisionVisualizer marker) => OnRefreshed();

    // The marker's table has added this part's bit for the division.
    internal void HearJoined(Division division)
    {
        Follow(division);
        OnDivisionAdded(division);
    }

    // The marker's table has taken the division out for this part.
    internal void HearLeft(Division division)
    {
        Unfollow(division);
        OnDivisionRemoved(division);
    }

    private void StartFollowing(Division division)
    {
        _marker.Followers.Add(division, Bit);
        Follow(division);
    }
}
